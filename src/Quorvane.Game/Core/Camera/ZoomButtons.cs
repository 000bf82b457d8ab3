namespace Quorvane.Game;

/// <summary>For a plain zoom button, which heeds neither windows nor the tutorial.</summary>
public sealed class ZoomIn : Component
{
    const float Nearest = 4;

    public void OnClickZoomIn()
    {
        if (Scene.Camera.Size > Nearest)
            Scene.Camera.Size--;
    }
}

/// <inheritdoc cref="ZoomIn"/>
public sealed class ZoomOut : Component
{
    const float Farthest = 9;

    public void OnClickZoomOut()
    {
        if (Scene.Camera.Size < Farthest)
            Scene.Camera.Size++;
    }
}
