/*
 * Keeps a current view of whether the server can be reached. Each pump calls VerifyWhenDue, which
 * starts a probe once the interval has passed, and a failed call may ask for one sooner through
 * Verify. The probe runs on the shared CallQueue, and its result comes back through Accept inside
 * a later pump, so state changes stay on the pumping thread.
 */
namespace Quorvane.Backend;

/// <summary>Follows the server's health check. An embedded service is always verified.</summary>
public sealed class ReachabilityVerifier
{
    static readonly TimeSpan IntervalWhileVerified = TimeSpan.FromSeconds(30);
    static readonly TimeSpan IntervalOtherwise = TimeSpan.FromSeconds(5);

    readonly ITransport transport;
    readonly CallQueue queue;
    readonly TimeProvider time;
    /// <summary>
    /// The earliest date makes the first pump probe at once.
    /// </summary>
    DateTimeOffset lastAnswer = DateTimeOffset.MinValue;
    /// <summary>
    /// Set by Verify and cleared by Accept, so at most one probe is under way.
    /// </summary>
    bool probing;

    internal ReachabilityVerifier(ITransport transport, CallQueue queue, TimeProvider time)
    {
        this.transport = transport;
        this.queue = queue;
        this.time = time;
        Status = transport.IsEmbedded ? ReachabilityStatus.Verified : ReachabilityStatus.PendingVerification;
    }

    /// <summary>Raised inside <see cref="BackendClient.Pump"/>.</summary>
    public event Action<ReachabilityStatus>? StatusChanged;

    public ReachabilityStatus Status { get; private set; }

    /// <summary>Tests again now. The status stands until the answer comes.</summary>
    public void Verify()
    {
        if (probing || transport.IsEmbedded)
            return;

        probing = true;
        queue.Start(async () =>
        {
            var status = await transport.ProbeAsync();
            return () => Accept(status);
        });
    }

    internal void VerifyWhenDue()
    {
        var interval = Status == ReachabilityStatus.Verified ? IntervalWhileVerified : IntervalOtherwise;
        // The clock may also have been put back.
        if ((time.GetUtcNow() - lastAnswer).Duration() >= interval)
            Verify();
    }

    void Accept(ReachabilityStatus status)
    {
        probing = false;
        // The interval runs from the answer, not from the start of the probe.
        lastAnswer = time.GetUtcNow();
        if (status == Status)
            return;

        Status = status;
        StatusChanged?.Invoke(status);
    }
}
