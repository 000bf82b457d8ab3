/*
 * Draws soups, ramen, pasta and curry, with the simmering contents of the pot for each. Simmer
 * returns a closure over a broth and a bits colour. The three bowl dishes build their look
 * directly, because they call Bowl themselves, while pasta and curry go through OnPlate. In each
 * drawing the vessel or base comes first and the garnish late, since later shapes cover earlier
 * ones.
 */
using static Quorvane.Content.Art.Crockery;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class PotDishArt
{
    /// <summary>
    /// Used for both the pot and the bowl, so the soup keeps its colour when served. Both broths
    /// must be declared before Looks, whose initialiser reads them.
    /// </summary>
    static readonly Colour TomatoBroth = Tomato.Mix(Amber, 0.2f);
    static readonly Colour MushroomBroth = Crumb.Mix(Fungus, 0.45f);

    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["tomatoSoup"] = new(TomatoSoup, Cookware.Pot, Simmer(TomatoBroth, Leaf)),
        ["mushroomSoup"] = new(MushroomSoup, Cookware.Pot, Simmer(MushroomBroth, Walnut)),
        ["ramen"] = new(Ramen, Cookware.Pot, Simmer(Bun, Melt)),
        ["meatballPasta"] = DishLook.OnPlate(Teal, MeatballPasta, Cookware.Pot, Simmer(Noodle, Tomato)),
        ["chickenCurry"] = DishLook.OnPlate(Plum, ChickenCurry, Cookware.Pot, Simmer(Amber, Crumb)),
    };

    static Action<Pen> Simmer(Colour broth, Colour bits) => pen =>
    {
        pen.Flat(Ellipse(0, 0, 33, 12), broth, 1.2f);
        Sprinkle(pen, Spread(0, 0, 27, 8, 10), 4, 3.2f, bits);
        // Each bubble is a dome resting one unit below its y: (-13, -2, 6) gives a box from -8 to
        // -1.
        foreach (var (x, y, radius) in ((float, float, float)[])[(-13, -2, 6), (15, 1, 4.5f), (3, -6, 3.5f)])
            pen.Flat(Arch(x - radius, y - radius, 2 * radius, radius + 1), broth.Light, 1.1f);
    };

    static void TomatoSoup(Pen pen)
    {
        Bowl(pen, Teal, TomatoBroth);
        pen.Stroke("M-2,-26c6,3 12,-3 2,-5c-16,-2 -22,8 -6,11c12,2 26,-2 25,-7", Cream, 2.8f);
        Sprig(pen, -16, -29);
        pen.Flat(Rectangle(16, -39, 9, 8, 2), Bun, 1.4f);
        Ball(pen, 38, 7, 8, Berry);
        pen.Flat(Star(38, 0, 4.5f, 1.8f), Leaf, 1);
    }

    static void MushroomSoup(Pen pen)
    {
        pen.Tube("M22,-30L43,-58", Steel, 4, 1.5f);
        Bowl(pen, Clay, MushroomBroth);
        // Repeats a stretch of the spoon handle over the bowl that has just covered it. Both
        // pieces lie on one line, falling 4 for every 3 across, so move them together.
        pen.Tube("M25,-34L32,-43", Steel, 4, 1.5f);
        Sprinkle(pen, Spread(0, -27, 31, 11, 14), 1.6f, 1.8f, Leaf);
        Arrange(pen, MushroomSlice, 1.2f, (-3, -35, 8), (-19, -26, -20), (11, -24, 22));
    }

    static void Ramen(Pen pen)
    {
        Bowl(pen, Tomato, Bun);
        pen.Flat("M-30,-31L-33,-55L-13,-59L-9,-35Z", Nori, 1.6f);
        // Draws the noodle rings from the outside in, with radii from 26 by 13.6 down to 6.5 by
        // 3.4.
        for (var ring = 4; ring > 0; ring--)
            pen.Tube(Arc(4, -24, ring * 6.5f, ring * 3.4f, 170, 220), Melt, 2.8f, 0.9f);
        // Lifted strands, each 4.6 further right and 0.8 higher, which roughly follows the slope
        // of the chopsticks. Those are drawn next, across the upper ends, so the noodles seem to
        // be held.
        for (var strand = 0; strand < 4; strand++)
            pen.Tube(((Shape)"M4,-28q-3,-9 0,-16t0,-17").Moved(strand * 4.6f, -strand * 0.8f), Melt, 2.8f, 0.9f);
        pen.Tube("M-6,-57L48,-70M-5,-52L50,-60", Walnut, 2.4f, 1.2f);
        Arrange(pen, HalfEgg, 1.05f, (-19, -25, -12));
        pen.Flat(Puff(18, -21, 7, 4.5f, 8), White, 1.2f);
        pen.Stroke("M18,-21q3,0 1,-2q-6,-1 -5,3q3,2 8,0", Rose, 1.4f);
        Sprinkle(pen, Spread(-1, -18, 8, 3, 5), 1.5f, 2.8f, Leaf, Salad);
    }

    static void MeatballPasta(Pen pen)
    {
        pen.Shaded("M-39,0C-40,-22 -22,-38 0,-38C22,-38 40,-22 39,0C30,19 -30,19 -39,0Z", Noodle, 4);
        string[] strands =
        [
            "M-35,-6C-30,10 -6,10 4,4", "M-32,-16C-30,2 -12,2 -4,-2", "M36,-6C30,10 14,12 -4,12",
            "M32,-15C30,0 18,4 6,1", "M-38,3C-46,10 -30,15 -22,12", "M-24,-24C-28,-10 -14,-6 -8,-8", "M26,-22C26,-10 14,-5 2,-7",
        ];
        // Each strand gets a wide dark stroke and then a narrow light one, leaving an edge of 1.3
        // on both sides. Doing both in one pass lets a later strand cross over an earlier one; two
        // separate loops would merge them.
        foreach (var strand in strands)
        {
            pen.Stroke(strand, Bun.Shade, 6);
            pen.Stroke(strand, Noodle.Light, 3.4f);
        }

        pen.Shaded(Puff(1, -26, 22, 11, 8, 3, 0.14f), Tomato, 3, 1.8f);
        Ball(pen, -11, -33, 9, Patty.Mix(Roast, 0.25f));
        Ball(pen, 13, -31, 9, Patty.Mix(Roast, 0.25f));
        Ball(pen, 1, -22, 9, Patty.Mix(Roast, 0.25f));
        Sprig(pen, 2, -38, 17);
    }

    static void ChickenCurry(Pen pen)
    {
        pen.Shaded(Puff(-15, -17, 25, 20, 17), White, 4, 1.8f);
        Sprinkle(pen, Spread(-17, -19, 20, 15, 16), 3, 1.3f, White.Shade);
        pen.Shaded("M-22,6C-18,-4 -4,-4 0,-14C8,-26 34,-20 42,-6C48,8 26,17 4,17C-10,17 -25,14 -22,6Z", Amber, 3, 1.8f);
        // Chunks are turned while centred on the origin and only then moved, so they spin in
        // place. Indexes 1 and 4 become Tomato, the other four Crumb.
        foreach (var (i, chunk) in Spread(16, -3, 22, 13, 6).Index())
            pen.Shaded(Rectangle(-6, -5, 12, 10, 3.5f).Turned(i * 37).Moved(chunk.X, chunk.Y - 2), i % 3 == 1 ? Tomato : Crumb, 2, 1.4f);
        Sprinkle(pen, Spread(8, 6, 22, 7, 6), 1, 2.6f, Leaf);
        Sprig(pen, -15, -34, 14);
    }
}
