/*
 * Draws plants along with whatever holds them. Most methods open a pot or plinth scope first and
 * then work from stems near its origin to leaves, flowers and fruit, so later parts hide the joins
 * of earlier ones. The flower box and the bonsai build their containers from boxes instead. Theme
 * picks vary colour, spread and outline, while the lists of positions are fixed and their order is
 * the painting order.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>Things that grow in pots.</summary>
static class Houseplants
{
    public static void RubberPlant(Pen pen, Theme theme)
    {
        using var soil = pen.Potted(theme);
        var green = theme.Pick(Leaf, Lawn, Leaf.Mix(Teal, 0.6f), Leaf.Mix(Plum, 0.25f));
        (int X, int Y, int Turn)[] leaves = [(-4, -76, -10), (18, -60, 32), (-20, -48, -48), (22, -28, 64), (-18, -18, -76), (2, -26, 8)];
        // The first three leaves, which include the highest, are painted in the darker shade and
        // so read as the back layer. Each stem ends at its leaf's base and is drawn just before
        // it, so the leaf covers the join.
        foreach (var (index, (x, y, turn)) in leaves.Index())
        {
            pen.Tube(Segment(0, 2, x, y), green.Shade, 2.4f, 1);
            pen.Blade(x, y, 56, turn, index < 3 ? green.Shade : green, theme.Pick(1, 1.35f, 0.8f));
        }
    }

    public static void SnakePlant(Pen pen, Theme theme)
    {
        using var soil = pen.Potted(theme);
        // Listed from longest to shortest, so shorter leaves stand in front without hiding the
        // tall ones. The factor on the turn widens the fan: 24 becomes 38.4 at 1.6, while the leaf
        // at 0 stays upright.
        foreach (var (x, length, turn) in ((int, int, int)[])[(-4, 124, -5), (8, 108, 9), (-12, 92, -19), (14, 82, 24), (0, 72, 0)])
            pen.Blade(x, 6, length, turn * theme.Pick(1, 1.6f), Leaf.Mix(Teal, theme.Pick(0.3f, 0.7f, 0)), 0.38f);
    }

    public static void FruitTree(Pen pen, Theme theme)
    {
        using var soil = pen.Potted(theme);
        pen.Tube("M0,2Q-6,-30 0,-74M-2,-46L18,-74", Walnut, 8);
        // The crown colour depends on the theme's exact name. If that theme were renamed, the tree
        // would quietly go back to Leaf.
        pen.Foliage(0, -112, theme.Pick(52, 58, 44), theme.Pick(48, 42, 58), theme.Name == "candy" ? Mint : Leaf);
        foreach (var (x, y) in ((int, int)[])[(-28, -110), (8, -138), (28, -104), (-4, -90), (-14, -132)])
            pen.Ball(x, y, 8, theme.Pick(Tangerine, Butter, Tomato, Plum, Tomato));
    }

    public static void Palm(Pen pen, Theme theme)
    {
        using var soil = pen.Potted(theme);
        pen.Tube("M0,0Q-12,-60 4,-120", Oak, 13);
        pen.Stroke("M-9,-18h12M-10,-38h12M-11,-58h12M-9,-78h12M-7,-98h12", Walnut);
        // One frond pointing right from its base at the origin. It is turned and mirrored there
        // before being moved to the trunk's top, because doing so after the move would swing it
        // about the wrong point. Each angle gives a pair, the mirrored one 6 degrees further
        // round, so three angles make six fronds.
        Shape frond = "M0,0Q34,-42 72,6L56,-2L54,6L40,-5L35,4L24,-5Z";
        foreach (var turn in theme.Pick<int[]>([-52, -14, 26], [-62, -32, 0, 38]))
        {
            pen.Shaded(frond.Turned(turn).Moved(4, -122), Leaf, 3);
            pen.Shaded(frond.Turned(turn + 6).Scaled(-1, 1).Moved(4, -122), Leaf.Mix(Lawn, 0.5f), 3);
        }

        pen.Ball(-3, -115, 8, Walnut);
        pen.Ball(11, -113, 8, Walnut);
    }

    public static void FlowerVase(Pen pen, Theme theme)
    {
        using var plinth = pen.OnPlinth(theme.Frame, 0.24f, 0.1f);
        pen.Blade(0, -80, 62, -58, Leaf, 0.7f);
        pen.Blade(0, -80, 62, 58, Leaf, 0.7f);
        (int X, int Y)[] heads = [(0, -170), (-32, -152), (32, -150), (-15, -124), (18, -120)];
        foreach (var (index, (x, y)) in heads.Index())
        {
            pen.Tube(Segment(0, -80, x, y), Leaf, 2.5f, 1);
            pen.Bloom(x, y, 14, index % 2 == 0 ? theme.Pick(Tomato, Rose, White, Plum, Butter) : theme.Trim, theme.Pick(5, 7, 10));
        }

        pen.Patterned(theme.Pick<Shape>(
            "M-18,2C-50,-50 -12,-60 -14,-76L-20,-90H20L14,-76C12,-60 50,-50 18,2Q0,10 -18,2Z",
            "M-16,2C-52,-20 -36,-60 -11,-62V-90H11V-62C36,-60 52,-20 16,2Q0,9 -16,2Z"), theme, theme.Main);
        pen.Flat(Rectangle(-22, -95, 44, 9, 5), theme.Trim);
    }

    public static void FlowerBox(Pen pen, Theme theme)
    {
        pen.FourLegs(0.74f, 0.28f, 0.16f, theme.Frame);
        pen.Box(0, 0, 0.86f, 0.4f, 0.12f, 0.56f, theme.Frame);
        // The rim is wider than the box and starts 0.02 below its top, covering the upper edge.
        // Its own top, at 0.62, is where the plants are rooted.
        pen.Box(0, 0, 0.92f, 0.46f, 0.54f, 0.62f, theme.Frame, top: Soil);
        using (pen.LeftFace(0, -0.2f))
            pen.Patterned(Rectangle(-35, -47, 70, 28, 4), theme, theme.Main);
        // Runs from the far end to the near one, so each plant overlaps the one behind.
        foreach (var row in (float[])[0.28f, 0, -0.28f])
        {
            using var place = pen.Upright(row, 0, 0.62f);
            var reach = theme.Pick(36, 62, 48);
            pen.Tube(Segment(0, 0, 2, -reach), Leaf, 2.5f, 1);
            pen.Foliage(0, -12, 22, 16, Leaf);
            pen.Bloom(2, -reach, 11, theme.Pick(Tomato, White, Plum, Rose, Butter), theme.Pick(5, 9));
            pen.Bloom(-9, -12, 6, theme.Trim);
        }
    }

    public static void Cactus(Pen pen, Theme theme)
    {
        using var soil = pen.Potted(theme);
        // Both arms start at the trunk's centre line, so they are drawn first and the trunk covers
        // their inner ends. At 21 they are half the trunk's width.
        pen.Tube("M0,-40H-24Q-40,-40 -40,-58V-80M0,-58H24Q40,-58 40,-76V-100", Leaf.Shade, 21);
        pen.Shaded(Rectangle(-21, -136, 42, 144, 21), Leaf, 7);
        pen.Stroke("M-10,-108V-4M0,-122V0M10,-108V-4M-40,-80V-54M40,-100V-72", Cream, 1.6f, 6);
        pen.Bloom(8, -134, 10, Rose);
        pen.Bloom(-42, -92, 7, theme.Trim);
    }

    public static void Bonsai(Pen pen, Theme theme)
    {
        pen.FourLegs(0.5f, 0.5f, 0.45f, Walnut);
        pen.Box(0, 0, 0.68f, 0.68f, 0.43f, 0.52f, Walnut);
        pen.Box(0, 0, 0.5f, 0.42f, 0.52f, 0.7f, theme.Trim, 0.1f, Lawn, 0.8f);
        // There is no pot scope here, so heights count from the floor: the trunk starts at -72,
        // just above the pot's top at 0.7.
        pen.Tube("M2,-72C-34,-100 30,-112 0,-158M-6,-102L-36,-120M6,-120L38,-134", Walnut, 9);
        foreach (var (x, y) in ((int, int)[])[(-40, -126), (40, -142), (-4, -168)])
            pen.Foliage(x, y, 29, 16, theme.Pick(Leaf, Rose));
    }
}
