namespace Quorvane.Platform.Device;

/// <param name="Target">What took the picture; empty when nothing did.</param>
public sealed record ShareOutcome(bool IsShared, string Target)
{
    public static ShareOutcome NotShared { get; } = new(false, "");
}
