using System.Text.Json;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>
/// Stops mass saves partway with a file that can be read but not replaced, starts on what they leave while the file is still
/// stuck, on a folder that takes no writes, without the lock, or once the file is let go, and saves again from there: every
/// start must play one whole round. Then it puts a folder, and a file that will not go, at each of the data folder's working names,
/// where every save must land.
/// </summary>
sealed class StoppedCommits() : Trial("stops")
{
    const string Journal = WorkingNames.OldJournal;
    const string Lock = WorkingNames.Lock;

    static readonly string[] Names = StuckFiles.SaveFileNames;
    static readonly string[] Starts = ["still stuck", "read-only folder", "without the lock", "let go"];

    public override IEnumerable<Finding> Run()
    {
        var isReal = Immutable.Works();
        Console.Error.WriteLine(isReal
            ? "Files and folders are made immutable for real."
            : "Files cannot be made immutable here, so the data folder's fault seam refuses them.");

        var (stopped, mixed) = (0, 0);
        foreach (var name in Names)
        {
            foreach (var start in Starts)
            {
                var (isStopped, isWhole) = StopAndStart(name, start, isReal);
                stopped += isStopped ? 1 : 0;
                mixed += isWhole ? 0 : 1;
            }
        }

        var workingNames = WorkingNames.Of(Names).Append(Lock).ToList();
        var blocked = workingNames.Count(name => !SavesLandPast(name, isFile: false));

        // The lock is held open by the game itself.
        var fileNames = workingNames.Where(name => name is not Lock).ToList();
        blocked += fileNames.Count(name => !SavesLandPast(name, isFile: true));
        var journalKept = JournalKeepsStepsWhole(isReal);
        return
        [
            new("stopped_commits", stopped, stopped >= 1), new("stopped_starts", Names.Length * Starts.Length),
            new("mixed_after_stops", mixed, mixed == 0), new("working_name_folders", workingNames.Count),
            new("working_name_files", fileNames.Count), new("blocked_saves", blocked, blocked == 0),
            new("mixed_past_a_stuck_journal", journalKept ? 0 : 1, journalKept),
        ];
    }

