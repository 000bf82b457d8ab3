using System.Runtime.InteropServices;

namespace Quorvane.Platform.Storage;

/// <summary>Waits for the disk to hold a folder's names as they are, as flushing a file does for its content.</summary>
static class FolderSync
{
    /// <summary>Where the system has no way to, or refuses, nothing happens: the renames still land, only later.</summary>
    public static void Flush(string folder)
    {
        // NTFS keeps its renames in order by itself, and Windows opens no folder for this.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        Sync(handle);
        Close(handle);
    }

    const int ReadOnly = 0;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int handle);
}
