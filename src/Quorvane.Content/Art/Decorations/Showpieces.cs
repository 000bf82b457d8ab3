/*
 * Draws themed decorations by layering shapes from back to front, so the order of the calls
 * decides what covers what. The theme acts in two ways: its own colours are used directly, and
 * Pick selects furs, shapes or tier counts by the theme's position. Where a plinth is used, its
 * scope is held to the end of the method, and all that follows is measured from the plinth's top.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>Pets, treats and other eye-catchers that come in several themes.</summary>
static class Showpieces
{
    /// <summary>
    /// Layers the cushion, body, stripes, tail and head in that order, so that the tail curls over
    /// the body and the head covers the end of the tail.
    /// </summary>
    public static void SleepingCat(Pen pen, Theme theme)
    {
        var fur = theme.Pick(Tangerine, Steel, Oak, Dull, White);
        using var bed = pen.OnPlinth(theme.Main, 0.44f, 0.2f);
        pen.Flat(Iso.Disc(0, 0, 0, 0.35f), theme.Surface);
        using var cat = pen.At(3, 2, 1.08f);
        pen.Shaded("M-30,0C-38,-44 40,-52 42,-10C42,10 -20,12 -30,0Z", fur);
        pen.Stroke("M0,-35q6,6 3,14M14,-35q6,6 3,15M28,-29q4,5 1,12", fur.Shade, 4);
        pen.Tube("M38,-6C38,12 10,13 -4,9", fur, 9);
        pen.Shaded("M-48,-16L-49,-40L-35,-31Q-28,-33 -22,-31L-9,-41L-7,-16C-5,8 -50,8 -48,-16Z", fur, 3);
        pen.Fill(Ellipse(-28, -6, 9, 6), White);
        pen.Fill("M-46,-35l7,5l-6,4ZM-12,-35l-7,5l7,4ZM-31,-10h6l-3,4Z", Rose);
        pen.Stroke("M-42,-15q4,4 8,0M-22,-15q4,4 8,0", Ink);
    }

    public static void Aquarium(Pen pen, Theme theme)
    {
        // The legs reach 0.14 and the cabinet starts at 0.12, so the overlap leaves no gap between
        // them.
        pen.FourLegs(0.76f, 0.38f, 0.14f, theme.Frame);
        pen.Box(0, 0, 0.9f, 0.5f, 0.12f, 0.7f, theme.Frame);
        pen.Box(0, 0, 0.86f, 0.46f, 0.7f, 0.82f, Plaster);
        pen.Box(0, 0, 0.86f, 0.46f, 0.82f, 1.6f, Water);
        // Puts the pen on the front plane for the cloth, weeds and fish. The scope ends before the
        // lid, which needs the ground origin again.
        using (pen.LeftFace(0, -0.24f))
        {
            pen.Patterned(Rectangle(-36, -60, 72, 38, 4), theme, theme.Main);
            pen.Stroke("M-32,-82q-8,-12 0,-22t0,-22M-22,-82q6,-10 0,-22M62,-100q-8,-12 0,-22t0,-22", Leaf, 5);
            // One fish has three colours and the other two, so the pair repeats only after six
            // themes.
            pen.Koi(-4, -132, 1.1f, theme.Pick(Tomato, Tangerine, Rose));
            pen.Koi(18, -104, 0.9f, theme.Pick(Butter, Plum));
            pen.Shine(Circle(-26, -146, 3) + Circle(28, -128, 3), 1.4f, 0.9f);
        }

        pen.Box(0, 0, 0.9f, 0.5f, 1.58f, 1.66f, theme.Main, top: Water.Light);
    }

    public static void CakeDisplay(Pen pen, Theme theme)
    {
        using var foot = pen.OnPlinth(theme.Frame, 0.22f, 0.07f);
        pen.Cylinder(0, 0, 0.06f, 0, 0.66f, theme.Frame);
        pen.Cylinder(0, 0, 0.42f, 0.62f, 0.7f, theme.Frame, White);
        var tiers = theme.Pick(2, 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Each tier starts where the one below ends: radii 0.33, 0.24 and 0.15 stand on floors
            // 0.7, 1.02 and 1.34. The loop must climb, since upper tiers cover the icing below.
            var (radius, floor) = (0.33f - tier * 0.09f, 0.7f + tier * 0.32f);
            pen.Cylinder(0, 0, radius, floor, floor + 0.32f, theme.Pick(Walnut, Plaster, Mint, Cream, Butter, Rose));
            // Puffs and balls take picture units, so heights are turned into them at 100 units to
            // one unit of height.
            pen.Flat(Puff(0, -100 * floor - 30, radius * 136, radius * 72, 13, jitter: 0), White, 1.4f);
            // The square root puts the beads on the front curve of an ellipse: at 0.8 across, the
            // drop is 0.6 of the full depth.
            foreach (var across in (float[])[-0.8f, -0.3f, 0.3f, 0.8f])
                pen.Ball(across * radius * 128, -100 * floor - 33 + MathF.Sqrt(1 - across * across) * radius * 60, 4.5f, theme.Main);
        }

        // Rises 32 units with each tier, which keeps the badge 14 above the cake: at -148 over a
        // top at -134 for two tiers.
        pen.Emblem(theme, 0, -84 - tiers * 32, 1.3f, theme.Trim);
    }

    public static void Balloons(Pen pen, Theme theme)
    {
        pen.BoxShadow(0, 0, 0.34f, 0.34f);
        pen.Box(0, 0, 0.34f, 0.34f, 0, 0.3f, theme.Main);
        pen.Stroke("M-16,6V-22L16,-38M16,6V-22L-16,-38", theme.Trim, 5);
        (int X, int Y, Colour Colour)[] balloons =
            [(4, -214, theme.Trim), (-34, -176, theme.Main), (36, -166, theme.Surface), (-4, -132, theme.Main.Light)];
        // The string is drawn first and in the box's coordinates, so the balloon hides its end.
        // The balloon then leans outwards by a third of its x in degrees: 36 gives 12. Later
        // entries cover earlier ones.
        foreach (var (x, y, colour) in balloons)
        {
            pen.Stroke(Segment(0, -32, x, y + 20), SoftInk, 1.4f);
            using var place = pen.At(x, y, 1, x / 3f);
            pen.Flat("M0,24L-5,36H5Z", colour, 1.4f);
            pen.Shaded(theme.Pick(Ellipse(0, 0, 26, 31), Circle(0, 2, 28), Heart(0, 2, 33)), colour);
            pen.Shine("M-18,-4Q-18,-14 -11,-17", 4);
            pen.Emblem(theme, 0, 4, 0.8f, White);
        }
    }

    public static void Birdhouse(Pen pen, Theme theme)
    {
        using var foot = pen.OnPlinth(theme.Frame, 0.24f, 0.1f, Lawn);
        pen.Tube("M0,0V-120", theme.Frame, 8);
        pen.Blade(0, -4, 34, -40, Leaf);
        pen.Blade(0, -4, 30, 44, Leaf);
        var walls = theme.Pick<Shape>("M-26,-120L-34,-172L0,-204L34,-172L26,-120Z", "M-30,-120V-174L0,-204L30,-174V-120Z");
        pen.Patterned(walls, theme, theme.Main);
        // The roof comes after the walls to hide their sloping top edges; its peak at -206 clears
        // both wall shapes, which end at -204.
        pen.Tube("M-42,-166L0,-206L42,-166", theme.Trim, 9);
        pen.Fill(Circle(0, -160, 11), Ink, theme.Surface, 3);
        pen.Tube("M-36,-118H58", theme.Frame, 6);
        pen.Flat("M36,-146L27,-142L36,-138Z", Tangerine, 1.2f);
        pen.Shaded("M34,-140C34,-158 54,-156 54,-140L68,-144C62,-116 32,-118 34,-140Z", theme.Pick(Sky, Butter, Tomato, Sky), 3);
        pen.Fill(Circle(42, -144, 2), Ink);
    }
}
