/*
 * Draws the icons for the menus and main places of the game. Most are one drawing each, while
 * Friends calls Bust twice and Daily puts a star on CalendarPage. Several start by placing the pen
 * with a using declaration, so that everything after it shares one tilt or shift, which ends with
 * the drawing. As elsewhere in the class, order decides what lies in front.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Design = Icon(pen =>
    {
        using var tilt = pen.At(0, -1, 1, -18);
        // The handle goes first so that the roller and grip cover its ends.
        pen.Tube("M20,-16h8v16H1v10", Steel, 3.6f);
        pen.Shaded(Rectangle(-26, -28, 48, 22, 8), Tomato, 4);
        pen.Shine("M-18,-22h22");
        pen.Shaded(Rectangle(-5, 8, 12, 25, 5), Butter, 3);
        pen.Flat("M-17,-7v9a4,4 0 0 0 8,0v-9", Tomato);
    });

    public static readonly Picture Town = Icon(pen =>
    {
        // The houses are drawn a little high and large; this shift of 3 down and scale of 0.95
        // settle both at once, without touching the paths.
        using var centred = pen.At(0, 3, 0.95f);
        pen.Shaded(Rectangle(2, -18, 27, 45, 2), Butter, 3);
        pen.Flat("M-2,-16L15,-33L33,-16Z", Sky);
        pen.Shaded(Rectangle(-28, -4, 36, 31, 2), Cream, 3);
        pen.Flat("M-34,-2L-10,-26L14,-2Z", Tomato);
        pen.Flat(Arch(-16, 8, 13, 19), Teal, 1.8f);
        pen.Flat(Rectangle(15, -9, 9, 10, 2) + Rectangle(15, 7, 9, 10, 2) + Circle(-10, -10, 3.6f), White, 1.6f);
    });

    public static readonly Picture Home = Icon(pen =>
    {
        pen.Shaded(Rectangle(11, -26, 9, 18, 1), Clay, 2);
        pen.Shaded("M-22,28V-3L0,-22L22,-3V28Z", Cream, 4, Bold);
        pen.Tube("M-27,0L0,-24L27,0", Tomato, 8, Bold);
        pen.Shaded(Arch(-8, 6, 16, 22), Teal, 2);
        pen.Fill(Circle(3.5f, 18, 1.6f), Butter);
        pen.Flat(Circle(0, -5, 4.5f), Sky.Light, 1.8f);
    });

    public static readonly Picture Staff = Icon(pen =>
    {
        using var centred = pen.At(0, 3);
        pen.Shaded("M-17,10C-38,6 -34,-22 -15,-19C-11,-36 12,-36 15,-19C34,-22 38,6 17,10Z", White, 4, 2.4f);
        pen.Stroke("M-8,6l-2,-12M8,6l2,-12", White.Shade, 2.4f);
        pen.Shaded(Rectangle(-19, 9, 38, 17, 4), White, 3, 2.4f, inside: () => pen.Fill(Rectangle(-19, 14, 38, 6), Tomato));
    });

    public static readonly Picture Friends = Icon(pen =>
    {
        // The friend on the right stands 6 units higher and is drawn first, so the one on the left
        // overlaps as if nearer.
        Bust(pen, 13, -3, Colour.Hex(0xB37548), Colour.Hex(0x3B2C38), Butter);
        Bust(pen, -13, 3, Colour.Hex(0xFFDDBF), Colour.Hex(0xD2622E), Tomato);
    });

    public static readonly Picture Daily = Icon(pen =>
    {
        CalendarPage(pen, Tomato);
        pen.Flat(Shape.Star(0, 11, 14, 7), Butter);
    });

    public static readonly Picture Puzzle = Icon(pen =>
    {
        using var tilt = pen.At(-4, 3, 1.05f, -10);
        pen.Shaded(
            "M-22,-18H-8C-16,-36 12,-36 5,-18H19V-5C37,-12 37,15 19,8V23H5C11,6 -14,6 -8,23H-22V8C-6,13 -6,-10 -22,-5Z",
            Butter, 3.5f, 2.4f, 2);
    });

    public static readonly Picture Gear = Icon(pen =>
    {
        Shape tooth = "M-7,-17L-4.5,-29H4.5L7,-17Z";
        // Starts from the disc and joins a tooth at every 45 degrees. The teeth begin 17 from the
        // centre, inside the radius of 22, so they merge without a gap.
        var wheel = Enumerable.Range(0, 8).Aggregate(Circle(0, 0, 22), (body, i) => body + tooth.Turned(45 * i));
        // The hole is cut after all the teeth are joined, and the whole wheel then gets one
        // outline.
        pen.Shaded(wheel - Circle(0, 0, 8.5f), Steel.Light, 3, Bold);
        pen.Stroke(Circle(0, 0, 14), Steel.Shade, 1.6f);
    });

    public static readonly Picture Book = Icon(pen =>
    {
        using var tilt = pen.At(0, -2, 0.95f, -7);
        // The pages end at y = 30 and the cover at 23, so 7 units of cream show below it. The
        // ribbon starts at 22, tucked under the cover's edge.
        pen.Flat(Rectangle(-25, -22, 50, 52, 6), Cream);
        pen.Flat("M8,22v13l5,-4l5,4v-13Z", Butter, 1.5f);
        pen.Shaded(Rectangle(-26, -29, 51, 52, 6), Tomato, 3);
        pen.Stroke("M-17,-28V22", Tomato.Outline, 1.8f);
        pen.Stroke("M-8,-17v9q5,6 10,0v-9M-3,-17V13M13,-4V13", Cream, 2.8f);
        pen.Fill(Ellipse(13, -10, 5.4f, 8), Cream);
    });

    public static readonly Picture Bulb = Icon(pen =>
    {
        pen.Tube("M-29,-9h3M26,-9h3M-23,-28l3,3M23,-28l-3,3", Butter, 3, 1.5f);
        pen.Flat(Ellipse(0, 27, 6, 4), Iron);
        // Covers the top of the dark base drawn before it; the metal cap then hides the neck and
        // the ends of the filament.
        pen.Shaded("M-9,16C-9,6 -19,3 -19,-10a19,19 0 0 1 38,0C19,3 9,6 9,16Z", Colour.Hex(0xFFDC5E), 3, Bold, 2);
        pen.Stroke("M-3,15L-7,-6q3,5 7,-1q4,6 7,1L3,15", Clay);
        pen.Shaded(Rectangle(-10, 15, 20, 12, 4), Steel, 2, inside: () => pen.Stroke("M-10,21h20", Steel.Shade));
        pen.Shine("M-13,-12q1,-9 9,-11", 3, 0.9f);
    });

    public static readonly Picture Exit = Icon(pen =>
    {
        pen.Fill(Rectangle(-27, -27, 38, 52, 3), Butter.Light.Light, Walnut.Outline, 4);
        pen.Shaded("M-28,-28L-6,-21V31L-28,25Z", Walnut.Light, 3, Bold);
        pen.Flat(Circle(-12, 5, 2.6f), Butter, 1.4f);
        pen.Shaded("M1,-6H15V-15L32,0L15,15V6H1Z", Palette.Action, 2, Bold);
    });

    public static readonly Picture Expand = Icon(pen =>
    {
        pen.Flat("M-26,0v6L0,22L26,6V0Z", Walnut);
        // The grass path crosses itself at the centre, filling the left and right quarters only,
        // which suggests a floor of four cells.
        pen.Shaded("M-26,0L0,-16L26,0L0,16Z", Lawn, 0, inside: () => pen.Fill("M-26,0L-13,-8L13,8L26,0L13,-8L-13,8Z", Leaf));
        foreach (var degrees in (int[])[-42, 42, 138, 222])
        {
            // The block ends with each pass, so the angles don't add up. They form two opposite
            // pairs, -42 with 138 and 42 with 222, and each arrow points away from the centre.
            using (pen.At(0, 2, 1, degrees))
                pen.Shaded("M17,-4h8v-6L38,0L25,10V4H17Z", Butter, 1.5f);
        }
    });

    /// <summary>
    /// Draws the page blank below its heading, leaving room around (0, 11) for the caller's own
    /// emblem.
    /// </summary>
    static void CalendarPage(Pen pen, Colour heading)
    {
        pen.Shaded(Rectangle(-25, -22, 50, 51, 8), White, 3, 2.4f);
        pen.Flat("M-25,-7v-7q0,-8 8,-8h34q8,0 8,8v7Z", heading, 2.4f);
        pen.Tube("M-12,-28v10M12,-28v10", Steel, 3.6f, 1.6f);
    }

    static void Bust(Pen pen, float x, float y, Colour skin, Colour hair, Colour shirt)
    {
        // Shoulders, head, hair and face are drawn around the origin, and this placement moves
        // them together. Hair follows the head so that the fringe lies over the forehead.
        using var place = pen.At(x, y);
        pen.Shaded("M-18,26C-18,0 18,0 18,26Z", shirt, 3);
        pen.Flat(Circle(0, -8, 15), skin);
        pen.Flat("M-16,-7C-20,-31 20,-31 16,-7Q8,-10 3,-17Q-4,-9 -16,-7Z", hair);
        pen.Fill(Ellipse(-5, -5, 1.9f, 2.4f) + Ellipse(5, -5, 1.9f, 2.4f), Ink);
        pen.Stroke("M-3,1q3,3 6,0", Ink, 1.6f);
    }
}