    /// <returns>Whether the save stopped partway, and whether every start after it played one whole round.</returns>
    static (bool IsStopped, bool IsWhole) StopAndStart(string name, string start, bool isReal)
    {
        var what = $"{name} stuck, then a start {start}";
        try
        {
            using var game = TestGame.AfterTutorial();

            // Let go of before the game's folder is deleted.
            using var stuck = new StuckFiles(game, isReal);
            return StopAndStart(game, start, game.PathOf(name), stuck, what);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"With {what}: {failure}");
            return (false, false);
        }
    }

    static (bool IsStopped, bool IsWhole) StopAndStart(TestGame game, string start, string path, StuckFiles stuck, string what)
    {
        game.Wait(2.1f);
        Rounds.Save(game, 1);
        stuck.Stick(path);
        Rounds.Save(game, 2);
        var isStopped = WorkingNames.NamingJournals(game.DataPath).Count > 0;
        bool isWhole = PlaysOneRound(game, what + ", in the run that stopped", 2);

        // A later save of the same files cannot land while the file is stuck, and must not land in part.
        Rounds.Save(game, 3);
        game.Quit();

        if (start != "still stuck")
        {
            if (start == "without the lock")
                File.Delete(game.PathOf(Lock));
            stuck.Stick(game.DataPath);
        }

        if (start == "let go")
            stuck.LetGoOfAll();

        game.Return();
        isWhole &= PlaysOneRound(game, what, 2, 3);

        // The folder takes writes again; the stuck file may still refuse them.
        if (start != "let go")
        {
            stuck.LetGoOfAll();
            stuck.Stick(path);
        }

        Rounds.Save(game, 4);
        game.Quit();
        stuck.LetGoOfAll();

        using var files = new DataFolder(game.DataPath, durable: false);
        isWhole &= Rounds.IsOne(files.Read, what + ", and a save after it", 2, 3, 4);
        return (isStopped, isWhole);
    }

    static bool PlaysOneRound(TestGame game, string what, params int[] rounds) =>
        Rounds.IsOne(Files.Read, what, rounds)
        && (game.Hub.totalProfits, (int)game.Hub.scoreNum) is var (profits, coins) && profits == coins && rounds.Contains(profits)
        || Rounds.Missed(what, $"the game plays profits {game.Hub.totalProfits} and coins {game.Hub.scoreNum}");

    /// <returns>Whether the mass save, a lone save of the vars and a lone save of the preferences all reached the disk.</returns>
    /// <param name="isFile">Whether what stands there is a file that can be neither replaced, deleted nor moved.</param>
    static bool SavesLandPast(string workingName, bool isFile)
    {
        var what = $"{(isFile ? "an immovable file" : "a folder")} at {workingName}";
        try
        {
            using var game = TestGame.AfterTutorial();
            using var stuck = new StuckFiles(game, Immutable.Works());
            return SavesLandPast(game, workingName, isFile, stuck, what);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"With {what}: {failure}");
            return false;
        }
    }

    static bool SavesLandPast(TestGame game, string workingName, bool isFile, StuckFiles stuck, string what)
    {
        game.Quit();
        File.Delete(game.PathOf(workingName));
        if (isFile)
        {
            File.WriteAllText(game.PathOf(workingName), "kept");
            stuck.Stick(game.PathOf(workingName));
        }
        else
        {
            var obstacle = Directory.CreateDirectory(game.PathOf(workingName));
            File.WriteAllText(Path.Combine(obstacle.FullName, "inside"), "kept");
        }

        game.Return();
        game.Wait(2.1f);
        try
        {
            new DataFolder(game.DataPath).Dispose();
            return Rounds.Missed(what, "a second copy of the game was let in");
        }
        catch (DataFolderInUseException)
        {
        }

        Rounds.Save(game, 5);
        game.Hub.totalProfits = 6;
        game.Hub.SaveVars();
        Files.Flush();
        game.Engine.Prefs.Set(SoakKey, 7);
        game.Engine.Prefs.Flush();
        game.Quit();

        var storage = FlatRecord.Read<PlayerData>(File.ReadAllBytes(game.PathOf(SaveFile.NameOf(5))));
        var vars = FlatRecord.Read<PlayerData>(File.ReadAllBytes(game.PathOf(SaveFile.NameOf(1))));
        using var preferences = JsonDocument.Parse(File.ReadAllBytes(game.PathOf(Preferences.FileName)));
        var lone = preferences.RootElement.GetProperty("ints").TryGetProperty(SoakKey, out var value) ? value.GetInt32() : 0;
        var kept = isFile ? File.ReadAllText(game.PathOf(workingName)) == "kept"
            : Directory.EnumerateFiles(game.DataPath, "inside", SearchOption.AllDirectories).Any();
        var journal = WorkingNames.NamingJournals(game.DataPath).Any(name => name != workingName);
        return (storage.tableStoredNum![0], vars.totalProfits, lone, kept, journal) == (5, 6, 7, true, false)
            || Rounds.Missed(what, $"the mass save holds {storage.tableStoredNum[0]}, the vars {vars.totalProfits}, the preferences {lone}, "
                + $"what stood there was {(kept ? "" : "not ")}kept, and a journal that names a file is {(journal ? "" : "not ")}left");
    }

    /// <returns>
    /// Whether, with a finished journal that will not go, every start plays the last round saved, and all of them land once the
    /// journal is let go.
    /// </returns>
    static bool JournalKeepsStepsWhole(bool isReal)
    {
        var what = "a finished journal that will not go";
        try
        {
            using var game = TestGame.AfterTutorial();
            using var stuck = new StuckFiles(game, isReal);
            game.Wait(2.1f);
            Rounds.Save(game, 1);
            game.Quit();
            File.WriteAllText(game.PathOf(Journal), $"write {Preferences.FileName}\nend");
            stuck.Stick(game.PathOf(Journal));
            game.Return();
            game.Wait(2.1f);
            Rounds.Save(game, 2);
            bool isWhole = PlaysOneRound(game, what + ", in its run", 2);
            game.Quit();
            game.Return();
            isWhole &= PlaysOneRound(game, what + ", at the next start", 2);
            stuck.LetGoOfAll();
            game.Wait(2.1f);
            Rounds.Save(game, 3);
            game.Quit();
            using var files = new DataFolder(game.DataPath, durable: false);
            return isWhole & Rounds.IsOne(files.Read, what + ", once it is let go", 3);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"With {what}: {failure}");
            return false;
        }
    }

    const string SoakKey = "soakLoneSave";
}
