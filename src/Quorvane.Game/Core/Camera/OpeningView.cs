namespace Quorvane.Game;

/// <summary>
/// Frames the starter room's furniture and wall items clear of the interface, whatever the window's shape: from the usual
/// view if it can, else where they have most room, else from farther out. A resize frames again until the player moves the view.
/// </summary>
public sealed class OpeningView(GameScript hub) : Component
{
    public static readonly Vector2 StartingView = new(2.3f, 4.1f);

    const float StartingSize = 7;
    const float FarthestSize = 14;

    // Screen pixels kept between the kitchen and the interface.
    const float Clearance = 12;

    // Places to try around the usual view, in world units, nearest first.
    static readonly Vector2[] Asides = [.. (
        from x in Enumerable.Range(-16, 33)
        from y in Enumerable.Range(-16, 33)
        select new Vector2(x, y) * 0.25f).OrderBy(offset => offset.LengthSquared())];

    (Vector2 Position, float Size, Vector2 Screen) framed;

    Camera Camera => Scene.Camera;

    /// <summary>The room that a restaurant starts with, and a bigger one still has in the same place.</summary>
    static bool IsInStarterRoom(int row, int col) => row > TileManager.initialXEdgeRow && col > TileManager.initialYEdgeCol;

    // At scene start, once the walls have their items.
    protected override void OnStart() => Frame();

    protected override void AfterFrame()
    {
        if (Engine.Current.ScreenSize != framed.Screen && Camera.Position == framed.Position && Camera.Size == framed.Size)
            Frame();
    }

    void Frame()
    {
        var kitchen = hub.objectsAdding.allSpawnedObjects.Where(placed => IsInStarterRoom(placed.oldRow, placed.oldCol))
            .Select(placed => placed.Sprite.WorldBounds)
            .Concat(hub.addingWallsItems.spawnedWallAndTheirObjects.Where(slot => slot.HasItem && IsInStarterRoom(slot.oldRow, slot.oldCol))
                .Select(slot => slot.attachedChildObj.WorldBounds))
            .ToList();
        var hud = hub.HudLayer.Tree(shownOnly: true).OfType<Widget>()
            .Where(widget => (widget.BlocksPointer || widget is Label or PictureView) && !hub.notices.Tree().Contains(widget))
            .Select(widget => widget.ScreenBounds).ToList();
        var screen = new Rect(Vector2.Zero, Engine.Current.ScreenSize);

        for (var size = StartingSize; size <= FarthestSize; size++)
        {
            Camera.Size = size;
            var (best, room) = (StartingView, Room(StartingView));
            var keepsUsualView = room >= Clearance;
            for (var i = 1; i < Asides.Length && !keepsUsualView; i++)
            {
                if (Room(StartingView + Asides[i]) is var more && more > room)
                    (best, room) = (StartingView + Asides[i], more);
            }

            // The usual view stays where it works; elsewhere the kitchen goes where it has most room.
            if (room >= Clearance)
            {
                Keep(best, size);
                return;
            }
        }

        Keep(StartingView, StartingSize);

        void Keep(Vector2 position, float size)
        {
            (Camera.Position, Camera.Size) = (position, size);
            framed = (position, size, Engine.Current.ScreenSize);
        }

        // Screen pixels between the kitchen and the nearest edge or piece of the interface; below 0 where they overlap.
        float Room(Vector2 view)
        {
            Camera.Position = view;
            var least = float.MaxValue;
            foreach (var world in kitchen)
            {
                var bounds = OnScreen(world);
                least = Math.Min(least, Math.Min(Math.Min(bounds.X - screen.X, screen.Right - bounds.Right),
                    Math.Min(bounds.Y - screen.Y, screen.Bottom - bounds.Bottom)));
                foreach (var piece in hud)
                    least = Math.Min(least, Math.Max(Math.Max(piece.X - bounds.Right, bounds.X - piece.Right),
                        Math.Max(piece.Y - bounds.Bottom, bounds.Y - piece.Bottom)));
            }

            return least;
        }
    }

    Rect OnScreen(Rect world) => Rect.Between(Camera.ToScreen(world.TopLeft), Camera.ToScreen(world.BottomRight));
}
