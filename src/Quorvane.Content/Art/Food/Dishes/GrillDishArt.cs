/*
 * Draws the grilled dishes, from skewers and corn to ribs, fish, steak and lobster. Where a dish
 * has garnish, a separate method draws the bare food, which goes on the griddle alone and on the
 * plate among its garnish. Those methods set their own position and tilt and restore the pen on
 * return, so garnish is placed in plate coordinates.
 */
using static Quorvane.Content.Art.DishLook;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class GrillDishArt
{
    /// <summary>
    /// The skewers and the corn give no griddle drawing, so the plated food is used there as well.
    /// The ribs use On because they lie on a board instead of a plate.
    /// </summary>
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["veggieSkewers"] = OnPlate(Leaf, pen => Arrange(pen, VeggieSkewer, 1, (-4, -18, -14), (3, 2, -14)), Cookware.Griddle),
        ["shrimpSkewers"] = OnPlate(Sky, ShrimpSkewers, Cookware.Griddle),
        ["cornOnTheCob"] = OnPlate(Teal, CornOnTheCob, Cookware.Griddle),
        ["stickyRibs"] = On(Crockery.Board, StickyRibs, Cookware.Griddle, GlazedRack),
        ["grilledFish"] = OnPlate(Sky, GrilledFish, Cookware.Griddle, SearedFish),
        ["pepperSteak"] = OnPlate(Tomato, PepperSteak, Cookware.Griddle, Steak),
        ["grilledLobster"] = OnPlate(Butter, GrilledLobster, Cookware.Griddle, LyingLobster),
    };

    static void Stick(Pen pen) => pen.Tube("M-47,0H47", Oak.Light, 2.4f, 1.2f);

    static void VeggieSkewer(Pen pen)
    {
        Stick(pen);
        foreach (var (i, colour) in ((Colour[])[Berry, Leaf, Citrus, RedOnion, Fungus]).Index())
        {
            // Five pieces sit 14.5 apart, from x = -29 to 29, and lean by -7 and 7 degrees in
            // turn. The frame ends with each pass of the loop, so shifts and tilts do not add up.
            using var _ = pen.At(i * 14.5f - 29, 0, 1, i % 2 * 14 - 7);
            // A corner radius of 7 is half the width, which rounds off the ends of the even
            // pieces; the odd ones stay blocky.
            pen.Shaded(Rectangle(-7, -10, 14, 20, i % 2 == 0 ? 7 : 4), colour, 2.4f, 1.6f, light: 1.5f);
            pen.Stroke("M-3,-4l6,2M-3,2l6,2", Ink.Alpha(0.45f), 1.8f);
        }
    }

    static void ShrimpSkewers(Pen pen)
    {
        // The farther skewer comes first, so the nearer one overlaps it.
        Arrange(pen, ShrimpSkewer, 1, (-4, -21, -12), (2, 1, -12));
        Arrange(pen, LemonWedge, 0.9f, (33, 12, -15));
    }

    static void ShrimpSkewer(Pen pen)
    {
        Stick(pen);
        Arrange(pen, Shrimp, 0.92f, (-25, 0, 0), (0, 0, 0), (25, 0, 0));
    }

    static void CornOnTheCob(Pen pen)
    {
        Arrange(pen, GrilledCob, 1, (-3, -20, -12), (2, 0, -12));
        ButterPat(pen, 0, -31);
    }

    static void GrilledCob(Pen pen)
    {
        Stick(pen);
        VeggieArt.Cob(pen);
        // Sear marks go over the cob and so have to follow it.
        Sear(pen, -18, 18, 0, 18);
    }

    static void StickyRibs(Pen pen)
    {
        GlazedRack(pen);
        Crockery.Dip(pen, 38, 7, Tomato.Shade);
        Sprig(pen, -41, 16, 11);
    }

    static void GlazedRack(Pen pen)
    {
        // Holds until the method returns, so the seeds are shifted and tilted together with the
        // rack.
        using var _ = pen.At(-4, -12, 1, -8);
        MeatArt.Rack(pen, Caramel.Mix(Berry.Outline, 0.3f));
        Sprinkle(pen, Spread(0, -2, 29, 9, 12), 1.4f, 1.6f, Cream, Salad);
    }

    static void GrilledFish(Pen pen)
    {
        Greens(pen);
        SearedFish(pen);
        Wheel(pen, 12, 10, 9, Citrus);
        Wheel(pen, 25, 8, 9, Citrus);
        Ball(pen, -24, 11, 5.5f, Berry);
    }

    static void SearedFish(Pen pen)
    {
        using var _ = pen.At(0, -11, 1.08f, -6);
        MeatArt.WholeFish(pen, Bun.Mix(Oak, 0.5f));
        Sear(pen, -8, 14, 0, 11);
    }

    static void PepperSteak(Pen pen)
    {
        // The potatoes precede the steak, which partly covers them.
        Ball(pen, 26, -20, 9, Noodle);
        Ball(pen, 38, -9, 9, Noodle);
        Steak(pen);
        // Placed in plate coordinates: with the steak shifted by (-5, -11), the butter lies at
        // (-1, -6) on the meat.
        ButterPat(pen, -6, -17);
        Sprig(pen, 31, 13, 14);
    }

    static void Steak(Pen pen)
    {
        using var _ = pen.At(-5, -11);
        Slab(pen, MeatArt.SteakCut, 10, Patty, Patty.Mix(Roast, 0.55f));
        // The grill marks run beyond the meat and are cut to the outline that also shapes the
        // slab.
        using (pen.Clip(MeatArt.SteakCut))
            pen.Stroke("M-30,-12L-12,12M-18,-18L4,12M-4,-20L18,10M12,-18L30,6", Ink.Alpha(0.6f), 3.2f);
        Sprinkle(pen, Spread(0, -2, 28, 12, 12), 0.2f, 1.8f, Ink, Cream);
    }

    static void GrilledLobster(Pen pen)
    {
        Greens(pen);
        LyingLobster(pen);
        Arrange(pen, LemonWedge, 0.9f, (-32, 9, 15));
        Crockery.Dip(pen, 32, 6, Butter);
    }

    static void LyingLobster(Pen pen)
    {
        // The shift is the outer frame, so the stretch does not alter it. Flattening to 0.78 of
        // the height makes the lobster appear to lie down.
        using (pen.At(0, -14))
        using (pen.Stretch(1.08f, 0.78f))
            MeatArt.Lobster(pen);
    }
}
