using System.Text.Json;
using Quorvane.Platform.Storage;
using static System.IO.Path;

namespace Quorvane.Tools.Soaking;

/// <summary>
/// Holds a save file, or a file at one of the data folder's working names, for a whole session in which the game saves step
/// after step: mass saves, and lone saves of the vars and of the preferences. The session ends in a quit, or in a kill while it
/// saves. Then the game starts while the file is still held, and again once it is let go: each start must play the last step
/// saved (after a kill, the last one finished or the one it was saving), and once let go the files themselves must hold it.
/// </summary>
sealed class HeldFiles() : Trial("held")
{
    public const string VictimVerb = "hold-and-save-until-killed";

    // What a save leaves standing when the objects file will not be replaced, whatever it is named, held once that file lets go.
    const string LeftJournal = "left-journal";
    const string LeftStaged = "left-staged";
    static readonly string StuckFile = GetFileName(SaveFile.Objects.Name);

    static readonly string[] Targets = [.. StuckFiles.SaveFileNames, .. WorkingNames.Of(StuckFiles.SaveFileNames), LeftJournal, LeftStaged];

    // Sessions that quit save about ten steps while something is held, ending on each kind of step in turn.
    const int FewestSteps = 10;
    const int SideBySide = 4;
    const int LongestLifeMilliseconds = 60;
    const string StepKey = "soakHeldStep";
    const string HeldWord = "held";

    public override IEnumerable<Finding> Run()
    {
        var isReal = Immutable.Works();
        var tally = new Tally();
        foreach (var (i, target) in Targets.Index())
            QuitSession(target, 1 + FewestSteps + i % 4, isReal, tally);

        var dice = new Random(1);
        var lives = Targets.Select(target => (Target: target, Milliseconds: dice.Next(1, LongestLifeMilliseconds))).ToList();
        var killed = lives.AsParallel().AsOrdered().WithDegreeOfParallelism(SideBySide)
            .Select(life => Kill(life.Target, life.Milliseconds, isReal, tally)).ToList();
        foreach (var session in killed.OfType<Killed>())
            CheckKilled(session, isReal, tally);

        return
        [
            new("held_sessions", tally.Sessions, tally.Sessions >= 1), new("steps_lost_to_held_files", tally.Lost, tally.Lost == 0),
            new("failed_starts", tally.FailedStarts, tally.FailedStarts == 0), new("torn_files", tally.TornFiles, tally.TornFiles == 0),
            new("mixed_generations", tally.Mixed, tally.Mixed == 0), new("blocked_saves", tally.Blocked, tally.Blocked == 0),
        ];
    }

    /// <summary>Holds the target, saves steps until its parent kills it or goes away, and says which it has finished.</summary>
    public static int SaveUntilKilled(string target, bool isReal)
    {
        using var game = TestGame.AfterTutorial();
        using var stuck = new StuckFiles(game, isReal);
        var step = Open(game, target, stuck);
        Console.WriteLine(string.Join(' ', stuck.Names.Prepend(HeldWord)));
        return KilledWhileSaving.RepeatUntilKilled(game, () =>
        {
            Save(game, ++step);
            Console.WriteLine(step);
        });
    }

    static void QuitSession(string target, int lastStep, bool isReal, Tally tally)
    {
        var what = $"{target} held through a session that quits";
        try
        {
            using var game = TestGame.AfterTutorial();
            using var stuck = new StuckFiles(game, isReal);
            for (var step = Open(game, target, stuck); step < lastStep;)
                Save(game, ++step);
            game.Quit();
            Check(game, stuck, lastStep, lastStep, what, tally);
        }
        catch (Exception failure)
        {
            Count(failure, what, tally);
        }
    }

