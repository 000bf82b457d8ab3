namespace Quorvane.Game;

/// <summary>Shows on its label how many frames were drawn in the last second.</summary>
public sealed class FrameCounter : Component
{
    /// <summary>The preference whose presence switches the counter on.</summary>
    public const string Key = "ShowFps";

    long framesBefore;

    protected override void OnStart()
    {
        framesBefore = Engine.Current.FramesDrawn;
        Every(1, Refresh);
    }

    void Refresh()
    {
        ((Label)Node).Text = $"{Engine.Current.FramesDrawn - framesBefore} FPS";
        framesBefore = Engine.Current.FramesDrawn;
    }
}
