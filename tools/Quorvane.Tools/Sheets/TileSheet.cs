namespace Quorvane.Tools.Sheets;

/// <summary>Each tile laid three by three, so that a seam would show.</summary>
sealed class TileSheet() : Sheet("tiles", 5, 6)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        Labelled(ItemFamily.Tile).Select(cell => (cell.Label, new Picture(cell.Label, pen => Lay(pen, cell.Item.Pictures.Front))));

    static void Lay(Pen pen, Picture tile)
    {
        for (var cell = 0; cell < 9; cell++)
        {
            using (pen.Upright(cell / 3, cell % 3))
                pen.Draw(tile);
        }
    }
}
