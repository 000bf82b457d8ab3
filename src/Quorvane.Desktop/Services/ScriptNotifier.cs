using System.ComponentModel;
using System.Diagnostics;
using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <summary>
/// Notifications on Windows and macOS, through the script host that each comes with.
/// The scripts are fixed: the texts reach them as environment variables or arguments, and so cannot become code.
/// </summary>
public sealed class ScriptNotifier : INotifier
{
    const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing;
        $tray = New-Object System.Windows.Forms.NotifyIcon;
        $tray.Icon = [System.Drawing.SystemIcons]::Information;
        $tray.Visible = $true;
        $tray.ShowBalloonTip(8000, $env:NOTIFICATION_TITLE, $env:NOTIFICATION_TEXT, 'None');
        Start-Sleep 8;
        $tray.Dispose()
        """;

    const string MacScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    public void Show(string title, string text, NotificationImportance importance)
    {
        try
        {
            Process.Start(OperatingSystem.IsWindows() ? OnWindows(title, text) : OnMac(title, text))?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"A notification could not be shown: {failure.Message}");
        }
    }

    public void ClearShown()
    {
        // These fade by themselves, and neither host can take one back.
    }

    static ProcessStartInfo OnWindows(string title, string text) =>
        new(Path.Combine(Environment.SystemDirectory, @"WindowsPowerShell\v1.0\powershell.exe"), ["-NoProfile", "-Command", WindowsScript])
        {
            CreateNoWindow = true,
            Environment = { ["NOTIFICATION_TITLE"] = title, ["NOTIFICATION_TEXT"] = text },
        };

    static ProcessStartInfo OnMac(string title, string text) => new("/usr/bin/osascript", ["-e", MacScript, "--", title, text]);
}
