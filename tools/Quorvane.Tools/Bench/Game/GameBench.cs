/*
 * Runs the game's benchmarks on one saved restaurant, and prints a line for each figure. Without a
 * display on Linux, it starts itself again under Xvfb and passes on the exit code of that run.
 */
using System.Diagnostics;

namespace Quorvane.Tools.Bench;

/// <summary>Measures the game in a real window, on the fullest restaurant there can be.</summary>
static class GameBench
{
    public static int Run()
    {
        bool hasNoDisplay = OperatingSystem.IsLinux()
            && new[] { "DISPLAY", "WAYLAND_DISPLAY" }.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));
        NeededProgram[] needed = hasNoDisplay ? [NeededProgram.Dotnet, NeededProgram.XvfbRun, NeededProgram.Xauth] : [NeededProgram.Dotnet];
        if (!NeededProgram.AllFound("bench", needed))
            return 1;
        if (hasNoDisplay)
            return RunUnderXvfb();

        using var saved = CrowdedRestaurant.Save();
        // StartBench goes first and works on copies of the folder; FrameBench then plays in the
        // folder itself. Both finish before the first line is printed.
        foreach (var (name, value) in StartBench.Measure(saved.DataPath).Concat(FrameBench.Measure(saved.DataPath)))
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        return 0;
    }

    /// <summary>
    /// Picks a value that occurs, without interpolating: of five values, 50 gives index 2 and 99
    /// gives index 4. The sequence must not be empty.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }

    static int RunUnderXvfb()
    {
        string[] arguments =
            ["--auto-servernum", "--server-args=-screen 0 1600x900x24", "dotnet", typeof(GameBench).Assembly.Location, "bench"];
        using var bench = Process.Start("xvfb-run", arguments);
        bench.WaitForExit();
        return bench.ExitCode;
    }
}
