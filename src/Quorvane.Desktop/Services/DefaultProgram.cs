using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop.Services;

static class DefaultProgram
{
    /// <summary>An opener still running after this has found a program, which keeps it waiting while it shows the address.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Hands an address, with no shell between, to the program that the player has chosen for its kind.</summary>
    public static Task<bool> Open(string address) => OperatingSystem.IsLinux() ? OpenOnLinux(address) : Task.FromResult((bool)SDL_OpenURL(address));

    // SDL reports success here once xdg-open has started, even with nothing installed that can open the address: its status says.
    static async Task<bool> OpenOnLinux(string address)
    {
        Process opener;
        try
        {
            opener = Process.Start("xdg-open", [address]);
        }
        catch (Win32Exception)
        {
            Log.Warning("No program opened the address: xdg-open is missing.");
            return false;
        }

        using (opener)
        {
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await opener.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            if (opener.ExitCode == 0)
                return true;
            Log.Warning($"No program opened the address: xdg-open ended with status {opener.ExitCode}.");
            return false;
        }
    }
}
