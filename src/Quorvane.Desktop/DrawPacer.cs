namespace Quorvane.Desktop;

/// <summary>How much of the window the player can see.</summary>
public enum WindowView
{
    InFront,
    Behind,
    Unseen,
}

/// <summary>
/// Decides which frames are drawn. Play goes on at sixty steps a second wherever the window is, but a window behind others
/// is drawn at most twenty times a second, and one that cannot be seen not at all: drawing is most of what a frame costs.
/// </summary>
public sealed class DrawPacer
{
    public const int FramesPerSecondBehind = 20;

    // Half a step short, so that three whole steps make a frame even when their lengths do not add up exactly.
    const double SecondsBetweenFramesBehind = 1.0 / FramesPerSecondBehind - Engine.StepSeconds / 2;

    double secondsSinceDrawn = double.PositiveInfinity;

    /// <param name="secondsPlayed">The length of the steps just played.</param>
    public bool IsDue(WindowView view, double secondsPlayed)
    {
        // A window that comes back into sight shows at once what it missed.
        if (view == WindowView.Unseen)
        {
            secondsSinceDrawn = double.PositiveInfinity;
            return false;
        }

        secondsSinceDrawn += secondsPlayed;
        if (view == WindowView.Behind && secondsSinceDrawn < SecondsBetweenFramesBehind)
            return false;
        secondsSinceDrawn = 0;
        return true;
    }
}
