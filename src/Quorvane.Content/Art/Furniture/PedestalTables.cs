/*
 * Draws round or nearly round tables on a central support, with the height taken from TableArt. A
 * method paints its support first, either with Stem or with shapes of its own, and then the top,
 * usually as a LevelBoard whose callback decorates the surface and is clipped to it. Toadstool
 * instead shapes its cap on the lathe. Inside those callbacks a hundred units make one cell and
 * the origin is the centre of the top; clipped art on barrels, caps and cups uses the pen's
 * untilted coordinates.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Tables that stand on one foot.</summary>
static class PedestalTables
{
    const float Height = TableArt.Height;
    const float Radius = 52;

    static Shape Top => Circle(0, 0, Radius);

    public static void Cafe(Pen pen, Theme theme)
    {
        Stem(pen, theme.Frame);
        pen.LevelBoard(Top, Height, 0.08f, theme.Frame, theme.Surface, () =>
        {
            pen.Fill(Puff(0, 0, 31, 31, 14, jitter: 0), White, theme.Surface.Shade, 1.3f);
            pen.Stroke(Circle(0, 0, 25), theme.Main.Light, 2.4f, dash: 5);
            // At radius 49 and a width of 4 the ring covers 47 to 51, just inside the rim at 52.
            // Changing Radius moves it along with the edge.
            pen.Stroke(Circle(0, 0, Radius - 3), theme.Trim, 4);
        });
    }

    public static void Barrel(Pen pen, Theme theme)
    {
        var barrel = pen.Lathe(0, 0, [(0.28f, 0), (0.35f, 0.3f), (0.35f, 0.55f), (0.28f, 0.86f)], Oak);
        using (pen.Clip(barrel))
        {
            pen.Stroke("M-30,-70Q-42,-20 -28,14M-10,-70Q-14,-20 -9,20M10,-70Q14,-20 9,20M30,-70Q42,-20 28,14", Oak.Shade, 1.6f);
            pen.Tube(Arc(0, -18, 47, 22, 0, 180), theme.Main, 5, 1.2f);
        }

        pen.LevelBoard(Top, Height, 0.09f, theme.Main, theme.Surface, () =>
        {
            pen.Stroke(Circle(0, 0, Radius - 4), theme.Main.Light, 8);
            // The shorter star is turned by 45 degrees so that its points show between those of
            // the longer one, which is painted over it.
            pen.Fill(Star(0, 0, 28, 8, 4).Turned(45), theme.Trim.Light);
            pen.Fill(Star(0, 0, 40, 9, 4), theme.Main);
        });
    }

    public static void Record(Pen pen, Theme theme)
    {
        Stem(pen, theme.Frame);
        pen.LevelBoard(Top, Height, 0.1f, theme.Frame, Iron, () =>
        {
            foreach (var groove in Spaced(26, 46, 4))
                pen.Stroke(Circle(0, 0, groove), Iron.Light, 1.2f);
            pen.Flat(Circle(0, 0, 19), theme.Trim, 1.2f);
            pen.Fill(Circle(0, 0, 4), theme.Surface);
        });
    }

    public static void Toadstool(Pen pen, Theme theme)
    {
        pen.LevelBoard(Puff(0, 0, 26, 26, 9), 0.04f, 0.04f, theme.Main);
        pen.Lathe(0, 0, [(0.17f, 0.04f), (0.21f, 0.18f), (0.14f, 0.8f)], theme.Surface);
        var cap = pen.Lathe(0, 0, [(0.5f, 0.74f), (0.55f, 0.8f), (0.53f, 0.89f), (0.47f, Height)], Tomato);
        // The clip lasts to the end of the method, so spots near the edge are cut off by the cap's
        // outline. They are drawn as flattened ellipses because no tilted plane is in use here.
        using var clip = pen.Clip(cap);
        foreach (var (x, y) in new[] { (-42, -102), (4, -116), (44, -100), (-8, -82), (-54, -68), (34, -58), (-16, -52), (68, -76) })
            pen.Fill(Ellipse(x, y, 10, 6), theme.Surface);
    }

    public static void Peppermint(Pen pen, Theme theme)
    {
        Stem(pen, theme.Trim);
        pen.LevelBoard(Top, Height, 0.13f, theme.Main, theme.Surface, () =>
        {
            // The outer edge runs from (56, 0) to (49, 28), about 30 degrees. Six copies 60
            // degrees apart therefore leave equal wedges of the surface colour, and the part
            // beyond radius 52 is clipped.
            Shape swirl = "M0,0Q26,-20 56,0L49,28Q30,-6 0,0Z";
            for (var degrees = 0; degrees < 360; degrees += 60)
                pen.Fill(swirl.Turned(degrees), theme.Main);
        });
    }

    public static void Cupcake(Pen pen, Theme theme)
    {
        var paper = pen.Lathe(0, 0, [(0.28f, 0), (0.45f, 0.8f)], theme.Trim);
        using (pen.Clip(paper))
        {
            // The pleats spread by 1.7 towards the top, from 32 to 54 at the outermost, to follow
            // the widening paper.
            foreach (var x in Spaced(-32, 32, 7))
                pen.Stroke(Segment(x, 20, x * 1.7f, -70), theme.Trim.Shade, 2.2f);
        }

        pen.LevelBoard(Puff(0, 0, 46, 46, 12, jitter: 0), Height, 0.16f, theme.Main, detail: () =>
        {
            // Sprinkles alternate between distances of 26 and 38 from the centre. An even count
            // keeps that alternation unbroken where the circle closes.
            for (var i = 0; i < 14; i++)
                pen.Stroke(Segment(26 + i % 2 * 12, -3, 29 + i % 2 * 12, 3).Turned(i * 360f / 14), i % 3 == 0 ? Butter : White, 3.4f);
        });
    }

    public static void Planet(Pen pen, Theme theme)
    {
        pen.Cylinder(0, 0, 0.28f, 0, 0.08f, theme.Frame);
        pen.Ball(0, -42, 40, theme.Main);
        // The ring sweeps 240 degrees and leaves 120 open, where it would pass behind the ball. It
        // is painted after the ball so that the rest lies in front.
        pen.Tube(Arc(0, -36, 54, 17, -30, 240), theme.Trim, 4, 1.2f);
        pen.LevelBoard(Top, Height, 0.08f, theme.Frame, theme.Surface, () =>
        {
            foreach (var (x, y, size) in new[] { (-22, -18, 11), (24, 10, 13), (-14, 26, 7), (16, -28, 6) })
                pen.Fill(Circle(x, y, size), theme.Surface.Mix(theme.Main, 0.2f), theme.Surface.Shade, 1.4f);
        });
    }

    public static void Constellation(Pen pen, Theme theme)
    {
        Vector2[] stars = [new(-30, -20), new(-8, -28), new(4, -4), new(30, -10), new(26, 24), new(-14, 24)];
        pen.Lathe(0, 0, [(0.32f, 0), (0.32f, 0.05f), (0.06f, 0.5f)], theme.Main);
        pen.Lathe(0, 0, [(0.06f, 0.44f), (0.3f, 0.86f)], theme.Main);
        // Four points at 54 with notches at 50 make almost a regular octagon, and the turn of 22
        // degrees is about half the angle between its corners.
        pen.LevelBoard(Star(0, 0, 54, 50, 4).Turned(22), Height, 0.09f, theme.Trim, theme.Frame, () =>
        {
            // The order of the array is the path of this line. It is drawn before the stars so
            // that they cover its bends.
            pen.Stroke(Polyline(stars), theme.Trim, 1.4f);
            foreach (var star in stars)
                pen.Fill(Star(star.X, star.Y, 7, 3), Butter);
        });
    }

    public static void Gilded(Pen pen, Theme theme)
    {
        pen.Pipe("M0,-70C-46,-60 -4,-20 -44,-2q-10,0 -8,-10M0,-70C46,-60 4,-20 44,-2q10,0 8,-10M0,-70V16", theme.Frame, 8);
        pen.Ball(0, -30, 10, theme.Trim);
        pen.LevelBoard(Puff(0, 0, 47, 47, 8, jitter: 0, roundness: 0.85f), Height, 0.11f, theme.Frame, detail: () =>
        {
            pen.Flat(Circle(0, 0, 41), theme.Main, 1.2f);
            pen.Flat(Star(0, 0, 33, 20, 8), theme.Surface, 1);
            pen.Flat(Circle(0, 0, 10), theme.Frame, 1);
        });
    }

    /// <summary>
    /// The column starts at 0.14, inside the foot that ends at 0.16, and stops at 0.86. The caller
    /// must draw a top afterwards that hides the column's end.
    /// </summary>
    static void Stem(Pen pen, Colour colour)
    {
        pen.Lathe(0, 0, [(0.28f, 0), (0.28f, 0.05f), (0.08f, 0.16f)], colour);
        pen.Cylinder(0, 0, 0.06f, 0.14f, 0.86f, colour);
    }
}
