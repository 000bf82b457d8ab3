/*
 * Draws the rewards: piles of coins or gems, medals, a ticket, a chest and a crown. CoinPile and
 * GemPile share Pile, and the three medals share Medal, so each set differs only in the picture or
 * colours passed in.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture CoinPile = Icon(pen => Pile(pen, gems: false));

    public static readonly Picture GemPile = Icon(pen => Pile(pen, gems: true));

    public static readonly Picture MedalGold = Icon(pen => Medal(pen, Butter, Tomato));

    public static readonly Picture MedalSilver = Icon(pen => Medal(pen, Steel, Sky));

    public static readonly Picture MedalBronze = Icon(pen => Medal(pen, Clay, Teal));

    public static readonly Picture Ticket = Icon(pen =>
    {
        using var tilt = pen.At(0, 0, 1, -16);
        // Subtracting a circle centred on each short edge leaves half-round notches there, and the
        // outline follows them.
        pen.Shaded(Rectangle(-30, -18, 60, 36, 4) - Circle(-30, 0, 6) - Circle(30, 0, 6), Tomato, 2, Bold, 2);
        pen.Stroke("M14,-13V14", Cream, dash: 4);
        pen.Flat(Shape.Star(-5, 1, 13, 6), Butter, 1.5f);
    });

    public static readonly Picture Chest = Icon(pen =>
    {
        // The last argument is the inside action: boards and bands are painted with the arch,
        // while the lock plate comes afterwards to lie over the bands.
        pen.Shaded(Arch(-29, -24, 58, 49, 15), Walnut, 4, Bold, 2, () =>
        {
            pen.Stroke("M-29,-12h58M-29,13h58", Walnut.Outline, 1.2f);
            pen.Flat(Rectangle(-22, -26, 8, 54) + Rectangle(14, -26, 8, 54) + Rectangle(-30, -4, 60, 7), Butter, 1.6f);
        });
        pen.Shaded(Rectangle(-7, -8, 14, 19, 5), Butter.Light, 2);
        pen.Stroke("M0,-1v6", Ink, 3.5f);
    });

    public static readonly Picture Crown = Icon(pen =>
    {
        pen.Shaded("M-22,16L-27,-14L-12,-2L0,-21L12,-2L27,-14L22,16Z", Butter, 4, Bold, 2);
        pen.Flat(Circle(-27, -15, 4.5f) + Circle(0, -22, 5) + Circle(27, -15, 4.5f), Butter.Light);
        // Covers the lower edge of the crown, which ends at 16, one unit below the top of this
        // band.
        pen.Shaded(Rectangle(-24, 15, 48, 10, 4), Butter, 2);
        pen.Flat(Shape.Star(0, 4, 7, 5, 2), Tomato, 1.5f);
    });

    static void Pile(Pen pen, bool gems)
    {
        // Listed from back to front, ending with the piece at the bottom centre. The x value
        // serves as the tilt too, so the piece at 19 leans 19 degrees one way, its twin at -19 the
        // other, and the middle ones stand straight.
        foreach (var (x, y) in ((int, int)[])[(0, -15), (-11, -1), (11, -1), (-19, 14), (19, 14), (0, 15)])
            pen.Draw(gems ? Gem : Coin, x, y, 0.52f, x);
        Twinkle(pen, 22, -19, 9);
    }

    static void Medal(Pen pen, Colour metal, Colour ribbon)
    {
        // The right ribbon is darker and goes first, so the left one seems to cross over it; the
        // disc, whose top is at -11, hides the ends of both at -4.
        pen.Flat("M22,-30H7L-8,-4H8Z", ribbon.Shade);
        pen.Flat("M-22,-30H-7L8,-4H-8Z", ribbon);
        pen.Shaded(Circle(0, 10, 21), metal, 3, Bold, 2);
        pen.Fill(Shape.Star(0, 11, 13, 6.5f), metal.Mix(White, 0.65f), metal.Shade, 1.6f);
    }
}
