/*
 * Draws trees, firs, bushes and flowers upwards from a foot at the origin, which makes heights
 * negative. Tree and Bush build their foliage from Crown, while Fir stacks one outline at several
 * sizes; Tree and Fir start with the same Trunk. Sunlit and Rim derive the highlight and the
 * outline from the leaf colour, so a caller picks only one colour per plant. Seeds make the
 * irregular shapes repeatable.
 */
namespace Quorvane.Content.Art;

/// <summary>The plants of the grounds, facing the viewer with their foot at the origin.</summary>
static class Shrubbery
{
    /// <summary>Shadows on grass are cool, unlike those indoors.</summary>
    public static readonly Colour GrassShadow = Colour.Hex(0x24503C);

    static readonly Colour Sunlight = Colour.Hex(0xF2F59A);

    public static void Flower(Pen pen, float x, float y, float size, Colour colour)
    {
        pen.Fill(Prints.Petals(size).Moved(x, y), colour, colour.Shade.Shade, size * 0.1f);
        // The heart turns to Clay for petals that are exactly Butter, since a Butter heart would
        // vanish on them.
        pen.Fill(Circle(x, y, size * 0.33f), colour == Butter ? Clay : Butter);
    }

    /// <summary>A mass of leaves in three tones.</summary>
    public static void Crown(Pen pen, float x, float y, float radiusX, float radiusY, Colour colour, int seed, int lobes = 12)
    {
        // Uses the three seeds from seed to seed + 2, one per tone; callers that stack crowns
        // should step by at least 3 to avoid repeated outlines.
        var mass = Puff(x, y, radiusX, radiusY, lobes, seed);
        pen.Fill(mass, colour.Shade);
        // The lighter tones are shifted up and to the left and clipped to the mass, leaving its
        // darkest tone at the lower right. The rim is stroked after the clip ends, so it keeps its
        // full width.
        using (pen.Clip(mass))
        {
            pen.Fill(Puff(x - radiusX * 0.12f, y - radiusY * 0.24f, radiusX * 0.9f, radiusY * 0.8f, lobes - 1, seed + 1), colour);
            pen.Fill(Puff(x - radiusX * 0.26f, y - radiusY * 0.48f, radiusX * 0.48f, radiusY * 0.34f, 8, seed + 2, 0.1f), Sunlit(colour));
        }

        Shape tuck = "M-5,0q5,6 10,0";
        pen.Stroke(tuck.Moved(x + radiusX * 0.35f, y), colour.Shade, 2);
        pen.Stroke(tuck.Moved(x - radiusX * 0.3f, y + radiusY * 0.22f), colour.Shade, 2);
        pen.Stroke(mass, Rim(colour));
    }

    /// <summary>
    /// Greens, with G above R, warm towards yellow; others, such as the pink 0xF7B0B8 with R 247
    /// and G 176, pale towards white. Equal channels count as not green.
    /// </summary>
    public static Colour Sunlit(Colour colour) => colour.G > colour.R ? colour.Mix(Sunlight, 0.3f) : colour.Mix(White, 0.35f);

    public static Colour Rim(Colour colour) => colour.G > colour.R ? colour * new Colour(0.5f, 0.56f, 0.6f) : colour.Shade.Shade;

    public static void Bush(Pen pen, Colour colour, Colour? blossom, int seed)
    {
        pen.Glow(10, 0, 80, 34, GrassShadow.Alpha(0.42f));
        Crown(pen, 0, -30, 52, 36, colour, seed, 10);
        if (blossom is not { } petals)
            return;

        foreach (var (x, y) in new[] { (-30, -34), (-6, -52), (22, -42), (0, -22), (34, -20) })
            Flower(pen, x, y, 9, petals);
    }

    public static void Tree(Pen pen, Colour colour, Colour? fruit, int seed)
    {
        Trunk(pen);
        // The four crowns overlap from the top down, and the last reaches y = -110, hiding the
        // trunk's end at -130. Seeds step by 3, so an oak with seed 1 uses 1 to 12 without a
        // repeat.
        Crown(pen, 0, -268, 84, 68, colour, seed);
        Crown(pen, 62, -190, 76, 64, colour.Mix(colour.Shade, 0.3f), seed + 3);
        Crown(pen, -64, -192, 76, 64, colour, seed + 6);
        Crown(pen, 0, -168, 80, 58, colour, seed + 9);
        if (fruit is not { } skin)
            return;

        foreach (var (x, y) in new[] { (-84, -190), (-30, -280), (30, -256), (84, -196), (-14, -170), (34, -146), (-54, -222) })
            pen.Shaded(Circle(x, y, 9), skin, 2.5f, 1.7f);
    }

    public static void Fir(Pen pen, Colour colour)
    {
        Shape tier = "M0,-130C20,-80 60,-30 96,-4Q74,14 50,4Q28,26 0,12Q-28,26 -50,4Q-74,14 -96,-4C-60,-30 -20,-80 0,-130Z";
        Trunk(pen);
        for (var i = 0; i < 4; i++)
        {
            // Scaling comes before moving, so the offset itself isn't shrunk. The tiers run from
            // the widest at -62 to the top one at -260, 0.46 as wide, each covering the tip of the
            // one below.
            var bough = tier.Scaled(1 - i * 0.18f, 1 - i * 0.1f).Moved(0, -62 - i * 66);
            pen.Shaded(bough, colour.Mix(Sunlit(colour), i * 0.2f), 15, 0, light: 5);
            pen.Stroke(bough, Rim(colour));
        }
    }

    static void Trunk(Pen pen)
    {
        pen.Glow(34, 4, 150, 64, GrassShadow.Alpha(0.4f));
        pen.Shaded("M-24,4C-12,-14 -13,-60 -15,-130H15C13,-60 13,-14 26,4Q12,8 8,6Q0,16 -8,7Z", Walnut, 9);
        pen.Fill("M-14,-120H14V-76Q0,-70 -14,-86Z", Shadow.Alpha(0.25f));
    }
}
