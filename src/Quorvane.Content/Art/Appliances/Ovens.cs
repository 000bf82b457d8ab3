using static Quorvane.Content.Art.Fittings;

namespace Quorvane.Content.Art;

static class Ovens
{
    public static void Bakers(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Cream, side: () => Mitt(pen), front: () =>
        {
            pen.Knobs(-110, 27, 2, Teal);
            pen.Gauge(0, -110, 9, Teal);
            pen.Flat(Rectangle(-39, -97, 78, 78, 9), Teal, 1.6f);
            pen.HotWindow(Rectangle(-31, -80, 62, 54, 8));
            pen.Pipe("M-28,-89h56", Steel, 4);
        });
        pen.WorkSurface(Teal);
        CoolingRack(pen);
    }

    static void CoolingRack(Pen pen)
    {
        pen.Box(0, 0, 0.7f, 0.7f, WorkHeight, WorkHeight + 0.03f, Steel, 0.08f);
        using var plane = pen.TopFace(0, 0, WorkHeight + 0.03f);
        foreach (var x in Joinery.Spaced(-25, 25, 6))
            pen.Stroke(Segment(x, -27, x, 27), Steel.Shade, 2.4f);
    }

    static void Mitt(Pen pen)
    {
        pen.Pipe("M-30,-106h60", Steel, 3);
        pen.Stroke("M2,-107v12", Tomato.Outline);
        pen.Shaded("M-9,-88V-76C-26,-70 -22,-54 -11,-61C-12,-34 22,-36 18,-64L14,-88Z", Tomato, 3, 1.6f);
        pen.Stroke("M-5,-72l17,16M-5,-58l9,9M12,-74l-17,16M14,-61l-11,12", Tomato.Light, 1.4f);
        pen.Flat(Rectangle(-11, -96, 27, 11, 4), White, 1.4f);
    }
}
