namespace Quorvane.Game;

/// <summary>The picture and collider of one cell.</summary>
public sealed class FloorTile : Sprite
{
    public FloorTile(int row, int col) : base(name: $"{row},{col}")
    {
        (Row, Col, Layer, LocalPosition) = (row, col, Layers.Floor, TileManager.PositionOf(row, col));
        Order = 50 - (row * TileManager.gridColumnsY + col);

        // A wall is thinner than its cell, whose floor would show behind its end.
        Opacity = TileManager.IsWallCell(row, col) ? 0 : 1;
        Attach(Collider.Diamond(2 * new Vector2(TileManager.tileWidth, TileManager.tileHeight)));
    }

    public int Row { get; }
    public int Col { get; }
}
