using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <param name="handOver">Gives an address to the system, and tells whether it was taken.</param>
public sealed class LinkOpener(Func<string, Task<bool>> handOver) : ILinkOpener
{
    // Matched as text, because Uri refuses a mail address whose "@" is escaped.
    static readonly string[] Schemes = ["http://", "https://", "mailto:"];

    public Task<bool> Open(string link)
    {
        // The link itself stays out of the log: it may hold a friend's mail address.
        string? scheme = Array.Find(Schemes, start => link.StartsWith(start, StringComparison.OrdinalIgnoreCase));
        if (scheme is null || link.Any(char.IsControl))
        {
            Log.Warning("A link that is neither a web nor a mail address was not opened.");
            return Task.FromResult(false);
        }

        return handOver(link);
    }
}
