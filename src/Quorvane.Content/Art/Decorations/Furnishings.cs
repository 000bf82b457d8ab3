/*
 * Paints themed furniture from the back forwards, so each later shape covers what stands behind it
 * and the order of calls decides what is visible. Boxes are placed in floor units, while details
 * are paths drawn inside a face scope, at about a hundred path units to one floor unit, with
 * negative y upwards. A scope applies until it is disposed, so its details must be drawn before
 * then. The theme supplies colours and also picks between alternative shapes and sizes, which
 * later steps reuse.
 */
namespace Quorvane.Content.Art;

using static Ornaments;

/// <summary>Furniture that is only there to be looked at.</summary>
static class Furnishings
{
    public static void EasyChair(Pen pen, Theme theme)
    {
        var armHeight = theme.Pick(0.74f, 0.86f, 0.66f);
        var back = theme.Pick<Shape>(
            Rectangle(-45, -126, 90, 108, 16),
            Arch(-45, -140, 90, 122, 34),
            "M-45,-18V-112Q-40,-142 -18,-128Q0,-156 18,-128Q40,-142 45,-112V-18Z");
        pen.FourLegs(0.8f, 0.52f, 0.2f, theme.Frame);
        // Gives the back its thickness by stacking seven slices, from 0.34 down to about 0.22,
        // each nearer the viewer. The first slice alone gets the thick outline, which shows round
        // the edge of the pile. The 0.21 limit lies midway between steps, so float drift cannot
        // add or drop a slice.
        for (var col = 0.34f; col > 0.21f; col -= 0.02f)
        {
            using var layer = pen.LeftFace(0, col);
            pen.Fill(back, theme.Main.Shade, col > 0.33f ? theme.Main.Outline : theme.Main.Shade, col > 0.33f ? 5 : 2);
        }

        using (pen.LeftFace(0, 0.2f))
            pen.Patterned(back, theme, theme.Main);
        // The far arm goes in before the seat and cushions, which overlap it; the matching near
        // arm has to be painted last so that it overlaps them.
        pen.Box(0.4f, -0.03f, 0.16f, 0.62f, 0.18f, armHeight, theme.Main, 0.08f);
        pen.Box(0, -0.05f, 0.68f, 0.56f, 0.18f, 0.38f, theme.Main);
        pen.Box(0, -0.08f, 0.66f, 0.56f, 0.38f, 0.54f, theme.Main.Light, 0.12f);
        using (pen.LeftFace(0.06f, 0.08f, 0.76f))
        {
            pen.Shaded("M-20,-20Q0,-15 20,-20Q16,0 20,20Q0,16 -20,20Q-16,0 -20,-20Z", theme.Surface, 3);
            pen.Emblem(theme, 0, 0, 0.9f, theme.Trim);
        }

        pen.Box(-0.4f, -0.03f, 0.16f, 0.62f, 0.18f, armHeight, theme.Main, 0.08f);
    }

    public static void Bookcase(Pen pen, Theme theme)
    {
        var shelves = theme.Pick(3, 4, 2);
        // Each shelf takes 0.46 and the remaining 0.2 covers base and top, so 2, 3 or 4 shelves
        // give heights of 1.12, 1.58 or 2.04.
        var height = shelves * 0.46f + 0.2f;
        pen.BoxShadow(0, 0.1f, 0.86f, 0.4f);
        pen.Box(0, 0.1f, 0.86f, 0.4f, 0, height, theme.Frame);
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // The carcass is centred at 0.1 and 0.4 deep, which puts its front at -0.1. Changing
            // either number there means changing this one.
            using var face = pen.LeftFace(0, -0.1f, 0.14f + shelf * 0.46f);
            pen.Flat(Rectangle(-36, -39, 72, 39, 2), theme.Main.Outline);
            for (var book = 0; book < 4; book++)
            {
                // Four books of width 11 fill 44 of the 72 units. Even shelves start at -34 and
                // odd ones at -10, leaving the gap on alternate sides for the emblem. Heights on
                // the first shelf come to 26, 33, 30 and 27; the limit is 35, which stays inside
                // the 39-high recess.
                var (x, tall) = (-34 + shelf % 2 * 24 + book * 11, 26 + (book + shelf) * 7 % 10);
                pen.Flat(Rectangle(x, -tall, 11, tall, 2), Brights[(book + shelf * 2) % Brights.Length], 1.2f);
                pen.Stroke(Segment(x + 3, 7 - tall, x + 8, 7 - tall), Cream);
            }

            pen.Emblem(theme, shelf % 2 == 0 ? 23 : -23, -11, 0.9f, theme.Trim);
        }

