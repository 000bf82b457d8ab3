/*
 * Draws the reward pictures: currency, stars, presents and bonuses. Most fields hand a drawing
 * lambda to Icon, which takes the field's own name for the picture, so renaming a field renames
 * its picture. Later pen calls cover earlier ones, so the order of statements is the order of
 * depth. Some lambdas draw other fields, as Tax does Coin, and read them when they run, not when
 * they are created. PlumpStar and Doubled hold the drawing that several fields share.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Coin = Icon(pen =>
    {
        // The shaded disc has the bright one's radius but sits 3 units lower, so only a crescent
        // of it shows, as the coin's thickness.
        pen.Flat(Circle(0, 2, 27), Butter.Shade, Bold);
        pen.Flat(Circle(0, -1, 27), Butter, Bold);
        pen.Fill(Circle(0, -1, 19.5f), Colour.Hex(0xF5A72C), Butter.Shade.Shade, 1.4f);
        pen.Fill(Shape.Star(0, 0, 13, 6.5f), Colour.Hex(0xFFEC9E), Colour.Hex(0xFFEC9E), 3);
        pen.Shine("M-21,-10q4,-10 13,-13", 3, 0.85f);
    });

    public static readonly Picture Gem = Icon(pen =>
    {
        var violet = Colour.Hex(0xC467E0);
        Shape cut = "M-16,-23H16L29,-7L0,26L-29,-7Z";
        pen.Fill(cut, violet);
        // Four facets go over the base fill; the upper right and lower left ones are that bare
        // violet. The outline is stroked afterwards to cover the facets' outer edges.
        pen.Fill("M-16,-23L-29,-7H-11L0,-23Z", violet.Light);
        pen.Fill("M0,-23L-11,-7H11Z", violet.Light.Light.Light);
        pen.Fill("M11,-7H29L0,26Z", violet.Shade);
        pen.Fill("M-11,-7H11L0,26Z", violet.Mix(violet.Light, 0.6f));
        pen.Stroke(cut, violet.Outline, 2.8f);
        pen.Fill(Shape.Star(-15, -17, 10, 2.6f, 4), Colour.Plain);
    });

    public static readonly Picture Xp = Icon(pen => PlumpStar(pen, Sky));

    public static readonly Picture Star = Icon(pen => PlumpStar(pen, Butter));

    public static readonly Picture StarEmpty = Icon(pen =>
    {
        // The same star that PlumpStar swells, so empty and filled stars share one silhouette.
        Plump(pen, Shape.Star(0, 2, 26, 14), Stone);
        pen.Fill(Shape.Star(0, 3, 20, 10.5f), Stone.Shade.Alpha(0.45f));
    });

    /// <summary>
    /// Radius of both the blue face and its Lettering picture, which keeps the two matched.
    /// </summary>
    const float LevelFace = 23;

    /// <summary>
    /// Calls the constructor itself because an object initialiser cannot follow a call to Icon; the
    /// name is spelt out in the form Icon would give.
    /// </summary>
    public static readonly Picture LevelBadge = new($"icon.{nameof(LevelBadge)}", pen =>
    {
        pen.Shaded(Puff(0, 0, 29, 29, 12, jitter: 0, roundness: 0.62f), Butter, 2.5f, 2, 1.3f);
        var face = Paint.Vertical((0, Sky.Light), (0.5f, Colour.Hex(0x3E9BDD)), (1, Colour.Hex(0x2F78BE)));
        pen.Fill(Circle(0, 0, LevelFace), face, Butter.Outline, 1.7f);
        pen.Shine(Arc(0, 0, 19.5f, 19.5f, 200, 50), 2, 0.45f);
    })
    {
        // White words are lost on the gold rim.
        Lettering = new($"icon.{nameof(LevelBadge)}.face", pen => pen.Fill(Circle(0, 0, LevelFace), Colour.Plain)),
    };

    public static readonly Picture Trophy = Icon(pen =>
    {
        pen.Tube("M-17,-19h-11c0,14 6,19 15,20M17,-19h11c0,14 -6,19 -15,20", Butter, 3.6f);
        pen.Flat(Rectangle(-5, 4, 10, 16), Butter.Shade);
        pen.Shaded("M-20,-27H20C21,0 12,10 0,10C-12,10 -21,0 -20,-27Z", Butter, light: 2);
        pen.Shaded(Rectangle(-17, 18, 34, 11, 3), Walnut, 2);
        pen.Fill(Shape.Star(0, -10, 9, 4.4f), White, White, 1.5f);
    });

    public static readonly Picture Gift = Icon(pen =>
    {
        pen.Shaded(Rectangle(-22, -2, 44, 32, 4), Tomato, 4);
        pen.Shaded(Rectangle(-27, -13, 54, 15, 4), Tomato.Light, 2);
        pen.Flat(Rectangle(-6, -13, 12, 43), Butter);
        pen.Flat("M0,-14C-8,-36 -30,-26 -17,-15ZM0,-14C8,-36 30,-26 17,-15Z", Butter);
        pen.Flat(Circle(0, -15, 5), Butter);
    });

    public static readonly Picture OpenGift = Icon(pen =>
    {
        pen.Soft(Circle(0, -2, 17), Butter.Light, 4);
        pen.Flat("M-21,4L-16,-3H16L21,4Z", Tomato.Outline);
        pen.Shaded(Rectangle(-21, 3, 42, 27, 4), Tomato, 4);
        pen.Flat(Rectangle(-6, 3, 12, 27), Butter);
        pen.Shaded("M-19,-29L27,-17L24,-6L-22,-18Z", Tomato.Light, 2);
        // The ribbon follows the lid's slope of 12 in 46: at x 10 the top edge is -29 + 29 * 12 /
        // 46 = -21.4. If the lid moves, these corners must be worked out again.
        pen.Flat("M-1,-24.3L10,-21.4L7,-10.4L-4,-13.3Z", Butter);
        pen.Flat("M5,-24C3,-42 -16,-38 -8,-28ZM5,-24C16,-39 30,-27 18,-21Z", Butter);
        Twinkle(pen, -19, -7, 8);
        Twinkle(pen, 27, 2, 5);
    });

    public static readonly Picture TipJar = Icon(pen =>
    {
        pen.Shaded("M-14,-20H14V-15Q24,-11 24,0V19Q24,30 13,30H-13Q-24,30 -24,19V0Q-24,-11 -14,-15Z", Mint.Mix(White, 0.6f), 3);
        pen.Draw(Gem, 0, 9, 0.56f);
        pen.Shine("M-18,-2V14", 3, 0.9f);
        pen.Shaded(Rectangle(-19, -29, 38, 11, 4), Tomato, 2);
    });

    public static readonly Picture Booster = Icon(pen =>
    {
        Plump(pen, "M-6,-28H14L5,-8H20L-10,29L-3,4H-18Z", Butter, 3);
        pen.Fill("M5,-8H20L-10,29L9,-2H1Z", Butter.Shade.Alpha(0.6f));
        pen.Shine("M-4,-23L-12,-1", 3, 0.75f);
    });

    public static readonly Picture DoubleProfit = Icon(pen => Doubled(pen, Coin));

    public static readonly Picture DoubleXp = Icon(pen => Doubled(pen, Xp));

    public static readonly Picture Tax = Icon(pen =>
    {
        using (pen.At(-5, 0, 1, -6))
        {
            // The torn foot is six steps of 7, which exactly span the width of 42, alternating 5
            // up and 5 down to end level at 28.
            pen.Shaded("M-21,-29H21V28l-7,-5l-7,5l-7,-5l-7,5l-7,-5l-7,5Z", White, 3, Bold);
            pen.Stroke("M6,-21L-7,-3", Tomato, 3.4f);
            pen.Stroke(Circle(-8, -18, 3.6f) + Circle(7, -6, 3.6f), Tomato, 3);
            pen.Stroke("M-13,7H10M-13,15H2", PageEdge, 3);
        }

        pen.Draw(Coin, 16, 15, 0.56f);
    });

    static void PlumpStar(Pen pen, Colour colour)
    {
        Plump(pen, Shape.Star(0, 2, 26, 14), colour);
        pen.Fill(Shape.Star(-0.5f, 1, 15, 8), colour.Light.Light, colour.Light.Light, 3);
        pen.Shine("M-22,-6l10,-1.5", 2.6f, 0.75f);
    }

    static void Doubled(Pen pen, Picture reward)
    {
        // The smaller copy goes first so that the larger one overlaps it, and the label goes last
        // to stay readable over both.
        pen.Draw(reward, 10, -11, 0.7f, 12);
        pen.Draw(reward, -10, 1, 0.78f, -8);
        pen.Shaded(Rectangle(-3, 8, 35, 23, 11), Tomato, 2);
        pen.Stroke("M4,16l7,8M11,16l-7,8M17,16c1,-5 9,-4 8,1c-1,3 -5,5 -8,8h9", White, 3);
    }
}
