/*
 * Paints three stoves from the body up: casing or box, front details, worktop, gas ring, and then
 * whatever rises at the back. The parts at the back are drawn through view, so that they follow
 * the side from which the stove is seen. Face offsets and heights are tied to the size of the body
 * and must change with it.
 */
using static Quorvane.Content.Art.Fittings;

namespace Quorvane.Content.Art;

static class Stoves
{
    public static void Home(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Tomato, () =>
        {
            pen.Flat(Rectangle(-39, -117, 78, 20, 5), Cream, 1.5f);
            pen.Knobs(-107, 27, 4, Iron);
            pen.Flat(Rectangle(-38, -90, 76, 68, 9), Tomato.Light, 1.6f);
            pen.HotWindow(Rectangle(-28, -71, 56, 40, 8));
            pen.Pipe("M-26,-81h52", Steel, 4);
        });
        pen.WorkSurface(Iron);
        pen.GasRing(Steel);
        view.Box(0, 0.45f, 0.96f, 0.08f, WorkHeight, WorkHeight + 0.14f, Tomato);
    }

    public static void CastIron(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.86f, 0.86f);
        pen.Legs(0.35f, 0.16f, 0.3f, Butter, 0.5f);
        // Front, rear and side are drawn at 0.45, half this box's width. Its base at 0.26 is lower
        // than the 0.3 given to Legs, so that no gap shows between them.
        pen.Box(0, 0, 0.9f, 0.9f, 0.26f, 1.25f, Navy, 0.12f);
        view.OnFront(-0.45f, () =>
        {
            pen.Flat(Arch(-32, -110, 64, 72, 22), Butter, 1.6f);
            // Set 6 units inside the butter arch at the sides, top and bottom, which leaves an
            // even frame.
            pen.Firebox(Arch(-26, -104, 52, 60, 18));
            pen.Stroke("M-13,-101v56M0,-103v58M13,-101v56", Iron, 3);
        });
        view.OnRear(0.45f, () => pen.ServicePanel(-28, -106, 56, 64, Navy));
        pen.OnShadedFace(0.45f, () =>
        {
            pen.RaisedPanel(-31, -108, 62, 68, Navy);
            pen.Daisy(0, -74, 17, Cream);
        });
        pen.WorkSurface(Iron);
        pen.GasRing(Butter);
        view.Flue(Iron, WorkHeight, 2.1f);
    }

    public static void Range(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Steel, () =>
        {
            pen.Flat(Rectangle(-43, -119, 86, 22, 3), Iron, 1.5f);
            pen.Knobs(-108, 32, 5, Tomato);
            pen.HotWindow(Rectangle(-38, -80, 76, 40, 4));
            pen.Flat(Rectangle(-38, -34, 76, 15, 3), Steel.Light, 1.4f);
            pen.Pipe("M-36,-88h72M-14,-27h28", Copper, 4);
            // The towel comes after the handle at -88 and spans -92 to -54, so it hangs over the
            // bar.
            pen.Flat(Rectangle(10, -92, 20, 38, 3), White, 1.3f);
            pen.Stroke("M11,-66h18M11,-61h18", Sky);
        });
        pen.WorkSurface(Steel);
        pen.GasRing(Sky);
        // The tools start 0.2 above the worktop, and the pot drawn after them rises to 0.24,
        // hiding their lower ends. The block closes first, so the pot is not drawn on the tools'
        // plane.
        using (view.Upright(-Mast, Mast, WorkHeight + 0.2f))
        {
            pen.Tube("M-4,0L-10,-24M4,0L9,-28", Oak, 3, 1.2f);
            pen.Flat(Ellipse(-12, -30, 6, 9), Oak, 1.4f);
            pen.Flat(Rectangle(3, -42, 14, 18, 4), Steel.Light, 1.4f);
        }

        view.Cylinder(-Mast, Mast, 0.1f, WorkHeight, WorkHeight + 0.24f, Copper, Soot);
    }
}
