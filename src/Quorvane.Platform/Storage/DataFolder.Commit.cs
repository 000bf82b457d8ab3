using System.Globalization;
using System.Text;
using static System.IO.Path;

namespace Quorvane.Platform.Storage;

// Each commit has a number of its own, higher than any on the disk, and writes under names that carry it: a staged copy of each
// file beside the file, then a journal that names them, then the moves into place. So nothing that an earlier commit left, or
// that will not go, is ever in a later one's way. The newest journal is the truth: each file it names is its staged copy where
// that is still there, and gone where it says so, and a later journal carries whatever of it has not reached its file. A lone
// change needs no journal, unless its file will not take it.
public sealed partial class DataFolder
{
    const string JournalStart = "saving.";
    const string JournalEnding = ".journal";
    const string StagedEnding = ".staged";
    const string WriteWord = "write";
    const string DeleteWord = "delete";
    const string EndWord = "end";

    // An earlier version's journal and staged copies had no number: they count as commit 0.
    const string OldJournalName = JournalStart + "journal";

    // A file held for a moment, as by a scanner that reads each new file, is tried again before its change is left standing.
    static readonly int[] MoveRetryMilliseconds = [10, 40, 150];

    // What the newest journal on the disk has still to move, and every file it names, moved or not. Only the writer touches them.
    readonly Dictionary<string, Staged> standing = [];
    readonly HashSet<string> named = [];
    readonly SortedSet<int> journals = [];
    readonly HashSet<int> empties = [];

    // Files that have refused a move: each further try is made once, not again and again.
    readonly HashSet<string> refusing = [];
    int nextNumber = 1;

    // The file whose staging, or whose step's journal, a failure stopped: the one that the player is told of.
    string refused = "";

    string JournalPath(int number) => Combine(Path, number == 0 ? OldJournalName : $"{JournalStart}{number}{JournalEnding}");

    static string StagedPath(string path, int number) => number == 0 ? path + StagedEnding : $"{path}.{number}{StagedEnding}";

    /// <summary>Moves the changes towards their files. Whatever cannot reach its file yet stands, named by the newest journal.</summary>
    void Commit(List<Entry> changes)
    {
        // What stands comes first, in case whatever kept it from its file has let go.
        if (journals.Count > 0 && MoveStanding())
            Settle();
        if (changes.Count == 0)
            return;

        int number = nextNumber++;
        var written = new List<string>();
        refused = changes[0].Path;
        try
        {
            foreach (var change in changes.Where(change => change.Content is not null))
            {
                refused = change.Path;
                written.Add(StagedPath(change.Path, number));
                faults.Check(faults.Write, written[^1]);
                AtomicFile.WriteWhole(written[^1], change.Content, durable);
            }

            faults.Reached("staged");
            if (changes is [var only] && !named.Contains(only.Path) && TryToPlace(only, number))
            {
                SyncFolder();
                return;
            }

            refused = changes[0].Path;
            var steps = changes.Select(change => new Staged(change, number))
                .Concat(standing.Values.Where(step => !changes.Any(change => change.Path == step.Change.Path))).ToList();
            WriteJournal(number, steps);
        }
        catch
        {
            foreach (var path in written.Where(File.Exists))
                File.Delete(path);
            throw;
        }

        SyncFolder();
        faults.Reached("journal");
        Stand(number, changes);
        if (MoveStanding())
            Settle();
    }

    // The new journal takes the place of every older one, and of the staged copies that it no longer names.
    void Stand(int number, List<Entry> changes)
    {
        foreach (var change in changes)
        {
            if (standing.GetValueOrDefault(change.Path) is { Change.Content: not null, Number: var olderNumber } older && olderNumber != number)
                TryToClear(StagedPath(older.Change.Path, older.Number));
            standing[change.Path] = new Staged(change, number);
        }

        named.Clear();
        named.UnionWith(standing.Keys);
        journals.Add(number);
        foreach (var older in journals.Where(older => older < number).ToList())
            DropJournal(older);
    }

    /// <returns>Whether everything that stood is now in place.</returns>
    bool MoveStanding()
    {
        foreach (var step in standing.Values.ToList())
        {
            if (TryToPlace(step.Change, step.Number))
                standing.Remove(step.Change.Path);
        }

        return standing.Count == 0;
    }

