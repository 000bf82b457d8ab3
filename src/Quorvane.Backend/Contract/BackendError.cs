namespace Quorvane.Backend;

public sealed record BackendError(string Operation, ErrorCode Code, string Message)
{
    /// <summary>Several lines, for a log or an error window.</summary>
    public string Report => $"{Message}\n{Operation}: {Code} ({(int)Code})";
}
