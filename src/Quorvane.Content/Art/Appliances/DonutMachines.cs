/*
 * Draws three donut machines from the floor up, as later shapes cover earlier ones: shadow, body,
 * display, top, and last a donut sign on a pole. Fryer and Glazer are boxes, decorated on face
 * planes at half the body's width. Carousel is round, so its shelves and bulbs are placed directly
 * in the picture.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

static class DonutMachines
{
    public static void Fryer(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.76f, 0.76f, 0.1f);
        pen.Legs(0.3f, 0.12f, 0.14f, Iron);
        pen.Box(0, 0, 0.8f, 0.8f, 0.12f, 1.25f, Mint, 0.1f);
        view.OnFront(-0.4f, () =>
        {
            pen.Knobs(-108, 20, 3, Rose);
            pen.Flat(Circle(0, -56, 31), White, 1.5f);
            pen.DonutSign(0, -56, 1);
        });
        view.OnRear(0.4f, () => pen.ServicePanel(-26, -104, 52, 72, Mint));
        pen.OnShadedFace(0.4f, () => pen.RaisedPanel(-28, -108, 56, 80, Mint));
        pen.WorkSurface(Steel, 0.86f);
        using (pen.TopFace(0, 0, WorkHeight))
            pen.Fill(Rectangle(-31, -31, 62, 62, 8), Paint.Radial((0, Butter.Light), (1, Butter)), Steel.Outline);
        view.Signpost(Steel, pen.DonutSign, 0.85f, CompactMast);
    }

    public static void Glazer(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.8f, 0.8f, 0.1f);
        pen.Box(0, 0, 0.86f, 0.86f, 0, 0.22f, Roast, 0.08f);
        pen.Box(0, 0, 0.82f, 0.82f, 0.22f, 1.25f, Cream);
        pen.OnBothFaces(0.41f, () =>
        {
            pen.Flat(Rectangle(-34, -104, 68, 74, 6), Glass, 1.5f);
            // Donuts are centred at -83 and -48 with a shelf 15 lower. At scale 0.55 their radius
            // is 25 * 0.55 = 13.75, so they rest on it.
            foreach (var y in Spaced(-83, -48, 2))
            {
                pen.DonutSign(-16, y, 0.55f);
                pen.DonutSign(16, y, 0.55f);
                pen.Stroke(Segment(-33, y + 15, 33, y + 15), Steel.Shade, 3);
            }

            // Comes after the glass, so that the icing drips over it.
            pen.Flat("M-42,-126H42V-110q-6,10 -12,0q-6,-6 -10,2q-7,16 -14,0q-5,-8 -10,-2q-6,8 -12,0q-4,-4 -8,2q-9,14 -18,-2Z", Rose, 1.4f);
        });
        pen.WorkSurface(Rose, 0.88f);
        view.Signpost(Roast, pen.DonutSign, 0.85f, CompactMast);
    }

    public static void Carousel(Viewpoint view)
    {
        var pen = view.Pen;
        pen.RoundShadow(0, 0, 0.44f);
        pen.Cylinder(0, 0, 0.47f, 0, 0.26f, Plum);
        pen.Cylinder(0, 0, 0.44f, 0.26f, 0.32f, Butter);
        pen.Cylinder(0, 0, 0.42f, 0.32f, 1.2f, Glass);
        foreach (var y in Spaced(-78, -40, 2))
        {
            pen.Tube(Arc(0, y + 6, 56, 27, 10, 160), White, 3, 1);
            pen.DonutSign(-36, y + 12, 0.55f);
            pen.DonutSign(36, y + 12, 0.55f);
            // The middle donut is nearest on the round shelf, hence lower, larger and drawn last.
            pen.DonutSign(0, y + 18, 0.62f);
        }

        pen.Cylinder(0, 0, 0.5f, 1.18f, WorkHeight, Plum, Cream);
        // Sines between these angles are positive and y grows downwards, so the bulbs follow the
        // front half of the rim; the middle one is at -126 + 34 = -92.
        foreach (var angle in Spaced(0.35f, MathF.PI - 0.35f, 7))
            pen.Ball(69 * MathF.Cos(angle), 34 * MathF.Sin(angle) - 126, 4, Butter);
        view.Signpost(Butter, pen.DonutSign, 0.85f, CompactMast);
    }
}
