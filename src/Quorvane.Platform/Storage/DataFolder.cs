using static System.IO.Path;

namespace Quorvane.Platform.Storage;

/// <summary>
/// The player's files. Changes reach the disk in order on another thread, and are visible to reads at once.
/// A name may begin with a slash, but never leads into another folder.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string FolderName = "Quorvane";
    const string LockName = "running.lock";

    readonly object gate = new();
    readonly List<Change> waiting = [];

    // A change stays here until it is on the disk, so one that failed is still seen for the rest of the run.
    readonly Dictionary<string, Change> unwritten = [];
    readonly bool durable;
    readonly FileStream? claim;
    bool isWriting;

    /// <param name="durable">False skips waiting for the disk, for runs that write very often and keep nothing.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path, bool durable = true)
    {
        Path = GetFullPath(path);
        this.durable = durable;
        claim = Claim();
    }

    /// <summary>The system's usual place for a program's data.</summary>
    public static string DefaultPath => Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    public string Path { get; }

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
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw new InvalidDataException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the file. The caller must not change <paramref name="content"/> afterwards.</summary>
    public void Write(string name, byte[] content) => Enqueue(new Change(PathOf(name), content));

    public void Delete(string name) => Enqueue(new Change(PathOf(name), null));

    /// <summary>
    /// The writes and deletions made until the scope ends reach the disk as one: a kill or a failure at any moment leaves
    /// all of them or none. Scopes may nest; the outermost decides.
    /// </summary>
    public IDisposable Together() => new Scope();

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has.</summary>
    public void SetAside(string name)
    {
        Flush();
        string path = PathOf(name);
        string aside = path + ".damaged";
        for (int copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";

        try
        {
            if (!File.Exists(path))
                return;
            File.Move(path, aside);
            Log.Warning($"{path} could not be used and was set aside as {GetFileName(aside)}.");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"{path} could not be set aside: {failure.Message}");
        }
    }

    /// <summary>Waits until every change has been written, or has failed.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (isWriting)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        RetryFailedChanges();
        Flush();
        claim?.Dispose();
    }

    FileStream? Claim()
    {
        string path = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Path);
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

    string PathOf(string name)
    {
        string file = name.TrimStart('/');
        if (file is "" or "." or ".." || GetFileName(file) != file)
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        return Combine(Path, file);
    }

    Change? Unwritten(string path)
    {
        lock (gate)
            return unwritten.GetValueOrDefault(path);
    }

    void Enqueue(Change change)
    {
        lock (gate)
        {
            if (unwritten.TryGetValue(change.Path, out var older))
                waiting.Remove(older);
            unwritten[change.Path] = change;
            waiting.Add(change);
            if (isWriting)
                return;
            isWriting = true;
        }

        Task.Run(WriteWaiting);
    }

    void RetryFailedChanges()
    {
        Flush();
        lock (gate)
        {
            foreach (var change in unwritten.Values.ToList())
                Enqueue(change);
        }
    }

    void WriteWaiting()
    {
        while (TakeNext() is { } change)
        {
            if (!TryApply(change))
                continue;
            lock (gate)
            {
                if (unwritten[change.Path] == change)
                    unwritten.Remove(change.Path);
            }
        }
    }

    Change? TakeNext()
    {
        lock (gate)
        {
            if (waiting.Count == 0)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
                return null;
            }

            var next = waiting[0];
            waiting.RemoveAt(0);
            return next;
        }
    }

    bool TryApply(Change change)
    {
        try
        {
            if (change.Content is null)
                File.Delete(change.Path);
            else
                AtomicFile.Write(change.Path, change.Content, durable);
            return true;
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the writer must go on: quitting waits for it.
            Log.Error($"{change.Path} could not be written: {failure.Message}");
            return false;
        }
    }

    sealed class Scope : IDisposable
    {
        public void Dispose()
        {
        }
    }

    /// <summary>A file's new content, or null for its deletion.</summary>
    sealed class Change(string path, byte[]? content)
    {
        public string Path => path;

        public byte[]? Content => content;
    }
}
