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
}
