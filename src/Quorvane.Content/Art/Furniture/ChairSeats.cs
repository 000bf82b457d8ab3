/*
 * Draws the lower part of a chair in one of several styles, from the floor to a seat whose top
 * lies at Height. The methods keep no state and paint straight onto the pen, so the order of calls
 * is the order of covering: parts go from the floor upwards, and repeated parts from the far side
 * to the near one. Neighbouring parts often overlap slightly in height, which hides the joins.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Chairs from the floor up to the seat. Each looks the same from the front and from behind.</summary>
static class ChairSeats
{
    const float Height = 0.58f;

    public static void Cushioned(Pen pen, Theme theme)
    {
        pen.Legs(0.24f, 0.1f, 0.42f, theme.Frame);
        pen.Box(0, 0, 0.64f, 0.64f, 0.38f, 0.48f, theme.Frame, 0.08f);
        pen.Box(0, 0, 0.55f, 0.52f, 0.48f, Height, theme.Main, 0.16f);
    }

    public static void Wooden(Pen pen, Theme theme)
    {
        SplayedLegs(pen, theme.Frame, 8);
        pen.Box(0, 0, 0.62f, 0.62f, 0.44f, 0.52f, theme.Frame, 0.14f);
        pen.Cylinder(0, 0, 0.24f, 0.52f, Height, theme.Main);
    }

    public static void Slatted(Pen pen, Theme theme)
    {
        pen.Legs(0.25f, 0.09f, 0.46f, theme.Frame, 1);
        pen.Box(0, 0, 0.6f, 0.6f, 0.42f, 0.52f, theme.Frame);
        // The slats sit at 0.24, 0.08, -0.08 and -0.24, a step of 0.16, so a width of 0.135 leaves
        // gaps of 0.025. Going from far to near lets a nearer slat cover the one behind it.
        foreach (var row in Spaced(0.24f, -0.24f, 4))
            pen.Box(row, 0, 0.135f, 0.64f, 0.52f, Height, theme.Main, 0.02f);
    }

    public static void Round(Pen pen, Theme theme)
    {
        SplayedLegs(pen, theme.Frame, 5);
        pen.Cylinder(0, 0, 0.34f, 0.44f, 0.5f, theme.Frame);
        pen.Lathe(0, 0, [(0.3f, 0.5f), (0.3f, 0.55f), (0.26f, Height)], theme.Main);
    }

    public static void Swivel(Pen pen, Theme theme)
    {
        pen.Lathe(0, 0, [(0.26f, 0), (0.26f, 0.04f), (0.08f, 0.12f)], theme.Frame);
        pen.Cylinder(0, 0, 0.055f, 0.1f, 0.42f, theme.Frame);
        pen.Cylinder(0, 0, 0.34f, 0.4f, 0.47f, theme.Frame);
        pen.Lathe(0, 0, [(0.33f, 0.47f), (0.33f, 0.54f), (0.29f, Height)], theme.Trim);
    }

    public static void Upholstered(Pen pen, Theme theme)
    {
        pen.Legs(0.26f, 0.11f, 0.16f, theme.Frame);
        pen.Box(0, 0, 0.7f, 0.68f, 0.14f, 0.44f, theme.Main, 0.1f);
        // This band is 0.01 wider each way than the body below it, so it stands out as a thin rim
        // where body and cushion meet.
        pen.Box(0, 0, 0.71f, 0.69f, 0.42f, 0.46f, theme.Surface, 0.1f);
        pen.Box(0, 0, 0.68f, 0.66f, 0.46f, Height, theme.Main, 0.16f);
    }

    public static void Folding(Pen pen, Theme theme)
    {
        foreach (var row in Spaced(0.27f, -0.27f, 2))
        {
            pen.Rod(new(row, 0.28f, 0.02f), new(row, -0.26f, 0.52f), theme.Frame, 6);
            pen.Rod(new(row, -0.28f, 0.02f), new(row, 0.26f, 0.52f), theme.Frame, 6);
        }

        var canvas = Rectangle(-30, -30, 60, 60, 3);
        pen.LevelBoard(canvas, Height, 0.05f, theme.Surface, detail: () =>
        {
            // The stripes start at -30, -13, 4 and 21 and are 9 deep, so the last one ends exactly
            // on the canvas edge at 30.
            foreach (var y in Spaced(-30, 21, 4))
                pen.Fill(Rectangle(-30, y, 60, 9), theme.Main);
        });
    }

    public static void Drum(Pen pen, Theme theme)
    {
        var drum = pen.Lathe(0, 0, [(0.26f, 0), (0.32f, 0.22f), (0.31f, 0.48f)], theme.Frame);
        // The lines below run past the drum at both ends, and clipping to the silhouette that
        // Lathe returned trims them to its curved edges.
        using (pen.Clip(drum))
        {
            foreach (var x in Spaced(-36, 36, 7))
                pen.Stroke(Segment(x, -46, x * 0.9f, 20), theme.Frame.Outline.Alpha(0.45f), 1.4f);
            pen.Tube(Arc(0, -14, 44, 21, 0, 180), theme.Trim, 4, 1);
        }

        pen.Lathe(0, 0, [(0.33f, 0.46f), (0.33f, 0.54f), (0.28f, Height)], theme.Main);
    }

    public static void Block(Pen pen, Theme theme)
    {
        pen.Box(0, 0, 0.64f, 0.64f, 0, 0.5f, theme.Frame, 0.05f);
        pen.OnBothFaces(0.32f, () => pen.Glint(new Rect(-26, -44, 52, 40)));
        pen.LevelBoard(Puff(0, 0, 28, 28, 12), Height, 0.07f, theme.Main);
    }

    public static void Tasselled(Pen pen, Theme theme)
    {
        foreach (var (row, col) in Corners(0.26f))
        {
            // The upright plane is released at the end of each pass, so the next leg is placed
            // from the cell again and not from this leg.
            using var place = pen.Upright(row, col);
            pen.Pipe("M0,-42C8,-28 -4,-16 0,-4", theme.Frame, 7);
            pen.Ball(0, -3, 6, theme.Frame);
        }

        pen.Box(0, 0, 0.68f, 0.68f, 0.36f, 0.46f, theme.Frame, 0.08f);
        pen.OnBothFaces(0.34f, () =>
        {
            foreach (var x in Spaced(-24, 24, 5))
                pen.Flat(Ellipse(x, -34, 3.5f, 6), theme.Trim, 1);
        });
        pen.Box(0, 0, 0.62f, 0.6f, 0.46f, Height, theme.Main, 0.18f);
    }

    /// <summary>
    /// Feet stand at 0.26 and the tops lean in to 0.26 * 0.72, about 0.19, at height 0.46. The
    /// caller must draw a seat afterwards that starts below 0.46, or the bare rod ends would show.
    /// </summary>
    static void SplayedLegs(Pen pen, Colour colour, float width)
    {
        foreach (var (row, col) in Corners(0.26f))
            pen.Rod(new(row, col, 0.02f), new(row * 0.72f, col * 0.72f, 0.46f), colour, width);
    }
}
