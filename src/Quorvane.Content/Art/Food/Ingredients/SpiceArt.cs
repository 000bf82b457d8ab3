/*
 * Draws the seasonings and pantry goods on a Pen, each built from layered paths around the origin.
 * Drawings maps an ingredient name to its routine, with Arrange repeating small pieces such as
 * sugar cubes, chillies and coffee beans. Most containers are drawn after the things they hold or
 * after their own lids and stems, so that overlaps hide the joins. Grains, specks and crumbs come
 * from Spread and Sprinkle, which give the same layout on each run. CoffeeBean, Chocolate and
 * Honey are public for use by other art.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

/// <summary>Seasonings and the rest of the pantry.</summary>
static class SpiceArt
{
    /// <summary>
    /// Names must not clash with the meat, dairy or vegetable tables, because all four are joined
    /// in one dictionary that rejects duplicate keys. Where pieces overlap, the later place in an
    /// Arrange list lies on top.
    /// </summary>
    public static readonly Dictionary<string, Action<Pen>> Drawings = new()
    {
        ["salt"] = Salt,
        ["pepper"] = PepperMill,
        ["bread"] = Bread,
        ["sugar"] = pen => Arrange(pen, SugarCube, 1, (-19, 14, 0), (19, 14, 0), (0, -14, 0)),
        ["flour"] = Flour,
        ["basil"] = Basil,
        ["pasta"] = Pasta,
        ["rice"] = Rice,
        ["chocolate"] = Chocolate,
        ["honey"] = Honey,
        ["vanilla"] = Vanilla,
        ["cinnamon"] = pen => Arrange(pen, CinnamonStick, 1, (-3, -10, -24), (4, 10, -36)),
        ["chili"] = pen => Arrange(pen, Chili, 1, (-7, -5, 14), (8, 5, -6)),
        ["soySauce"] = SoySauce,
        ["seaweed"] = pen => Arrange(pen, SeaweedSheet, 1, (-7, -3, -14), (7, 3, 9)),
        ["tea"] = Tea,
        ["coffee"] = pen => Arrange(pen, CoffeeBean, 1.6f, (2, -17, 12), (-19, 12, -48), (19, 15, 38)),
    };

    public static void CoffeeBean(Pen pen)
    {
        pen.Shaded(Ellipse(0, 0, 13, 9.5f), Patty, 2, 1.4f, light: 1.2f);
        pen.Stroke("M-11.5,1Q-5,-3 0,0T11.5,-1", Patty.Outline, 1.8f);
    }

    public static void Chocolate(Pen pen)
    {
        // Tilts the whole bar by 22 degrees until the method returns, so the coordinates below can
        // stay upright.
        using var _ = pen.At(0, 0, 1, 22);
        pen.Flat(Rectangle(-21, -36, 42, 60, 3), Cocoa);
        // Six squares in two columns and three rows: the remainder picks the column and the
        // whole-number division the row. Square 3 is column 1, row 1, at x = 1.5, y = -17.5.
        for (var square = 0; square < 6; square++)
            pen.Shaded(Rectangle(square % 2 * 19 - 17.5f, square / 2 * 15 - 32.5f, 16, 12, 2), Patty, 1.5f, 0.8f, light: 1.5f);
        // The wrapper starts at y = 4 and the last row of squares ends at 9.5, so it must come
        // later to cover their lower part. The torn foil then hides the wrapper's top edge.
        pen.Shaded(Rectangle(-23, 4, 46, 32, 3), Berry, 4);
        pen.Flat("M-24,0L-10,5L0,-1L12,4L24,-3V10H-24Z", Steel.Light, 1.6f);
        pen.Fill(Ellipse(0, 22, 11, 6), Butter);
    }

    public static void Honey(Pen pen)
    {
        pen.Shaded("M-19,-22H19C36,-10 36,34 16,34H-16C-36,34 -36,-10 -19,-22Z", Amber.Mix(Butter, 0.4f), 5, light: 2);
        pen.Shaded("M-21,-33H21L22,-24L29,-13L16,-16L8,-10L0,-16L-9,-10L-16,-16L-29,-13L-22,-24Z", Tomato, 2.5f, 1.8f);
        pen.Stroke("M-22,-24H22", Cream, 2.4f);
        pen.Flat("M-8,-2H8L15,11L8,24H-8L-15,11Z", Cream, 1.4f);
        pen.Fill(Ellipse(-3, 5, 3, 4) + Ellipse(3, 5, 3, 4), Sky.Light);
        pen.Fill(Ellipse(0, 13, 8, 5.4f), Butter, Ink, 1.2f);
        pen.Stroke("M-2.5,8.6v8.8M2.5,8.6v8.8", Ink, 2);
    }

    static void Salt(Pen pen)
    {
        pen.Shaded("M-15,-18H15L22,30Q22,37 14,37H-14Q-22,37 -22,30Z", Crystal, 4,
            inside: () => pen.Shaded("M-24,2Q-8,-6 4,0T24,0V40H-24Z", White, 5, 1));
        // The strokes are 0.2 long but 1.8 wide, so they read as dots rather than dashes. The
        // holes in the lid use the same trick.
        Sprinkle(pen, Spread(-1, 19, 14, 12, 10), 0.2f, 1.8f, Steel);
        pen.Shaded(Arch(-17, -38, 34, 22, 14), Steel, 3.5f, light: 2);
        Sprinkle(pen, Spread(0, -29, 10, 5, 5), 0.2f, 2.6f, Iron);
    }

    static void PepperMill(Pen pen)
    {
        pen.Shaded("M-12,-12H12C4,6 14,18 17,32Q17,38 10,38H-10Q-17,38 -17,32C-14,18 -4,6 -12,-12Z", Walnut, 4, light: 2);
        // The knob comes before the head because they overlap by 2 units: the knob reaches down to
        // y = -33 and the head up to -35. The steel collar then covers the join between head and
        // body.
        Ball(pen, 0, -37, 4, Steel);
        Ball(pen, 0, -22, 13, Walnut);
        pen.Flat(Rectangle(-13, -13, 26, 5, 2.5f), Steel, 1.5f);
        foreach (var (x, y) in ((float, float)[])[(25, 34), (33, 30), (26, 25), (-25, 34)])
            Ball(pen, x, y, 3.8f, Iron);
    }

    static void Bread(Pen pen)
    {
        pen.Shaded("M-20,-22L14,-30C40,-32 44,-12 36,-6V18L6,32H-20Z", Bun.Mix(Roast, 0.4f), 4, light: 2);
        pen.Stroke("M4,-24q9,0 12,8M15,-27q9,0 12,8", Crumb, 2.6f);
        Shape slice = "M-32,-2C-44,-12 -34,-24 -14,-23C8,-24 16,-10 6,-1V32H-32Z";
        pen.Flat(slice, Bun, 2.2f);
        // Scaling works about the origin, not the slice's own middle, so it drags the crumb
        // sideways. A middle near x = -13.5 shrinks to about -10.8, and the shift of -2.7 puts it
        // back.
        pen.Fill(slice.Scaled(0.8f, 0.85f).Moved(-2.7f, 0.7f), Cream.Mix(Crumb, 0.5f));
        Sprinkle(pen, Spread(-13, 6, 11, 17, 6), 1, 2, Oak.Light);
    }

    static void SugarCube(Pen pen)
    {
        pen.Flat("M-18,-10L0,-19L18,-10V10L0,19L-18,10Z", Cream);
        // The side and top faces stop short of the cube's outline, so a little of the cream base
        // stays visible around them.
        pen.Fill("M0,-1L17,-9.5V9.4L0,18Z", White.Shade);
        pen.Fill("M-16.5,-10L0,-18L16.5,-10L0,-1Z", White);
        Sprinkle(pen, Spread(0, 1, 14, 12, 9), 0.2f, 1.4f, Stone.Shade);
    }

    static void Flour(Pen pen)
    {
        // The heap of flour is drawn first and the sack over it, so only the part above the sack's
        // mouth is seen. The band then covers the seam.
        pen.Shaded("M-23,-18Q-12,-38 0,-37Q12,-38 23,-18Z", White, 3, 1.8f);
        pen.Shaded("M-24,-14H24C32,6 32,24 30,36Q0,40 -30,36C-32,24 -32,6 -24,-14Z", Oak.Light, 5);
        pen.Shaded(Rectangle(-29, -22, 58, 12, 6), Oak, 2.5f);
        pen.Stroke("M-1,32V4", Caramel, 1.8f);
        Blade(pen, -1, 7, 10, 0, Butter);
        // Three pairs of grains at y = 14, 21 and 28, leaning 50 degrees to either side of the
        // stalk. The single upright grain above them is the tip of the ear.
        for (var y = 14f; y <= 28; y += 7)
        {
            Blade(pen, -1, y, 11, -50, Butter);
            Blade(pen, -1, y, 11, 50, Butter);
        }
    }

    static void Basil(Pen pen)
    {
        pen.Tube("M-4,37Q1,20 0,-6", Leaf, 2.6f, 1.4f);
        Blade(pen, 0, -2, 36, 4, Leaf);
        Blade(pen, 0, 4, 34, -56, Salad);
        Blade(pen, 0, 4, 34, 60, Salad);
        // The lowest pair of leaves comes last and so lies over the bases of the upper ones.
        Blade(pen, -1, 20, 30, -96, Leaf);
        Blade(pen, -1, 20, 30, 100, Leaf);
    }

    static void Pasta(Pen pen)
    {
        using var _ = pen.At(0, 0, 1, 34);
        // Runs from the outermost strands inwards, so the straight middle one ends on top. A lean
        // of 4 puts the ends at x = 17.6 and the waist at 8.8, which pinches the bundle where the
        // band is drawn.
        foreach (var lean in (float[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
            pen.Tube(Polyline(new(lean * 4.4f, -38), new(lean * 2.2f, 0), new(lean * 4.4f, 38)), Noodle, 3.8f, 1.1f);
        pen.Shaded(Rectangle(-14, -6, 28, 12, 3), Tomato, 2.5f, 1.8f);
    }

    static void Rice(Pen pen)
    {
        pen.Shaded(Puff(0, -6, 29, 22, 19, jitter: 0.03f), White, 4, 1.8f);
        Sprinkle(pen, Spread(0, -10, 24, 15, 18), 3.4f, 1.5f, White.Shade);
        // The bowl covers the lower part of the heap and any grains scattered there, so it has to
        // follow them.
        pen.Shaded("M-35,-2Q0,10 35,-2C34,18 22,26 13,28V33H-13V28C-22,26 -34,18 -35,-2Z", Blueberry, 5, light: 2);
        pen.Stroke("M-24,11q6,8 12,3t12,2t12,-2t12,-3", White, 2);
    }

    static void Vanilla(Pen pen)
    {
        pen.Tube("M-36,30Q8,24 36,-22M-32,36Q16,32 39,-6", Cocoa, 4.5f, 1.5f);
        // Five petals, 72 degrees apart, make a full turn from one shared base point. The puff
        // drawn next hides the spot where they meet.
        for (var petal = 0; petal < 5; petal++)
            Blade(pen, -8, -6, 28, petal * 72, Cream);
        pen.Shaded(Puff(-8, -6, 7, 7, 6), Butter, 2, 1.4f);
    }

    static void CinnamonStick(Pen pen)
    {
        pen.Shaded(Rectangle(-36, -8, 72, 16, 4), Caramel, 3, light: 2);
        pen.Stroke("M-28,-1H35", Caramel.Outline, 1.4f);
        pen.Flat(Ellipse(-34, 0, 6, 8), Bun, 1.6f);
        pen.Stroke("M-34,0q2,-1 0,-4q-4,1 -3,6q3,5 6,0", Caramel.Outline, 1.3f);
    }

    static void Chili(Pen pen)
    {
        pen.Tube("M14,-22Q14,-32 22,-35", Leaf, 3, 1.5f);
        pen.Shaded("M4,-20Q16,-28 24,-17C26,10 0,32 -28,30C-8,20 2,4 4,-20Z", Berry, 3.5f);
        // The cap goes over the top of the pod, while the stalk was drawn first so that its foot
        // is hidden.
        pen.Flat("M3,-19Q14,-31 25,-17L18,-18L14,-15L10,-19Z", Leaf, 1.5f);
        pen.Shine("M9,-10q-1,9 -5,16", 2.6f);
    }

    static void SoySauce(Pen pen)
    {
        pen.Shaded("M-8,-26H8C8,-8 24,4 24,24Q24,37 12,37H-12Q-24,37 -24,24C-24,4 -8,-8 -8,-26Z", Cocoa.Shade, 4, light: 2);
        pen.Shaded("M-11,-37H11L19,-34L11,-30V-23H-11Z", Leaf, 2.5f, 1.8f);
        pen.Flat(Circle(0, 17, 13), Cream, 1.4f);
        // Arrange is used here for a single fish, to shrink it onto the label. At 0.24 its length
        // of about 85 becomes about 20, inside the label's width of 26.
        Arrange(pen, fish => MeatArt.WholeFish(fish, Coral), 0.24f, (0, 17, -15));
        pen.Shine("M-8,-8q-4,7 -8,13", 2.6f, 0.4f);
    }

    static void SeaweedSheet(Pen pen)
    {
        pen.Shaded("M-24,-30q12,-3 24,0t24,0q-3,15 0,30t0,30q-12,3 -24,0t-24,0q3,-15 0,-30t0,-30Z", Nori.Mix(Rind, 0.4f), 3, light: 2);
        // The dash length changes with y, from 3 at the top line to 7 at the bottom, so the gaps
        // do not line up in columns.
        for (var y = -20f; y <= 20; y += 8)
            pen.Stroke(Segment(-17, y, 17, y), Leaf.Alpha(0.5f), 1.4f, dash: 5 + y / 10);
    }

    static void Tea(Pen pen)
    {
        pen.Stroke("M-8,-26C0,-46 28,-38 28,-12", Walnut, 1.6f);
        pen.Flat(Rectangle(19, -13, 18, 19, 3), Tomato, 1.7f);
        // The string and tag are already drawn, so the bag covers the string's lower end. The tea
        // colour is wider than the bag and depends on the inside callback being kept within it.
        pen.Shaded("M-20,-28H4L16,-14V34H-32V-14Z", Cream, 4, inside: () => pen.Fill("M-34,14Q-10,4 18,14V36H-34Z", Lawn.Alpha(0.7f)));
        pen.Stroke("M-11,-22h6", Steel.Shade, 2.2f);
        Sprig(pen, -8, 16, 22);
    }
}
