/*
 * Draws the plain control icons: marks, arrows, a lock and a clock. Each field hands Icon a
 * drawing centred on the origin, with y growing downwards. Tick and Plus share Mark, and the four
 * arrows share Arrow, so a change to either helper alters the whole set.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Tick = Icon(pen => Mark(pen, "M-21,2L-7,17L22,-17", Palette.Action));

    public static readonly Picture Plus = Icon(pen => Mark(pen, "M-21,0H21M0,-21V21", Palette.Action));

    public static readonly Picture ArrowRight = Icon(pen => Arrow(pen, 0));

    public static readonly Picture ArrowDown = Icon(pen => Arrow(pen, 90));

    public static readonly Picture ArrowLeft = Icon(pen => Arrow(pen, 180));

    public static readonly Picture ArrowUp = Icon(pen => Arrow(pen, 270));

    public static readonly Picture Lock = Icon(pen =>
    {
        // The shackle goes first so that the body, starting at -6, hides its open ends at -4.
        pen.Tube("M-13,-4v-10a13,13 0 0 1 26,0v10", Steel, 6);
        pen.Shaded(Rectangle(-22, -6, 44, 35, 8), Butter, 4, 2.4f, 2);
        pen.Fill(Circle(0, 8, 5) + Rectangle(-2.4f, 9, 4.8f, 12, 2), Butter.Outline);
    });

    public static readonly Picture Clock = Icon(pen =>
    {
        pen.Shaded(Circle(0, 0, 28), Teal, 2, Bold, 1.5f);
        pen.Fill(Circle(0, 0, 21), White, Teal.Outline, 1.6f);
        pen.Stroke("M-17,0h2M15,0h2M0,15v2", Teal, 2.4f);
        pen.Stroke("M0,-13V1l9,6", Ink, 4.4f);
    });

    static void Mark(Pen pen, Shape strokes, Colour colour)
    {
        // Narrowing strokes build up a raised bar. On a level stroke the face is 3 narrower than
        // the shade and 1.2 higher, which leaves 0.3 of shade above and 2.7 below.
        pen.Stroke(strokes, colour.Outline, 18);
        pen.Stroke(strokes, colour.Shade, 13);
        pen.Stroke(strokes.Moved(-0.6f, -1.2f), colour, 10);
        pen.Stroke(strokes.Moved(-1, -2.4f), colour.Light, 3.5f);
    }

    static void Arrow(Pen pen, float degrees)
    {
        Shape arrow = "M-23,-11H-2V-21Q-1,-28 5,-23L26,-3Q29,0 26,3L5,23Q-1,28 -2,21V11H-23Q-27,11 -27,7V-7Q-27,-11 -23,-11Z";
        // Turning the shape and not the pen leaves the shading offsets unturned, so all four
        // arrows are lit alike.
        pen.Shaded(arrow.Turned(degrees), Butter, 3.5f, 2.8f, 2.5f);
    }
}