        pen.Box(0, 0.1f, 0.94f, 0.48f, height, height + 0.08f, theme.Frame);
        using var top = pen.Upright(0.1f, 0.1f, height + 0.08f);
        pen.Cylinder(0, 0, 0.1f, 0, 0.18f, theme.Main);
        pen.Foliage(0, -28, 20, 14, Leaf);
    }

    public static void Piano(Pen pen, Theme theme)
    {
        pen.FourLegs(0.8f, 0.52f, 0.7f, theme.Frame);
        pen.Box(0, 0.17f, 0.9f, 0.34f, 0.05f, 1.45f, theme.Main);
        pen.Box(0, -0.16f, 0.9f, 0.34f, 0.64f, 0.78f, theme.Main);
        using (pen.TopFace(0, -0.16f, 0.78f))
        {
            for (var key = 0; key < 10; key++)
                pen.Flat(Rectangle(-15, -40 + key * 8, 27, 8), White, 0.9f);
            // Black keys straddle the joins between white ones: key 1 spans -34 to -29.5 across
            // the join at -32. Leaving out 3 and 7 gives groups of two, three and two.
            foreach (var key in (int[])[1, 2, 4, 5, 6, 8, 9])
                pen.Fill(Rectangle(-3, -42 + key * 8, 15, 4.5f), Ink);
        }

        using (pen.LeftFace(0, 0, 0.88f))
        {
            pen.Flat(Rectangle(-22, -40, 44, 36, 2), White, 1.4f);
            pen.Stroke("M-6,-14V-30L10,-33V-17", Ink);
            pen.Fill(Circle(-9, -14, 4) + Circle(7, -17, 4), Ink);
        }

        pen.Box(0, 0.17f, 0.96f, 0.42f, 1.45f, 1.53f, theme.Frame);
        using var lid = pen.LeftFace(0, 0.17f, 1.53f);
        pen.Emblem(theme, 0, -15, 1.5f, theme.Trim);
    }

    public static void TallClock(Pen pen, Theme theme)
    {
        pen.BoxShadow(0, 0, 0.56f, 0.4f);
        pen.Box(0, 0, 0.56f, 0.4f, 0, 0.4f, theme.Frame);
        pen.Box(0, 0, 0.44f, 0.3f, 0.4f, 1.6f, theme.Main);
        using (pen.LeftFace(0, -0.15f))
        {
            pen.Flat(Arch(-15, -146, 30, 96), theme.Main.Outline);
            pen.Stroke("M0,-142L3,-76", Butter, 3);
            pen.Emblem(theme, 3, -72, 1, Butter);
        }

        // Starts 0.02 below the top of the trunk, so the two boxes overlap instead of leaving a
        // seam.
        pen.Box(0, 0, 0.6f, 0.4f, 1.58f, 2.2f, theme.Frame, theme.Pick(0.04f, 0.1f));
        pen.Box(0, 0, 0.66f, 0.46f, 2.2f, 2.28f, theme.Main);
        pen.Emblem(theme, 0, -248, 1.4f, theme.Trim);
        using var face = pen.LeftFace(0, -0.2f, 1.88f);
        pen.Tube(Circle(0, 0, 23), Butter, 4, 1);
        pen.Fill(Circle(0, 0, 22), White);
        pen.Stroke("M0,-19v3M0,19v-3M-19,0h3M19,0h-3M-7,-7L0,0L11,-10", Ink, 2.4f);
    }

    public static void Fridge(Pen pen, Theme theme)
    {
        // Height of the division between the doors, measured up from the face's base. At 116 the
        // lower door is 110 high and the upper 55, with a gap of 3. Handles, note and flower
        // follow this value, but the emblem is fixed at -154 and needs the upper door to reach it.
        var split = theme.Pick(116, 64, 130);
        pen.FourLegs(0.54f, 0.46f, 0.12f, Steel);
        pen.Box(0, 0, 0.72f, 0.62f, 0.1f, 1.9f, theme.Main.Light, 0.12f);
        using var face = pen.LeftFace(0, -0.32f, 0.1f);
        pen.Shaded(Rectangle(-30, -split, 60, split - 6, 8), theme.Main.Light, 2, 1.6f, 2);
        pen.Shaded(Rectangle(-30, -174, 60, 171 - split, 8), theme.Main.Light, 2, 1.6f, 2);
        pen.Tube(Segment(21, 12 - split, 21, 36 - split), White, 4, 1.4f);
        pen.Tube(Segment(21, -12 - split, 21, -30 - split), White, 4, 1.4f);
        pen.Emblem(theme, -8, -154, 1, theme.Trim);
        pen.Flat(Rectangle(-20, 16 - split, 25, 30, 2), White, 1.2f);
        pen.Bloom(-8, 32 - split, 5, Rose);
    }

    public static void FoldingScreen(Pen pen, Theme theme)
    {
        var panel = theme.Pick(Arch(-21, -176, 42, 168), Rectangle(-21, -170, 42, 162, 3), "M-21,-8V-158L0,-184L21,-158V-8Z");
        pen.BoxShadow(0, 0, 0.36f, 0.8f, 0.1f, 0.2f);
        // The three panels zigzag over a footprint centred on (0.21, 0.21), so this shift brings
        // the screen back over its shadow.
        using var centred = pen.Upright(-0.21f, -0.21f);
        Panel(pen.RightFace(0.42f, 0), theme.Main.Shade);
        Panel(pen.LeftFace(0.21f, 0.21f), theme.Main);
        Panel(pen.RightFace(0, 0.42f), theme.Main.Shade);

        // Takes ownership of the plane and closes it. Each plane is created as the argument of its
        // own call, so the previous one has ended before the next opens.
        void Panel(Pen.Scope plane, Colour cloth)
        {
            using (plane)
            {
                pen.Tube("M-20,0V-10M20,0V-10", theme.Frame, 4, 1.4f);
                pen.Patterned(panel, theme, cloth);
                pen.Tube(panel, theme.Frame, 4, 1.4f);
                pen.Flat(Circle(0, -134, 14), theme.Surface, 1.4f);
                pen.Emblem(theme, 0, -134, 0.85f, theme.Trim);
            }
        }
    }

    public static void MenuBoard(Pen pen, Theme theme)
    {
        pen.BoxShadow(0, 0, 0.6f, 0.4f);
        pen.Tube("M-26,-140L-4,-26M30,-114L52,0", theme.Frame.Shade, 6);
        using var face = pen.LeftFace(0, -0.2f);
        // Slants the board while its feet at y 0 stay put: a point at -140 moves about 20 to the
        // right. The rear leg is drawn outside this scope and is not slanted.
        using var lean = pen.Transform(Matrix3x2.CreateSkew(-0.14f, 0));
        var board = theme.Pick(Rectangle(-32, -140, 64, 114, 4), Arch(-32, -152, 64, 126));
        pen.Tube("M-32,0V-30M32,0V-30", theme.Frame, 6);
        pen.Fill(board, Iron.Mix(theme.Main.Outline, 0.5f));
        pen.Tube(board, theme.Frame, 6);
        pen.Emblem(theme, 0, -116, 1.3f, theme.Main.Light);
        pen.Stroke("M-20,-86h24M-20,-72h18M-20,-58h26M-20,-44h20", Cream, 3);
        pen.Stroke("M15,-86h5M15,-72h5M15,-58h5M15,-44h5", Butter, 3);
    }
}
