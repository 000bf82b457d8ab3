namespace Quorvane.Game;

/// <summary>
/// Frames the starter kitchen clear of the interface, whatever the window's shape: from the usual view if it can, else a
/// little aside, else from farther out. A resize frames again until the player moves the view.
/// </summary>
public sealed class OpeningView(GameScript hub) : Component
{
    public static readonly Vector2 StartingView = new(2.3f, 4.1f);

    const float StartingSize = 7;
    const float FarthestSize = 14;

    // Screen pixels kept between the kitchen and the interface.
    const float Clearance = 8;

    // Places to try around the usual view, in world units, nearest first.
    static readonly Vector2[] Asides = [.. (
        from x in Enumerable.Range(-16, 33)
        from y in Enumerable.Range(-16, 33)
        select new Vector2(x, y) * 0.25f).OrderBy(offset => offset.LengthSquared())];

    (Vector2 Position, float Size, Vector2 Screen) framed;

    Camera Camera => Scene.Camera;

    /// <summary>The furniture that starts in the room, which a bigger restaurant still has in the same place.</summary>
    bool IsInStarterRoom(ObjectInfo placed) => placed.oldRow > TileManager.initialXEdgeRow && placed.oldCol > TileManager.initialYEdgeCol;

    protected override void OnCreated() => Frame();

    protected override void AfterFrame()
    {
        if (Engine.Current.ScreenSize != framed.Screen && Camera.Position == framed.Position && Camera.Size == framed.Size)
            Frame();
    }

    void Frame()
    {
        var kitchen = hub.objectsAdding.allSpawnedObjects.Where(IsInStarterRoom).Select(placed => placed.Sprite.WorldBounds).ToList();
        var hud = hub.HudLayer.Tree(shownOnly: true).OfType<Widget>().Where(widget => widget.BlocksPointer || widget is Label or PictureView)
            .Select(widget => widget.ScreenBounds.Inflate(Clearance)).ToList();
        var screen = new Rect(Vector2.Zero, Engine.Current.ScreenSize).Inflate(-Clearance);

        for (var size = StartingSize; size <= FarthestSize; size++)
        {
            Camera.Size = size;
            foreach (var aside in Asides)
            {
                Camera.Position = StartingView + aside;
                if (kitchen.TrueForAll(bounds => IsClear(OnScreen(bounds))))
                {
                    framed = (Camera.Position, Camera.Size, Engine.Current.ScreenSize);
                    return;
                }
            }
        }

        (Camera.Position, Camera.Size) = (StartingView, StartingSize);
        framed = (Camera.Position, Camera.Size, Engine.Current.ScreenSize);

        bool IsClear(Rect bounds) => bounds.X >= screen.X && bounds.Y >= screen.Y && bounds.Right <= screen.Right
            && bounds.Bottom <= screen.Bottom && !hud.Exists(bounds.Overlaps);
    }

    Rect OnScreen(Rect world) => Rect.Between(Camera.ToScreen(world.TopLeft), Camera.ToScreen(world.BottomRight));
}
