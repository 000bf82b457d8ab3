/*
 * Paints three popcorn machines. Cabinet and Wagon draw a base and leave the case, roof and sign
 * to Showcase, which builds up from the height they pass. Popper draws its own body and shows the
 * corn through a round window. Both routes use Heap to fill a window with kernels.
 */
using static Quorvane.Content.Art.Fittings;

namespace Quorvane.Content.Art;

static class PopcornMachines
{
    public static void Popper(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.7f, 0.7f, 0.1f);
        pen.Box(0, 0, 0.74f, 0.74f, 0, 0.12f, Tomato, 0.08f);
        pen.Box(0, 0, 0.76f, 0.76f, 0.1f, 1.24f, White);
        pen.OnBothFaces(0.38f, () => pen.StripesIn(Rectangle(-37, -124, 74, 113), 7, Tomato));
        view.OnFront(-0.38f, () =>
        {
            pen.Flat(Circle(0, -68, 28), Butter);
            Heap(pen, Circle(0, -68, 22));
        });
        pen.WorkSurface(Butter, 0.86f);
        view.Signpost(Tomato, pen.PopcornSign, reach: CompactMast);
    }

    public static void Cabinet(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.8f, 0.8f, 0.1f);
        pen.Box(0, 0, 0.86f, 0.86f, 0, 0.28f, Tomato, 0.06f);
        view.OnFront(-0.43f, () => pen.Knobs(-14, 22, 3, Butter));
        Showcase(view, 0.28f, Butter, Tomato);
    }

    public static void Wagon(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.8f, 0.8f, 0.1f);
        pen.Legs(0.32f, 0.08f, 0.24f, Butter);
        pen.Box(0, 0, 0.84f, 0.84f, 0.2f, 0.6f, Navy, 0.06f);
        using (pen.LeftFace(0, -0.42f))
            pen.Flat(Star(0, -39, 14, 6.5f), Butter, 1.2f);
        Showcase(view, 0.6f, Butter, Navy);
        pen.CartWheel(Butter);
    }

    static void Showcase(Viewpoint view, float from, Colour frame, Colour roof)
    {
        var pen = view.Pen;
        pen.Box(0, 0, 0.8f, 0.8f, from, 1.24f, frame);
        pen.OnBothFaces(0.4f, () =>
        {
            // The window keeps its top at -116 and ends 5 units above the foot of the case: a from
            // of 0.28 gives a height of 83 and a bottom at -33. This needs from to stay below
            // 1.11.
            Heap(pen, Rectangle(-33, -116, 66, 111 - from * 100, 4));
            pen.Valance(42, roof);
        });
        pen.WorkSurface(roof, 0.9f);
        view.Signpost(frame, pen.PopcornSign, reach: CompactMast);
    }

    static void Heap(Pen pen, Shape window)
    {
        var box = window.Bounds;
        pen.Fill(window, Paint.Vertical(Glass, Butter.Light), Butter.Outline, 1.5f);
        using var clip = pen.Clip(window);
        // Rows start just below the middle, leaving the upper half as empty glass, and the clip
        // cuts what passes the edge. Popper's circle gives y -64, -56 and -48. Its width of 44
        // allows 4 kernels, and since % keeps the sign of a negative y, the odd row loses one: 4,
        // 3, 4. The sine shifts each row sideways by up to 5.
        for (var y = box.Centre.Y + 4; y < box.Bottom + 4; y += 8)
            pen.Kernels(5 * MathF.Sin(y), y, box.Width, (int)(box.Width / 9) + (int)(y / 8) % 2);
        pen.Glint(box);
    }
}
