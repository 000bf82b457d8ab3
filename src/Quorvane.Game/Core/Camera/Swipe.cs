namespace Quorvane.Game;

/// <summary>Pans the camera by dragging.</summary>
public sealed class Swipe(GameScript gameScript) : Component
{
    const float limit_xMax = 12;
    const float limit_yMax = 6;
    const float limit_xMin = -12;
    const float limit_yMin = -15;
    const float speedSlow = 0.25f;

    // A dragged item takes the pointer; only this close to the screen's edge, as a share of its height, does the view follow.
    const float EdgeBand = 0.06f;

    public bool cameraCanMove = true;
    public bool isDraggingItem;
    public bool isHold;

    readonly float speed = GameConstan.buildType is GameConstan.BuildType.GooglePlay or GameConstan.BuildType.Amazon ? 10 : 25;
    Vector2 startPos;
    Vector2 endPos;

    Camera cameraM => Scene.Camera;
    bool IsSlow => gameScript.designOn && isDraggingItem;

    public static bool Pressed() => Input.Pressed;

    public static bool Released() => Input.Released;

    public static Vector2 GetMousePos() => Input.WorldPoint;

    public void SetCanMove(bool value) => cameraCanMove = value;

    public bool CanDragMoveCam() =>
        gameScript.isFriendLocation
            || (gameScript.tutorial.IsFinished && !gameScript.designbuttonProcess.scrollingThroughListOfItemsInCategory);

    public float DependingOnZoom() => 5 / cameraM.Size;

    /// <summary>Closes a share of the gap each frame, until the point that was pressed is under the pointer again.</summary>
    public void MoveCamera()
    {
        if (!CanDragMoveCam())
            return;

        cameraM.Position += IsSlow ? EdgePush() * speedSlow : (startPos - endPos) / cameraM.PixelsPerUnit * speed * DependingOnZoom();
        MapBoundries();
    }

    public void MapBoundries()
    {
        cameraM.Position = new Vector2(
            Within(cameraM.Position.X, limit_xMin, limit_xMax), Within(cameraM.Position.Y, limit_yMin, limit_yMax));

        static float Within(float value, float least, float most) => value < least ? least + 0.1f : value > most ? most - 0.1f : value;
    }

    protected override void AfterFrame()
    {
        if (gameScript.paused)
            return;

        if (!cameraCanMove || !(gameScript.AllWindowsClosed() || gameScript.isFriendLocation))
            isHold = false;
        else if (!gameScript.objectsAdding.openCookbook)
            Follow();
    }

    void Follow()
    {
        // Not only on the release itself, which may have come while a pause or the cookbook kept us from seeing it.
        isHold = Pressed() || (isHold && Input.Held);
        if (Pressed())
            Grab();
        if (!isHold)
            return;

        endPos = GetMousePos();
        MoveCamera();
    }

    /// <summary>Towards the edges that the pointer is near: 0 at the band's inner side, 1 at the edge; y up, as in the world.</summary>
    static Vector2 EdgePush()
    {
        var screen = Engine.Current.ScreenSize;
        var band = EdgeBand * screen.Y;
        var pointer = Input.Position;
        return new Vector2(Depth(pointer.X, screen.X), -Depth(pointer.Y, screen.Y));

        float Depth(float along, float length) =>
            Math.Clamp((along - (length - band)) / band, 0, 1) - Math.Clamp((band - along) / band, 0, 1);
    }

    void Grab()
    {
        gameScript.objectsAdding.MessageExit();
        startPos = GetMousePos();
    }
}
