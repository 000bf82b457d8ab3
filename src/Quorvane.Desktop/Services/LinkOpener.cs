using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <param name="handOver">Gives an address to the system, and tells whether it was taken.</param>
public sealed class LinkOpener(Func<Uri, bool> handOver) : ILinkOpener
{
    public void Open(string link)
    {
        // The link itself stays out of the log: it may hold a friend's mail address.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning("A link that is neither a web nor a mail address was not opened.");
        else if (!handOver(address))
            Log.Warning($"No program answered for a link of the kind {address.Scheme}.");
    }
}
