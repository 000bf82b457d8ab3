namespace Quorvane.Platform.Device;

/// <summary>All that the game asks of the operating system, apart from its window, sound and files.</summary>
public sealed record DeviceServices(
    ICredentialStore Credentials,
    INotifier Notifier,
    ILinkOpener Links,
    IShareSheet Share,
    IDeviceInfo Info,
    IStoreReview Review);
