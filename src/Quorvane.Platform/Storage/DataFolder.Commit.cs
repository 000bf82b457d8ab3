using System.Text;
using static System.IO.Path;

namespace Quorvane.Platform.Storage;

// Files that change together are first written beside their old selves, then named in a journal, then moved into place.
// While a journal stands it is the truth: each file it names is its staged copy where that is still there, and gone where it
// says so. A start that finds one finishes the moves, or, where a file will not be replaced, reads through it and carries it
// into the next commit. Staged files without a journal are dropped.
public sealed partial class DataFolder
{
    const string JournalName = "saving.journal";
    const string StagedEnding = ".staged";
    const string WriteWord = "write";
    const string DeleteWord = "delete";
    const string EndWord = "end";

    // What the journal on the disk still has to move, as the entries it was written from, and every file it names, moved or
    // not. Only the writer touches them.
    readonly Dictionary<string, Entry> standing = [];
    readonly HashSet<string> named = [];
    string? stuckPath;
    string? waitingPath;
    string? unstagedPath;

    // What a finished journal that would not go deletes again at every start.
    readonly HashSet<string> deletedAtStart = [];

    string JournalPath => Combine(Path, JournalName);

    static string StagedPath(string path) => path + StagedEnding;

    /// <returns>The changes that could not be moved into place, and wait beside their files, named by the journal.</returns>
    List<Entry> Commit(List<Entry> changes)
    {
        // What a stopped commit left comes first, in case whatever kept a file from being replaced has let go.
        if (standing.Count > 0)
            FinishJournal();
        if (standing.Count == 0 && changes is [var only])
        {
            Replace(only);
            return [];
        }

        // A staged file that the standing journal names is its file's truth, and a new journal cannot replace it in the same
        // instant. So a change to such a file waits, and all its step with it, until the file has been replaced.
        if (changes.FirstOrDefault(change => named.Contains(change.Path) && change.Content is not null && !IsStaged(change)) is { } waiting)
        {
            if (waiting.Path != waitingPath)
                Log.Warning($"{waiting.Path} changed again before it could be replaced, so its step waits until it can be.");
            waitingPath = waiting.Path;
            return changes;
        }

        // A journal that stands when nothing does is a finished one that would not go. Until it does, a new one cannot replace
        // it, and a staged file it names would be played at the next start as if its step had been whole.
        if (standing.Count == 0 && !TryToClear(JournalPath))
            throw new IOException($"{JournalPath} is left from an earlier save and cannot be replaced.");
        deletedAtStart.Clear();

        // Where something will not leave a file's staged name, that file's change waits, as a held file's does, and the
        // rest of its step lands.
        var unstageable = changes.Where(change => change.Content is not null && !named.Contains(change.Path) && !TryToClear(StagedPath(change.Path))).ToList();
        if (unstageable.Count > 0)
        {
            foreach (var change in unstageable.Where(change => change.Path != unstagedPath))
                Log.Warning($"{StagedPath(change.Path)} cannot be cleared, so {change.Path} keeps its change back until it can be written alone.");
            unstagedPath = unstageable[0].Path;
            changes = [.. changes.Except(unstageable)];
            if (changes.Count == 0)
                return unstageable;
            if (standing.Count == 0 && changes is [var rest])
            {
                Replace(rest);
                return unstageable;
            }
        }

        var written = new List<string>();
        try
        {
            foreach (var change in changes.Where(change => change.Content is not null && !named.Contains(change.Path)))
            {
                written.Add(StagedPath(change.Path));
                faults.Check(faults.Write, written[^1]);
                AtomicFile.WriteWhole(written[^1], change.Content, durable);
            }

            faults.Reached("staged");
            WriteJournal(changes);
        }
        catch
        {
            foreach (var path in written.Where(File.Exists))
                File.Delete(path);
            throw;
        }

        SyncFolder();
        faults.Reached("journal");
        Stand(changes);
        return [.. FinishJournal(), .. unstageable];
    }

    // The staged file of a file that could not be replaced already holds this content.
    bool IsStaged(Entry change) =>
        standing.GetValueOrDefault(change.Path) is { Content: { } staged } && staged.AsSpan().SequenceEqual(change.Content)
        && File.Exists(StagedPath(change.Path));

    void Stand(IEnumerable<Entry> steps)
    {
        standing.Clear();
        named.Clear();
        foreach (var step in steps)
        {
            standing[step.Path] = step;
            if (step.Content is not null)
                named.Add(step.Path);
        }
    }

    void Replace(Entry change)
    {
        ClearWay(change.Path);
        faults.Check(faults.Write, change.Path);
        if (change.Content is null)
            File.Delete(change.Path);
        else
            WriteReplacing(change.Path, change.Content);
        SyncFolder();
    }