    /// <summary>Saves a first step, then starts a session with the target held.</summary>
    /// <returns>The last step saved so far.</returns>
    static int Open(TestGame game, string target, StuckFiles stuck)
    {
        game.Wait(2.1f);
        Save(game, 1);
        game.Quit();
        var step = 1;
        if (target is LeftJournal or LeftStaged)
        {
            var stuckFile = game.PathOf(StuckFile);
            stuck.Stick(stuckFile);
            Begin(game);
            Save(game, ++step);
            game.Quit();
            var left = Directory.EnumerateFiles(game.DataPath, target == LeftJournal ? "saving*.journal" : "*.staged").ToList();
            if (left.Count == 0)
                throw new InvalidOperationException($"A mass save with {StuckFile} stuck left nothing for {target}.");
            left.ForEach(stuck.Stick);
            stuck.LetGo(stuckFile);
        }
        else
        {
            var path = game.PathOf(target);
            if (!StuckFiles.SaveFileNames.Contains(target))
                File.WriteAllText(path, WorkingNames.IsJournal(target) ? $"write {Preferences.FileName}\nend" : "kept");
            stuck.Stick(path);
        }

        Begin(game);
        return step;
    }

    // Half the steps are mass saves, the others lone saves of one file.
    enum Kind { Mass, Vars, Preferences }

    static Kind KindOf(int step) => (step % 4) switch { 3 => Kind.Vars, 0 => Kind.Preferences, _ => Kind.Mass };

    static void Save(TestGame game, int step)
    {
        switch (KindOf(step))
        {
            case Kind.Mass:
                Rounds.Save(game, step);
                return;
            case Kind.Vars:
                game.Hub.cusTotalServed = step;
                game.Hub.SaveVars();
                break;
            default:
                game.Engine.Prefs.Set(StepKey, step);
                game.Engine.Prefs.Flush();
                break;
        }

        Files.Flush();
    }

    /// <summary>The marks that the files hold after the step: the last mass save's, and the last lone save's of each file.</summary>
    static (int Round, int Vars, int Preferences) After(int step) =>
        (LastOf(Kind.Mass, step), LastOf(Kind.Vars, step), LastOf(Kind.Preferences, step));

    static int LastOf(Kind kind, int step) => Enumerable.Range(1, step).LastOrDefault(each => KindOf(each) == kind);

