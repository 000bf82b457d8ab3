/*
 * Draws the scenery that lies on or near the ground: paving, stepping stones, mown lawn, tufts of
 * grass and a pond. Each public method paints straight onto the Pen it is given and keeps nothing
 * between calls, so equal arguments give equal drawings. Layers go down from back to front, and
 * later ones hide parts of earlier ones. SteppingStone and Pond share Rock, and Pond ends with
 * Reeds and Duck so that they stand in front of the water.
 */
namespace Quorvane.Content.Art;

/// <summary>The scenery that lies flat.</summary>
static class Groundwork
{
    /// <summary>How many cells long a stretch of paving is.</summary>
    public const int PavingLength = 3;

    /// <summary>
    /// Measured across the street, joint included: four slabs make 300 units and three make 225.
    /// </summary>
    const float SlabWidth = 75;

    /// <summary>A stretch of street that runs along the columns.</summary>
    public static void Paving(Pen pen, int slabsAcross)
    {
        const float reach = PavingLength * 50 + Swatch.Bleed;
        // Seeding with the slab count repeats the same tones on each drawing. For 4 slabs, half is
        // 150 and the rows run from -150 to 150.
        var (random, half) = (new Random(slabsAcross), slabsAcross * SlabWidth / 2);
        using (pen.TopFace(0, 0))
        using (pen.Clip(Rectangle(-reach, -half - 20, 2 * reach, 2 * half + 40)))
        using (pen.Fade(1))
        {
            pen.Fill(Rectangle(-200, -half - 14, 400, 2 * half + 33), Lawn.Mix(Lawn.Shade, 0.7f));
            pen.Fill(Rectangle(-200, -half - 11, 400, 2 * half + 22), Cream.Mix(Stone, 0.4f), Stone.Shade);
            pen.Fill(Rectangle(-200, -half, 400, 2 * half), Colour.Hex(0xCDB89C));
            for (var row = 0; row < slabsAcross; row++)
            {
                // The slab that straddles two stretches must be the same in both.
                Colour[] tones = [.. Enumerable.Range(0, PavingLength).Select(_ => Stone.Mix(Cream, random.NextSingle() * 0.55f))];
                // Two slabs beyond PavingLength cover the ends and the bleed. In odd rows slab 0
                // is centred on -150 and slab 3 on 150, the two ends of the stretch, and 3 % 3 = 0
                // gives them one tone. The -247.5 offset is worked out for a PavingLength of 3.
                for (var slab = 0; slab < PavingLength + 2; slab++)
                    pen.Fill(
                        Rectangle(slab * 100 + row % 2 * 50 - 247.5f, row * SlabWidth - half + 2.5f, 95, 70, 11),
                        tones[slab % PavingLength]);
            }
        }
    }

    public static void SteppingStone(Pen pen) => Rock(pen, 0, 0, 0.58f, 0.72f, 0.05f);

    /// <summary>Mown squares that fade away into the plain lawn.</summary>
    public static void MownPatch(Pen pen)
    {
        const float radius = 250;
        var sheen = Colour.Hex(0xB4DA7A);
        var fade = Paint.Radial((0, sheen.Alpha(0.42f)), (0.55f, sheen.Alpha(0.3f)), (1, sheen.Alpha(0)));
        // Rows of five are odd in length, so keeping even numbers yields a chequerboard of 13
        // squares: 6 is kept and lands at (-150, -150), while 5 and 7 beside it are dropped.
        var squares = Enumerable.Range(0, 25).Where(i => i % 2 == 0)
            .Select(i => Rectangle(i % 5 * 100 - radius, i / 5 * 100 - radius, 100, 100, 2))
            .Aggregate((all, next) => all + next);
        using (pen.TopFace(0, 0))
            pen.Fill(squares & Circle(0, 0, radius), fade);
    }

