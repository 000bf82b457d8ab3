/*
 * Draws the dishes made in a pan, together with what the pan shows for three of them. Looks passes
 * method references or small lambdas to OnPlate and On, and each drawing then paints from the back
 * or bottom layer forward. FoldedEggs is shared by the pan and the plated omelette, while paella
 * swaps the plate for a drawing of its own pan.
 */
using static Quorvane.Content.Art.DishLook;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class PanDishArt
{
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["pancakes"] = OnPlate(Sky, Pancakes, Cookware.Pan, pen => Drum(pen, 0, -3, 35, 14, 4, Crumb, Bun)),
        ["baconAndEggs"] = OnPlate(Tomato, BaconAndEggs, Cookware.Pan),
        ["omelette"] = OnPlate(Leaf, Omelette, Cookware.Pan, FoldedEggs),
        ["paella"] = On(PaellaPan, Paella, Cookware.Pan),
    };

    static void Pancakes(Pen pen)
    {
        // The array holds sideways offsets and Index supplies the layer, bottom first. Centres
        // rise by 10 a layer: -8, -18, -28, -38. The syrup and butter below are placed for the top
        // one, so another layer means moving them up by 10.
        foreach (var (layer, x) in ((float[])[1, -1, 2, 0]).Index())
            Drum(pen, x, -8 - layer * 10, 35, 14, 6, Crumb, Bun);
        pen.Flat(
            "M-26,-39C-24,-51 24,-52 27,-39C28,-33 23,-32 22,-28V-14C22,-8 14,-8 14,-14V-22C12,-28 4,-26 3,-22C2,-15 -6,-15 -7,-22"
            + "C-8,-30 -26,-28 -26,-39Z", Caramel, 1.4f);
        pen.Shine("M-19,-40q4,-4 9,-4", 2.4f);
        ButterPat(pen, 2, -43);
        Ball(pen, -36, 8, 6, Blueberry);
        Ball(pen, -26, 13, 6, Blueberry);
        Ball(pen, 35, 9, 6, Blueberry);
    }

    static void BaconAndEggs(Pen pen)
    {
        // Bacon goes down first so that the eggs overlap it.
        Arrange(pen, Rasher, 1.05f, (8, -21, -8), (14, -11, -4));
        Arrange(pen, FriedEgg, 1, (-21, -3, 0), (16, 6, 0));
        Sprig(pen, -30, -17, 13);
    }

    static void FriedEgg(Pen pen)
    {
        Slab(pen, "M-22,-1C-24,-10 -10,-14 -2,-12C8,-15 24,-9 22,-1C26,8 10,12 1,10C-8,14 -25,8 -22,-1Z", 2, Stone, White);
        pen.Shaded("M-10,-2C-10,-15 10,-15 10,-2C8,5 -8,5 -10,-2Z", Butter, 2.2f, 1.5f);
        pen.Shine("M-5,-6q1,-2 4,-2.5", 2, 0.85f);
    }

    static void Omelette(Pen pen)
    {
        FoldedEggs(pen);
        Sprig(pen, 2, -22, 13);
        Ball(pen, 36, 8, 6.5f, Berry);
        Ball(pen, 25, 13, 6, Berry);
    }

    /// <summary>
    /// The tilt lasts for the whole method and ends on return, so the garnish Omelette adds
    /// afterwards stays level. The filling is sprinkled between the ragged lower layer and the
    /// fold, which then hides the upper part of it and leaves a strip along the edge.
    /// </summary>
    static void FoldedEggs(Pen pen)
    {
        using var _ = pen.At(-2, 0, 1, -6);
        pen.Flat(Puff(0, 1, 40, 12, 13, 1, roundness: 0.9f), Noodle, 1.8f);
        Sprinkle(pen, Spread(0, 4, 35, 7, 22), 2, 4, Tomato, Leaf, Rose);
        pen.Shaded("M-42,-3C-38,-40 38,-40 43,-3Q32,1 22,0Q12,5 0,3Q-12,5 -22,1Q-32,2 -42,-3Z", Citrus, 3, 1.9f, 3, () =>
        {
            foreach (var spot in Spread(0, -12, 32, 11, 6))
                pen.Glow(spot.X, spot.Y, 10, 5, Amber.Alpha(0.6f));
            Sprinkle(pen, Spread(0, -13, 29, 11, 13), 2.4f, 1.8f, Leaf);
        });
    }

    /// <summary>
    /// Stands in for a plate, so it calls Ground itself. The handles start at x 43, inside the
    /// pan's radius of 47, and are drawn first so that the pan hides their ends.
    /// </summary>
    static void PaellaPan(Pen pen)
    {
        Crockery.Ground(pen, 50);
        pen.Tube("M-43,-14C-58,-15 -58,1 -43,0M43,-14C58,-15 58,1 43,0", Tomato, 3.2f, 1.5f);
        Drum(pen, 0, -6, 47, 23, 7, Iron, Iron.Light);
    }

    static void Paella(Pen pen)
    {
        // The rice radii of 41 by 19 stay below the pan's 47 by 23, which keeps a dark rim in
        // view.
        pen.Shaded(Puff(0, -8, 41, 19, 24, jitter: 0.02f), Butter, 2.5f, 1.4f);
        Sprinkle(pen, Spread(0, -8, 38, 17, 44), 2.6f, 1.6f, Melt.Light, Amber);
        Sprinkle(pen, Spread(0, -7, 36, 16, 11), 0.2f, 4.2f, Leaf, Leaf, Berry);
        Arrange(pen, Mussel, 1, (-8, -24, -15), (30, -5, 20), (-16, 4, 10));
        Arrange(pen, Shrimp, 0.82f, (-26, -14, -10), (18, -21, 20), (9, 0, 60));
        Arrange(pen, LemonWedge, 0.8f, (-3, -13, 160));
    }

    static void Mussel(Pen pen)
    {
        pen.Flat("M-11,0C-4,-9 11,-7 11,0C11,7 -4,7 -11,0Z", Iron, 1.3f);
        pen.Fill(Ellipse(2, -0.4f, 5.5f, 2.8f), Coral);
    }
}
