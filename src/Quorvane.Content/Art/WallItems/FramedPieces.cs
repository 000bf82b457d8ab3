/*
 * Draws the wall pieces that are boards or have a border, each centred on the origin. Landscape,
 * Menu and Cupcake pass their picture to Frame, which mounts a board and opens a clipped recess in
 * it. Mirror does the same with curved shapes of its own, while ChefSign and Neon are mounted
 * boards with their design on top. Colours come from the theme, apart from fixed ones that keep a
 * subject recognisable.
 */
using static Quorvane.Content.Art.Hanging;

namespace Quorvane.Content.Art;

/// <summary>Pictures, boards and signs.</summary>
static class FramedPieces
{
    /// <summary>
    /// Painted from far to near: sun, hills, then the house. The hills reach well beyond the recess
    /// and depend on its clip.
    /// </summary>
    public static void Landscape(Pen pen, Theme theme) => Frame(pen, 46, 40, theme.Trim, Glass, () =>
    {
        pen.Fill(Circle(18, -14, 10), Butter);
        pen.Fill(Ellipse(-24, 36, 50, 32), Leaf.Light);
        pen.Fill(Ellipse(32, 42, 50, 28), Leaf);
        pen.Flat(Rectangle(-24, -6, 18, 15), White, 1);
        pen.Fill("M-28,-5l13,-13l13,13ZM-17,9v-8h5v8Z", Tomato);
    });

    public static void Menu(Pen pen, Theme theme) => Frame(pen, 45, 62, theme.Frame, Colour.Hex(0x3E5553), () =>
    {
        pen.Stroke("M-20,-24H20M-15,-28A15,14 0 0 1 15,-28ZM0,-43v-3", Cream, 2.6f);
        // Four lines at y = -6, 10, 26 and 42, within a recess that ends at 54. The middle strokes
        // end at 12 and 2 by turns, so the dishes look like names of different lengths.
        foreach (var (index, chalk) in new[] { Rose, Butter, Mint, Sky }.Index())
        {
            var y = index * 16 - 6;
            pen.Fill(Circle(-28, y, 3.4f), chalk);
            pen.Stroke(Segment(-18, y, 12 - index % 2 * 10, y), Cream.Alpha(0.75f), 3);
            pen.Stroke(Segment(22, y, 29, y), chalk, 3);
        }
    });

    public static void ChefSign(Pen pen, Theme theme)
    {
        Shape board = "M-116,-34H-62Q0,-70 62,-34H116Q118,-16 132,-14V16Q118,18 116,36H-116Q-118,18 -132,16V-14Q-118,-16 -116,-34Z";
        Mount(pen, board, theme.Trim);
        // Unequal factors keep the border nearly even on a wide board: 5% of 132 is 6.6 and 15% of
        // 36 is 5.4.
        pen.Flat(board.Scaled(0.95f, 0.85f), Colour.Hex(0x25706E), 1.4f);
        pen.Shaded(Puff(0, -16, 27, 14, 7, jitter: 0) + Rectangle(-18, -10, 36, 33, 3), White, 3, 1.6f);
        pen.Stroke("M-17,13H17M-7,-4V7M7,-4V7", White.Shade);
        BothSides(pen, () =>
        {
            pen.Flat(Star(-56, 2, 19, 9), theme.Trim, 1.4f);
            pen.Flat(Star(-95, 2, 14, 6.5f), theme.Trim, 1.4f);
        });
    }

    public static void Neon(Pen pen, Theme theme)
    {
        Mount(pen, Rectangle(-46, -54, 92, 108, 18), Iron.Shade);
        Tubing("M-27,-4H19V10Q19,28 -4,28T-27,10ZM19,2Q35,0 34,10T17,19", Rose);
        Tubing("M-30,38H24", theme.Main.Light);
        Tubing("M-14,-16q-7,-7 0,-13t0,-13M4,-16q-7,-7 0,-13t0,-13", Butter);

        // Layers one path three times, from wide and faint to thin and bright. The order matters,
        // as the glow would dull the tube if it came later.
        void Tubing(Shape bend, Colour colour)
        {
            pen.Stroke(bend, colour.Alpha(0.25f), 13);
            pen.Stroke(bend, colour, 5.5f);
            pen.Shine(bend, 1.8f, 0.9f);
        }
    }

    /// <summary>
    /// The case comes first so that the icing hangs over its rim, and the cherry last.
    /// </summary>
    public static void Cupcake(Pen pen, Theme theme) => Frame(pen, 43, 52, theme.Main, theme.Trim.Light, () =>
    {
        pen.Flat("M-21,6H21L15,35H-15Z", Butter, 1.5f);
        pen.Stroke("M-10,10l3,22M0,10v22M10,10l-3,22", Butter.Shade);
        pen.Shaded(Puff(0, 0, 23, 10, 9) + Ellipse(0, -13, 16, 11), theme.Frame, 3, 1.5f);
        pen.Shaded(Circle(0, -28, 7), Tomato, 2, 1.5f);
    });

    /// <summary>
    /// The dotted line has radii 37 and 57, which puts it on the rim between the glass at 31 and 51
    /// and the outer edge at 41 and 62.
    /// </summary>
    public static void Mirror(Pen pen, Theme theme)
    {
        Mount(pen, Puff(0, 6, 41, 62, 18, jitter: 0) + Prints.Lily(22).Moved(0, -66), theme.Frame);
        pen.Stroke(Ellipse(0, 6, 37, 57), theme.Frame.Light, 3, dash: 4);
        Inset(pen, Ellipse(0, 6, 31, 51), Paint.Vertical(White, Sky.Mix(Steel, 0.6f)), theme.Frame, () =>
            pen.Shine("M-20,14l34,-40M-10,30l28,-32", 6, 0.8f));
        pen.Shaded(Prints.Lozenge(7, 9).Moved(0, 65), theme.Main, 2, 1.4f);
    }

    /// <summary>
    /// Takes half sizes, which must both be more than the moulding of 8 to leave an opening. Menu's
    /// 45 by 62 gives a recess of 2 * 37 = 74 by 2 * 54 = 108. The picture keeps the origin in the
    /// middle and is clipped to the recess.
    /// </summary>
    static void Frame(Pen pen, float halfWidth, float halfHeight, Colour frame, Paint ground, Action picture)
    {
        const float moulding = 8;
        Mount(pen, Rectangle(-halfWidth, -halfHeight, 2 * halfWidth, 2 * halfHeight, 5), frame);
        var opening = Rectangle(moulding - halfWidth, moulding - halfHeight, 2 * (halfWidth - moulding), 2 * (halfHeight - moulding), 2);
        Inset(pen, opening, ground, frame, picture);
    }
}
