namespace Quorvane.Backend;

/// <summary>Ends a call with a code and a message that its caller may see.</summary>
sealed class BackendException(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code => code;
}