    void WriteJournal(IEnumerable<Entry> steps)
    {
        var lines = steps.Select(step => $"{(step.Content is null ? DeleteWord : WriteWord)} {GetFileName(step.Path)}");
        faults.Check(faults.Write, JournalPath);
        WriteReplacing(JournalPath, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(EndWord))));
    }

    // A temporary file's name can be in the way as much as the file's own. Where what stands there will not go, the next free
    // name serves: each ends as every temporary name does, so a start clears them all.
    void WriteReplacing(string path, byte[] content)
    {
        ClearWay(path);
        string temporary = path + AtomicFile.TemporaryEnding;
        for (int copy = 2; !TryToClear(temporary) && copy <= MostAsideCopies; copy++)
            temporary = $"{path}.{copy}{AtomicFile.TemporaryEnding}";
        faults.Check(faults.Write, temporary);
        AtomicFile.Write(path, content, durable, temporary);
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

    // Nothing stands in memory while such a journal does, as no new one could have replaced it.
    bool IsDeletedAtStart(Entry change)
    {
        if (change.Content is null || !deletedAtStart.Contains(change.Path))
            return false;
        if (!TryToClear(JournalPath))
            return true;
        deletedAtStart.Clear();
        return false;
    }

    /// <summary>Moves what the standing journal names into place. Any that will not move stay named, in a shorter journal.</summary>
    List<Entry> FinishJournal()
    {
        var stuck = new List<Entry>();
        foreach (var step in standing.Values)
        {
            try
            {
                string staged = StagedPath(step.Path);
                if (step.Content is null ? IsThere(step.Path) : File.Exists(staged))
                {
                    ClearWay(step.Path);
                    faults.Check(faults.Write, step.Path);
                    if (step.Content is null)
                        File.Delete(step.Path);
                    else
                        File.Move(staged, step.Path, overwrite: true);
                }

                faults.Reached("moved");
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                if (step.Path != stuckPath)
                    Log.Warning($"{step.Path} could not be replaced, so its new content waits beside it until it can be: {failure.Message}");
                stuckPath = step.Path;
                stuck.Add(step);
            }
        }

        if (stuck.Count == 0)
        {
            SyncFolder();

            // Once all is in place it says nothing that is not so, as long as what it deletes stays deleted.
            if (!TryToClear(JournalPath))
            {
                Log.Warning($"{JournalPath} is finished but cannot be deleted, so what it deletes is not written until it can be.");
                deletedAtStart.UnionWith(standing.Values.Where(step => step.Content is null).Select(step => step.Path));
            }

            Stand([]);
            (stuckPath, waitingPath) = (null, null);
            return [];
        }

        if (stuck.Count < named.Count + standing.Values.Count(step => step.Content is null))
            TryToShortenJournal(stuck);
        return stuck;
    }

    // A staged file that the journal no longer names may be written in place, as the moves done so far need no naming.
    void TryToShortenJournal(List<Entry> stuck)
    {
        try
        {
            WriteJournal(stuck);
            SyncFolder();
            Stand(stuck);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            // The longer journal says the same, as what it names beyond these is in place.
        }
    }

    /// <summary>Reads the journal that a stopped commit left, into what it still has to move.</summary>
    /// <returns>False where the file is no journal of the game's.</returns>
    bool ReadJournal()
    {
        var lines = File.ReadAllText(JournalPath).Split('\n');
        var steps = lines[..^1].Select(line => line.Split(' ', 2)).ToList();
        if (lines[^1] != EndWord || steps.Any(step => step is not [WriteWord or DeleteWord, var name] || !IsFileName(name)))
            return false;

        foreach (var step in steps)
        {
            string path = Combine(Path, step[1]);
            if (step[0] == DeleteWord)
            {
                standing[path] = new Entry(path, null);
                continue;
            }

            named.Add(path);
            if (File.Exists(StagedPath(path)))
                standing[path] = new Entry(path, ReadWhole(StagedPath(path)));
        }

        return true;
    }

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
        // A folder that could not even be made holds nothing to finish.
        if (!Directory.Exists(Path))
            return;

        try
        {
            ClearWay(JournalPath);
            if (File.Exists(JournalPath) && !ReadJournal())
            {
                // It is written whole or not at all, so this is no journal of ours.
                Log.Warning($"{JournalPath} is not a journal of the game's, and is dropped.");
                if (!TryToClear(JournalPath))
                    Log.Error($"{JournalPath} cannot be deleted.");
            }
            else if (File.Exists(JournalPath))
            {
                // Until they are in place, reads and every later commit take them from here.
                foreach (var step in FinishJournal())
                {
                    unwritten[step.Path] = step;
                    failed[step.Path] = step;
                }
            }
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"The changes that were being saved when the game last stopped could not all be finished: {failure.Message}");
        }

        // One that will not go is left for the next start, and keeps no other from going.
        List<string> strays;
        try
        {
            strays = [.. Directory.EnumerateFileSystemEntries(Path, "*" + StagedEnding)
                .Where(stray => !named.Contains(stray[..^StagedEnding.Length]))
                .Concat(Directory.EnumerateFileSystemEntries(Path, "*" + AtomicFile.TemporaryEnding))];
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"What the last save left cannot be looked for: {failure.Message}");
            return;
        }

        foreach (var stray in strays.Where(stray => !TryToClear(stray)))
            Log.Warning($"{stray} is left from a stopped save and cannot be deleted.");
    }
}
