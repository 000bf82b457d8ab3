/*
 * Paints the desk as a single picture, in the order desk, bell, book. The desk has to come first
 * because the other two stand on its surface at Top, and the bell comes before the book because it
 * is farther back.
 */
namespace Quorvane.Content.Art;

/// <summary>The greeter's desk, with the book of reservations and a bell.</summary>
public static class WelcomePostArt
{
    const float Top = 1.16f;

    public static readonly Picture Picture = Iso.Standing("welcomePost", pen =>
    {
        Desk(pen);
        Bell(pen);
        Book(pen);
    });

    static void Desk(Pen pen)
    {
        pen.BoxShadow(0, 0, 0.66f, 0.66f, 0.25f);
        pen.Box(0, 0, 0.7f, 0.7f, 0, 0.12f, Walnut, 0.08f);
        pen.Box(0, 0, 0.56f, 0.56f, 0.12f, 1.06f, Walnut, 0.05f);
        pen.OnBothFaces(0.28f, () => pen.Shaded(Rectangle(-20, -94, 40, 72, 6), Teal, 2, 1.5f));
        using (pen.LeftFace(0, -0.28f))
            pen.Flat(Star(0, -58, 14, 6.5f), Butter, 1.2f);
        // Starts at 1.04, below the body's upper end at 1.06, so the slab overlaps it and no seam
        // shows.
        pen.Box(0, 0, 0.8f, 0.8f, 1.04f, Top, Walnut, 0.1f);
    }

    static void Bell(Pen pen)
    {
        // Moves the origin onto the desktop, so the bell's own shapes count from its base.
        using var place = pen.Upright(-0.22f, 0.27f, Top);
        pen.Flat(Ellipse(0, 0, 13, 6), Iron, 1.4f);
        pen.Tube("M0,-12v-5M-2,-17h4", Butter, 1.8f, 1.1f);
        pen.Shaded("M-11,-2C-11,-18 11,-18 11,-2C8,4 -8,4 -11,-2Z", Butter, 3, 1.4f, light: 2);
    }

    static void Book(Pen pen)
    {
        using (pen.TopFace(0.02f, -0.08f, Top + 0.02f))
            pen.Flat(Rectangle(-24, -30, 42, 60, 3), Tomato, 1.5f);
        // The pages lie 0.04 above the cover and are smaller, 38 by 54 against 42 by 60, which
        // leaves a red rim of 2 and 3 units around them.
        using var pages = pen.TopFace(0.02f, -0.08f, Top + 0.06f);
        pen.Flat(Rectangle(-22, -27, 38, 54, 3), White, 1.3f);
        pen.Stroke("M-12,-21v15M-3,-21v15M6,-21v15M-3,6v15M6,6v15", Steel);
        pen.Stroke("M15,0H-30", Butter.Shade, 2.4f);
    }
}
