namespace Quorvane.Platform.Storage;

/// <summary>Why a change has not reached its file.</summary>
public enum SavingTrouble
{
    /// <summary>The file, or the folder, will not be replaced: another program may be holding it.</summary>
    Held,

    /// <summary>There is no room left on the disk.</summary>
    DiskFull,
}

/// <summary>A change that the data folder keeps trying to write.</summary>
/// <param name="FileName">The file's name in the folder, such as "GameSaved3.dat".</param>
public sealed record SavingHoldup(string FileName, SavingTrouble Trouble)
{
    internal static SavingTrouble TroubleOf(Exception failure) => IsDiskFull(failure) ? SavingTrouble.DiskFull : SavingTrouble.Held;

    // The system's own numbers: ENOSPC and EDQUOT on Linux and macOS, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    static bool IsDiskFull(Exception failure) => failure is IOException { HResult: var code }
        && (OperatingSystem.IsWindows() ? code is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : code is 28 || code == (OperatingSystem.IsMacOS() ? 69 : 122));
}