    /// <returns>The session's files, what it held and the last step it finished, or null where it could not be run.</returns>
    static Killed? Kill(string target, int milliseconds, bool isReal, Tally tally)
    {
        var what = $"{target} held through a session killed while it saves";
        string? folder = null;
        try
        {
            using var victim = Soak.StartChild(VictimVerb, target, isReal ? "real" : "seam");
            var lines = new List<string>();
            try
            {
                while (folder is null)
                {
                    var line = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before saving.");
                    if (IsPathRooted(line))
                        folder = line;
                    else
                        lines.Add(line);
                }

                Thread.Sleep(milliseconds);
            }
            finally
            {
                if (!victim.HasExited)
                    victim.Kill();
                victim.WaitForExit();
            }

            lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            var held = lines.First(line => line.StartsWith(HeldWord + ' ', StringComparison.Ordinal)).Split(' ')[1..];
            var lastStep = lines.Where(line => int.TryParse(line, out _)).Select(int.Parse).Last();
            var files = Directory.EnumerateFiles(folder).ToDictionary(path => GetFileName(path), File.ReadAllBytes);
            return new Killed(target, files, held, lastStep);
        }
        catch (Exception failure)
        {
            lock (tally)
                Count(failure, what, tally);
            return null;
        }
        finally
        {
            if (folder is not null)
            {
                Immutable.Set(folder, false, everything: true);
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    // Starts on a copy of what the kill left, with the same held as in the session.
    static void CheckKilled(Killed session, bool isReal, Tally tally)
    {
        var what = $"{session.Target} held through a session killed while it saves";
        try
        {
            using var game = new TestGame { AvoidsRewardPopups = true };
            game.Clock.Now += TimeSpan.FromMinutes(1);
            foreach (var (name, bytes) in session.Files)
                File.WriteAllBytes(game.PathOf(name), bytes);
            using var stuck = new StuckFiles(game, isReal);
            foreach (var name in session.Held)
                stuck.Stick(game.PathOf(name));
            Check(game, stuck, session.LastStep, session.LastStep + 1, what, tally);
        }
        catch (Exception failure)
        {
            Count(failure, what, tally);
        }
    }

    /// <param name="first">The oldest step a start may play: the last one finished before the session ended.</param>
    /// <param name="last">The newest: the one a kill found it saving.</param>
    static void Check(TestGame game, StuckFiles stuck, int first, int last, string what, Tally tally)
    {
        tally.Sessions++;
        if (Started(game, () => Playing(game, what + ", at a start while it is still held", tally)) is not { } played)
            return;
        if (played < first || played > last)
        {
            tally.Lost += played < first ? 1 : 0;
            tally.Mixed += played > last ? 1 : 0;
            Rounds.Missed(what, $"the start while it is still held plays step {played}, where the last saved was {first}");
            return;
        }

        stuck.LetGoOfAll();
        if (Started(game, () => Playing(game, what + ", at a start once it is let go", tally)) is not { } again)
            return;
        if (again != played)
        {
            tally.Lost += again < played ? 1 : 0;
            tally.Mixed += again > played ? 1 : 0;
            Rounds.Missed(what, $"the start once it is let go plays step {again}, where the one before played {played}");
            return;
        }

        var onDisk = StepOn(name => File.Exists(game.PathOf(name)) ? File.ReadAllBytes(game.PathOf(name)) : null, what + ", on disk",
            tally);
        if (onDisk is { } step && step != played)
        {
            tally.Blocked++;
            Rounds.Missed(what, $"the files on disk hold step {step} after a start once it is let go, which played {played}");
        }
    }

    // A start, or the quit after it, that throws is a failed start.
    static T Started<T>(TestGame game, Func<T> read)
    {
        try
        {
            game.Return();
            var result = read();
            game.Quit();
            return result;
        }
        catch (Exception failure)
        {
            throw new StartFailure(failure);
        }
    }

    static void Begin(TestGame game)
    {
        try
        {
            game.Return();
        }
        catch (Exception failure)
        {
            throw new StartFailure(failure);
        }

        game.Wait(2.1f);
    }

    /// <returns>The step that the game plays, or null where it plays none that was saved.</returns>
    static int? Playing(TestGame game, string what, Tally tally)
    {
        var hub = game.Hub;
        if (StepOn(Files.Read, what, tally) is not { } step)
            return null;
        (int, int, int) plays = (hub.totalProfits, hub.cusTotalServed, game.Engine.Prefs.Int(StepKey));
        if (plays == After(step) && (int)hub.scoreNum == hub.totalProfits)
            return step;
        tally.Mixed++;
        Rounds.Missed(what, $"the files hold step {step}, but the game plays marks {plays} and coins {hub.scoreNum}");
        return null;
    }

    /// <returns>The step whose marks the files hold, or null where they are not all of one.</returns>
    static int? StepOn(Func<string, byte[]?> read, string what, Tally tally)
    {
        var (torn, rounds) = KilledWhileSaving.RoundsOn(read);
        if (torn > 0 || rounds.Count != 1)
        {
            (tally.TornFiles, tally.Mixed) = (tally.TornFiles + torn, tally.Mixed + (torn > 0 ? 0 : 1));
            Rounds.Missed(what, $"{torn} files cannot be read, and the rest hold rounds {string.Join(", ", rounds)}");
            return null;
        }

        var vars = FlatRecord.Read<PlayerData>(read(SaveFile.Vars.Name)!);
        using var preferences = JsonDocument.Parse(read(Preferences.FileName)!);
        var lone = preferences.RootElement.GetProperty("ints").TryGetProperty(StepKey, out var value) ? value.GetInt32() : 0;
        var marks = (vars.totalProfits, vars.cusTotalServed, lone);

        // The next mass save comes at most three steps after the one that the files hold.
        foreach (var step in Enumerable.Range(Math.Max(vars.totalProfits, 1), 4))
        {
            if (After(step) == marks)
                return step;
        }

        tally.Mixed++;
        Rounds.Missed(what, $"the files hold marks {marks}, which no step saved");
        return null;
    }

    // A session that cannot be carried through shows no step kept.
    static void Count(Exception failure, string what, Tally tally)
    {
        Console.Error.WriteLine($"With {what}: {failure}");
        if (failure is StartFailure)
            tally.FailedStarts++;
        else
            tally.Lost++;
    }

    sealed record Killed(string Target, Dictionary<string, byte[]> Files, string[] Held, int LastStep);

    sealed class StartFailure(Exception inner) : Exception("The game failed to start or to quit.", inner);

    sealed class Tally
    {
        public int Sessions;
        public int FailedStarts;
        public int TornFiles;
        public int Mixed;
        public int Lost;

        // Sessions whose files did not hold the step once let go, though the game played it.
        public int Blocked;
    }
}
