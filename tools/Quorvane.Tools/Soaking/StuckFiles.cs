using System.Diagnostics;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>
/// Files of a game's data folder, or the folder itself, that can be read but neither replaced, moved nor deleted: for real where
/// the system allows it, else through the data folder's fault seam. Disposing lets go of them all.
/// </summary>
sealed class StuckFiles : IDisposable
{
    readonly TestGame game;
    readonly bool isReal;

    // Read on the writing thread, so it is replaced whole rather than changed.
    volatile string[] paths = [];

    public StuckFiles(TestGame game, bool isReal)
    {
        (this.game, this.isReal) = (game, isReal);
        if (!isReal)
            game.Disk.Write = Refusal;
    }

    /// <summary>The files that a mass save writes, by their names in the folder.</summary>
    public static string[] SaveFileNames { get; } =
        [.. Enumerable.Range(1, 5).Select(number => SaveFile.NameOf(number).TrimStart('/')), Preferences.FileName];

    public IEnumerable<string> Names => paths.Select(Path.GetFileName)!;

    public void Stick(string path)
    {
        if (isReal)
            Immutable.Set(path, true);
        paths = [.. paths, path];
    }

    public void LetGo(string path)
    {
        if (isReal)
            Immutable.Set(path, false);
        paths = [.. paths.Where(each => each != path)];
    }

    public void LetGoOfAll()
    {
        foreach (var path in paths)
            LetGo(path);
    }

    public void Dispose() => LetGoOfAll();

    Exception? Refusal(string name) =>
        paths.Any(path => path == game.DataPath || Path.GetFileName(path) == name) ? new IOException("It is immutable.") : null;
}

/// <summary>
/// The names at which a data folder keeps what is on its way to a file: numbered by commit, and the fixed ones of the version
/// before, which a start still finishes.
/// </summary>
static class WorkingNames
{
    public const string OldJournal = "saving.journal";
    public const string Lock = "running.lock";

    // The number that a first commit takes, were nothing in its way.
    const int First = 1;
    static readonly string NumberedJournal = $"saving.{First}.journal";

    /// <summary>Each working name, for the files given.</summary>
    public static IEnumerable<string> Of(IEnumerable<string> files) =>
    [
        .. files.SelectMany(name => (string[])[$"{name}.{First}.staged", name + ".staged", name + ".tmp"]),
        NumberedJournal, NumberedJournal + ".tmp", OldJournal, OldJournal + ".tmp",
    ];

    public static bool IsJournal(string name) => name == OldJournal || name == NumberedJournal;

    /// <summary>
    /// The journals in the folder that name a file to write or delete. One that names nothing only says that all before it is
    /// done, and may stand where an older journal will not go.
    /// </summary>
    public static List<string> NamingJournals(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "saving*.journal").Where(path => File.ReadAllText(path).Trim() != "end")
            .Select(path => Path.GetFileName(path)),
    ];
}

/// <summary>What trials of saving share: rounds saved with every file marked, and what the files are found to hold.</summary>
static class Rounds
{
    public static void Save(TestGame game, int round)
    {
        KilledWhileSaving.Mark(game, round);
        game.Hub.MassSaveAll();
        Files.Flush();
    }

    /// <returns>Whether every file can be read and all hold one of the rounds; where not, says why.</returns>
    public static bool IsOne(Func<string, byte[]?> read, string what, params int[] rounds)
    {
        var (torn, found) = KilledWhileSaving.RoundsOn(read);
        return torn == 0 && found is [var round] && rounds.Contains(int.Parse(round))
            || Missed(what, $"{torn} files cannot be read, and the rest hold rounds {string.Join(", ", found)}");
    }

    public static bool Missed(string what, string why)
    {
        Console.Error.WriteLine($"With {what}: {why}.");
        return false;
    }
}

/// <summary>Files and folders that can be read but neither replaced, renamed nor deleted, even by the system's administrator.</summary>
static class Immutable
{
    public static bool Works()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        var folder = Directory.CreateTempSubdirectory("quorvane-immutable-").FullName;
        var file = Path.Combine(folder, "file");
        File.WriteAllBytes(file, [1]);
        File.WriteAllBytes(file + ".new", [2]);
        try
        {
            if (!Set(file, true))
                return false;
            File.Move(file + ".new", file, overwrite: true);
            return false;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            return true;
        }
        finally
        {
            Set(file, false);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="everything">Sets the same for everything inside the folder too.</param>
    public static bool Set(string path, bool isImmutable, bool everything = false)
    {
        try
        {
            var flag = isImmutable ? "+i" : "-i";
            string[] arguments = everything ? ["-R", flag, path] : [flag, path];
            using var change = Process.Start(new ProcessStartInfo("chattr", arguments) { RedirectStandardError = true })!;
            change.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
