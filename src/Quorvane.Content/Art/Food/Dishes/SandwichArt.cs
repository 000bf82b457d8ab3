/*
 * Draws burgers, a toastie, a club sandwich and a hot dog, with the pan or griddle view of each.
 * The sandwiches are stacked from the bottom up, so each layer hides the back of the one under it.
 * Heights are plain y values: changing one layer's thickness means shifting those above it.
 * Sausage, ToastieHalf and Patties supply the cookware views, and the first two also appear in the
 * finished dishes.
 */
using static Quorvane.Content.Art.DishLook;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class SandwichArt
{
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["gardenBurger"] = OnPlate(Leaf, GardenBurger, Cookware.Pan, pen => Patties(pen, Roast)),
        ["cheeseburger"] = OnPlate(Tomato, Cheeseburger, Cookware.Griddle, pen => Patties(pen, Patty.Light)),
        ["cheeseToastie"] = OnPlate(Sky, CheeseToastie, Cookware.Pan, ToastieHalf),
        ["clubSandwich"] = OnPlate(Teal, ClubSandwich, Cookware.Pan, pen => Arrange(pen, Rasher, 1, (-2, -8, -5), (2, 6, -5))),
        ["hotDog"] = OnPlate(Butter, HotDog, Cookware.Griddle, pen => Arrange(pen, Sausage, 0.85f, (0, -12, -4), (0, 4, -4))),
    };

    /// <summary>
    /// Centred on the origin, so that callers can place, scale and turn it through Arrange.
    /// </summary>
    public static void Sausage(Pen pen)
    {
        pen.Tube("M-39,-2Q0,6 39,-2", Tomato.Mix(Caramel, 0.55f), 13, 1.9f);
        pen.Shine("M-37,-4.5Q-26,-2.5 -14,-1.6", 2.2f, 0.45f);
    }

    static void GardenBurger(Pen pen)
    {
        Heel(pen);
        pen.Flat(Puff(0, -9, 36, 9, 13, 4), Salad, 1.8f);
        Filling(pen, -14, Roast);
        Sprinkle(pen, Spread(0, -8, 28, 3, 9), 1, 2.2f, Salad, Melt);
        Filling(pen, -24, Berry);
        pen.Flat(Puff(0, -31, 37, 9, 13, 2), Salad, 1.8f);
        Crown(pen, -35);
    }

    static void Cheeseburger(Pen pen)
    {
        Heel(pen);
        // Two patties 16 apart, the lower first, each followed by its cheese so that the corners
        // hang over the meat.
        foreach (var y in (float[])[-11, -27])
        {
            Filling(pen, y, Patty);
            pen.Flat(((Shape)"M-37,-8H37L34,1L24,0L12,12L-3,3L-20,8L-27,-1Z").Moved(0, y), Butter, 1.8f);
        }

        pen.Flat(Ellipse(0, -34, 33, 8), RedOnion.Light, 1.8f);
        Crown(pen, -39);
        // The crown peaks near -67, so a stick that starts at -64 and is drawn after it looks
        // stuck into the bun.
        pen.Tube("M2,-64L4,-82", Oak, 1.6f, 1.1f);
        pen.Flat("M4,-84L22,-78L4,-72Z", Tomato, 1.5f);
    }

    static void Heel(Pen pen) => pen.Shaded("M-33,-8H33Q35,12 0,13Q-35,12 -33,-8Z", Bun, 4);

    static void Filling(Pen pen, float y, Colour colour) =>
        pen.Shaded(((Shape)"M-33,-9H33Q41,0 32,6Q0,18 -32,6Q-41,0 -33,-9Z").Moved(0, y), colour, 2.5f, 2);

    /// <summary>
    /// Takes the height of the bun's lower edge; the offset lasts until return and carries the
    /// seeds along.
    /// </summary>
    static void Crown(Pen pen, float y)
    {
        using var _ = pen.At(0, y);
        pen.Shaded("M-35,0C-36,-37 36,-37 35,0C30,13 -30,13 -35,0Z", Bun, 5, light: 3);
        Sprinkle(pen, Spread(-1, -11, 25, 11, 9), 2.6f, 2.6f, Cream);
    }

    static void Patties(Pen pen, Colour colour)
    {
        // The rear patty, with the smaller y, comes first so that the front one overlaps it.
        foreach (var (x, y) in ((float, float)[])[(18, -12), (-17, -2)])
        {
            Drum(pen, x, y, 22, 11, 6, colour.Shade, colour);
            // Keeps the sear marks 3 units inside the patty's radius of 22, so that they do not
            // reach its edge.
            using (pen.Clip(Ellipse(x, y, 19, 8.5f)))
                Sear(pen, x - 11, x + 11, y, 11);
        }
    }

    static void CheeseToastie(Pen pen)
    {
        Arrange(pen, ToastieHalf, 1, (-4, -4, 0), (3, -27, -7));
        Sprig(pen, 36, 12, 13);
    }

    /// <summary>
    /// One outline serves both slices, 11 apart. The cheese has to be drawn between them: its drips
    /// fall over the lower slice while the upper one covers its top edge.
    /// </summary>
    static void ToastieHalf(Pen pen)
    {
        Shape slice = "M-38,-2L2,-25Q6,-27 10,-25L39,1Q41,4 36,4L-36,2Q-41,1 -38,-2Z";
        Slab(pen, slice.Moved(0, 9), 6, Crumb, Bun);
        pen.Flat("M-38,4L38,6Q41,12 33,12Q28,12 27,18Q23,23 20,17Q18,11 6,12Q-4,11 -6,19Q-10,24 -14,18Q-15,11 -28,11Q-41,11 -38,4Z",
            Butter, 1.5f);
        Slab(pen, slice.Moved(0, -2), 5, Crumb, Bun);
        pen.Stroke("M-18,-8L-11,-2M-8,-14L6,-2M2,-20L22,-2", Caramel, 3);
    }

    static void ClubSandwich(Pen pen)
    {
        Shape slice = "M-37,-3L2,-19Q6,-20 10,-19L38,-4Q40,-1 35,1L2,10Q-2,11 -6,10L-36,1Q-40,-1 -37,-3Z";
        Slab(pen, slice.Moved(0, 2), 5, Bun, Crumb);
        pen.Flat(Puff(0, -4, 37, 11, 14, 3), Salad, 1.6f);
        Slab(pen, slice.Moved(0, -11), 4, Icing, Icing);
        Slab(pen, slice.Moved(0, -19), 5, Bun, Crumb);
        Drum(pen, -16, -25, 18, 8, 4, Berry, Tomato);
        Drum(pen, 15, -25, 18, 8, 4, Berry, Tomato);
        pen.Flat(Puff(0, -32, 37, 10, 14, 6), Salad, 1.6f);
        // The last bread slice goes on after the filling. The paler patch, the pick and its bead
        // are placed for this height, so they move with it.
        Slab(pen, slice.Moved(0, -42), 6, Bun, Crumb);
        pen.Fill(slice.Scaled(0.68f, 0.6f).Moved(0, -43.5f), Bun.Light);
        pen.Tube("M0,-47V-75", Oak, 1.6f, 1.1f);
        Ball(pen, 0, -63, 6.5f, Lawn);
        pen.Fill(Circle(2, -63, 2.2f), Berry);
    }

    /// <summary>
    /// The tilt covers the whole hot dog. The front half of the bun comes last and hides the lower
    /// side of the sausage, which makes it sit inside.
    /// </summary>
    static void HotDog(Pen pen)
    {
        using var _ = pen.At(0, -10, 1, -10);
        pen.Shaded(Rectangle(-37, -21, 74, 26, 13), Bun, 3, light: 2);
        pen.Fill(Rectangle(-32, -14, 64, 14, 7), Crumb);
        Arrange(pen, Sausage, 1.04f, (0, -7, 0));
        pen.Tube("M-31,-6q4,-8 8,-1t8,1t8,1t8,0t8,0t8,-1t8,-1t7,-3", Citrus, 2.8f, 0.9f);
        pen.Shaded("M-38,5Q-38,-2 -28,-1Q0,3 28,-1Q38,-2 38,5Q38,19 22,19H-22Q-38,19 -38,5Z", Bun, 3.5f, light: 2.5f);
    }
}
