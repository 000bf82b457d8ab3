namespace Quorvane.Game;

public sealed partial class ObjectInfo
{
    public (int Row, int Col) Cell => (oldRow, oldCol);

    public bool Covers((int Row, int Col) cell) =>
        Math.Max(Math.Abs(cell.Row - oldRow), Math.Abs(cell.Col - oldCol)) <= (eatsCells == TileManager.NineCells ? 1 : 0);
}
