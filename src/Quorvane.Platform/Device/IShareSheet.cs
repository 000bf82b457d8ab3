namespace Quorvane.Platform.Device;

public interface IShareSheet
{
    /// <summary>Writes the picture into the cache folder and offers it to the player.</summary>
    ShareOutcome Share(SharedPicture picture);
}
