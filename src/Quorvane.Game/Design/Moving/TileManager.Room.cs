namespace Quorvane.Game;

public sealed partial class TileManager
{
    /// <summary>It belongs to the restaurant, and no wall stands on it.</summary>
    public bool IsFloor((int Row, int Col) cell) => GetVisibility(cell.Row, cell.Col) && !IsWallCell(cell.Row, cell.Col);

    /// <param name="moving">Its own cells count as free.</param>
    public bool HasRoom((int Row, int Col) centre, int eatsCells, ObjectInfo? moving = null) => Footprint(centre.Row, centre.Col, eatsCells)
        .All(cell => IsFloor(cell) && (!IsWall(cell.Row, cell.Col) || moving?.Covers(cell) == true));
}
