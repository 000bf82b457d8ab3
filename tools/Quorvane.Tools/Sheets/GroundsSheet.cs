/*
 * Composes the starting restaurant and its surroundings from single pieces, as two views of one
 * scene. View sets the camera and clips to its frame, and Draw lays the pieces from the farthest
 * to the nearest through Line and Put.
 */
using Quorvane.Content.Art;

namespace Quorvane.Tools.Sheets;

/// <summary>The bare starting restaurant in its grounds, from near and from as far as the camera goes.</summary>
sealed class GroundsSheet() : Sheet("grounds", 1, 1)
{
    const int FirstRow = 16;
    const int FirstCol = 24;
    const int WallRow = 24;
    const int WallCol = 35;

    protected override IEnumerable<(string Label, Picture Picture)> Cells() => [("near", View(750, 20, 28)), ("far", View(2200, 16, 22))];

    static Picture View(float halfHeight, float row, float col)
    {
        // A 16:9 frame: a half height of 750 gives a half width of about 1333.
        var half = new Vector2(halfHeight * 16 / 9, halfHeight);
        var view = new Rect(Iso.Project(row, col, 1.5f) - half, 2 * half);
        return new Picture("grounds", pen =>
        {
            var area = Shape.Rectangle(-half.X, -half.Y, view.Width, view.Height);
            using (pen.Clip(area))
            {
                pen.Fill(area, Palette.Lawn);
                // Moves the point looked at to the origin, which is the middle of both the clip
                // and the picture's frame.
                using (pen.At(-view.Centre.X, -view.Centre.Y))
                    Draw(pen);
            }
        }, new Rect(-half, 2 * half));
    }

    /// <summary>
    /// Higher rows and columns lie farther away, so the loops count down and nearer pieces cover
    /// those behind. The walls must follow the floor, the door and window must follow the wall they
    /// hang on, and the hedge comes last, as it stands in front.
    /// </summary>
    static void Draw(Pen pen)
    {
        foreach (var prop in Grounds.Props)
            Put(pen, prop.Picture, prop.Row, prop.Col);
        for (var row = WallRow - 1; row >= FirstRow; row--)
        {
            for (var col = WallCol - 1; col >= FirstCol; col--)
                Put(pen, First(ItemFamily.Tile), row, col);
        }

        Line(pen, FirstRow, FirstCol, _ => Grounds.Kerb);
        Line(pen, WallRow, WallCol, _ => First(ItemFamily.Wall));
        Put(pen, WallArt.End, WallRow, FirstCol);
        Put(pen, WallArt.End, FirstRow, WallCol, mirrored: true);
        Put(pen, WallArt.Corner, WallRow, WallCol);
        Put(pen, First(ItemFamily.Door), WallRow, 29, lift: 2);
        Put(pen, First(ItemFamily.Window), WallRow, 26, lift: 4);
        Line(pen, FirstRow - 1, FirstCol - 1, along => Grounds.Hedges[along % Grounds.Hedges.Count]);
    }

    /// <summary>Pieces along one row and, mirrored, along one column.</summary>
    static void Line(Pen pen, int row, int col, Func<int, Picture> piece)
    {
        for (var along = WallCol - 1; along >= FirstCol; along--)
            Put(pen, piece(along), row, along);
        for (var along = WallRow - 1; along >= FirstRow; along--)
            Put(pen, piece(along), along, col, mirrored: true);
    }

    static Picture First(ItemFamily family) => ItemCatalogue.Of(family)[0].Pictures.Front;

    /// <summary>
    /// The mirroring sits inside the placing, so a piece flips about its own origin and stays on
    /// its cell.
    /// </summary>
    static void Put(Pen pen, Picture picture, float row, float col, bool mirrored = false, float lift = 0)
    {
        using (pen.Upright(row, col, lift))
        using (pen.Stretch(mirrored ? -1 : 1, 1))
            pen.Draw(picture);
    }
}
