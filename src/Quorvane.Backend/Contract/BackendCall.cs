namespace Quorvane.Backend;

/// <summary>One call on its way to the service, by either road. Not a record, so that printing it cannot reveal the token.</summary>
public sealed class BackendCall
{
    public required string Operation { get; init; }
    public required byte[] Body { get; init; }
    public string? Title { get; init; }
    public string? Token { get; init; }
}
