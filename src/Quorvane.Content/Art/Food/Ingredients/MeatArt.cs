/*
 * Draws the meat and fish ingredients as vector pictures, painted back to front on a Pen. The
 * Drawings table links each ingredient name to its routine; entries that need a colour, a tilt or
 * several copies wrap a simpler routine in Arrange. Shapes are laid out around the origin, which
 * is the point Arrange turns and scales them about. Rack, WholeFish and Lobster are public, so
 * other art can draw them at its own place and size. The routines hold no state, and within each
 * one the order of the calls decides what covers what.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class MeatArt
{
    /// <summary>
    /// Path text for the steak outline, centred near the origin so that it can be scaled in place.
    /// Beef casts it to a Shape before stretching it.
    /// </summary>
    public const string SteakCut = "M-36,-2C-38,-18 -14,-22 4,-19C22,-20 38,-12 36,0C34,12 18,10 8,13C-8,20 -34,14 -36,-2Z";

    /// <summary>
    /// The keys are merged with those of the other ingredient tables into one dictionary, so a name
    /// used twice among them makes that dictionary's constructor throw.
    /// </summary>
    public static readonly Dictionary<string, Action<Pen>> Drawings = new()
    {
        ["beef"] = Beef,
        ["chicken"] = pen => Arrange(pen, leg => BakeArt.Drumstick(leg, Fat.Mix(Coral, 0.4f)), 1.55f, (-8, 7, -38)),
        ["sausage"] = Sausages,
        ["bacon"] = pen => Arrange(pen, Rasher, 1.3f, (-5, -11, -28), (5, 11, -28)),
        ["ribs"] = pen => Arrange(pen, rack => Rack(rack, RawMeat), 1.08f, (0, 0, -14)),
        ["fish"] = pen => Arrange(pen, fish => WholeFish(fish, Sky.Mix(Steel, 0.4f)), 1, (0, 0, -18)),
        ["salmon"] = Salmon,
        ["shrimp"] = WholeShrimp,
        ["tuna"] = Tuna,
        ["lobster"] = Lobster,
    };

    public static void Rack(Pen pen, Colour meat)
    {
        // Five bones, at x = -26, -13, 0, 13 and 26. They come before the meat, which then hides
        // their upper ends and leaves the knobs showing below.
        for (var x = -26f; x <= 26; x += 13)
            pen.Shaded((Rectangle(-3, 0, 6, 22) + Circle(-2, 22, 3.4f) + Circle(2, 22, 3.4f)).Moved(x - 1, 0), Bone, 1.5f, 1.4f);
        pen.Shaded(
            "M-33,-14q6,-9 14,-3q6,-7 13,-2q7,-6 13,0q7,-5 13,2q8,-6 14,3Q40,0 33,13Q0,17 -34,13Q-40,0 -33,-14Z",
            meat, 3.5f, light: 2);
        // Starts half a step in, so the four grooves at -19.5, -6.5, 6.5 and 19.5 fall between the
        // bones.
        for (var x = -19.5f; x <= 20; x += 13)
        {
            pen.Stroke(((Shape)"M0.5,-18Q3,0 -1,14").Moved(x, 0), meat.Outline.Alpha(0.7f), 1.6f);
            pen.Shine(Segment(x - 5, -10, x - 5, -3), 2.2f, 0.4f);
        }
    }

    public static void WholeFish(Pen pen, Colour skin)
    {
        pen.Flat("M24,0L43,-16Q38,0 43,16Z", skin.Shade);
        pen.Flat("M-10,-14Q2,-29 16,-21L14,-8Z", skin.Shade);
        // The belly patch reaches past the body outline at both sides, and so relies on the inside
        // callback being held within the body.
        pen.Shaded("M-42,1C-28,-23 12,-21 30,-3V3C12,21 -28,21 -42,1Z", skin, 2.5f, inside: () =>
            pen.Fill("M-44,4Q-4,12 32,1V22H-44Z", Cream.Alpha(0.65f)));
        pen.Stroke("M-21,-11Q-14,0 -21,12", skin.Outline, 1.6f);
        pen.Stroke("M-7,-7q3,3 0,6M2,-9q3,3 0,6M2,0q3,3 0,6M11,-4q3,3 0,6", skin.Shade, 1.4f);
        pen.Flat(Circle(-29, -3, 3.8f), White, 1);
        pen.Fill(Circle(-29, -3, 2), Ink);
    }

    public static void Lobster(Pen pen)
    {
        // One side's claw, feeler and legs are written once and mirrored by a horizontal stretch
        // of -1. The using ends with each pass, so the flip does not carry over to the next side
        // or to the body.
        foreach (var side in (float[])[-1, 1])
        {
            using var _ = pen.Stretch(side, 1);
            pen.Stroke("M2,-22Q4,-38 13,-43", Tomato.Outline, 1.5f);
            pen.Tube("M8,0L21,1L26,7M8,5L19,8L22,15M7,10L15,14L16,20", Tomato, 2, 1.2f);
            pen.Tube("M8,-6L22,-8L27,-15", Tomato, 5, 1.7f);
            pen.Shaded("M27,-12C12,-16 14,-34 23,-39L27,-26L33,-40C44,-32 41,-14 27,-12Z", Tomato, 2.5f, 1.8f, light: 1.5f);
        }

        pen.Shaded("M0,26L-14,36Q-9,43 -4,39Q0,44 4,39Q9,43 14,36Z", Tomato, 2, 1.7f);
        // Counts down from the tail end, so each segment overlaps the one behind it. The centres
        // go y = 27, 20, 13 while the half-widths grow 7.7, 9.1, 10.5.
        for (var segment = 2; segment >= 0; segment--)
            pen.Shaded(Ellipse(0, 13 + segment * 7, 10.5f - segment * 1.4f, 6), Tomato, 2, 1.6f);
        pen.Shaded("M0,-25C14,-18 15,4 10,10Q0,14 -10,10C-15,4 -14,-18 0,-25Z", Tomato, 3, 1.8f, light: 2);
        Ball(pen, -5, -19, 2.4f, Ink);
        Ball(pen, 5, -19, 2.4f, Ink);
    }

    static void Beef(Pen pen)
    {
        using var _ = pen.At(0, -4);
        var cut = ((Shape)SteakCut).Scaled(1.08f, 1.3f);
        Slab(pen, cut, 11, RawMeat.Shade, Fat);
        // The red meat is a smaller copy of the cut, which leaves the slab's Fat top showing as a
        // rim.
        pen.Fill(cut.Scaled(0.87f, 0.82f), RawMeat);
        pen.Stroke("M-10,-2L4,-19M-10,-2L6,11M-10,-2L-30,2M12,-8q7,2 12,-2M14,2l8,1", Fat, 2);
        pen.Flat(Ellipse(-10, -2, 7, 5.5f), Cream, 1.4f);
    }

    static void Sausages(Pen pen) => Arrange(pen, Link, 1, (-5, -13, -22), (4, 10, -22));

    static void Link(Pen pen)
    {
        var skin = Tomato.Mix(Caramel, 0.4f);
        pen.Flat("M-32,-5L-42,-6L-38,-14ZM32,-5L42,-6L38,-14Z", skin, 1.6f);
        pen.Tube("M-26,-3Q0,10 26,-3", skin, 17);
        pen.Shine("M-25,-6Q-16,-2 -6,-1", 3, 0.45f);
    }

    static void WholeShrimp(Pen pen)
    {
        pen.Stroke("M-26,-20C-44,-40 -10,-44 14,-39M-30,-14C-44,-6 -40,8 -34,14", Tomato.Shade, 1.6f);
        pen.Tube("M-14,-8l-4,10M-6,-8l-2,11M2,-7v10", Coral, 1.6f, 1.1f);
        // The enlarged shrimp covers the roots of the legs and feelers, and the head drawn next
        // covers its front end.
        Arrange(pen, Shrimp, 2.1f, (4, 0, 0));
        pen.Shaded("M-2,-28C-16,-31 -28,-24 -37,-15C-26,-6 -12,-3 -1,-6Q5,-17 -2,-28Z", Coral.Mix(Tomato, 0.4f), 3, 2.4f);
        Ball(pen, -20, -18, 3, Ink);
    }

    static void Salmon(Pen pen)
    {
        Shape fillet = "M-38,4Q-12,-26 24,-24Q38,-20 39,-8Q8,-2 -18,18Q-34,16 -38,4Z";
        // The skin goes first, 8 units lower. The flesh above it is 8 thick, so its lowest layer
        // ends just where the skin begins; change both numbers together.
        Slab(pen, fillet.Moved(0, 8), 3, Steel, Steel);
        Slab(pen, fillet, 8, Coral.Shade, Coral);
        using (pen.Clip(fillet))
        {
            // Each stripe moves 11.5 right and 4.6 up to follow the rising fillet. The stripes
            // overrun the outline, and the clip trims them.
            for (var i = 0; i < 6; i++)
                pen.Stroke(((Shape)"M-34,-6q12,6 14,26").Moved(i * 11.5f, i * -4.6f), Fat, 2.2f);
        }
    }

    static void Tuna(Pen pen)
    {
        Shape steak = "M-37,6Q-24,-24 2,-25Q26,-22 38,4Q2,22 -37,6Z";
        Slab(pen, steak, 13, Ruby.Shade, Ruby);
        using (pen.Clip(steak))
        {
            for (var ring = 1; ring <= 4; ring++)
                pen.Stroke(Ellipse(0, 13, ring * 9, ring * 8.4f), Rose, 1.6f);
        }

        // Drawn after the clip has closed, since the sprig hangs over the edge of the steak and
        // would be cut off inside it.
        Sprig(pen, 26, 24, 16);
    }
}
