namespace Quorvane.Game;

public sealed partial class TileManager
{
    /// <summary>The first free cell among those that lie the given steps from a piece of furniture.</summary>
    public (int Row, int Col)? FirstFreeAround(ObjectInfo placed, params ReadOnlySpan<(int Rows, int Cols)> steps)
    {
        foreach (var (rows, cols) in steps)
        {
            if (!IsWall(placed.oldRow + rows, placed.oldCol + cols))
                return (placed.oldRow + rows, placed.oldCol + cols);
        }

        return null;
    }
}
