/*
 * Maps a wall segment to its cells and switches it between what is hung and what is merely shown.
 * Hang changes the stored item and then redraws through ShowCommitted, which also undoes a
 * preview.
 */
namespace Quorvane.Game;

public sealed partial class WallProper
{
    const float MiddleHeight = 2;

    public (int Row, int Col) Cell => (oldRow, oldCol);

    /// <summary>
    /// The floor cell one step inside: (24, 26) gives (23, 26), and (20, 35) gives (20, 34).
    /// </summary>
    public (int Row, int Col) CellInFront => IsOnLastColumn ? (oldRow, oldCol - 1) : (oldRow - 1, oldCol);

    public Vector2 Middle => Node.Position + new Vector2(0, MiddleHeight);

    public bool IsDoorway => oldRow == TileManager.doorRow1 && oldCol is TileManager.doorCol1 or TileManager.doorCol2;

    /// <summary>Hangs an item for good; with none, bares the segment.</summary>
    public void Hang(ItemData? item)
    {
        (attachedChildType, innerArrayVal, oldinnerSprite) = (item?.Kind ?? "", item?.indexDB + 1 ?? NoItem, item?.img);
        // The stored index is one above the catalogue's, so item 0 is kept as 1; a null item gives
        // NoItem.
        ShowCommitted();
    }

    /// <summary>Takes back any preview and tint.</summary>
    public void ShowCommitted()
    {
        ShowPaint(oldSprite!);
        ShowItem(oldinnerSprite, IsDoorway ? Kinds.Door : attachedChildType);
        attachedChildObj.Tint = Colour.Plain;
    }
}
