/*
 * Paints four complete wall faces, which WallPaints.Named hands out beside its own designs and
 * which therefore share its signature of Swatch and Theme. Each is built from back to front, with
 * y running from wall.Top at the ceiling to 0 at the floor. Each ends with WallPaints.Skirt or
 * WallPaints.Panels, so the woodwork covers the ends of what was drawn before. Several heights are
 * written out for a face 380 high and do not follow wall.Top.
 */
namespace Quorvane.Content.Art;

/// <summary>Walls that are a decoration in themselves, so that nothing hangs on them.</summary>
static class FeatureWalls
{
    public static void Trellis(Swatch wall, Theme theme)
    {
        var pen = wall.Pen;
        wall.Plain(theme.Pastel).Trace("M-25,-25L25,25M-25,25L25,-25", White, 5);
        pen.Stroke("M0,0q-34,-45 0,-90t0,-90t0,-90t0,-90", Leaf.Shade, 3.5f);
        for (var i = 1; i < 18; i++)
        {
            // The stem's arcs are 90 high and bulge by 17, half of their control point's 34, so a
            // sine with a period of 180 keeps the leaves on it: at i = 2, 40 up, x is about -16.7.
            using (pen.At(-17 * MathF.Sin(i * 20 * MathF.PI / 90), -i * 20))
            {
                pen.Flat(Prints.Blade(28).Turned(i % 2 == 0 ? 65 : -65), i % 3 == 0 ? Leaf.Light : Leaf, 1.4f);
                if (i % 3 == 1)
                    Shrubbery.Flower(pen, i % 2 == 0 ? -12 : 12, 2, 12, theme.Trim);
            }
        }

        WallPaints.Skirt(wall, theme.Frame);
    }

    public static void Bookcase(Swatch wall, Theme theme)
    {
        Colour[] bindings = [Tomato, Teal, Butter, Cream, Sky, Plum, Leaf];
        // The fixed seed gives the same books at every drawing; one more call to Next in the loop
        // would change those that follow.
        var (pen, random) = (wall.Pen, new Random(5));
        wall.Plain(theme.Frame.Outline);
        // Shelves come at -288, -210 and -132, and the dado rail from Panels later covers the
        // board of the last.
        for (var shelf = -288; shelf < -100; shelf += 78)
        {
            for (var x = -42; x < 42; x += 14)
            {
                var height = random.Next(38, 58);
                pen.Flat(Rectangle(x, shelf - height, 14, height, 2), bindings[random.Next(bindings.Length)].Mix(Stone, 0.25f), 1.4f);
                pen.Shine(Segment(x + 4, shelf - height + 10, x + 10, shelf - height + 10), 2.4f);
            }

            WallPaints.Rail(pen, shelf, 9, theme.Frame);
        }

        pen.Tube("M-50,0V-380M50,0V-380", theme.Frame, 10, 1.4f);
        WallPaints.Panels(wall, theme.Frame, theme);
    }

    public static void Aquarium(Swatch wall, Theme theme)
    {
        var pen = wall.Pen;
        wall.Plain(Paint.Vertical(Sky.Light, Teal.Shade));
        pen.Fill("M-100,-150q25,-14 50,0t50,0t50,0t50,0V0H-100Z", Plaster);
        pen.Stroke("M-28,-146q-12,-20 0,-38t0,-38M-16,-146q12,-14 2,-28t2,-22M32,-144q-10,-14 0,-30", Leaf.Light, 6);
        foreach (var (x, y, radius) in new[] { (24, -330, 5), (32, -312, 3), (-30, -250, 3.5f), (-36, -266, 2.5f) })
            pen.Stroke(Circle(x, y, radius), White.Alpha(0.7f), 1.6f);
        Fish(pen, -4, -294, Butter);
        // Mirroring turns the fish to face left and flips its x too, so -14 lands at 14.
        using (pen.Stretch(-1, 1))
            Fish(pen, -14, -226, Tomato.Light);
        WallPaints.Panels(wall, theme.Frame, theme);
    }

    public static void Drapes(Swatch wall, Theme theme)
    {
        var (pen, cloth) = (wall.Pen, theme.Main);
        // Folds start 25 apart but are 26 wide, so no gap opens; the stop at 0.96 puts full shade
        // where the next fold begins.
        for (var x = -75; x < 75; x += 25)
            pen.Fill(
                Rectangle(x, wall.Top, 26, -wall.Top),
                Paint.Horizontal((0, cloth.Shade), (0.4f, cloth.Mix(cloth.Light, 0.5f)), (0.96f, cloth.Shade)));
        for (var x = -100; x <= 100; x += 100)
        {
            pen.Fill(Ellipse(x, -362, 52, 56), Shadow.Alpha(0.2f));
            pen.Fill(Ellipse(x, -370, 50, 54), cloth, theme.Frame, 5);
            pen.Stroke(Arc(x, -370, 34, 34, 20, 140), cloth.Shade, 3);
        }

        // These hang at the cell's edges, over the points where neighbouring swags meet.
        foreach (var x in new[] { -50, 50 })
            pen.Flat(((Shape)"M-1,-366h2v50l6,24h-14l6,-24Z").Moved(x, 0), theme.Frame, 1.4f);
        WallPaints.Skirt(wall, theme.Frame);
    }

    static void Fish(Pen pen, float x, float y, Colour colour)
    {
        using (pen.At(x, y))
        {
            pen.Flat("M18,0C10,-14 -6,-12 -12,-2L-22,-10V10L-12,2C-6,12 10,14 18,0Z", colour, 1.5f);
            pen.Shine("M1,-8q-3,8 0,16", 3, 0.8f);
            pen.Fill(Circle(10, -2, 1.8f), Ink);
        }
    }
}
