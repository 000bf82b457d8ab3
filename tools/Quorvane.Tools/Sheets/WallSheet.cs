namespace Quorvane.Tools.Sheets;

/// <summary>Each paint on a short run of wall, so that a seam would show.</summary>
sealed class WallSheet() : Sheet("walls", 9, 3)
{
    /// <summary>Three segments, the middle one on the origin's cell.</summary>
    public static void Raise(Pen pen, Picture segment)
    {
        for (var col = 1; col >= -1; col--)
        {
            using (pen.Upright(0, col))
                pen.Draw(segment);
        }
    }

    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        Labelled(ItemFamily.Wall).Select(cell => (cell.Label, new Picture(cell.Label, pen => Raise(pen, cell.Item.Pictures.Front))));
}
