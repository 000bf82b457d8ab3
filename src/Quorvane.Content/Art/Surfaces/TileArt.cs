namespace Quorvane.Content.Art;

/// <summary>Floor tiles, with the pivot at their centre.</summary>
public static class TileArt
{
    const float Reach = Swatch.Cell / 2 + Swatch.Bleed;

    /// <summary>The design mode's outline of one cell.</summary>
    public static readonly Picture CellGrid = new("cell-grid", pen =>
    {
        var cell = Rectangle(-47, -47, 94, 94, 9);
        using (pen.TopFace(0, 0))
        {
            pen.Stroke(cell, Shadow.Alpha(0.24f), 8);
            pen.Fill(cell, White.Alpha(0.08f), White.Alpha(0.7f));
        }
    });

    public static ItemPictures Draw(ItemRow row)
    {
        var (pattern, theme) = (FloorPatterns.Named(row.Design), row.Materials());
        var half = new Vector2(Iso.HalfTileWidth, Iso.HalfTileHeight) * (2 * Reach / Swatch.Cell) + Vector2.One;
        return new ItemPictures(new Picture($"tile.{row.Theme}.{row.Design}", pen => Lay(pen, pattern, theme), new Rect(-half, 2 * half)));
    }

    static void Lay(Pen pen, Action<Swatch, Theme> pattern, Theme theme)
    {
        // Cut as one layer: cut stroke by stroke, the mortar beneath would show along the edge.
        using (pen.TopFace(0, 0))
        using (pen.Clip(Rectangle(-Reach, -Reach, 2 * Reach, 2 * Reach)))
        using (pen.Fade(1))
            pattern(new Swatch(pen, -Swatch.Cell / 2, Swatch.Cell / 2), theme);
    }
}
