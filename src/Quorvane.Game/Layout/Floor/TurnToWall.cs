namespace Quorvane.Game;

/// <summary>How objects and walls take and free cells.</summary>
public sealed class TurnToWall(TileManager tileManager)
{
    public void SetWall(int row, int col, bool blocked) => tileManager.grid[row, col].IsWall = blocked;

    public void SetFootprint(int row, int col, int eatsCells, bool blocked)
    {
        foreach (var cell in TileManager.Footprint(row, col, eatsCells))
            SetWall(cell.Row, cell.Col, blocked);
    }

    public void SetNames(int row, int col, string name) => tileManager.addSetNames(row, col, name);
}
