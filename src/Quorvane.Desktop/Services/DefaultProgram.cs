using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop.Services;

static class DefaultProgram
{
    /// <summary>Hands an address, with no shell between, to the program that the player has chosen for its kind.</summary>
    public static bool Open(string address) => OperatingSystem.IsLinux() ? OpenOnLinux(address) : SDL_OpenURL(address);

    // SDL would report success here even with nothing installed that can open the address.
    static bool OpenOnLinux(string address)
    {
        try
        {
            _ = ReportFailure(Process.Start("xdg-open", [address]));
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    static async Task ReportFailure(Process opener)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
                Log.Warning($"No program opened the address: xdg-open ended with status {opener.ExitCode}.");
        }
    }
}
