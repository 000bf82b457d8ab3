namespace Quorvane.Platform.Widgets;

/// <summary>
/// A widget's tier, and all that is in it, lies over every lower tier wherever the tree has them, for the eye and for the
/// pointer. Within a tier the tree's order holds.
/// </summary>
public enum Tier
{
    /// <summary>The hud and whatever else belongs to play.</summary>
    Play,

    /// <summary>Windows that shade the scene: nothing of play shows through them or takes a press under them.</summary>
    Window,

    /// <summary>What has to stay in sight over any window: a guide, a celebration, the loading screen.</summary>
    Front,
}
