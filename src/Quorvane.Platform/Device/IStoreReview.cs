namespace Quorvane.Platform.Device;

public interface IStoreReview
{
    /// <summary>Invites the player to rate the game in its store.</summary>
    void Request();
}
