namespace Quorvane.Platform.Device;

public interface ILinkOpener
{
    /// <summary>Hands an http, https or mailto link to the system. Any other link, or a failure, is only logged.</summary>
    void Open(string link);
}
