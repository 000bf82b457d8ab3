/*
 * Draws the hanging wall decorations, one method for each design that WallDecorArt.Draw can pick,
 * around the piece's own middle with y growing downwards. Each method paints from back to front,
 * so the order of its pen calls decides what covers what. Bunting and Lights leave the cord and
 * the spacing to Swags and supply only a single flag or bulb, hung from the origin.
 */
using static Quorvane.Content.Art.Hanging;

namespace Quorvane.Content.Art;

/// <summary>Decorations that dangle from a cord, a rail or a bracket.</summary>
static class StrungPieces
{
    public static void Bunting(Pen pen, Theme theme)
    {
        Colour[] cloths = [theme.Main, theme.Trim, Teal];
        // Eight flags share three colours, so the cycle runs on across the join of the loops: flag
        // 3 is theme.Main again and flag 4, the first of the second loop, is theme.Trim.
        Swags(pen, 4, i => Mount(pen, "M-14,0H14L0,38Z", cloths[i % cloths.Length]));
    }

    public static void Lights(Pen pen, Theme theme) => Swags(pen, 4, _ =>
    {
        pen.Glow(0, 16, 32, 32, Lamplight.Alpha(0.9f));
        pen.Fill(Ellipse(0, 17, 8.5f, 10.5f), Lamplight, Butter.Shade, 1.6f);
        pen.Fill(Rectangle(-4, 0, 8, 9, 2), theme.Frame.Outline);
    });

    public static void Pans(Pen pen, Theme theme)
    {
        var copper = Colour.Hex(0xE58A4E);
        Mount(pen, Rectangle(-48, -48, 96, 11, 4), theme.Frame);
        foreach (var (x, y, radius) in new[] { (-26, 20, 23), (14, -2, 17) })
        {
            // The handle runs down to the pan's centre, so it has to come before the disc that
            // hides its lower end.
            pen.Tube(Segment(x, -42, x, y), Iron, 5, 1.2f);
            Mount(pen, Circle(x, y, radius), copper);
            pen.Fill(Circle(x, y, radius - 6), copper.Shade, copper.Light);
        }

        pen.Tube("M40,-42V24", Steel, 3.5f, 1.2f);
        pen.Shaded(Ellipse(40, 32, 8, 11), Steel, 2, 1.5f);
    }

    public static void Basket(Pen pen, Theme theme)
    {
        pen.Stroke("M0,-62L-30,6M0,-62L30,6", Iron, 1.8f);
        pen.Flat(Circle(0, -63, 5), Iron);
        Mount(pen, "M-35,6H35Q32,44 0,44T-35,6Z", theme.Frame);
        pen.Stroke("M-30,22H30M-20,34H20M-14,8l4,34M14,8l-4,34", theme.Frame.Shade);
        pen.Shaded(Puff(0, -2, 38, 15, 12), theme.Main, 4, 1.6f);
        BothSides(pen, () =>
        {
            // Turned comes before Moved so that each blade turns about its own origin; the other
            // way round it would swing about the basket's middle.
            for (var i = 0; i < 6; i++)
                pen.Flat(Prints.Blade(19).Turned(i % 2 == 0 ? 145 : -145).Moved(-35 + i, i * 11), theme.Main, 1.3f);
        });
        for (var i = -1; i <= 1; i++)
            Shrubbery.Flower(pen, i * 21, Math.Abs(i) * 9 - 12, 11, i == 0 ? White : theme.Trim);
    }

    public static void Lantern(Pen pen, Theme theme)
    {
        pen.Glow(0, 0, 64, 68, Lamplight.Alpha(0.7f));
        pen.Stroke("M0,-70V52", Ink);
        pen.Flat(Circle(0, -70, 5), theme.Frame);
        pen.Flat(Rectangle(-15, -42, 30, 84, 3), Butter, 1.6f);
        pen.Fill(Ellipse(0, 0, 39, 35), Paint.Radial((0, Butter.Mix(theme.Trim, 0.4f)), (1, theme.Trim)), theme.Trim.Outline);
        pen.Stroke(Ellipse(0, 0, 26, 35), theme.Trim.Shade, 1.6f);
        pen.Stroke(Ellipse(0, 0, 10, 35), theme.Trim.Shade, 1.6f);
        pen.Flat("M-3,50h6l5,28h-16Z", theme.Trim, 1.4f);
    }

    public static void Mobile(Pen pen, Theme theme)
    {
        pen.Glow(0, -24, 60, 60, Lamplight.Alpha(0.6f));
        foreach (var (x, y, colour) in new[] { (-28, 40, theme.Trim), (0, 66, Butter), (28, 34, theme.Surface) })
        {
            // The threads start at y -6, inside the crescent, which is drawn after them and hides
            // their upper ends.
            pen.Stroke(Segment(x, -6, x, y), theme.Frame, 1.6f);
            Mount(pen, Star(x, y, 16, 8), colour);
        }

        Mount(pen, Circle(0, -30, 40) - Circle(16, -44, 33), Butter.Light);
        pen.Stroke("M-28,-26q5,5 10,0M-16,-8q6,4 11,-1", Butter.Outline);
    }

    public static void Stockings(Pen pen, Theme theme)
    {
        foreach (var (index, wool) in new[] { Tomato, theme.Main, Leaf }.Index())
        {
            using (pen.At(index * 74 - 80, -8))
            {
                Mount(pen, "M-16,0H16V38L30,46C44,56 34,74 18,68L-8,58Q-18,54 -16,40Z", wool);
                pen.Flat(Rectangle(-20, -8, 40, 18, 7), White, 1.5f);
                using (pen.At(0, 32))
                    Prints.Snowflake(pen, 11, White, 1.8f);
            }
        }

        pen.Shaded(Puff(0, -30, 120, 12, 34, jitter: 0.03f), Leaf.Shade, 3, 1.6f);
        // The remainder keeps the sign of i, so odd baubles sit at y -33 on the left and -27 on
        // the right, and even ones at -30.
        for (var i = -3; i <= 3; i++)
            pen.Shaded(Circle(i * 31, -30 + i % 2 * 3, 6), i % 2 == 0 ? Tomato : Butter, 2, 1.3f);
    }

    /// <summary>Two loops of cord across three segments, with things along them.</summary>
    static void Swags(Pen pen, int perLoop, Action<int> draw)
    {
        const float span = 142;
        const float top = -92;
        pen.Stroke("M-142,-92q71,56 142,0q71,56 142,0", Walnut.Outline, 1.8f);
        for (var i = 0; i < 2 * perLoop; i++)
        {
            // A loop's curve has its control point 56 below the ends, which gives a drop of 112 *
            // t * (1 - t). Item 0 of 4 has along 0.125, so it hangs at x -124.25, y -79.75, tilted
            // by 24. Change the path, span, top and 112 together, or the items leave the cord.
            var along = (i % perLoop + 0.5f) / perLoop;
            using (pen.At((i / perLoop - 1 + along) * span, top + 112 * along * (1 - along), 1, (0.5f - along) * 64))
                draw(i);
        }
    }
}
