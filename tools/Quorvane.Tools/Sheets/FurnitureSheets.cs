/*
 * Stands furniture on floor tiles, with a base class that does all the drawing and a small
 * subclass for each family. Cells gathers a model's views, and OnTiles gives each view a slot of
 * its own.
 */
using Quorvane.Content.Art;

namespace Quorvane.Tools.Sheets;

/// <summary>Each model of a family on a tile, from the front and from behind, all at one scale.</summary>
abstract class FurnitureSheet(string name, ItemFamily family, int columns, int rows, float height) : Sheet(name, columns, rows)
{
    const float SlotWidth = 210;
    const float Footroom = 56;

    /// <summary>
    /// OfType drops a missing back view, so such a model gets one tile.
    /// </summary>
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        Labelled(family)
            .Select(cell => (cell.Label, OnTiles([.. new[] { cell.Item.Pictures.Front, cell.Item.Pictures.Back }.OfType<Picture>()])));

    /// <summary>
    /// The first tile is centred on the origin, so the frame starts half a slot to its left: two
    /// table views fill 420 by 206. At least one view is needed.
    /// </summary>
    protected Picture OnTiles(params Picture[] views) =>
        new(views[0].Name, pen => Draw(pen, views), new Rect(-SlotWidth / 2, -height, SlotWidth * views.Length, height + Footroom));

    static void Draw(Pen pen, Picture[] views)
    {
        foreach (var (slot, view) in views.Index())
        {
            using var place = pen.At(slot * SlotWidth, 0);
            // The flattening ends with the tile, so the furniture itself is drawn undistorted.
            using (pen.TopFace(0, 0))
                pen.Fill(Shape.Rectangle(-50, -50, 100, 100, 4), Palette.Plaster, Palette.Oak, 1);
            pen.Draw(view, 0, -Iso.FloorLift * Picture.UnitsPerWorldUnit);
        }
    }
}

sealed class TableSheet() : FurnitureSheet("tables", ItemFamily.Table, 6, 4, 150);

sealed class ChairSheet() : FurnitureSheet("chairs", ItemFamily.Chair, 4, 4, 190);

sealed class ApplianceSheet() : FurnitureSheet("appliances", ItemFamily.Appli, 4, 3, 260);

sealed class CounterSheet() : FurnitureSheet("counters", ItemFamily.Counter, 5, 4, 190)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        base.Cells().Append(("welcome post", OnTiles(WelcomePostArt.Picture)));
}
