/*
 * Draws dairy ingredients and eggs, each centred near the origin and looked up by key in Drawings.
 * The methods share no state; each paints from back to front, using common shapes such as Drum and
 * Dollop for boards, slices and cream.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class DairyArt
{
    public static readonly Dictionary<string, Action<Pen>> Drawings = new()
    {
        ["cheese"] = Cheese,
        ["milk"] = Milk,
        ["egg"] = Eggs,
        ["butter"] = ButterDish,
        ["cream"] = WhippedCream,
        ["mozzarella"] = Mozzarella,
    };

    /// <summary>
    /// Public because the popcorn bucket uses it as a badge, at about a quarter of this size.
    /// </summary>
    public static void Cheese(Pen pen)
    {
        Shape face = "M-38,-4L38,-10V22L-38,29Z";
        pen.Flat("M-38,-4L10,-31Q32,-26 38,-10Z", Melt, 2.2f);
        pen.Fill(Ellipse(8, -18, 7, 3.4f), Butter);
        pen.Shaded(face, Butter, 2.5f, inside: () =>
        {
            // Some holes cross the edge on purpose: the last is centred on the left side at x -38,
            // so inside has to cut it.
            foreach (var (x, y, radius) in ((float, float, float)[])[(-21, 11, 6.5f), (3, 4, 4), (22, 9, 7), (-2, 25, 7), (-38, 20, 4)])
                pen.Fill(Circle(x, y, radius), Amber.Mix(Butter.Shade, 0.5f));
        });
    }

    static void Milk(Pen pen)
    {
        pen.Shaded("M-10,-34H10V-24Q21,-14 21,-4V32Q21,39 14,39H-14Q-21,39 -21,32V-4Q-21,-14 -10,-24Z", White, 5, inside: () =>
        {
            // One unit wider than the carton on both sides, so the band reaches the edges without
            // a gap.
            pen.Fill(Rectangle(-22, 0, 44, 26), Sky);
            pen.Fill(Rectangle(16, 0, 6, 26), Sky.Shade);
            pen.Fill("M-1,3C10,16 4,22 -1,22C-6,22 -12,16 -1,3Z", White);
        });
        pen.Shaded(Rectangle(-13, -41, 26, 10, 3), Sky, 2.5f);
    }

    static void Eggs(Pen pen)
    {
        Shape egg = "M0,-29C14,-29 22,-6 22,6C22,34 -22,34 -22,6C-22,-6 -14,-29 0,-29Z";
        // The rear egg is drawn first. Both reuse one outline, turned about the origin before it
        // is moved aside.
        pen.Shaded(egg.Turned(14).Moved(15, -5), Oak.Light, 4, light: 2.5f);
        pen.Shaded(egg.Turned(-12).Moved(-14, 5), White.Mix(Cream, 0.6f), 4);
        pen.Shine("M-28,2q0,-10 5,-16", 3.4f, 0.9f);
    }

    static void ButterDish(Pen pen)
    {
        Drum(pen, 0, 12, 41, 17, 3, Sky, Sky.Light);
        pen.Flat("M-29,-8L12,-24L30,-15V4L-10,21L-29,11Z", Citrus);
        // The outlined block lies beneath; these two faces have no outline of their own and leave
        // its border visible.
        pen.Fill("M-10,1L29,-14.5V3.4L-10,20Z", Butter);
        pen.Fill("M-27,-8L12,-23L28,-15L-10,1Z", Melt.Light);
        pen.Flat("M-6,-12C-12,-26 8,-32 10,-20Q10,-13 -6,-12Z", Melt, 1.5f);
        pen.Stroke("M-1,-16q-2,-7 5,-6", Butter.Shade, 1.4f);
    }

    static void WhippedCream(Pen pen)
    {
        Dollop(pen, 0, 2, 1.7f);
        // The bowl covers the flat base of the cream.
        pen.Shaded("M-35,2Q0,16 35,2C34,26 18,34 0,34C-18,34 -34,26 -35,2Z", Rose, 5, light: 2);
    }

    static void Mozzarella(Pen pen)
    {
        Drum(pen, 0, 14, 42, 18, 4, Oak, Oak.Light);
        // Joining ball and knot gives them a single outline; the short stroke then marks the neck.
        pen.Shaded(Ellipse(-12, -5, 25, 23) + Ellipse(-14, -29, 7, 5), White, 5);
        pen.Stroke("M-19,-25q5,3 10,0", White.Outline, 1.5f);
        Drum(pen, 17, 11, 19, 10, 5, White, White);
        Drum(pen, 20, 2, 18, 9.5f, 5, White, White);
        Sprig(pen, 20, 3, 17);
    }
}