    public static void Tufts(Pen pen, Colour? flowers)
    {
        Shape tuft = "M-6,0l-4,-8M0,0v-12M6,0l4,-8";
        foreach (var (x, y) in new[] { (-34, 8), (22, -12) })
            pen.Stroke(tuft.Moved(x, y), Colour.Hex(0x74AE52), 2.8f);
        if (flowers is not { } petals)
            return;

        foreach (var (x, y) in new[] { (0, 6), (18, 14), (-14, -10) })
        {
            pen.Fill(Prints.Petals(6.5f).Moved(x, y), petals);
            pen.Fill(Circle(x, y, 2.2f), Butter.Shade);
        }
    }

    public static void Pond(Pen pen)
    {
        Shape water =
            "M-215,0C-225,-70 -110,-104 -20,-88C60,-76 90,-100 160,-70C250,-30 220,50 120,72C50,86 10,64 -60,82C-140,100 -208,60 -215,0Z";
        pen.Soft(water.Scaled(1.16f, 1.24f), Shrubbery.GrassShadow.Alpha(0.22f), 10);
        pen.Fill(water.Scaled(1.09f, 1.16f), Stone, Stone.Shade);
        pen.Fill(water, Teal.Mix(Sky.Shade, 0.6f));
        // The lighter water is the same outline moved 14 down and clipped to the pond, which
        // leaves a dark band along the upper shore.
        using (pen.Clip(water))
            pen.Fill(water.Moved(4, 14), Paint.Vertical(Sky, Sky.Mix(Mint, 0.7f)));
        pen.Shine("M-150,-20h50M-120,-4h44M90,30h56M20,-46h40", 4, 0.5f);
        foreach (var (x, y) in new[] { (-120, 42), (-70, 52), (140, -24) })
            pen.Flat((Ellipse(0, 0, 24, 12) - "M0,0L30,4L20,14Z").Moved(x, y), Leaf, 1.5f);
        Shrubbery.Flower(pen, -122, 35, 12, Rose);
        foreach (var (row, col, size) in new[] { (1.9f, -0.1f, 0.4f), (1.6f, 0.35f, 0.28f), (-1.4f, 0.1f, 0.34f), (0.1f, -1.6f, 0.3f) })
            Rock(pen, row, col, size, size * 1.2f, 0.14f);
        Reeds(pen);
        Duck(pen);
    }

    /// <summary>
    /// Position and size are in rows and columns, unlike the path units used by the rest of the
    /// pond.
    /// </summary>
    static void Rock(Pen pen, float row, float col, float rows, float cols, float height) =>
        pen.Box(row, col, rows, cols, 0, height, Stone, 0.2f, Stone.Mix(Cream, 0.4f));

    static void Reeds(Pen pen)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each reed has its own placement, undone before the next, so the tilts of -18, -9, 0,
            // 9 and 18 degrees don't add up.
            using (pen.At(150 + i * 9, -66 + i * 5, 1, i * 9 - 18))
            {
                pen.Flat(Prints.Blade(i % 2 == 0 ? 54 : 66).Scaled(0.35f, 1), Leaf, 1.3f);
                if (i % 2 == 1)
                    pen.Tube("M0,-62V-80", Walnut, 7, 1.3f);
            }
        }
    }

    static void Duck(Pen pen)
    {
        pen.Shine(Ellipse(12, 10, 40, 11), 2.5f, 0.5f);
        pen.Flat("M-12,-32L-28,-27L-12,-22Z", Butter.Mix(Tomato, 0.4f), 1.4f);
        // Body and head are joined into one shape so that no outline runs between them; the head
        // also covers the root of the beak drawn before it.
        pen.Shaded((Shape)"M-14,-8Q10,-16 24,-10L42,-20Q42,14 10,13Q-18,12 -14,-8Z" + Ellipse(-3, -26, 12, 14), White, 3, 1.6f);
        pen.Stroke("M6,-3q12,12 24,-2", White.Shade);
        pen.Fill(Circle(-6, -30, 2), Ink);
    }
}
