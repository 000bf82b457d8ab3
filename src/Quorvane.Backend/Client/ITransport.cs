namespace Quorvane.Backend;

/// <summary>A road to the service. Its methods are only called off the main thread.</summary>
interface ITransport : IDisposable
{
    /// <summary>The service runs in this process: it is always reachable, and takes its calls in order.</summary>
    bool IsEmbedded { get; }

    Task<BackendReply> SendAsync(BackendCall call);

    Task<ReachabilityStatus> ProbeAsync();
}
