namespace Quorvane.Game;

/// <summary>One segment of the back walls, with its paint and whatever hangs on it.</summary>
public sealed partial class WallProper(int row, int col) : Component
{
    public const int NoItem = -1;
    public const int BarePlaster = 53;

    // Items are wider than their segment, so they are drawn over all the walls.
    const int ItemOrderLift = 1200;
    const int CornerOrder = 700;

    public readonly int oldRow = row;
    public readonly int oldCol = col;
    public readonly Sprite attachedChildObj = new() { Layer = Layers.Walls, Order = TileManager.OrderOf(row, col) + ItemOrderLift };

    /// <summary>The segment has been raised.</summary>
    public bool active;

    /// <summary>The catalogue index of its paint.</summary>
    public int arrayValue;

    /// <summary>The catalogue index of its item, plus one.</summary>
    public int innerArrayVal = NoItem;

    public string attachedChildType = "";

    /// <summary>The pictures that were last committed, to go back to after a preview.</summary>
    public Picture? oldSprite;

    public Picture? oldinnerSprite;

    public Sprite Sprite => (Sprite)Node;
    public bool HasItem => attachedChildType.Length > 0 && innerArrayVal != NoItem;
    public bool IsOnLastColumn => oldCol == TileManager.gridColumnsY - 1;

    /// <summary>The segment behind the angle of the two walls, which has no face to paint.</summary>
    public bool IsCorner => IsOnLastColumn && oldRow == TileManager.gridRowsX - 1;

    public static WallProper Build(int row, int col)
    {
        var wall = new WallProper(row, col);
        var sprite = new Sprite(name: Kinds.Wall) { Layer = Layers.Walls, LocalPosition = TileManager.PositionOf(row, col) };
        sprite.Order = wall.IsCorner ? CornerOrder : TileManager.OrderOf(row, col);
        sprite.Mirrored = wall.attachedChildObj.Mirrored = wall.IsOnLastColumn && !wall.IsCorner;
        sprite.Carrying(wall).With(wall.attachedChildObj.Carrying(Collider.OfPicture()));
        if (!wall.IsCorner)
            sprite.Attach(Collider.OfPicture());
        return wall;
    }

    public void ShowPaint(Picture paint) => Sprite.Picture = IsCorner ? WallArt.Corner : paint;

    /// <summary>Shows an item of a kind at that kind's height.</summary>
    public void ShowItem(Picture? picture, string kind)
    {
        (attachedChildObj.Picture, attachedChildObj.Name) = (picture, kind);
        attachedChildObj.LocalPosition = new Vector2(0, kind switch { Kinds.Door => 2, Kinds.Window => 4, _ => 1 });
    }
}
