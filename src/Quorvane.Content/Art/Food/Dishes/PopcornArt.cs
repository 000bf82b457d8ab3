/*
 * Draws popcorn in a striped bucket, and the same kernels loose for the kettle. Popcorn turns a
 * stripe colour, a kernel palette and a badge drawing into a look. Heap scatters kernels with the
 * palette in rotation, and Bucket is painted over the heap's lower part before two spilled kernels
 * land in front.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class PopcornArt
{
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["butterPopcorn"] = Popcorn(Tomato, [White, Cream, Melt], pen => ButterPat(pen, 0, 1)),
        ["cheesePopcorn"] = Popcorn(Sky, [Butter, Citrus, Amber.Light], Badge(DairyArt.Cheese)),
        ["honeyPopcorn"] = Popcorn(Teal, [Bun, Roast.Light, Crumb], Badge(SpiceArt.Honey)),
        ["chocolatePopcorn"] = Popcorn(Plum, [Patty, Cream, Cocoa.Light], Badge(SpiceArt.Chocolate)),
    };

    /// <summary>
    /// Shrinks a full-size drawing to fit the bucket's round label: cheese reaches 38 from its
    /// centre, and 38 x 0.27 is about 10, inside the radius of 14.
    /// </summary>
    static Action<Pen> Badge(Action<Pen> flavour) => pen => Arrange(pen, flavour, 0.27f, (0, 0, 0));

    static DishLook Popcorn(Colour stripe, Colour[] kernels, Action<Pen> badge) => DishLook.On(
        pen => Crockery.Plate(pen, stripe, 46),
        pen =>
        {
            Heap(pen, -53, kernels);
            Bucket(pen, stripe, badge);
            Kernel(pen, -33, 6, 1, kernels[0]);
            // Reads index 2, so a palette needs at least three colours.
            Kernel(pen, 32, 8, 2, kernels[2]);
        },
        Cookware.Kettle,
        pen => Heap(pen, -8, kernels));

    static void Bucket(Pen pen, Colour stripe, Action<Pen> badge)
    {
        Shape bucket = "M-33,-46Q0,-32 33,-46L24,5Q0,17 -24,5Z";
        pen.Fill(bucket, White);
        using (pen.Clip(bucket))
        {
            // Gives four stripes, at -28, -9.4, 9.2 and 27.8. The 0.72 narrows them with the
            // bucket, whose half-width falls from 33 to 24.
            for (var x = -28f; x <= 28; x += 18.6f)
                pen.Stroke(Segment(x, -46, x * 0.72f, 14), stripe, 8.4f);
            pen.Fill("M22,-46H36V16H14Z", Shadow.Alpha(0.16f));
        }

        pen.Stroke(bucket, stripe.Outline, 2.2f);
        pen.Tube("M-33,-46Q0,-32 33,-46", White, 3.4f, 1.5f);
        pen.Fill(Circle(0, -14, 14), Cream, stripe.Outline, 1.6f);
        using (pen.At(0, -14))
            badge(pen);
    }

    static void Heap(Pen pen, float y, Colour[] colours)
    {
        // A dark base under the kernels, so that gaps between them show shade instead of the
        // background.
        pen.Fill(Ellipse(0, y + 2, 29, 14), colours[0].Shade);
        foreach (var (i, place) in Spread(0, y - 1, 30, 17, 24).Index())
            Kernel(pen, place.X, place.Y, i, colours[i % colours.Length]);
    }

    /// <summary>
    /// The seed varies the outline and turns the crease by 70 degrees a step. Outline and crease
    /// use the colour multiplied by Crumb, which tints them even on a White kernel.
    /// </summary>
    static void Kernel(Pen pen, float x, float y, int seed, Colour colour)
    {
        pen.Fill(Puff(x, y, 5.6f, 5.2f, 5, seed, 0.12f, 0.52f), colour, (colour * Crumb).Outline, 1.3f);
        pen.Stroke(Arc(x, y, 2.4f, 2.2f, seed * 70, 130), (colour * Crumb).Shade, 1.4f);
    }
}
