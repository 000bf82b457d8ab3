namespace Quorvane.Tools.Sheets;

/// <summary>Each decoration on the cells that it takes, lifted as the game lifts it.</summary>
sealed class FloorDecorationSheet() : Sheet("floor-decorations", 10, 4)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        Labelled(ItemFamily.FloorDecor).Select(cell => (cell.Label, new Picture(cell.Label, pen => DrawOnFloor(pen, cell.Item))));

    static void DrawOnFloor(Pen pen, Item item)
    {
        var side = item.Row.NineSquare ? 3 : 1;
        pen.Flat(Shape.Polygon(Iso.Footprint(0, 0, side, side, 0).Select(corner => Iso.Project(corner.X, corner.Y))), Palette.Plaster, 1);
        pen.Draw(item.Pictures.Front, 0, -Iso.FloorLift * Picture.UnitsPerWorldUnit);
    }
}
