namespace Quorvane.Game;

/// <summary>The grounds around the restaurant, which give way as it grows.</summary>
public sealed class Garden(TileManager tileManager) : Component
{
    // On the floor's layer, above its tiles: paths, then what stands behind the walls.
    const int FlatOrder = 60;
    const int KerbOrder = 70;
    const int BehindWallsOrder = 1000;

    // Cells between the restaurant's edge and the nearest prop, which leave room for the hedge and the arrows.
    const float Clearance = 1.4f;

    public void Refresh()
    {
        Node.DestroyChildren();
        Node.With(Grounds.Props.Where(prop => !IsInTheWay(prop)).Select(Plant));

        var (edgeRow, edgeCol) = (tileManager.xLockedRows, tileManager.yLockedCols);
        for (var col = edgeCol + 1; col < TileManager.gridColumnsY - 1; col++)
            Border(edgeRow + 1, col, mirrored: false, col - TileManager.RightArrowCol);
        for (var row = edgeRow + 1; row < TileManager.gridRowsX - 1; row++)
            Border(row, edgeCol + 1, mirrored: true, row - TileManager.LeftArrowRow);
    }

    protected override void OnStart() => Refresh();

    static bool IsBehindWalls(GroundProp prop) => prop.Row > TileManager.gridRowsX - 1.5f || prop.Col > TileManager.gridColumnsY - 1.5f;

    static Sprite Plant(GroundProp prop)
    {
        var (layer, order) = prop.Flat ? (Layers.Floor, FlatOrder)
            : IsBehindWalls(prop) ? (Layers.Floor, BehindWallsOrder - (int)(4 * (prop.Row + prop.Col)))
            : (Layers.InsideObjs, TileManager.OrderOf((int)MathF.Round(prop.Row), (int)MathF.Round(prop.Col)));
        return new Sprite(prop.Picture) { Layer = layer, Order = order, LocalPosition = TileManager.PositionOf(prop.Row, prop.Col) };
    }

    bool IsInTheWay(GroundProp prop) =>
        !IsBehindWalls(prop) && prop.Row > tileManager.xLockedRows + 0.5f - Clearance
            && prop.Col > tileManager.yLockedCols + 0.5f - Clearance;

    /// <summary>The kerb of one cell on the restaurant's edge, and the hedge beyond it unless an arrow lies there.</summary>
    void Border(int row, int col, bool mirrored, int cellsPastArrow)
    {
        Node.Add(new Sprite(Grounds.Kerb)
        {
            Layer = Layers.Floor,
            Order = KerbOrder,
            Mirrored = mirrored,
            LocalPosition = TileManager.PositionOf(row, col),
        });
        if (cellsPastArrow is >= -1 and <= 1)
            return;

        var (hedgeRow, hedgeCol) = mirrored ? (row, col - 1) : (row - 1, col);
        Node.Add(new Sprite(Grounds.Hedges[(cellsPastArrow + 60) / 5 % Grounds.Hedges.Count])
        {
            Layer = Layers.InsideObjs,
            Order = TileManager.OrderOf(hedgeRow, hedgeCol),
            Mirrored = mirrored,
            LocalPosition = TileManager.PositionOf(hedgeRow, hedgeCol),
        });
    }
}
