/*
 * Draws the pictures for settings, contact and small tools, each a field whose lambda paints from
 * back to front around the origin. Shapes joined with + are painted in one call, so they share a
 * single outline where separate calls would show a seam. Enlarge and Shrink differ only in the
 * sign they pass to Magnifier.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Music = Icon(pen => pen.Shaded(
        (Shape)"M-14,18V-20L26,-29V11H19V-13L-7,-7V18Z" + Ellipse(-18, 19, 11, 9) + Ellipse(15, 12, 11, 9), Plum.Light, 2.5f, Bold, 1.5f));

    public static readonly Picture Speaker = Icon(pen =>
    {
        pen.Shaded("M-16,-10L3,-25V25L-16,10Z", Butter, 3, Bold);
        pen.Shaded(Rectangle(-29, -11, 14, 22, 4), Clay, 2, Bold);
        pen.Tube("M12,-9q7,9 0,18M20,-19q15,19 0,38", Sky, 4);
    });

    /// <summary>
    /// The land reaches x -30 and 32, beyond the disc's radius of 28, so it is passed as the inside
    /// of the disc instead of being drawn over it. Both halves are strings, so + joins them into
    /// one path.
    /// </summary>
    public static readonly Picture Globe = Icon(pen => pen.Shaded(Circle(0, 0, 28), Sky, 4, Bold, inside: () => pen.Flat(
        "M-30,-18L-6,-24Q2,-16 -7,-11Q-14,-4 -6,1Q4,6 -4,14L-9,25Q-17,14 -16,4Q-28,0 -30,-18Z"
        + "M12,-28L32,-12V8Q22,20 18,6Q4,2 9,-8Q17,-14 12,-28Z",
        Lawn, 1.6f)));

    public static readonly Picture Mail = Icon(pen =>
    {
        pen.Shaded(Rectangle(-29, -20, 58, 41, 5), Cream, 3, Bold);
        pen.Stroke("M-27,19L0,-4L27,19", Cream.Shade);
        // The flap's point at y 6 covers the tip of the fold lines at y -4, leaving only their
        // lower ends in view.
        pen.Flat("M-27,-19L0,6L27,-19Z", White);
        pen.Flat(Shape.Heart(0, 4, 9), Tomato, 1.6f);
    });

    public static readonly Picture Camera = Icon(pen =>
    {
        pen.Flat(Rectangle(-24, -21, 9, 8, 2), Tomato);
        pen.Shaded(Rectangle(-29, -16, 58, 40, 8) + Rectangle(-10, -24, 22, 14, 5), Teal, 3, Bold, 2);
        pen.Flat(Circle(0, 4, 15) + Circle(21, -8, 3), Cream);
        pen.Shaded(Circle(0, 4, 9.5f), Sky.Shade, 3);
        pen.Fill(Circle(-3, 1, 3), White);
    });

    public static readonly Picture Heart = Icon(pen =>
    {
        pen.Shaded("M0,27C-44,0 -24,-40 0,-15C24,-40 44,0 0,27Z", Tomato, 4, Bold, 2);
        pen.Shine("M-21,-9q1,-8 8,-8", 3.5f, 0.8f);
    });

    public static readonly Picture Social = Icon(pen =>
    {
        // The tail's two roots lie above the bubble's lower edge at y 22, so the joined shape has
        // no gap between them.
        pen.Shaded(Rectangle(-4, -5, 35, 27, 10) + "M12,20L25,30L23,18Z", Butter, 2, Bold);
        pen.Shaded(Rectangle(-30, -27, 46, 35, 12) + "M-20,5L-22,19L-6,6Z", Sky, 3, Bold);
        pen.Fill(Shape.Heart(-7, -10, 12), White);
    });

    public static readonly Picture Newsletter = Icon(pen =>
    {
        pen.Flat(Rectangle(12, -15, 17, 40, 6), Stone, Bold);
        pen.Shaded(Rectangle(-28, -25, 48, 50, 5), White, 2, Bold);
        pen.Fill(Rectangle(-21, -18, 34, 8, 2), Tomato);
        pen.Flat(Rectangle(-21, -4, 15, 14, 2), Sky, 1.4f);
        pen.Stroke("M0,-3h12M0,3h12M0,9h12M-21,17h33", PageEdge, 2.6f);
    });

    public static readonly Picture Info = Icon(pen =>
    {
        pen.Shaded(Circle(0, 0, 28), Sky, 4, Bold, 2);
        pen.Fill(Circle(0, -14, 5) + Rectangle(-4.5f, -5, 9, 24, 4), White, Sky.Shade, 1.4f);
    });

    public static readonly Picture Calendar = Icon(pen =>
    {
        CalendarPage(pen, Teal);
        // Three columns 13 apart and two rows 12 apart. Day 4 falls in column 1, row 1, at (-5,
        // 12), and is the one marked in red.
        for (var day = 0; day < 6; day++)
            pen.Fill(Rectangle(-18 + day % 3 * 13, day / 3 * 12, 10, 9, 2), day == 4 ? Tomato : Oak);
    });

    public static readonly Picture Cloud = Icon(pen =>
        pen.Shaded(Rectangle(-31, -4, 62, 25, 13) + Circle(-6, -7, 16) + Circle(13, -2, 11), Sky.Mix(White, 0.7f), 4, Bold, 2));

    public static readonly Picture NoSignal = Icon(pen =>
    {
        pen.Tube("M-27,-11q27,-24 54,0M-17,2q17,-15 34,0", Steel, 6);
        pen.Flat(Circle(0, 16, 7), Steel);
        pen.Tube("M-21,-24L21,23", Tomato, 5);
    });

    public static readonly Picture Pencil = Icon(pen =>
    {
        // The pencil is drawn upright with its point down, and the tilt stays open until the
        // lambda ends, so the parts turn as one. The shaft hides the top of the wooden tip, and
        // the metal band comes last to hide the joint with the eraser.
        using var tilt = pen.At(0, 0, 1, 45);
        pen.Shaded(Rectangle(-9, -35, 18, 16, 5), Rose, 2);
        pen.Flat("M-9,17L0,36L9,17Z", Plaster);
        pen.Flat("M-3,29L0,36L3,29Z", Iron);
        pen.Shaded(Rectangle(-9, -20, 18, 38), Butter, light: 3);
        pen.Flat(Rectangle(-9, -25, 18, 6), Steel);
    });

    public static readonly Picture Enlarge = Icon(pen => Magnifier(pen, "M-16,-7h18M-7,-16v18"));

    public static readonly Picture Shrink = Icon(pen => Magnifier(pen, "M-16,-7h18"));

    /// <summary>
    /// The sign is drawn in the icon's own coordinates, so it must be centred on the lens at (-7,
    /// -7): a bar from x -16 to 2 has its middle at -7.
    /// </summary>
    static void Magnifier(Pen pen, Shape sign)
    {
        pen.Tube("M10,10L24,24", Walnut, 8);
        pen.Flat(Circle(-7, -7, 22), Butter, Bold);
        pen.Shaded(Circle(-7, -7, 16), Sky.Mix(White, 0.75f), 2);
        pen.Stroke(sign, Teal.Shade, 5.5f);
    }
}
