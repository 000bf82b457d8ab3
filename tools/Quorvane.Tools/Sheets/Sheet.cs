/*
 * Lays labelled pictures out in a grid on pages of fixed size. A subclass gives its grid in the
 * constructor and its pictures through Cells; Pages cuts those into grids and wraps each in a
 * Picture that runs Draw when it is drawn.
 */
namespace Quorvane.Tools.Sheets;

/// <summary>Pictures side by side with a label under each. Every subclass is written by the sheets verb.</summary>
abstract class Sheet(string name, int columns, int rows)
{
    const float Width = 1920;
    const float Height = 1080;
    const float LabelHeight = 26;

    public string Name => name;

    protected abstract IEnumerable<(string Label, Picture Picture)> Cells();

    /// <summary>
    /// With 7 columns and 2 rows, 30 cells give pages of 14, 14 and 2, the later ones ending in -2
    /// and -3. No cells give no pages.
    /// </summary>
    public IEnumerable<Picture> Pages() => Cells().Chunk(columns * rows).Select(
        (cells, page) => new Picture(page == 0 ? name : $"{name}-{page + 1}", pen => Draw(pen, cells), new Rect(0, 0, Width, Height)));

    /// <summary>A model's index and name, as its label.</summary>
    protected static IEnumerable<(string Label, Item Item)> Labelled(ItemFamily family) =>
        ItemCatalogue.Of(family).Select((item, index) => ($"{index} {item.Row.Theme} {item.Row.Design}", item));

    void Draw(Pen pen, (string Label, Picture Picture)[] cells)
    {
        pen.Fill(Shape.Rectangle(0, 0, Width, Height), Palette.Page);
        var size = new Vector2(Width / columns, Height / rows);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Cells fill row by row: with 7 columns, index 9 lands in column 2 of row 1, both
            // counted from zero.
            var card = new Rect(size * new Vector2(index % columns, index / columns), size).Inflate(-4);
            pen.Fill(Shape.Rectangle(card.X, card.Y, card.Width, card.Height, 14), Palette.Cream);
            pen.Fit(picture, card.Deflate(new Insets(10, 10, 10, LabelHeight + 4)));
            // Long labels shrink to fit: in 7 columns a card is about 266 wide, so the size drops
            // below 15 from 31 characters on.
            pen.Letters(label, card.Centre.X, card.Bottom - 9, Math.Min(15, 1.7f * card.Width / Math.Max(1, label.Length)), Palette.Ink);
        }
    }
}
