using System.Net.NetworkInformation;
using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <summary>Whether the machine is on a network, looked at every few seconds off the main thread.</summary>
public sealed class NetworkReachability : IReachability, IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    readonly Timer timer;
    volatile bool lastSeen = true;

    public NetworkReachability() => timer = new Timer(_ => Look(), null, TimeSpan.FromSeconds(1), Interval);

    public event Action<bool>? Changed;

    public bool IsOnline { get; private set; } = true;

    /// <summary>Brings a change over to the main thread.</summary>
    public void Tick()
    {
        if (IsOnline == lastSeen)
            return;
        IsOnline = !IsOnline;
        Changed?.Invoke(IsOnline);
    }

    public void Dispose() => timer.Dispose();

    void Look()
    {
        try
        {
            lastSeen = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces of a network that works.
            lastSeen = true;
        }
    }
}
