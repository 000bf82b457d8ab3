/*
 * Turns a pinch or the wheel into steps of the camera's size after each frame. Only the sign of
 * the movement counts, so a fast pinch and a slow one both step by 1.
 */
namespace Quorvane.Game;

/// <summary>Zooms the camera by the wheel or a pinch, a unit at a time.</summary>
public sealed class NewZoom(GameScript gameScript) : Component
{
    bool IsFree => CanZoom() && (gameScript.AllWindowsClosed() || gameScript.isFriendLocation);

    public static float GetMAxZoomIn() => 5;

    public float GetMAxZoomOut() => gameScript.isFriendLocation ? 7 : 14;

    public bool CanZoom() => gameScript.isFriendLocation || gameScript.tutorial.IsFinished;

    public void OnClickZoomIn()
    {
        // The bound is tested before the step: size 6 goes to 5 and stops, but 5.5 would still go
        // to 4.5.
        if (Scene.Camera.Size > GetMAxZoomIn() && IsFree)
            Scene.Camera.Size--;
    }

    public void OnClickZoomOut()
    {
        if (Scene.Camera.Size < GetMAxZoomOut() && IsFree)
            Scene.Camera.Size++;
    }

    protected override void AfterFrame()
    {
        if (Input.Fingers is [var first, var second, ..])
        {
            // Taking away each finger's movement gives the distance before it moved: 90 then and
            // 100 now makes 10, which zooms in.
            var before = Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement);
            Zoom(Vector2.Distance(first.Position, second.Position) - before);
        }

        Zoom(Input.Wheel);
    }

    void Zoom(float inwards)
    {
        if (inwards > 0)
            OnClickZoomIn();
        else if (inwards < 0)
            OnClickZoomOut();
    }
}
