/*
 * Draws the faces, from delighted to angry. Head lays down the disc and cheeks, Face adds round
 * eyes and one stroked path for the expression, and Laugh adds an open mouth. Smile and
 * FaceVeryHappy have eyes of their own, so they call Head and Laugh directly and skip Face.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Smile = Icon(pen =>
    {
        Head(pen, Butter);
        pen.Stroke("M-16,-4q5,-9 10,0M6,-4q5,-9 10,0", Ink, 3.4f);
        Laugh(pen);
    });

    public static readonly Picture FaceVeryHappy = Icon(pen =>
    {
        Head(pen, Butter);
        pen.Flat(Shape.Heart(-11, -7, 9) + Shape.Heart(11, -7, 9), Tomato, 1.5f);
        Laugh(pen);
    });

    /// <summary>
    /// With y growing downwards, a control point 15 below the ends bends the mouth into a smile;
    /// its lowest point is halfway there, at 15.5.
    /// </summary>
    public static readonly Picture FaceHappy = Icon(pen => Face(pen, Butter, "M-12,8q12,15 24,0"));

    public static readonly Picture FaceNormal = Icon(pen => Face(pen, Colour.Hex(0xFFD77A), "M-9,12h18"));

    public static readonly Picture FaceUpset = Icon(pen =>
    {
        // The mouth bends upwards into a frown, and the brows rise towards the nose, from -12 to
        // -16. In FaceAngry they drop from -15 to -8 instead.
        Face(pen, Colour.Hex(0xFFA552), "M-9,16q9,-10 18,0M-17,-12l9,-4M17,-12l-9,-4");
        pen.Flat("M17,1q9,12 0,13q-9,-1 0,-13Z", Sky.Light, 1.5f);
    });

    public static readonly Picture FaceAngry = Icon(pen =>
    {
        Face(pen, Colour.Hex(0xF2664C), "M-18,-15l13,7M18,-15l-13,7");
        pen.Fill(Rectangle(-12, 8, 24, 11, 5), White, Ink, 2.4f);
        pen.Stroke("M-4,8v11M4,8v11", Ink, 1.5f);
    });

    static void Head(Pen pen, Colour colour)
    {
        pen.Shaded(Circle(0, 0, 28), colour, 4, Bold, 2);
        pen.Fill(Ellipse(-20, 5, 4.5f, 3) + Ellipse(19, 5, 4.5f, 3), Tomato.Alpha(0.45f));
    }

    static void Face(Pen pen, Colour colour, Shape expression)
    {
        Head(pen, colour);
        pen.Fill(Ellipse(-10, -4, 3.8f, 5.2f) + Ellipse(10, -4, 3.8f, 5.2f), Ink);
        pen.Fill(Circle(-11, -6, 1.4f) + Circle(9, -6, 1.4f), White);
        pen.Stroke(expression, Ink, 3.4f);
    }

    static void Laugh(Pen pen)
    {
        Shape mouth = "M-13,5H13C12,24 -12,24 -13,5Z";
        pen.Fill(mouth, Colour.Hex(0x8C2F34));
        // Intersecting with the mouth trims the tongue, which would otherwise reach y = 25, while
        // the mouth ends near 19.
        pen.Fill(Ellipse(0, 19, 8, 6) & mouth, Rose);
    }
}
