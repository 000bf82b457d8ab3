namespace Quorvane.Platform.Storage;

/// <summary>
/// What trials put in a data folder's way, as a failing disk or another program holding a file would. Each check takes a
/// file's name in the folder and gives the failure to raise, or null to go on.
/// </summary>
public sealed class DiskFaults
{
    public Func<string, Exception?> Read { get; set; } = _ => null;

    /// <summary>Creating, replacing, moving or deleting the file.</summary>
    public Func<string, Exception?> Write { get; set; } = _ => null;

    /// <summary>Called on the writing thread at each step of a commit of several files, where a kill would stop it.</summary>
    public Action<string> Reached { get; set; } = _ => { };

    /// <summary>The failure that a full disk gives, as the system reports it.</summary>
    public static IOException DiskFull() =>
        new("There is not enough space on the disk.", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    internal void Check(Func<string, Exception?> check, string path)
    {
        if (check(Path.GetFileName(path)) is { } failure)
            throw failure;
    }
}
