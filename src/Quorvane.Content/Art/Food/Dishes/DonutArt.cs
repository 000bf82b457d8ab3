/*
 * Draws five kinds of donut, each from a single callback that Donuts repeats both on a plate and
 * in a baking tray. Ring makes the kinds with a hole and takes a callback for the decoration,
 * while Filled draws the jam kind without one.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class DonutArt
{
    static readonly Colour[] Rainbow = [Berry, Amber, Citrus, Salad, Sky, Plum];

    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["glazedDonuts"] = Donuts(Sky, pen => Ring(pen, Cream, () => pen.Shine("M12,-14q7,1 10,5", 2.4f, 0.9f))),
        ["strawberryDonuts"] = Donuts(Rose, pen => Ring(pen, Rose, () => Sprinkles(pen))),
        ["chocolateDonuts"] = Donuts(Butter, pen => Ring(pen, Cocoa, () => Drizzle(pen))),
        ["jamDonuts"] = Donuts(Tomato, Filled),
        ["rainbowDonuts"] = Donuts(Plum, pen => Ring(pen, Plum.Light, () => Bands(pen))),
    };

    /// <summary>
    /// The plate holds a pile of three, the top one last and a little larger so that it seems
    /// nearer. The tray shows two lying flat, side by side.
    /// </summary>
    static DishLook Donuts(Colour rim, Action<Pen> donut) => DishLook.OnPlate(
        rim,
        pen =>
        {
            Arrange(pen, donut, 0.88f, (-20, -5, 0), (21, -3, 0));
            Arrange(pen, donut, 1.02f, (0, -28, -9));
        },
        Cookware.BakingTray,
        pen => Arrange(pen, donut, 0.8f, (-24, -6, 0), (24, -6, 0)));

    static void Ring(Pen pen, Colour icing, Action decorate)
    {
        var hole = Ellipse(0, -5, 8.5f, 5.5f);
        pen.Shaded(Ellipse(0, 0, 30, 21), Bun, 3.5f, 2);
        // The decoration is clipped to the icing, so Drizzle and Bands may overrun it freely.
        pen.Shaded(Puff(0, -4, 27, 16, 11, 2, 0.04f, 0.75f), icing, 1.8f, 1.5f, inside: decorate);
        // The hole is painted on, not cut out, so whatever lies behind the donut does not show
        // through. It must follow the icing to cover the decoration there.
        pen.Fill(hole, Bun);
        // The overlap of the hole with a copy 4 units lower is the dark part. It leaves a crescent
        // of dough at the top, from y = -10.5 to -6.5 in the middle, which reads as the far inner
        // wall.
        pen.Fill(hole & hole.Moved(0, 4), Caramel.Outline);
        pen.Stroke(hole, icing.Outline, 1.5f);
        pen.Shine("M-21,-7q3,-7 11,-9", 2.4f, 0.55f);
    }

    static void Sprinkles(Pen pen) => Sprinkle(pen, Spread(0, -4, 25, 14, 20), 3, 1.9f, White, Citrus, Sky);

    static void Drizzle(Pen pen) => pen.Stroke("M-24,6L-14,-20L-13,12L-1,-22L0,14L12,-20L13,12L24,-14", Cream, 1.7f);

    static void Bands(Pen pen)
    {
        foreach (var (i, colour) in Rainbow.Index())
            pen.Fill(Rectangle(-31 + i * 10, -30, 14, 60).Turned(18), colour.Light);
    }

    static void Filled(Pen pen)
    {
        pen.Shaded(Ellipse(0, 0, 28, 20), Bun, 3.5f, 2, inside: () =>
        {
            pen.Stroke("M-29,1Q0,17 29,1", Crumb, 5);
            pen.Fill(Puff(-1, -10, 18, 8, 10), White.Alpha(0.9f));
            Sprinkle(pen, Spread(0, -7, 25, 11, 26), 0.2f, 1.5f, White);
        });
        pen.Shaded("M2,6C2,-1 17,-2 17,5Q17,9 14,10V16Q11,21 8,16V11Q2,11 2,6Z", Ruby, 1.5f, 1.4f);
        pen.Shine("M6,4l3,-1", 1.6f);
    }
}
