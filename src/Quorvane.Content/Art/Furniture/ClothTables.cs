/*
 * Draws tables covered by a cloth, with the table height taken from TableArt so that they match
 * it. The square designs paint any legs first, then the hanging sides through OnBothFaces and
 * Scalloped or their own shapes, and last the top through Cloth, which runs a pattern callback
 * clipped to the cloth. Skirted is round and builds its own skirt and top instead. On the faces
 * and the top, a hundred drawing units make one cell, so a Reach of 0.47 matches the 47 in the
 * shapes.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Tables laid with a cloth.</summary>
static class ClothTables
{
    const float Height = TableArt.Height;
    const float Reach = 0.47f;

    public static void Gingham(Pen pen, Theme theme)
    {
        pen.Legs(0.33f, 0.12f, 0.8f, theme.Frame, 0.65f);
        pen.OnBothFaces(Reach, () =>
        {
            pen.Flat(Scalloped(24, 6), White, 1.6f);
            pen.Stroke("M-45,-78H45", theme.Main, 4);
            pen.Stroke("M-45,-84.5H45", theme.Main, 1.5f);
        });
        Cloth(pen, White, () =>
        {
            // Bands start at -40.3, -17.2, 5.9 and 29, about as wide as the gaps between them.
            // They are translucent, so the squares where two bands cross come out darker, as in
            // woven gingham.
            foreach (var at in Spaced(-40.3f, 29, 4))
            {
                pen.Fill(Rectangle(at, -47, 11.4f, 94), theme.Main.Alpha(0.26f));
                pen.Fill(Rectangle(-47, at, 94, 11.4f), theme.Main.Alpha(0.26f));
            }
        });
    }

    public static void Picnic(Pen pen, Theme theme)
    {
        pen.Legs(0.34f, 0.13f, 0.8f, theme.Frame, 1);
        pen.OnBothFaces(Reach, () => pen.Flat(Scalloped(16, 9), theme.Main, 1.6f));
        Cloth(pen, theme.Main.Light, () =>
        {
            foreach (var x in Spaced(-31, 31, 3))
            {
                // With positions -31, 0 and 31 the test picks the two diagonals: five daisies in
                // the surface colour, four in the trim colour. The exact comparison works because
                // the middle value comes out as exactly 0.
                foreach (var y in Spaced(-31, 31, 3))
                    pen.Daisy(x, y, 9, x == y || x == -y ? theme.Surface : theme.Trim);
            }
        });
    }

    public static void Woven(Pen pen, Theme theme)
    {
        // The number of colours also sets the spacing of pennants and stripes. Keep at least two,
        // since Spaced divides by the count less one.
        Colour[] threads = [theme.Trim, theme.Surface, Tomato, theme.Main, Tomato, theme.Surface, theme.Trim];
        pen.Legs(0.33f, 0.13f, 0.8f, theme.Frame);
        pen.OnBothFaces(Reach, () =>
        {
            foreach (var (x, colour) in Spaced(-40, 40, threads.Length).Zip(threads))
                pen.Flat(((Shape)"M-7,-95H7V-76L0,-64L-7,-76Z").Moved(x, 0), colour, 1.2f);
        });
        Cloth(pen, theme.Main, () =>
        {
            foreach (var (y, colour) in Spaced(-40, 40, threads.Length).Zip(threads))
                pen.Fill(Rectangle(-47, y - 7, 94, 14), colour.Light);
            pen.Stroke("M-48,3l8,-6l8,6l8,-6l8,6l8,-6l8,6l8,-6l8,6l8,-6l8,6l8,-6l8,6", theme.Surface);
        });
    }

    public static void Banquet(Pen pen, Theme theme)
    {
        pen.OnBothFaces(Reach, () =>
        {
            // The cloth falls from -95 to -13 and its scallops reach -6, almost to the floor, so
            // no legs are drawn.
            pen.Flat(Scalloped(82, 6), theme.Surface, 1.6f);
            pen.Stroke("M-31,-70V-14M-16,-64V-14M0,-70V-14M16,-64V-14M31,-70V-14", theme.Surface.Shade, 1.6f);
            pen.Flat("M-47,-95H47V-82Q24,-48 0,-82Q-24,-48 -47,-82Z", theme.Main, 1.6f);
            pen.Stroke("M-46,-82Q-24,-50 0,-82Q24,-50 46,-82", theme.Frame, 3);
            pen.Flat("M0,-84L5,-58H-5Z", theme.Frame, 1.2f);
        });
        Cloth(pen, theme.Main.Light, () =>
        {
            pen.Fill(Rectangle(-36, -36, 72, 72, 6), theme.Surface, theme.Frame, 3);
            pen.Stroke(Star(0, 0, 28, 18, 8), theme.Frame.Light);
        });
    }

    public static void Skirted(Pen pen, Theme theme)
    {
        pen.Legs(0.24f, 0.09f, 0.6f, theme.Frame);
        var skirt = pen.Lathe(0, 0, [(0.55f, 0.5f), (0.5f, Height)], theme.Main, theme.Surface);
        // Taking the top disc out of the clip keeps the fold lines on the hanging part only.
        using (pen.Clip(skirt - Iso.Disc(0, 0, Height, 0.5f)))
        {
            foreach (var x in Spaced(-60, 60, 7))
                pen.Stroke(Segment(x, -90, x * 1.12f, 0), theme.Main.Outline.Alpha(0.35f), 1.6f);
        }

        // Angles between 0 and pi give only the lower half of the ellipse on screen, which is the
        // near side of the hem.
        foreach (var angle in Spaced(0.1f, MathF.PI - 0.1f, 15))
            pen.Flat(Circle(74 * MathF.Cos(angle), 37 * MathF.Sin(angle) - 49, 5), theme.Trim, 1.1f);
        using var plane = pen.TopFace(0, 0, Height);
        pen.Stroke(Puff(0, 0, 37, 37, 16, jitter: 0), theme.Main.Light, 2.2f);
    }

    /// <summary>The part of a cloth that hangs over one side.</summary>
    static Shape Scalloped(float drop, int scallops)
    {
        // Six scallops give a radius of 7.83 and centres 15.67 apart, so they touch without gaps
        // and end flush with the cloth at -47 and 47.
        var radius = 47f / scallops;
        return Spaced(radius - 47, 47 - radius, scallops)
            .Aggregate(Rectangle(-47, -95, 94, drop), (hem, x) => hem + Ellipse(x, drop - 95, radius, 7));
    }

    static void Cloth(Pen pen, Colour colour, Action pattern)
    {
        var square = Rectangle(-47, -47, 94, 94, 2);
        using var plane = pen.TopFace(0, 0, Height);
        pen.Fill(square, colour);
        using (pen.Clip(square))
            pattern();
        // The edges are stroked after the pattern's clip has ended, so they keep their full width
        // and lie over the pattern.
        pen.Stroke("M-47,-47H47V47", colour.Outline, 1.6f);
        pen.Stroke("M-47,-46V47H46", colour.Mix(White, 0.6f), 1.6f);
    }
}
