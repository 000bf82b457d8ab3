/*
 * Draws the expansion arrows on the lawn and opens the cells that a purchase frees. CreateArrows
 * makes a tappable arrow and a locked look-alike for each side, and ShowArrows swaps them and puts
 * them beside the present edge. IncreaseTilesIfNeeded opens a line of cells but leaves the locked
 * edge alone, so the caller has to move it afterwards.
 */
namespace Quorvane.Game;

public sealed partial class TileManager
{
    /// <summary>
    /// Fixed places along the edge; Garden leaves its hedge open within one cell of them.
    /// </summary>
    public const int RightArrowCol = 30;
    public const int LeftArrowRow = 20;

    public readonly Sprite arrow1Right = Arrow(Effects.ExpandArrow, mirrored: false);
    public readonly Sprite arrow2Left = Arrow(Effects.ExpandArrow, mirrored: true);
    public readonly Sprite arrow1RightLocked = Arrow(Effects.ExpandArrowLocked, mirrored: false);
    public readonly Sprite arrow2LeftLocked = Arrow(Effects.ExpandArrowLocked, mirrored: true);

    public void CheckArrowVisible() => ShowArrows(offered: true);

    /// <summary>Puts the locked look-alikes in the arrows' place.</summary>
    public void HideExpandArrows() => ShowArrows(offered: false);

    /// <summary>Opens the locked row or column next to the restaurant. Its floor shows as bare from the next start.</summary>
    public void IncreaseTilesIfNeeded(string side)
    {
        // With the edge at its start of 15 and 23, right opens row 15 from column 24 to 35, which
        // is 12 cells. An unknown side opens nothing.
        var line = Cells.Where(cell => side switch
        {
            TileArrow.Right => cell.X == xLockedRows && cell.Y > yLockedCols,
            TileArrow.Left => cell.Y == yLockedCols && cell.X > xLockedRows,
            _ => false,
        });

        foreach (var cell in line)
        {
            (cell.Visibility, cell.IsWall, cell.spriteName) = (true, false, UnpaintedTile);
            tileMatrix[cell.X, cell.Y].Picture = gameScript.newDataBase.tileImgs[ExteriorTile];
        }
    }

    static Sprite Arrow(Picture picture, bool mirrored) => new Sprite(picture) { Layer = Layers.InsideObjs, Mirrored = mirrored }.Hidden();

    static void PlaceArrow(Sprite arrow, bool shown, int row, int col)
    {
        arrow.Shown = shown;
        arrow.Position = PositionOf(row, col) + new Vector2(0, Iso.FloorLift);
        arrow.Order = OrderOf(row, col);
    }

    /// <summary>
    /// The locked pair gets no collider or TileArrow here, so a tap on it opens no popup.
    /// </summary>
    void CreateArrows() =>
        Node.With(Offer(arrow1Right, TileArrow.Right), Offer(arrow2Left, TileArrow.Left), arrow1RightLocked, arrow2LeftLocked);

    Sprite Offer(Sprite arrow, string side) => arrow
        .Carrying(Collider.Box(new Vector2(1.8f, 1.1f)), new TileArrow(gameScript, side))
        .Animated((sprite, seconds) => sprite.Scale = new Vector2(1 + 0.05f * MathF.Sin(seconds * 4)));

    /// <summary>
    /// Shows at most one arrow of each pair, and neither once that side is at -1.
    /// </summary>
    void ShowArrows(bool offered)
    {
        // One cell outside the restaurant: a locked row of 15 puts the right arrow on row 14. At 0
        // it stays on row 0, so it doesn't leave the grid.
        var (row, col) = (Math.Max(xLockedRows - 1, 0), Math.Max(yLockedCols - 1, 0));
        PlaceArrow(arrow1Right, offered && xLockedRows != -1, row, RightArrowCol);
        PlaceArrow(arrow1RightLocked, !offered && xLockedRows != -1, row, RightArrowCol);
        PlaceArrow(arrow2Left, offered && yLockedCols != -1, LeftArrowRow, col);
        PlaceArrow(arrow2LeftLocked, !offered && yLockedCols != -1, LeftArrowRow, col);
    }
}
