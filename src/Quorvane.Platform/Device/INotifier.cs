namespace Quorvane.Platform.Device;

/// <summary>The system's notification area.</summary>
public interface INotifier
{
    void Show(string title, string text, NotificationImportance importance);

    /// <summary>Takes back those of the game's notifications that are still displayed, whichever run showed them.</summary>
    void ClearShown();
}
