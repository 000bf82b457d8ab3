/*
 * Publishes the game and a bare window, then starts them alternately, each time in a process and a
 * data folder of its own. Watch follows a program's error output to time its first frame and the
 * awaited scene, and reads its memory after a pause. The medians of the rounds are divided by
 * those of the bare window, so that the speed of the machine largely cancels out.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvane.Tools.Bench;

/// <summary>Starts the real program and a bare window in turn, and compares how soon they show and how much memory they take.</summary>
static class StartBench
{
    const int Rounds = 5;
    const double BytesPerMegabyte = 1 << 20;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public static IEnumerable<(string Name, double Value)> Measure(string dataPath)
    {
        var (bareProgram, gameProgram) =
            (Publish("tools", "Quorvane.BareWindow", "Quorvane.BareWindow"), Publish("src", "Quorvane.Desktop", "Quorvane"));
        // ToList runs every round here, before the medians read the results twice over. Bare and
        // game alternate, so that a slow spell of the machine falls on both.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (
                Bare: Watch(bareProgram, dataPath, "nothing"),
                Game: Watch(gameProgram, dataPath, QuorvaneGame.RestaurantSceneName)))
            .ToList();

        var bare = Median(rounds.Select(round => round.Bare));
        var game = Median(rounds.Select(round => round.Game));
        return
        [
            ("start_vs_bare", game.FirstFrame / bare.FirstFrame),
            ("playable_vs_bare", game.Ready / bare.FirstFrame),
            ("memory_vs_bare", game.Megabytes / bare.Megabytes),
            ("bare_start_ms", bare.FirstFrame),
            ("bare_memory_mb", bare.Megabytes),
        ];
    }

    /// <summary>Builds a program as ./play does, and gives its path.</summary>
    static string Publish(string folder, string project, string assembly, [CallerFilePath] string thisFile = "")
    {
        // Four folders up from this source file is the root of the repository, so the source tree
        // must still be where it was compiled.
        var root = Path.GetFullPath("../../../..", Path.GetDirectoryName(thisFile)!);
        string[] arguments = ["publish", Path.Combine(root, folder, project), "--verbosity", "quiet", "--disable-build-servers"];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a build that filled the pipe would otherwise block, and
        // the wait would never end.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(root, "artifacts", "publish", project, "release", assembly + ".dll")
            : throw new InvalidOperationException(output);
    }

    /// <summary>
    /// Each measure gets its own median, so the result may mix rounds: the middle first frame need
    /// not come from the round with the middle memory.
    /// </summary>
    static Start Median(IEnumerable<Start> starts) => new(
        starts.Select(start => start.FirstFrame).Percentile(50),
        starts.Select(start => start.Ready).Percentile(50),
        starts.Select(start => start.Megabytes).Percentile(50));

    /// <summary>Both programs log "Showing NAME" when they have drawn the first frame of something.</summary>
    static Start Watch(string program, string dataPath, string awaited)
    {
        using var home = new TemporaryFolder();
        var copy = Directory.CreateDirectory(home.PathOf(GameConstan.gameName)).FullName;
        // Each start gets a fresh copy, so what one run saves can't change what the next one
        // loads. Only files directly in the folder are copied.
        foreach (var file in Directory.GetFiles(dataPath))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardError = true,
            RedirectStandardInput = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        })!;

        try
        {
            double? first = null;
            // The empty first line lets the loop begin. Any "Showing" line sets the first time,
            // and only the awaited one ends the loop; when they are the same line, both times are
            // nearly equal. The awaited line itself contains "Showing", so a first time exists
            // afterwards.
            for (var line = ""; !line.Contains($"Showing {awaited}");)
            {
                line = process.StandardError.ReadLine()
                    ?? throw new InvalidOperationException($"{program} ended before it showed {awaited}.");
                first ??= line.Contains("Showing") ? clock.Elapsed.TotalMilliseconds : null;
            }

            var ready = clock.Elapsed.TotalMilliseconds;
            Thread.Sleep(Settling);
            // Process keeps the values it has read, so without this the working set could be an
            // older one.
            process.Refresh();
            return new Start(first!.Value, ready, process.WorkingSet64 / BytesPerMegabyte);
        }
        finally
        {
            // Runs on failure too, and waits for the end, so that the program no longer uses the
            // temporary folder when that is deleted.
            process.Kill();
            process.WaitForExit();
        }
    }

    sealed record Start(double FirstFrame, double Ready, double Megabytes);
}
