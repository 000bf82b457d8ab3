/*
 * Draws hands and the two barred signs. Hand, ThumbsUp and Wave are self-contained, whereas NoSeat
 * and NoFood go through Barred, which crosses out an existing picture.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    /// <summary>A pointing glove whose pivot is its fingertip.</summary>
    public static readonly Picture Hand = Icon(pen =>
    {
        // The finger's rounded end touches the origin, so the tilt turns the glove about the
        // fingertip and leaves it in place. Moving the path would shift the point that the glove
        // indicates.
        using var tilt = pen.At(0, 0, 1, -22);
        pen.Shaded("M-6,6a6,6 0 0 1 12,0V21q7,-5 10,2q8,-3 9,4q8,-1 8,7Q33,48 25,54H2L-17,35Q-18,24 -6,33Z", White, 3, Bold);
        pen.Stroke("M6,21v8M16,23v7M25,27v5", White.Outline, 1.8f);
        pen.Shaded(Rectangle(-2, 52, 31, 11, 4), Tomato, 2);
    });

    public static readonly Picture ThumbsUp = Icon(pen =>
    {
        pen.Shaded("M-15,-1Q-4,-10 -3,-26C8,-31 12,-18 7,-7H22Q31,-5 27,4L23,20Q21,26 14,26H-4L-15,22Z", Butter, 3, Bold, 2);
        pen.Stroke("M15,2h12M14,10h11M13,18h10", Butter.Outline, 1.8f);
        pen.Shaded(Rectangle(-28, -4, 14, 31, 4), Sky, 2, Bold);
    });

    public static readonly Picture Wave = Icon(pen =>
    {
        using var tilt = pen.At(0, 0, 1, 14);
        pen.Tube("M-9,4L-13,-19M-2,2L-3,-25M5,2L7,-23M11,6L16,-15M-9,17L-23,4", Butter, 7);
        pen.Flat(Arc(1, 8, 15.5f, 20, -10, 160), Butter);
        // The palm has no outline, so it covers the roots of the fingers and their edges; the arc
        // beneath supplies the lower edge.
        pen.Fill(Ellipse(0, 9, 14, 16), Butter);
        pen.Tube("M25,-20q6,8 2,18M-23,-22q-6,6 -5,14", Sky, 2.5f, 1.2f);
    });

    public static readonly Picture NoSeat = Icon(pen => Barred(pen, seat: true));

    public static readonly Picture NoFood = Icon(pen => Barred(pen, seat: false));

    static void Barred(Pen pen, bool seat)
    {
        pen.Fill(Circle(0, 0, 28), White);
        pen.Draw(seat ? Chair : ServingBowl, 0, -1, 0.7f);
        // The bar ends about 27.6 from the centre, under the ring of radius 28, which is drawn
        // last to cover both ends.
        pen.Tube("M-19,-20L19,20", Tomato, 3, 1.2f);
        pen.Tube(Circle(0, 0, 28), Tomato, 4, 1.5f);
    }
}
