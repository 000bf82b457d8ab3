namespace Quorvane.Backend;

public enum ReachabilityStatus
{
    /// <summary>Nothing answered.</summary>
    Offline,

    PendingVerification,

    /// <summary>The server answered that it is unwell.</summary>
    Error,

    /// <summary>Something else answered, such as the sign-in page of a public network.</summary>
    Mismatch,

    Verified,
}
