/*
 * Paints the restaurant's front in two states, boarded up and open for business. Shuttered and
 * Open both start with House, the bare building, and then lay their own windows and signs over it,
 * so House has to come first. Heights are negative because y grows downwards from the doorstep.
 * Awning and Bunting work in whatever coordinates the pen has when they are called.
 */
namespace Quorvane.Content.Art;

/// <summary>The restaurant from the street, with the middle of its doorstep at the origin.</summary>
static class Shopfront
{
    static readonly Colour[] Festive = [Tomato, Butter, Teal, Rose, Sky];

    public static void Shuttered(Pen pen)
    {
        // Opened before House and held until the method returns, so the wash spans the building,
        // the planks and the sign alike.
        using var dust = pen.Wash(Dull, 0.42f);
        House(pen);
        foreach (var x in (float[])[-250, 250])
        {
            using var window = pen.At(x, -190);
            pen.Fill(Rectangle(-115, -100, 230, 200, 8), Iron, Teal.Shade, 12);
            foreach (var (y, tilt) in (ReadOnlySpan<(float, float)>)[(-55, -7), (4, 6), (58, -4)])
            {
                using var plank = pen.At(0, y, 1, tilt);
                pen.Shaded(Rectangle(-135, -21, 270, 42, 4), Oak, 4, 3);
                pen.Fill(Circle(-116, 0, 4) + Circle(116, 0, 4), Ink);
            }
        }

        // Centred at (46, -130) to cover the door knob that House draws at (48, -128). It must
        // precede the hanging scope, which would tilt it.
        pen.Fit(Icons.Lock, new Rect(16, -160, 60, 60));
        using var hanging = pen.At(0, -395, 1, 7);
        pen.Shaded(Rectangle(-170, -45, 340, 90, 18), Walnut, 5, 3);
        pen.Fit(Icons.Staff, new Rect(-36, -36, 72, 72));
    }

    public static void Open(Pen pen)
    {
        House(pen);
        foreach (var (x, dish) in (ReadOnlySpan<(float, Picture)>)[(-250, Recipes.Oven.foodCus[7]), (250, Recipes.Stove.foodCus[3])])
        {
            using var window = pen.At(x, -190);
            pen.Fill(Rectangle(-115, -100, 230, 200, 8), Paint.Vertical(Butter.Light, Cream), Teal, 12);
            pen.Fit(dish, new Rect(-70, -30, 140, 112));
            pen.Shaded(Rectangle(-132, 96, 264, 24, 6), White, 3, 3);
            Awning(pen, -140, -138, 280, Tomato);
        }

        pen.Fit(Effects.Logo, new Rect(-210, -555, 420, 220));
        Bunting(pen, new Vector2(-420, -490), new Vector2(-1000, -640));
        Bunting(pen, new Vector2(420, -490), new Vector2(1000, -640));
    }

    /// <summary>Striped and scalloped, from its top left corner.</summary>
    public static void Awning(Pen pen, float x, float y, float width, Colour colour)
    {
        // The count is odd, so both end stripes take the main colour. A width of 280 gives 3 * 2 +
        // 1 = 7 stripes of 40; below 80 there is just one.
        var stripes = (int)(width / 80) * 2 + 1;
        var stripe = width / stripes;
        pen.Fill(Rectangle(x + 8, y + 40, width - 16, 56, 14), Shadow.Alpha(0.16f));
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? colour : White;
            // An arch is round at the top, so it is built mirrored and flipped: for y -138 it
            // spans 60 to 138, which becomes -138 to -60, with the scallop below.
            var flap = Arch(x + i * stripe, -y - 78, stripe, 78).Scaled(1, -1);
            pen.Fill(flap, Paint.Vertical((0, cloth.Light), (0.6f, cloth), (0.64f, cloth.Mix(cloth.Shade, 0.5f))), colour.Outline);
        }

        pen.Flat(Rectangle(x - 5, y - 8, width + 10, 14, 6), colour.Shade);
    }

    public static void Bunting(Pen pen, Vector2 from, Vector2 to)
    {
        const int flags = 9;
        // Nine flags need ten points. The sag is zero at both ends, so the line meets from and to
        // exactly, and would reach 260 / 4 = 65 halfway.
        var line = Enumerable.Range(0, flags + 1).Select(i => (float)i / flags)
            .Select(share => Vector2.Lerp(from, to, share) + new Vector2(0, 260 * share * (1 - share))).ToArray();
        for (var i = 0; i < flags; i++)
            pen.Flat(Polygon(line[i], line[i + 1], (line[i] + line[i + 1]) / 2 + new Vector2(0, 62)), Festive[i % Festive.Length]);
        pen.Stroke(Polyline(line), Edge, 4);
    }

    static void House(Pen pen)
    {
        pen.Glow(0, 6, 560, 40, Shadow.Alpha(0.3f));
        pen.Shaded(Rectangle(230, -730, 80, 150, 6), Clay, 8, 3);
        pen.Shaded(Rectangle(218, -746, 104, 28, 6), Stone, 4, 3);
        pen.Shaded(Rectangle(-420, -500, 840, 500), Plaster, 12, 3, inside: () =>
        {
            pen.Fill(Rectangle(-420, -500, 840, 44), Shadow.Alpha(0.14f));
            for (var x = -420; x < 420; x += 70)
                pen.Fill(Rectangle(x, -56, 70, 56), Teal, Teal.Shade, 3);
        });
        pen.Shaded("M-470,-484L-380,-670H380L470,-484Z", Clay, 8, 3, inside: () =>
        {
            for (var tile = 0; tile < 4 * 17; tile++)
            {
                // Rows climb from the eaves in steps of 46 but are 70 tall, so each covers the top
                // 24 of the row below. Odd rows shift by half a shingle; the columns start at -510
                // to fill the roof's edge at -470 either way.
                var shingle = Arch(tile % 17 * 60 - 510 + tile / 17 % 2 * 30, 484 + tile / 17 * 46, 60, 70).Scaled(1, -1);
                pen.Fill(shingle, Clay.Mix(Clay.Light, tile * 7 % 4 / 5f), Clay.Shade, 3);
            }
        });
        pen.Flat(Arch(-92, -312, 184, 312), Cream, 3);
        pen.Shaded(Arch(-76, -296, 152, 296), Tomato, 6, 3);
        pen.Fill(Arch(-48, -266, 96, 110), Hanging.Glass, White, 6);
        pen.Stroke("M0,-266V-156M-48,-206H48", White, 5);
        pen.Stroke(Rectangle(-48, -100, 96, 72, 6), Tomato.Shade, 4);
        pen.Flat(Circle(48, -128, 9), Butter);
        pen.Shaded(Rectangle(-116, -10, 232, 26, 8), Stone, 4, 3);
    }
}
