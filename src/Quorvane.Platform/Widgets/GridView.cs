/*
 * Places children in cells of one size, with the number of columns either set or worked out from
 * the width, and measures by the same count.
 */
using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>Children in equal cells, row by row from the top, each from the side where reading starts; the columns centred.</summary>
public sealed class GridView : Widget
{
    public GridView() => Anchor = Anchor.Fill;

    public Vector2 CellSize { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); } = 16;

    /// <summary>Null takes as many as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    Vector2 Pitch => CellSize + new Vector2(Gap);

    private protected override Vector2 MeasureContent(float room)
    {
        var count = 0;
        foreach (var _ in Content)
            count++;

        var columns = ColumnsIn(room);
        // Rows are rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3. Each pitch includes a
        // gap, so one is taken off again, which for no children would go below zero.
        return Vector2.Max(Vector2.Zero, new Vector2(Math.Min(columns, count), (count + columns - 1) / columns) * Pitch - new Vector2(Gap));
    }

    private protected override void ArrangeContent()
    {
        var columns = ColumnsIn(Inside.Width);
        var corner = new Vector2(Inside.Centre.X - (columns * Pitch.X - Gap) / 2, Inside.Y);
        var index = 0;
        foreach (var child in Content)
        {
            var column = LocalizationManager.RightToLeft ? columns - 1 - index % columns : index % columns;
            child.Arrange(new Rect(corner + new Vector2(column, index / columns) * Pitch, CellSize));
            index++;
        }
    }

    /// <summary>
    /// The last column needs no gap after it, so one is added to the width, and half a pixel
    /// absorbs rounding. Cells of 100 with gaps of 16 fit 3 times into 332: 348.5 / 116 is just
    /// over 3.
    /// </summary>
    int ColumnsIn(float width) => Columns ?? (int)Math.Clamp((width + Gap + 0.5f) / Pitch.X, 1, 1000);
}
