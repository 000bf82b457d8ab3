using System.Text;
using static System.IO.Path;

namespace Quorvane.Platform.Storage;

// Files that change together are first written beside their old selves, then named in a journal, then moved into place.
// A start that finds the journal finishes the moves; one that finds staged files without a journal drops them.
public sealed partial class DataFolder
{
    const string JournalName = "saving.journal";
    const string StagedEnding = ".staged";
    const string WriteWord = "write";
    const string DeleteWord = "delete";
    const string EndWord = "end";

    string JournalPath => Combine(Path, JournalName);

    void Commit(List<Entry> changes)
    {
        // A commit that an earlier failure left halfway comes first.
        FinishJournal();
        if (changes is [var only])
        {
            Replace(only);
            return;
        }

        var staged = new List<string>();
        try
        {
            foreach (var change in changes.Where(change => change.Content is not null))
            {
                staged.Add(change.Path + StagedEnding);
                faults.Check(faults.Write, staged[^1]);
                AtomicFile.WriteWhole(staged[^1], change.Content, durable);
            }

            faults.Reached("staged");
            var lines = changes.Select(change => $"{(change.Content is null ? DeleteWord : WriteWord)} {GetFileName(change.Path)}");
            faults.Check(faults.Write, JournalPath);
            AtomicFile.Write(JournalPath, Encoding.UTF8.GetBytes(string.Join('\n', lines.Append(EndWord))), durable);
        }
        catch
        {
            foreach (var path in staged.Where(File.Exists))
                File.Delete(path);
            throw;
        }

        faults.Reached("journal");
        FinishJournal();
    }

    void Replace(Entry change)
    {
        ClearWay(change.Path);
        faults.Check(faults.Write, change.Path);
        if (change.Content is null)
            File.Delete(change.Path);
        else
            AtomicFile.Write(change.Path, change.Content, durable);
    }

    void FinishJournal()
    {
        if (!File.Exists(JournalPath))
            return;

        var lines = File.ReadAllText(JournalPath).Split('\n');
        var steps = lines[..^1].Select(line => line.Split(' ', 2)).ToList();
        if (lines[^1] != EndWord || steps.Any(step => step is not [WriteWord or DeleteWord, var name] || !IsFileName(name)))
        {
            // It is written whole or not at all, so this is no journal of ours.
            Log.Warning($"{JournalPath} is not a journal of the game's, and is dropped.");
            File.Delete(JournalPath);
            return;
        }

        foreach (var step in steps)
        {
            string path = Combine(Path, step[1]);
            ClearWay(path);
            faults.Check(faults.Write, path);
            if (step[0] == DeleteWord)
                File.Delete(path);
            else if (File.Exists(path + StagedEnding))
                File.Move(path + StagedEnding, path, overwrite: true);
            faults.Reached("moved");
        }

        File.Delete(JournalPath);
    }

    // A folder where a file belongs can hold nothing the game wrote; left there, it would fail this save and every later one.
    // So would a read-only file on Windows, which neither replaces nor deletes one, and a copy from elsewhere may well be one.
    void ClearWay(string path)
    {
        if (Directory.Exists(path))
            MoveAside(path, quiet: false);
        else if (OperatingSystem.IsWindows() && File.Exists(path) && File.GetAttributes(path) is var attributes
            && attributes.HasFlag(FileAttributes.ReadOnly))
            File.SetAttributes(path, attributes & ~FileAttributes.ReadOnly);
    }

    void Recover()
    {
        try
        {
            FinishJournal();
            foreach (var stray in Directory.EnumerateFiles(Path, "*" + StagedEnding).Concat(Directory.EnumerateFiles(Path, "*" + AtomicFile.TemporaryEnding)))
                File.Delete(stray);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"The changes that were being saved when the game last stopped could not be finished: {failure.Message}");
        }
    }
}
