/*
 * Marks grid cells in the TileManager as blocked or free, and names them, for furniture and wall
 * segments. SetFootprint picks one cell or the nine-cell footprint, and both ways end in SetWall.
 * Naming is a separate call that touches one cell.
 */
namespace Quorvane.Game;

/// <summary>How objects and walls take and free cells.</summary>
public sealed class TurnToWall(TileManager tileManager)
{
    public void SetWall(int row, int col, bool blocked)
    {
        if (blocked)
            tileManager.AddWall(row, col);
        else
            tileManager.RemoveWall(row, col);
    }

    public void SetNinerWall(int row, int col, bool blocked)
    {
        foreach (var cell in TileManager.Footprint(row, col, TileManager.NineCells))
            SetWall(cell.Row, cell.Col, blocked);
    }

    public void SetFootprint(int row, int col, int eatsCells, bool blocked)
    {
        // Any size other than NineCells, 0 included, counts as one cell.
        if (eatsCells == TileManager.NineCells)
            SetNinerWall(row, col, blocked);
        else
            SetWall(row, col, blocked);
    }

    public void SetNames(int row, int col, string name) => tileManager.addSetNames(row, col, name);
}