    /// <summary>Moves a staged copy into place, or deletes the file.</summary>
    bool TryToPlace(Entry change, int number)
    {
        string path = change.Path;
        string staged = StagedPath(path, number);
        int tries = refusing.Contains(path) ? 1 : MoveRetryMilliseconds.Length + 1;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                if (change.Content is null ? IsThere(path) : File.Exists(staged))
                {
                    ClearWay(path);
                    faults.Check(faults.Write, path);
                    if (change.Content is null)
                        File.Delete(path);
                    else
                    {
                        // A staged copy that something holds cannot be moved either.
                        faults.Check(faults.Write, staged);
                        File.Move(staged, path, overwrite: true);
                    }
                }

                faults.Reached("moved");
                if (refusing.Remove(path))
                    Log.Info($"{path} has taken its new content.");
                return true;
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                if (attempt < tries)
                {
                    Thread.Sleep(MoveRetryMilliseconds[attempt - 1]);
                    continue;
                }

                if (refusing.Add(path))
                    Log.Warning($"{path} could not be replaced, so its new content is kept beside it until it can be: {failure.Message}");
                return false;
            }
        }
    }

    /// <summary>Once all that the journals say is in place, they go.</summary>
    void Settle()
    {
        if (journals.Count == 0)
            return;

        // The moves reach the disk before any journal that names them goes.
        SyncFolder();
        int newest = journals.Max;
        foreach (var older in journals.Where(older => older < newest).ToList())
            DropJournal(older);
        if (journals.Count == 1 && DropJournal(newest))
        {
            named.Clear();
            return;
        }

        // An older journal, or this one, will not go, and every start would play it again. One that names nothing says that
        // all before it is done, so that later changes to the files they name may land alone.
        if (empties.Contains(newest))
            return;
        int empty = nextNumber++;
        try
        {
            WriteJournal(empty, []);
            SyncFolder();
            journals.Add(empty);
            empties.Add(empty);
            named.Clear();
            DropJournal(newest);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            // The files that journal names go on reaching the disk through newer journals.
            Log.Warning($"{JournalPath(newest)} is finished but stays, and cannot be marked as done: {failure.Message}");
        }
    }

    bool DropJournal(int number)
    {
        if (!TryToClear(JournalPath(number)))
            return false;
        journals.Remove(number);
        empties.Remove(number);
        return true;
    }

    void WriteJournal(int number, IEnumerable<Staged> steps)
    {
        var lines = steps.Select(step => step.Change.Content is null
            ? $"{DeleteWord} {GetFileName(step.Change.Path)}"
            : string.Create(CultureInfo.InvariantCulture, $"{WriteWord} {GetFileName(step.Change.Path)} {step.Number}"));
        string path = JournalPath(number);
        faults.Check(faults.Write, path);
        faults.Check(faults.Write, path + AtomicFile.TemporaryEnding);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(EndWord))), durable);
    }

    /// <summary>Removes what is left at one of the folder's working names.</summary>
    /// <returns>False where it will not go.</returns>
    bool TryToClear(string path)
    {
        try
        {
            if (!IsThere(path))
                return true;
            faults.Check(faults.Write, path);

            // A link is only a name, and goes as a file does; a folder may hold something of the player's.
            if (new FileInfo(path).LinkTarget is null)
                ClearWay(path);
            if (IsThere(path))
                File.Delete(path);
            return !IsThere(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Reads a journal that a stopped commit left, into what it still has to move.</summary>
    /// <returns>False where the file is no journal of the game's.</returns>
    bool ReadJournal(int number)
    {
        var lines = File.ReadAllText(JournalPath(number)).Split('\n');
        var steps = lines[..^1].Select(line => line.Split(' ')).ToList();
        if (lines[^1] != EndWord || !steps.All(IsStep))
            return false;

        foreach (var step in steps)
        {
            string path = Combine(Path, step[1]);
            named.Add(path);
            if (step[0] == DeleteWord)
            {
                standing[path] = new Staged(new Entry(path, null), number);
                continue;
            }

            // A staged copy that is gone has been moved into place.
            int staged = step.Length == 3 ? int.Parse(step[2], CultureInfo.InvariantCulture) : 0;
            if (File.Exists(StagedPath(path, staged)))
                standing[path] = new Staged(new Entry(path, ReadWhole(StagedPath(path, staged))), staged);
        }

        return true;
    }

    static bool IsStep(string[] step) => step switch
    {
        [DeleteWord, var name] => IsFileName(name),
        [WriteWord, var name] => IsFileName(name),
        [WriteWord, var name, var number] => IsFileName(name) && NumberOf(number) is not null,
        _ => false,
    };

    static int? NumberOf(string text) =>
        text.Length is > 0 and < 10 && text.All(char.IsAsciiDigit) ? int.Parse(text, CultureInfo.InvariantCulture) : null;

    /// <summary>The commit number in a working name, such as 12 in "saving.12.journal" or in "GameSaved3.dat.12.staged".</summary>
    static int? NumberIn(string name)
    {
        foreach (var ending in (string[])[AtomicFile.TemporaryEnding, StagedEnding, JournalEnding])
        {
            if (name.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
                name = name[..^ending.Length];
        }

        return NumberOf(GetExtension(name).TrimStart('.'));
    }

    static bool IsJournalName(string name) =>
        name.StartsWith(JournalStart, StringComparison.Ordinal) && name.EndsWith(JournalEnding, StringComparison.Ordinal)
        && (name == OldJournalName || NumberIn(name) is not null);

    static int JournalNumberOf(string name) => name == OldJournalName ? 0 : NumberIn(name)!.Value;

    // A folder where a file belongs can hold nothing the game wrote; left there, it would fail this save and every later one.
    // So would a read-only file on Windows, which neither replaces nor deletes one, and a copy from elsewhere may well be one.
    // At a name of the folder's own, so would a link, which could also lead a write out of the folder.
    void ClearWay(string path)
    {
        if (Directory.Exists(path) || (!IsFileName(GetFileName(path)) && new FileInfo(path).LinkTarget is not null))
            MoveAside(path, quiet: false);
        else if (OperatingSystem.IsWindows() && File.Exists(path) && File.GetAttributes(path) is var attributes
            && attributes.HasFlag(FileAttributes.ReadOnly))
            File.SetAttributes(path, attributes & ~FileAttributes.ReadOnly);
    }

    void SyncFolder()
    {
        if (durable)
            FolderSync.Flush(Path);
        faults.Reached("synced");
    }

    void Recover()
    {
        List<string> names;
        try
        {
            names = [.. Directory.EnumerateFileSystemEntries(Path).Select(entry => GetFileName(entry))];
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"What the last save left cannot be looked for: {failure.Message}");
            return;
        }

        nextNumber = 1 + (names.Select(NumberIn).Max() ?? 0);
        ReadNewestJournal(names);
        if (MoveStanding())
            Settle();

        // Until they are in place, reads take them from here, and every later commit carries them.
        foreach (var step in standing.Values)
        {
            unwritten[step.Change.Path] = step.Change;
            holdup ??= new SavingHoldup(GetFileName(step.Change.Path), SavingTrouble.Held);
        }

        // One that will not go is left for the next start, and keeps no other from going.
        var kept = standing.Values.Where(step => step.Change.Content is not null).Select(step => GetFileName(StagedPath(step.Change.Path, step.Number)));
        var strays = names.Where(name => name.EndsWith(StagedEnding, StringComparison.OrdinalIgnoreCase)
            || name.EndsWith(AtomicFile.TemporaryEnding, StringComparison.OrdinalIgnoreCase)).Except(kept);
        foreach (var stray in strays.Where(stray => !TryToClear(Combine(Path, stray))))
            Log.Warning($"{Combine(Path, stray)} is left from a stopped save and cannot be deleted.");
    }

    // The newest journal that reads whole is the truth, and the rest go once it is settled. Where one will not go, a newer one
    // that names nothing takes its place.
    void ReadNewestJournal(List<string> names)
    {
        bool isRead = false;
        foreach (var number in names.Where(IsJournalName).Select(JournalNumberOf).OrderDescending())
        {
            string path = JournalPath(number);
            try
            {
                ClearWay(path);
                if (!File.Exists(path))
                    continue;
                if (isRead || (isRead = ReadJournal(number)))
                {
                    journals.Add(number);
                    if (named.Count == 0)
                        empties.Add(number);
                    continue;
                }

                // It is written whole or not at all, so this is no journal of ours.
                Log.Warning($"{path} is not a journal of the game's, and is dropped.");
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                Log.Error($"{path}, left by a save that stopped, cannot be read, so an older one or what is on the disk is played: {failure.Message}");
            }

            standing.Clear();
            named.Clear();
            if (!TryToClear(path))
                journals.Add(number);
        }
    }

    /// <summary>A change, and the commit whose staged copy holds it.</summary>
    sealed record Staged(Entry Change, int Number);
}
