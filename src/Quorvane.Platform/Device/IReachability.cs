namespace Quorvane.Platform.Device;

public interface IReachability
{
    /// <summary>Raised on the main thread, with the new value of <see cref="IsOnline"/>.</summary>
    event Action<bool>? Changed;

    bool IsOnline { get; }
}
