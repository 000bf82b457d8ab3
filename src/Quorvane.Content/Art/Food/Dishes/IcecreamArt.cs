/*
 * Draws five ice cream dishes and, for each, the churned mass shown with the cold tub. Looks ties
 * a dish key to a plate, a finished drawing, the cookware and a Churned closure, and the finished
 * drawings share Scoop and Wafer. Path strings are SVG path data, so y grows downwards and
 * negative y is up. Later strokes cover earlier ones, so each method paints from back to front and
 * draws the front of its dish last to hide the feet of what stands in it.
 */
using static Quorvane.Content.Art.Crockery;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class IcecreamArt
{
    /// <summary>
    /// Must stay above Looks: static fields are initialised in textual order, and Churned(Vanilla)
    /// reads the value while Looks is being built.
    /// </summary>
    static readonly Colour Vanilla = Cream.Mix(Melt, 0.5f);
    static readonly Colour Chocolate = Patty.Mix(Walnut, 0.4f);

    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["vanillaScoops"] = DishLook.On(pen => Plate(pen, Sky, 46), VanillaScoops, Cookware.ColdTub, Churned(Vanilla)),
        ["strawberrySundae"] = DishLook.On(pen => Plate(pen, Rose, 44), StrawberrySundae, Cookware.ColdTub, Churned(Icing)),
        ["chocolateCone"] = DishLook.On(pen => Plate(pen, Teal, 44), ChocolateCone, Cookware.ColdTub, Churned(Chocolate)),
        ["bananaSplit"] = DishLook.OnPlate(Butter, BananaSplit, Cookware.ColdTub, Churned(Melt)),
        ["fruitLollies"] = DishLook.On(pen => Plate(pen, Leaf, 48), FruitLollies, Cookware.ColdTub, Churned(Coral)),
    };

    /// <summary>
    /// Returns a closure that keeps the flavour, so one routine serves the five tubs; nothing is
    /// drawn until a pen is passed in.
    /// </summary>
    static Action<Pen> Churned(Colour flavour) => pen =>
    {
        pen.Shaded(Puff(0, -1, 33, 11, 11), flavour, 3, 1.6f);
        Scoop(pen, -11, -8, flavour);
        Scoop(pen, 13, -4, flavour);
    };

    /// <summary>
    /// Draws around (x, y): the offset lasts until the method returns, so the paths are written as
    /// if the scoop sat at the origin. The dome is about 30 wide and peaks 15 above y.
    /// </summary>
    static void Scoop(Pen pen, float x, float y, Colour flavour)
    {
        using var _ = pen.At(x, y);
        pen.Shaded("M-15,3C-19,-21 19,-21 15,3Q20,9 12,11Q8,15 3,12Q-2,16 -7,12Q-12,14 -14,10Q-20,8 -15,3Z", flavour, 2.8f, 1.7f);
        pen.Stroke("M-11,5q3,3 6,1M1,7q4,2 8,-2", flavour.Shade, 1.4f);
        pen.Shine("M-10,-5q2,-5 7,-6", 2.4f, 0.55f);
    }

    /// <summary>
    /// Lays a diagonal grid inside the given shape. The lines run from y -90 to 20, shifting 80
    /// sideways, so a wafer outside that band gets no grid. At y -36 the last left-leaning line has
    /// moved from x 90 to about 51, still beyond the right edge, 43, of the widest wafer here.
    /// </summary>
    static void Wafer(Pen pen, Shape shape) => pen.Shaded(shape, Bun, 3, 1.8f, inside: () =>
    {
        for (var x = -90f; x <= 90; x += 9)
        {
            pen.Stroke(Segment(x, -90, x + 80, 20), Caramel.Alpha(0.6f), 1.2f);
            pen.Stroke(Segment(x, -90, x - 80, 20), Caramel.Alpha(0.6f), 1.2f);
        }
    });

    static void VanillaScoops(Pen pen)
    {
        pen.Flat(Ellipse(0, -22, 35, 11), Sky.Shade);
        Wafer(pen, "M12,-36L22,-72Q36,-70 43,-57Z");
        Scoop(pen, 0, -47, Vanilla);
        Scoop(pen, -15, -28, Vanilla);
        Scoop(pen, 15, -28, Vanilla);
        // Drawn after the scoops so that the bowl's front covers their lower edges; the darker
        // ellipse at the start is left as its inside.
        pen.Shaded("M-35,-22Q0,-4 35,-22C34,2 18,10 0,10C-18,10 -34,2 -35,-22Z", Sky, 5, light: 2);
        pen.Stroke("M-27,-7Q0,8 27,-7", White, 2.6f, dash: 4);
        Sprig(pen, -2, -60, 12);
    }

    static void StrawberrySundae(Pen pen)
    {
        Shape glass = "M-26,-47Q0,-37 26,-47C24,-26 14,-14 0,-12C-14,-14 -24,-26 -26,-47Z";
        Glassware(pen, Ellipse(0, 2, 17, 7) + Rectangle(-3.5f, -16, 7, 16));
        pen.Tube("M12,-56L28,-84", Bun, 5, 1.5f);
        Scoop(pen, -11, -52, Icing);
        Scoop(pen, 11, -52, Rose);
        // The same outline is filled, used as the clip and stroked last. The syrup bands need the
        // clip, and the stroke comes after it ends so that its outer half is not cut off.
        pen.Fill(glass, Icing);
        using (pen.Clip(glass))
        {
            pen.Stroke("M-26,-38q9,8 17,3t17,1t18,-4", Berry, 5);
            pen.Stroke("M-26,-27q9,7 17,2t17,1t18,-4", White, 6);
            pen.Fill(Ellipse(0, -12, 18, 7), Berry);
        }

        pen.Stroke(glass, Sky.Outline);
        pen.Shine("M-19,-38q2,10 8,16", 2.8f);
        Dollop(pen, 0, -63, 0.8f);
        Arrange(pen, Strawberry, 0.72f, (-3, -81, -12), (27, 2, 24));
    }

    static void ChocolateCone(Pen pen)
    {
        Wafer(pen, "M-21,-50H21L2,5H-2Z");
        pen.Shaded("M-11,-12Q0,-7 11,-12L15,5Q0,13 -15,5Z", Teal, 3, 1.8f);
        // Scoop is drawn at its own origin because Arrange supplies the place and the 1.3 scale.
        Arrange(pen, top => Scoop(top, 0, 0, Chocolate), 1.3f, (0, -57, 0));
        pen.Shaded(
            "M-20,-63C-18,-84 18,-84 20,-63Q15,-57 12,-65Q7,-53 2,-64Q-3,-68 -6,-61Q-11,-55 -13,-65Q-17,-59 -20,-63Z", White, 2, 1.6f);
        Sprinkle(pen, Spread(0, -71, 13, 4, 8), 2.4f, 1.8f, Sky, Rose, Amber);
        Cherry(pen, 0, -81);
    }

    static void BananaSplit(Pen pen)
    {
        // The middle scoop comes last so that it overlaps both neighbours: it spans -15 to 15
        // while the left one reaches -9.
        foreach (var (x, flavour) in ((float, Colour)[])[(-24, Icing), (24, Chocolate), (0, Vanilla)])
        {
            Scoop(pen, x, -24, flavour);
            Dollop(pen, x, -37, 0.55f);
            Cherry(pen, x, -51);
        }

        pen.Shaded("M-49,-30C-36,-12 36,-12 49,-30C50,6 -50,6 -49,-30Z", Citrus, 2.5f, 1.8f);
        pen.Stroke("M-42,-19Q0,0 42,-19", Butter.Shade, 1.4f);
        pen.Stroke("M-49,-30l1,3M49,-30l-1,3", Patty, 4);
        pen.Shaded("M-47,-13Q0,8 47,-13Q40,13 0,13Q-40,13 -47,-13Z", Mint, 3, light: 1.5f);
    }

    static void FruitLollies(Pen pen)
    {
        pen.Flat(Ellipse(0, -12, 26, 9), Teal.Shade);
        Arrange(pen, lolly => Lolly(lolly, Salad, Citrus), 1, (-10, -10, -22));
        Arrange(pen, lolly => Lolly(lolly, Plum, Rose), 1, (10, -10, 22));
        Arrange(pen, lolly => Lolly(lolly, Berry, Amber), 1.05f, (0, -6, 0));
        pen.Shaded("M-26,-12Q0,0 26,-12L22,6Q0,17 -22,6Z", Teal, 4, light: 2);
    }

    /// <summary>
    /// The origin is the foot of the stick, so a turned lolly leans from its base. The stick ends
    /// at -22, two units inside the ice that starts at -20, which leaves no gap. The tip colour
    /// overshoots the ice on purpose and is drawn through inside.
    /// </summary>
    static void Lolly(Pen pen, Colour tip, Colour body)
    {
        var ice = Arch(-12, -64, 24, 44);
        pen.Tube("M0,0V-22", Oak.Light, 4.5f, 1.4f);
        pen.Shaded(ice, body, 3, 1.8f, inside: () => pen.Fill("M-14,-66H14V-44q-7,5 -14,0t-14,0Z", tip, White, 2.5f));
        pen.Shine("M-6,-55V-29", 2.6f, 0.5f);
    }
}
