namespace Quorvane.Game;

/// <summary>While its collider is held, slides a node to the left by one unit a frame.</summary>
public sealed class NextClick(Node stoveimg) : Component
{
    public bool clicks;

    protected override void OnPress()
    {
        clicks = true;
        OnFrame();
    }

    protected override void OnRelease() => clicks = false;

    protected override void OnFrame()
    {
        if (clicks)
            stoveimg.LocalPosition -= Vector2.UnitX;
    }
}
