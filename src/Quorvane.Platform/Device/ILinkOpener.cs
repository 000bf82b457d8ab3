namespace Quorvane.Platform.Device;

public interface ILinkOpener
{
    /// <summary>
    /// Hands an http, https or mailto link to the system. Ends with whether a program took it: at once, or when the system has
    /// answered, off the main thread. Any other link is refused.
    /// </summary>
    Task<bool> Open(string link);
}
