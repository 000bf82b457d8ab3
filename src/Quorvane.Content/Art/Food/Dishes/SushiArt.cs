/*
 * Draws rolls, nigiri, rice balls, a hand roll and a sushi boat, using small piece methods that
 * work at their own origin. Arrange places, scales and turns the pieces, and lambdas fix the fish
 * or filling colour where a piece takes one. Rolls lays out five copies of any piece, and
 * Selection is a mixed set used both on the rolling mat and in the boat.
 */
using static Quorvane.Content.Art.Crockery;
using static Quorvane.Content.Art.DishLook;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class SushiArt
{
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["cucumberMaki"] = On(Board, pen => Rolls(pen, roll => Maki(roll, Salad)), Cookware.RollingMat),
        ["salmonNigiri"] = On(Board, SalmonNigiri, Cookware.RollingMat),
        ["riceBalls"] = OnPlate(Tomato, pen => Arrange(pen, RiceBall, 1, (17, -6, 4), (-16, 6, -4)), Cookware.RollingMat),
        ["tunaHandRoll"] = OnPlate(Teal, TunaHandRoll, Cookware.RollingMat),
        ["avocadoRoll"] = OnPlate(Iron, pen => Rolls(pen, InsideOutRoll), Cookware.RollingMat),
        ["sushiBoat"] = new(SushiBoat, Cookware.RollingMat, Selection),
    };

    /// <summary>
    /// Places run from the back row to the front, so nearer rolls overlap those behind.
    /// </summary>
    static void Rolls(Pen pen, Action<Pen> roll) =>
        Arrange(pen, roll, 1, (-15, -25, 0), (15, -25, 0), (-29, -8, 0), (29, -8, 0), (0, -4, 0));

    static void Maki(Pen pen, Colour filling)
    {
        Drum(pen, 0, 0, 14, 9, 13, Nori, Nori);
        // Smaller than the 14 by 9 top by about 2 all round, which leaves the Nori showing as the
        // wrapper.
        pen.Fill(Ellipse(0, 0, 11.8f, 7.2f), White);
        pen.Flat(Puff(0, 0, 5, 3, 5), filling, 1);
        pen.Shine("M-9,10v6", 1.8f, 0.25f);
    }

    static void InsideOutRoll(Pen pen)
    {
        Drum(pen, 0, 0, 14, 9, 13, Cream, White);
        // The sprinkles centre on y 14, below the top face that ends at 9, so they land mainly on
        // the side wall. Here the rice is outside and Nori is only the outline of the filling.
        Sprinkle(pen, Spread(0, 14, 12, 5, 11), 0.3f, 2.2f, Amber, Tomato);
        pen.Fill(Ellipse(0, 0, 8, 5), Salad, Nori, 1.8f);
        pen.Fill(Ellipse(3, 0.6f, 3.8f, 3), Coral);
    }

    static void Nigiri(Pen pen, Colour fish)
    {
        pen.Shaded(Puff(0, 0, 20, 9, 14, jitter: 0.03f), White, 2.5f, 1.5f);
        // The fish covers the rice, and its pale stripes go through inside so that they belong to
        // its shape.
        pen.Shaded("M-25,-2C-22,-20 20,-22 26,-4Q24,1 18,-2Q0,-6 -17,0Q-24,3 -25,-2Z", fish, 1.8f, 1.6f,
            inside: () => pen.Stroke("M-16,-16l6,14M-6,-19l6,15M4,-19l6,15M14,-17l5,14", fish.Mix(White, 0.65f), 1.6f));
    }

    static void Wasabi(Pen pen, float x, float y) => pen.Shaded(Puff(x, y, 5.5f, 4.2f, 5), Lawn, 1.5f, 1.3f);

    static void SalmonNigiri(Pen pen)
    {
        Arrange(pen, piece => Nigiri(piece, Coral), 1.12f, (14, -17, -6), (-15, 2, -6));
        Dip(pen, 35, 6, Cocoa);
        Wasabi(pen, -34, -16);
    }

    static void RiceBall(Pen pen)
    {
        pen.Shaded("M-9,-38Q0,-49 9,-38Q22,-22 25,-8Q27,4 14,4H-14Q-27,4 -25,-8Q-22,-22 -9,-38Z", White, 3.5f, 1.9f);
        Sprinkle(pen, Spread(0, -17, 19, 14, 14), 2.4f, 1.2f, White.Shade);
        Sprinkle(pen, Spread(0, -32, 7, 5, 5), 1, 1.6f, Ink, Berry);
        // Drawn last to wrap the base; it ends at 4.5, just past the rice's lower edge at 4.
        pen.Flat(Rectangle(-10, -16, 20, 20.5f, 2), Nori, 1.5f);
    }

    static void TunaHandRoll(Pen pen)
    {
        // The cone is drawn upright with its tip down, then turned as a whole. Inside, the back
        // sheet comes first, then the fillings, then the front sheet that hides their lower ends.
        // Dip and Wasabi stay outside the block to remain level.
        using (pen.At(-2, -11, 1.05f, 56))
        {
            pen.Flat("M-21,-22Q-4,-42 22,-24L0,38Z", Nori.Shade);
            Blade(pen, -8, -20, 26, -22, Salad);
            pen.Shaded(Puff(0, -21, 17, 9, 11), White, 2, 1.4f);
            pen.Tube("M8,-20L14,-42", Pulp, 4, 1.2f);
            pen.Shaded(Rectangle(-9, -40, 12, 24, 3).Turned(-6), Ruby, 2, 1.4f);
            pen.Shaded(Rectangle(-1, -35, 11, 20, 3).Turned(6), Ruby.Light, 2, 1.4f);
            pen.Shaded("M-21,-22Q-4,-8 22,-24L2,38H-1Z", Nori.Light, 3, 1.8f);
            pen.Stroke("M-19,-18Q2,-6 11,9", Nori.Shade, 1.6f);
        }

        Dip(pen, 28, 9, Cocoa);
        Wasabi(pen, -30, -10);
    }

    /// <summary>
    /// Positions suit the mat; SushiBoat reuses them 18 higher.
    /// </summary>
    static void Selection(Pen pen)
    {
        Arrange(pen, piece => Nigiri(piece, Ruby), 0.78f, (-17, -15, -4));
        Arrange(pen, piece => Nigiri(piece, Citrus), 0.78f, (20, -15, 4));
        Arrange(pen, piece => Nigiri(piece, Coral), 0.78f, (-24, -1, 0));
        Arrange(pen, roll => Maki(roll, Ruby), 0.76f, (8, -8, 0));
        Arrange(pen, InsideOutRoll, 0.76f, (30, -9, 0));
    }

    static void SushiBoat(Pen pen)
    {
        Ground(pen, 50);
        // The mast starts at -30, below the deck's upper edge at about -36, so the deck drawn
        // later hides its foot.
        pen.Tube("M0,-30V-84", Walnut, 2.6f, 1.3f);
        pen.Shaded("M-19,-78H19Q26,-64 19,-50H-19Q-13,-64 -19,-78Z", Cream, 3, 1.7f);
        pen.Fill(Circle(2, -64, 7), Teal);
        pen.Flat("M-55,-26Q0,-46 55,-26Q40,4 0,2Q-40,4 -55,-26Z", Oak.Light);
        using (pen.At(0, -18))
            Selection(pen);
        // The near side of the hull follows the pieces, so that they sit in the boat and not on
        // its front.
        pen.Shaded("M-56,-28Q-40,-8 0,-8Q40,-8 56,-28Q52,13 0,13Q-52,13 -56,-28Z", Oak, 4);
        pen.Stroke("M-48,-10Q-30,3 0,3Q30,3 48,-10", Tomato, 3);
    }
}
