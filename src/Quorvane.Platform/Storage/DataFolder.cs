using static System.IO.Path;

namespace Quorvane.Platform.Storage;

/// <summary>
/// The player's files. Changes reach the disk in order on another thread, and are visible to reads at once.
/// A name may begin with a slash, but never leads into another folder.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    /// <summary>No file of the game's comes near this; a larger one is not read into memory.</summary>
    public const int MostBytes = 32 << 20;

    const string FolderName = "Quorvane";
    const string LockName = "running.lock";
    const int MostAsideCopies = 100;
    const float RetrySeconds = 1;

    readonly object gate = new();

    // Whatever waits for the writer is one commit: skipping the states in between keeps the disk at one the game once had.
    readonly List<Entry> waiting = [];

    // A change stays here until it is on the disk, so one that failed is still seen for the rest of the run.
    readonly Dictionary<string, Entry> unwritten = [];

    // Changes that failed go to the disk with the next commit, so that what was meant to land together still does.
    readonly Dictionary<string, Entry> failed = [];

    // Files that could not be read nor set aside: nothing may write over them.
    readonly HashSet<string> held = [];
    readonly bool durable;
    readonly DiskFaults faults;
    readonly FileStream? claim;
    readonly List<Entry> together = [];
    int togetherDepth;
    bool isWaiting;
    bool isWriting;
    volatile SavingHoldup? holdup;
    float secondsSinceRetry;

    /// <param name="durable">False skips waiting for the disk, for runs that write very often and keep nothing.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="DataFolderUnusableException">The folder cannot be made, or its content cannot be listed.</exception>
    public DataFolder(string path, bool durable = true, DiskFaults? faults = null)
    {
        Path = GetFullPath(path);
        this.durable = durable;
        this.faults = faults ?? new DiskFaults();
        try
        {
            Directory.CreateDirectory(Path);
            _ = Directory.EnumerateFileSystemEntries(Path).Any();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            var cause = FileInTheWay(Path) is { } file ? new IOException($"{file} is a file, not a folder.", failure) : failure;
            throw new DataFolderUnusableException(Path, cause);
        }

        claim = Claim();
        Recover();
    }

    /// <summary>The system's usual place for a program's data.</summary>
    public static string DefaultPath => Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    public string Path { get; }

    /// <summary>
    /// A change that has not reached its file, though the writer has tried, or null while every change has. The writer
    /// keeps trying at each <see cref="Tick"/>.
    /// </summary>
    public SavingHoldup? Holdup => holdup;

    public bool Exists(string name)
    {
        string path = PathOf(name);
        return Unwritten(path) is { } change ? change.Content is not null : File.Exists(path);
    }

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is there but cannot be read.</exception>
    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        if (Unwritten(path) is { } change)
            return change.Content?.ToArray();

        try
        {
            if (Directory.Exists(path))
                throw new IOException("A folder stands in its place.");
            var file = new FileInfo(path);
            if (!file.Exists && file.LinkTarget is null)
                return null;
            faults.Check(faults.Read, path);
            return ReadWhole(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is OutOfMemoryException)
        {
            throw new InvalidDataException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the file. The caller must not change <paramref name="content"/> afterwards.</summary>
    public void Write(string name, byte[] content) => Change(new Entry(PathOf(name), content));

    public void Delete(string name) => Change(new Entry(PathOf(name), null));

    /// <summary>
    /// The writes and deletions made until the scope ends reach the disk as one: a kill or a failure at any moment leaves
    /// all of them or none. Scopes may nest; the outermost decides. Each step of the engine is one.
    /// </summary>
    public IDisposable Together()
    {
        BeginTogether();
        return new Scope(this);
    }

    /// <summary>
    /// Moves a file that could not be used out of the way, under a name that nothing has yet. Where that fails, the file is
    /// left as it is, and no write replaces it for the rest of the run.
    /// </summary>
    public void SetAside(string name)
    {
        Flush();
        string path = PathOf(name);
        bool moved = MoveAside(path, quiet: false);
        lock (gate)
        {
            if (moved)
                held.Remove(path);
            else
                held.Add(path);
        }
    }

    /// <summary>Waits until every change has been written, or has failed. Those of a scope still open wait for its end.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (isWriting)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Called every step: while a change is held up, the writer tries it again once a second.</summary>
    public void Tick(float seconds)
    {
        if (holdup is null)
            return;
        secondsSinceRetry += seconds;
        if (secondsSinceRetry < RetrySeconds)
            return;
        secondsSinceRetry = 0;
        RetryFailedChanges();
    }

    public void Dispose()
    {
        Flush();
        RetryFailedChanges();
        Flush();
        claim?.Dispose();
    }

    static byte[] ReadWhole(string path) =>
        new FileInfo(path).Length is var length && length > MostBytes ? throw new IOException($"It is {length} bytes long.") : File.ReadAllBytes(path);

    // Where a file stands in the folder's place or above it, the system says only that the path cannot be found.
    static string? FileInTheWay(string path)
    {
        for (string? place = path; place is not null; place = GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
        }

        return null;
    }

    static bool IsThere(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    FileStream? Claim()
    {
        string path = Combine(Path, LockName);
        try
        {
            ClearWay(path);
            if (!File.Exists(path))
                faults.Check(faults.Write, path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new DataFolderInUseException(Path, failure);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"The data folder cannot be written, so progress may not be kept: {failure.Message}");
            return null;
        }
    }

    // The start clears away staged and temporary files, and the lock and the journals are the folder's own.
    static bool IsFileName(string file) =>
        file is not ("" or "." or ".." or LockName) && GetFileName(file) == file
        && !file.EndsWith(StagedEnding, StringComparison.OrdinalIgnoreCase)
        && !file.EndsWith(JournalEnding, StringComparison.OrdinalIgnoreCase)
        && !file.EndsWith(AtomicFile.TemporaryEnding, StringComparison.OrdinalIgnoreCase);

    string PathOf(string name)
    {
        string file = name.TrimStart('/');
        return IsFileName(file) ? Combine(Path, file)
            : throw new ArgumentException($"\"{name}\" is not a plain file name, or is one the data folder keeps for itself.", nameof(name));
    }

    Entry? Unwritten(string path)
    {
        lock (gate)
            return unwritten.GetValueOrDefault(path);
    }

    void Change(Entry entry)
    {
        lock (gate)
        {
            unwritten[entry.Path] = entry;
            if (togetherDepth > 0)
            {
                together.RemoveAll(earlier => earlier.Path == entry.Path);
                together.Add(entry);
                return;
            }
        }

        Enqueue([entry]);
    }

    /// <summary>Whether the changes of the scope that is open are waiting for it to end.</summary>
    internal bool HasTogether
    {
        get
        {
            lock (gate)
                return together.Count > 0;
        }
    }

    /// <summary>As <see cref="Together"/>, without a scope to allocate: each step of the engine is one.</summary>
    internal void BeginTogether()
    {
        lock (gate)
            togetherDepth++;
    }

    internal void EndTogether()
    {
        Entry[] changes;
        lock (gate)
        {
            if (--togetherDepth > 0 || together.Count == 0)
                return;
            changes = [.. together];
            together.Clear();
        }

        Enqueue(changes);
    }

    void Enqueue(Entry[] changes)
    {
        lock (gate)
        {
            foreach (var change in changes)
            {
                waiting.RemoveAll(older => older.Path == change.Path);
                waiting.Add(change);
            }

            isWaiting = true;
            if (isWriting)
                return;
            isWriting = true;
        }

        Task.Run(WriteWaiting);
    }

    void RetryFailedChanges()
    {
        if (holdup is not null)
            Enqueue([]);
    }

    void WriteWaiting()
    {
        while (TakeNext() is { } changes)
            Apply(changes);
    }

    Entry[]? TakeNext()
    {
        lock (gate)
        {
            if (!isWaiting)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
                return null;
            }

            Entry[] next = [.. waiting];
            waiting.Clear();
            isWaiting = false;
            return next;
        }
    }

    void Apply(Entry[] changes)
    {
        var all = failed.Values.Where(older => !changes.Any(change => change.Path == older.Path)).Concat(changes).ToList();

        // What a held file keeps back waits with the failed changes, for the next try, once it is let go.
        var heldBack = all.Where(change => !MayReplace(change.Path)).ToList();
        all.RemoveAll(heldBack.Contains);
        var stood = standing.Values.Select(step => step.Change).ToList();
        try
        {
            Commit(all);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the writer must go on: quitting waits for it. Each retry that fails the same way is not logged.
            var next = new SavingHoldup(GetFileName(refused), SavingHoldup.TroubleOf(failure));
            if (next != holdup)
                Log.Error($"{string.Join(", ", all.Select(change => change.Path))} could not be written: {failure.Message}");
            foreach (var change in all)
                failed[change.Path] = change;
            SetHoldup(next);
            return;
        }

        failed.Clear();
        foreach (var change in heldBack)
            failed[change.Path] = change;
        lock (gate)
        {
            foreach (var change in all.Concat(stood).Where(change => standing.GetValueOrDefault(change.Path)?.Change != change))
            {
                if (unwritten.GetValueOrDefault(change.Path) == change)
                    unwritten.Remove(change.Path);
            }
        }

        var waiting = standing.Values.Select(step => step.Change).Concat(heldBack).FirstOrDefault();
        SetHoldup(waiting is null ? null : new SavingHoldup(GetFileName(waiting.Path), SavingTrouble.Held));
    }

    // The same holdup keeps its instance, so that whoever shows it need not look again.
    void SetHoldup(SavingHoldup? next)
    {
        if (next != holdup)
            holdup = next;
    }

    // A file that is held is tried again, in case whatever kept it from being moved has let go.
    bool MayReplace(string path)
    {
        lock (gate)
        {
            if (!held.Contains(path))
                return true;
        }

        if (!MoveAside(path, quiet: true))
            return false;
        lock (gate)
            held.Remove(path);
        return true;
    }

    bool MoveAside(string path, bool quiet)
    {
        Exception? refusal = null;
        try
        {
            if (!IsThere(path))
                return true;
            for (int copy = 1; copy <= MostAsideCopies; copy++)
            {
                string aside = copy == 1 ? path + ".damaged" : $"{path}.damaged{copy}";
                if (IsThere(aside))
                    continue;
                try
                {
                    faults.Check(faults.Write, path);
                    if (Directory.Exists(path))
                        Directory.Move(path, aside);
                    else
                        File.Move(path, aside);
                    Log.Warning($"{path} could not be used and was set aside as {GetFileName(aside)}.");
                    return true;
                }
                catch (Exception failure) when (AtomicFile.IsFileFailure(failure) && IsThere(aside))
                {
                    // Something took the name meanwhile.
                }
            }
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            refusal = failure;
        }

        if (!quiet)
            Log.Error($"{path} could not be set aside, so it is kept as it is and not written over: {refusal?.Message ?? "no free name"}");
        return false;
    }

    /// <summary>A file's new content, or null for its deletion.</summary>
    sealed class Entry(string path, byte[]? content)
    {
        public string Path => path;

        public byte[]? Content => content;
    }

    sealed class Scope(DataFolder files) : IDisposable
    {
        bool isEnded;

        public void Dispose()
        {
            if (isEnded)
                return;
            isEnded = true;
            files.EndTogether();
        }
    }
}
