/*
 * Draws the fruit and vegetable ingredients on a Pen, from outlines set around the origin.
 * Drawings ties each name to a routine, and Arrange places the ones that are shown tilted,
 * enlarged or in groups. Stems that should grow out of the flesh are usually drawn before it,
 * while leaf caps and cut faces go on top. Apple and Cob are public so other art can use them;
 * Corn itself wraps Cob in a tilt and adds the husk.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class VeggieArt
{
    /// <summary>
    /// Joined with the other ingredient tables when the full lookup is built, so a key repeated in
    /// one of them would stop that lookup from being created.
    /// </summary>
    public static readonly Dictionary<string, Action<Pen>> Drawings = new()
    {
        ["tomato"] = RipeTomato,
        ["lettuce"] = Lettuce,
        ["mushroom"] = Mushrooms,
        ["onion"] = Onion,
        ["potato"] = pen => Arrange(pen, Potato, 1, (9, -12, 16), (-7, 13, -12)),
        ["bellPepper"] = BellPepper,
        ["corn"] = Corn,
        ["cucumber"] = Cucumber,
        ["avocado"] = Avocado,
        ["lemon"] = Lemon,
        ["strawberry"] = pen => Arrange(pen, Strawberry, 2.3f, (0, 2, 14)),
        ["pineapple"] = Pineapple,
        ["banana"] = pen => Arrange(pen, Banana, 1, (-1, -7, -10), (2, 4, 10)),
        ["apple"] = Apple,
    };

    public static void Apple(Pen pen)
    {
        // The stem comes before the fruit, which then covers its foot. The leaf is drawn last and
        // stays whole.
        pen.Tube("M0,-18Q0,-30 -5,-36", Walnut, 3.4f, 1.6f);
        pen.Shaded("M0,-20C22,-34 40,-14 32,12C26,32 12,38 0,32C-12,38 -26,32 -32,12C-40,-14 -22,-34 0,-20Z", Berry, 6);
        pen.Shine("M-25,-2q0,-12 9,-14", 4.5f);
        Blade(pen, 1, -25, 25, 62, Leaf);
    }

    public static void Cob(Pen pen)
    {
        var cob = Rectangle(-35, -12, 70, 24, 11);
        pen.Fill(cob, Amber);
        // Kernels are laid in plain rows that run past the rounded ends, and the clip cuts them to
        // the cob.
        using (pen.Clip(cob))
        {
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 3 units further left, at -39 instead of -36, so that kernels do
                // not stack in straight columns. Either start gives 11 kernels. The top row is
                // lightest and the bottom row has the Butter tone.
                for (var x = -36f - row % 2 * 3; x < 36; x += 7)
                    pen.Fill(Rectangle(x, row * 6 - 11.6f, 6.1f, 5.2f, 2.2f), row == 0 ? Melt : row == 3 ? Butter : Citrus);
            }
        }

        // The outline waits until the clip is gone, because inside it the outer half of the line
        // would be cut away.
        pen.Stroke(cob, Butter.Outline);
    }

    static void RipeTomato(Pen pen)
    {
        pen.Shaded("M0,-23C24,-32 40,-12 36,8C32,38 -32,38 -36,8C-40,-12 -24,-32 0,-23Z", Tomato, 6, light: 2.5f);
        pen.Shine("M-27,0q0,-9 7,-13", 4.5f);
        // The star is flattened while still centred on the origin and only then moved up. The
        // other way round, the move of -21 would shrink to -11.55.
        pen.Flat(Star(0, 0, 21, 7, 6).Scaled(1, 0.55f).Moved(0, -21), Leaf, 1.7f);
        pen.Tube("M0,-22Q0,-30 4,-34", Leaf, 3.6f, 1.5f);
    }

    static void Lettuce(Pen pen)
    {
        pen.Shaded(Puff(0, -4, 34, 28, 13, 2), Leaf, 4);
        pen.Shaded(Puff(0, -6, 21, 20, 9, 1), Pulp, 3, 1.6f);
        pen.Stroke("M0,14V-16M0,-2l-8,-8M0,-6l7,-7", Salad, 1.8f);
        // The outer leaf is drawn for the right side, then mirrored by a stretch of -1 for the
        // left, which therefore lies on top where the two meet. Each pass undoes its own stretch.
        foreach (var side in (float[])[1, -1])
        {
            using var _ = pen.Stretch(side, 1);
            pen.Shaded(Puff(0, 0, 15, 22, 10, 3).Turned(36).Moved(16, 13), Salad, 3, 1.8f);
            pen.Stroke("M4,30L25,1M13,18l-2,-11M16,14l11,0", Pulp, 2);
        }
    }

    static void Mushrooms(Pen pen)
    {
        Arrange(pen, Mushroom, 1, (-8, -2, -10));
        Arrange(pen, Mushroom, 0.62f, (23, 17, 16));
    }

    static void Mushroom(Pen pen)
    {
        pen.Shaded("M-9,0H9L12,26Q0,35 -12,26Z", Cream, 3.5f);
        // The cap follows the stalk so that it hides the stalk's top.
        pen.Shaded("M-30,0C-32,-38 32,-38 30,0C24,12 -24,12 -30,0Z", Fungus, 5, light: 3);
        Sprinkle(pen, Spread(-3, -13, 17, 9, 4), 2, 4, Cream.Alpha(0.7f));
    }

    static void Onion(Pen pen)
    {
        pen.Tube("M-5,30l-4,7M0,31v7M5,30l4,7", Stone, 1.8f, 1.1f);
        pen.Shaded("M-7,-38L0,-33L7,-39C4,-18 32,-18 32,7C32,40 -32,40 -32,7C-32,-18 -4,-18 -7,-38Z", RedOnion, 6, light: 2.5f);
        pen.Stroke("M-3,-22C-24,-2 -22,20 -8,30M3,-22C22,-2 20,20 8,30M0,-20V30", RedOnion.Light.Light, 1.7f);
    }

    static void Potato(Pen pen)
    {
        pen.Shaded("M-29,0C-30,-18 -10,-20 2,-17C20,-21 31,-10 29,3C27,20 8,18 -2,18C-16,21 -28,14 -29,0Z", Oak, 4, light: 2);
        Sprinkle(pen, Spread(-1, -1, 22, 12, 6), 2, 1.8f, Walnut);
    }

    static void BellPepper(Pen pen)
    {
        pen.Tube("M0,-24Q-1,-36 9,-38", Rind, 5, 1.7f);
        pen.Shaded("M0,-23C-30,-38 -32,-12 -22,26Q-18,38 -8,32H8Q18,38 22,26C32,-12 30,-38 0,-23Z", Leaf, 5);
        // The front lobe lies over the body in a paler mix, and its edges make the creases of the
        // pepper.
        pen.Shaded("M0,-20C-24,-30 -16,12 -11,30Q0,43 11,30C16,12 24,-30 0,-20Z", Leaf.Mix(Salad, 0.6f), 3, 1.5f);
        pen.Flat(Puff(0, -25, 8, 3, 6), Rind, 1.5f);
        pen.Shine("M-8,-11q-1,8 1,18", 3.6f);
    }

    static void Corn(Pen pen)
    {
        // Turns the cob and husk together; the scale and tilt last to the end of the method. Both
        // husk leaves follow the cob so they wrap its left end.
        using var _ = pen.At(0, 0, 1.1f, -52);
        Cob(pen);
        pen.Shaded("M-40,0C-36,-22 -8,-14 12,-24C2,-4 -18,4 -40,0Z", Leaf, 2.5f, 1.8f);
        pen.Shaded("M-41,-1C-36,22 -4,16 16,23C6,2 -16,-6 -41,-1Z", Salad, 2.5f, 1.8f);
    }

    static void Cucumber(Pen pen)
    {
        pen.Tube("M-28,18Q-14,-14 26,-24", Rind, 22);
        pen.Stroke("M-32,13Q-16,-19 24,-29M-24,19Q-10,-9 27,-19", Salad, 2, dash: 6);
        // The second slice overlaps the first: their centres are about 19 apart and the radii add
        // up to 28. The order of the list therefore decides which one is in front.
        foreach (var (x, y) in ((float, float)[])[(24, 12), (7, 21)])
        {
            // A full disc of rind lies under a smaller disc of pulp, which leaves a ring of skin
            // 2.6 wide.
            pen.Fill(Circle(x, y, 14), Rind, Rind.Outline, 1.6f);
            pen.Fill(Circle(x, y, 11.4f), Pulp);
            Sprinkle(pen, Spread(x, y, 7, 7, 6), 1.4f, 1.8f, White);
        }
    }

    static void Avocado(Pen pen)
    {
        Shape fruit = "M0,-35C14,-35 14,-16 22,-4C38,22 14,36 0,36C-14,36 -38,22 -22,-4C-14,-16 -14,-35 0,-35Z";
        // The rear half uses the same outline, shrunk and turned about the origin before it is
        // moved. It must be drawn before the pen is shifted for the front half, or it would take
        // on that shift and tilt too.
        pen.Shaded(fruit.Scaled(0.9f, 0.9f).Turned(20).Moved(15, -2), Rind, 4);
        using var _ = pen.At(-10, 2, 1, -12);
        pen.Flat(fruit, Rind, 2.2f);
        pen.Fill(fruit.Scaled(0.86f, 0.9f), Paint.Radial((0.45f, Pulp.Mix(Melt, 0.5f)), (1, Lawn)));
        Ball(pen, 0, 12, 12.5f, Walnut);
    }

    static void Lemon(Pen pen)
    {
        Blade(pen, 16, -20, 24, -62, Leaf);
        // The tilt is kept to this block, so the cut wheel below is placed in untilted
        // coordinates.
        using (pen.At(-3, 0, 1, -26))
        {
            pen.Shaded("M-38,0Q-38,-5 -32,-7C-22,-30 22,-30 32,-7Q38,-5 38,0T32,7C22,30 -22,30 -32,7Q-38,5 -38,0Z", Citrus, 5);
            pen.Shine("M-21,-8q6,-8 16,-9", 4);
        }

        Wheel(pen, 21, 19, 16, Citrus);
    }

    static void Pineapple(Pen pen)
    {
        // Both layers of the crown end at y = -10, below the body's top edge at -14, so the body
        // drawn afterwards hides where they stop.
        pen.Shaded("M-10,-10L-25,-22L-13,-22L-19,-36L-7,-29L0,-44L7,-29L19,-36L13,-22L25,-22L10,-10Z", Leaf, 2, 1.8f);
        pen.Flat("M-7,-10L-11,-24L-3,-19L0,-30L3,-19L11,-24L7,-10Z", Salad, 1.3f);
        pen.Shaded(Rectangle(-22, -14, 44, 54, 20), Butter, 5, inside: () =>
        {
            // Each line falls 58 units while moving 58 across, so the first has to start far out
            // at x = -78 to end at -20, inside the body. Negating x gives the crossing set, nine
            // lines each way.
            for (var x = -78f; x <= 30; x += 13)
            {
                pen.Stroke(Segment(x, -16, x + 58, 42), Roast, 1.6f);
                pen.Stroke(Segment(-x, -16, -x - 58, 42), Roast, 1.6f);
            }
        });
    }

    static void Banana(Pen pen)
    {
        pen.Shaded("M24,-28L31,-27C40,12 4,34 -36,14L-37,8C-8,10 20,4 24,-28Z", Citrus, 3.5f);
        pen.Stroke("M28,-18C27,10 0,21 -30,13", Butter.Shade, 1.4f);
        pen.Stroke("M25,-29L30,-28M-37,9L-36,13", Patty, 4);
    }
}
