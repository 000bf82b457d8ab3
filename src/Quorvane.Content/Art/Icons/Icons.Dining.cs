/*
 * Draws the icons for dining, along with the app's own picture. Some are built out of other icons:
 * AutoServe places ServingBowl and Booster, and App places Staff, so a change to one of those
 * pictures shows up here too. Such pictures are read while drawing and not while the fields are
 * being set.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Plates = Icon(pen =>
    {
        // The lowest plate is drawn first and each next one sits 9 higher. The blue ellipse 3
        // units below each white one shows as the plate's thickness.
        foreach (var y in (int[])[15, 6, -3])
        {
            pen.Fill(Ellipse(0, y + 3, 27, 12), Colour.Hex(0xB8D4E6), Sky.Outline, 2.2f);
            pen.Fill(Ellipse(0, y, 30, 12), White, Sky.Outline, 2.2f);
        }

        pen.Fill(Ellipse(0, -3, 18, 6.4f), Colour.Hex(0xDDEEF8), Sky, 1.6f);
        Twinkle(pen, 18, -18, 13);
    });

    public static readonly Picture ServingBowl = Icon(pen =>
    {
        pen.Shaded(Circle(0, -18, 5.5f), Butter, 2);
        pen.Shaded(Arch(-26, -15, 52, 30, 28), Steel.Light, 5, Bold, 2);
        pen.Shine("M-19,7q1,-12 12,-16", 3.5f, 0.95f);
        pen.Shaded(Rectangle(-31, 14, 62, 9, 4.5f), Butter, 2, Bold);
    });

    public static readonly Picture AutoServe = Icon(DrawAutoServe);

    public static readonly Picture Chair = Icon(pen =>
    {
        // The darker back legs go first so that the front legs, seat and cushion cover them.
        pen.Tube("M-11,10V23M11,10V23", Walnut.Shade, 4);
        pen.Tube("M-17,12L-18,28M17,12L18,28M-12,-8V6M12,-8V6", Walnut, 5);
        pen.Shaded(Arch(-17, -31, 34, 29, 13), Walnut.Light, 2, Bold);
        pen.Shaded(Arch(-11, -25, 22, 18, 8), Tomato, 2, 1.6f);
        pen.Shaded(Rectangle(-22, 10, 44, 8, 3), Walnut.Light, 2);
        pen.Shaded("M-22,12Q-22,1 -12,1H12Q22,1 22,12Z", Tomato, 2, light: 2);
    });

    public static readonly Picture App = Icon(DrawApp);

    static void DrawAutoServe(Pen pen)
    {
        pen.Tube("M-31,-8h10M-33,2h12M-30,12h8", Sky.Light, 3, 1.5f);
        pen.Draw(ServingBowl, 4, -3, 0.85f, -8);
        // Drawn after the bowl so that the booster overlaps its lower right corner.
        pen.Draw(Booster, 17, 13, 0.58f);
    }

    static void DrawApp(Pen pen)
    {
        var tile = Rectangle(-31, -31, 62, 62, 15);
        pen.Fill(tile, Paint.Vertical(Teal.Light, Teal.Shade), Teal.Outline);
        pen.Glow(0, 0, 29, 29, Mint.Alpha(0.7f));
        pen.Draw(Staff, 0, 0, 0.8f, -8);
        Twinkle(pen, 19, 17, 9);
    }
}
