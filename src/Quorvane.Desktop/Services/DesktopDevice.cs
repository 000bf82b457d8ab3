/*
 * Picks the device services by operating system and bundles them for the game, which reads them
 * from Services; notifications go through ScriptNotifier on Windows and macOS and through
 * BusNotifier elsewhere.
 */
using Quorvane.Desktop.Windowing;
using Quorvane.Platform.Device;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop.Services;

/// <summary>This system's form of each device service.</summary>
public sealed class DesktopDevice : IDisposable
{
    public DesktopDevice(DataFolder files, GameWindow window, string storePage)
    {
        // One opener serves both plain links and the store page.
        var links = new LinkOpener(DefaultProgram.Open);
        Services = new DeviceServices(
            new KeyringCredentials(files.Path, new EncryptedFileCredentials(files)),
            OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? new ScriptNotifier() : new BusNotifier(files),
            links,
            new ViewerShareSheet(Path.Combine(files.Path, "cache"), DefaultProgram.Open),
            new DesktopInfo(window),
            new StorePageReview(links, storePage));
    }

    public DeviceServices Services { get; }

    /// <summary>
    /// The cast skips a notifier that holds nothing to dispose; BusNotifier closes its bus
    /// connection here.
    /// </summary>
    public void Dispose() => (Services.Notifier as IDisposable)?.Dispose();
}
