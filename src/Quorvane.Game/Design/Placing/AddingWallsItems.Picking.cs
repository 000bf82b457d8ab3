namespace Quorvane.Game;

public sealed partial class AddingWallsItems
{
    /// <summary>The segment whose item, face or cell lies at a world point. An item may reach over its neighbours.</summary>
    public WallProper? SlotAt(Vector2 point, bool throughItems = false)
    {
        var (row, col) = TileManager.CellAt(point);
        var slot = (throughItems ? null : Foremost(point, ofItems: true)) ?? Foremost(point, ofItems: false) ?? At(row, col);
        return slot is { active: true, IsCorner: false } ? slot : null;
    }

    WallProper? Foremost(Vector2 point, bool ofItems)
    {
        WallProper? foremost = null;
        foreach (var wall in spawnedWallAndTheirObjects)
        {
            var isHit = (ofItems ? wall.attachedChildObj : wall.Sprite).Find<Collider>()?.Contains(point) == true;
            if (isHit && (foremost is null || wall.Sprite.Order > foremost.Sprite.Order))
                foremost = wall;
        }

        return foremost;
    }
}
