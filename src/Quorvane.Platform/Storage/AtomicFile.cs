namespace Quorvane.Platform.Storage;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    internal const string TemporaryEnding = ".tmp";

    /// <summary>Writes a file that only the user can read.</summary>
    /// <param name="durable">Whether to wait for the disk, so that the content also survives a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        string temporary = path + TemporaryEnding;
        try
        {
            WriteWhole(temporary, content, durable);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Writes a new file in place, which only the user can read. A failure may leave a part of it.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> content, bool durable)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(content);
        stream.Flush(flushToDisk: durable);
    }

    /// <summary>Whether the file system refused something, as against a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
