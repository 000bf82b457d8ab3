/*
 * Draws the oven dishes: a roast bird, a pie and a layered cake. Each entry in Looks pairs the
 * plated drawing with a simpler one for the baking tray, and the plated bird and pie call the tray
 * version and add garnish round it. The drawings are painted from back to front, so the order of
 * statements decides what overlaps.
 */
using static Quorvane.Content.Art.DishLook;
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

static class BakeArt
{
    /// <summary>
    /// The last argument is what lies in the tray. The cake goes in as a bare sponge 18 high, and
    /// its layers, icing and fruit appear once it is plated.
    /// </summary>
    public static readonly Dictionary<string, DishLook> Looks = new()
    {
        ["roastChicken"] = OnPlate(Teal, RoastChicken, Cookware.BakingTray, Bird),
        ["applePie"] = OnPlate(Tomato, ApplePie, Cookware.BakingTray, Pie),
        ["berryCake"] = OnPlate(Rose, BerryCake, Cookware.BakingTray, pen => Drum(pen, 0, -20, 34, 15, 18, Crumb, Bun)),
    };

    /// <summary>
    /// Lies along the x axis with the meat on the left and the bone reaching to the right, so
    /// callers place and turn it with Arrange. The meat covers the inner end of the bone.
    /// </summary>
    public static void Drumstick(Pen pen, Colour skin)
    {
        pen.Flat(Rectangle(12, -3, 20, 6) + Circle(32, -3.4f, 4.2f) + Circle(32, 3.4f, 4.2f), Bone, 1.6f);
        pen.Shaded("M-20,0C-20,-17 2,-16 12,-7Q19,-5 19,0Q19,5 12,7C2,16 -20,17 -20,0Z", skin, 3, 1.8f);
        pen.Shine("M-14,-4Q-11,-9 -4,-9", 2.4f, 0.45f);
    }

    static void RoastChicken(Pen pen)
    {
        Greens(pen);
        Bird(pen);
        Ball(pen, -34, 9, 6.5f, Noodle);
        Ball(pen, -22, 14, 6.5f, Noodle);
        Ball(pen, 30, 11, 6, Berry);
    }

    static void Bird(Pen pen)
    {
        var skin = Roast.Mix(Bun, 0.35f);
        // The far leg is slightly smaller and goes behind the body; the near one is drawn last,
        // over body and wing.
        Arrange(pen, leg => Drumstick(leg, Roast), 0.9f, (12, -30, -48));
        pen.Shaded("M-36,-6C-40,-34 -14,-44 4,-40C22,-36 32,-20 30,-6C24,12 -30,12 -36,-6Z", skin, 5, light: 3);
        Sprinkle(pen, Spread(-10, -27, 14, 7, 7), 0.6f, 1.6f, Caramel, Rind);
        pen.Shaded("M-29,-12Q-16,-20 -13,-8Q-12,2 -25,2Q-34,-1 -22,-5Z", Roast, 2, 1.6f);
        Arrange(pen, leg => Drumstick(leg, skin), 1, (13, -11, -36));
    }

    static void ApplePie(Pen pen)
    {
        Pie(pen);
        Arrange(pen, VeggieArt.Apple, 0.3f, (37, 7, 8));
    }

    static void Pie(Pen pen)
    {
        pen.Shaded("M-43,-16L-36,4Q0,23 36,4L43,-16Z", Sky, 5);
        pen.Stroke("M-30,-2l2,8M-15,2l1,9M0,4v9M15,2l-1,9M30,-2l-2,8", Sky.Shade, 1.8f);
        pen.Shaded(Puff(0, -18, 43, 20, 20, jitter: 0), Bun, 2.5f, 1.8f);
        // This one shape fills, clips and outlines the filling, so the three stay aligned if it is
        // resized.
        var filling = Ellipse(0, -20, 35, 15.5f);
        pen.Fill(filling, Caramel.Mix(Tomato, 0.35f));
        using (pen.Clip(filling))
        {
            // Five strips run each way, the second set lying over the first. They reach from y =
            // -2 to -38, beyond the filling's -4.5 to -35.5, so that the clip cuts them off at the
            // crust.
            for (var x = -40f; x <= 40; x += 20)
                pen.Tube(Segment(x - 24, -2, x + 24, -38), Crumb, 4.5f, 0.9f);
            for (var x = -40f; x <= 40; x += 20)
                pen.Tube(Segment(x - 24, -38, x + 24, -2), Crumb, 4.5f, 0.9f);
        }

        // Stroked after the clip has ended, which keeps the full width of the line and covers the
        // cut ends of the strips.
        pen.Stroke(filling, Bun.Outline, 1.4f);
    }

    static void BerryCake(Pen pen)
    {
        Drum(pen, 0, -34, 37, 16, 34, Crumb, Icing);
        pen.Stroke(Arc(0, -16, 35, 15, 4, 172), White, 5);
        pen.Stroke(Arc(0, -8, 35, 15, 4, 172), Berry.Light, 3.6f);
        // The icing with its drips covers the upper part of the two cream and berry bands, so it
        // has to follow them.
        pen.Shaded(
            "M-38,-34C-38,-56 38,-56 38,-34V-24Q35,-17 31,-21Q27,-8 21,-16Q15,-19 11,-12Q5,-5 1,-14Q-5,-18 -9,-12Q-15,-8 -18,-16"
            + "Q-24,-21 -28,-16Q-33,-14 -34,-23Q-38,-21 -38,-26Z", Icing, 3, 1.8f);
        pen.Fill(Ellipse(-1, -36, 33, 12.5f), Icing.Light);
        Dollop(pen, 0, -42, 1.05f);
        Arrange(pen, Strawberry, 0.72f, (-23, -43, -24), (23, -43, 24), (-7, -36, -8));
        Ball(pen, 7, -32, 4.4f, Blueberry);
        Ball(pen, 14, -33, 4, Blueberry);
        Ball(pen, 10, -38, 4, Blueberry);
        Arrange(pen, Strawberry, 0.7f, (38, 7, 30));
    }
}
