/*
 * Paints three ovens, with Mitt and CoolingRack shared by Bakers and Deck. Casing or Brickwork
 * lays down the body, callbacks draw on its faces, and the worktop follows before anything that
 * stands on it. Within a callback the larger shapes come first, because later ones cover them.
 */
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

    public static void Brick(Viewpoint view)
    {
        var pen = view.Pen;
        view.Brickwork(Tomato.Mix(Clay, 0.5f));
        view.OnFront(-Reach, () =>
        {
            // The stone arch reaches 11 units past the firebox on each side and at the top (-42
            // against -31, -116 against -105), which leaves the rim that carries the joints. The
            // slab at -43 then covers the feet of both arches.
            pen.Flat(Arch(-42, -116, 84, 76), Stone, 1.6f);
            pen.Stroke("M0,-115v10M-29,-104l7,8M29,-104l-7,8M-41,-74h10M41,-74h-10", Stone.Outline, 1.4f);
            pen.Firebox(Arch(-31, -105, 62, 63));
            pen.Flat(Rectangle(-45, -43, 90, 10, 3), Stone, 1.6f);
        });
        pen.OnShadedFace(Reach, () => pen.Woodpile(Arch(-28, -62, 56, 52)));
        pen.WorkSurface(Plaster);
        view.Box(-Mast, Mast, 0.22f, 0.22f, WorkHeight, 1.95f, Clay);
        // The cap starts at 1.95, where the shaft ends, so keep the two heights equal.
        view.Box(-Mast, Mast, 0.28f, 0.28f, 1.95f, 2.06f, Stone, top: Soot);
    }

    public static void Deck(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Iron, side: () => Mitt(pen), front: () =>
        {
            // Each pass draws one door with its parts placed from y. The upper door spans -118 to
            // -70 and the lower starts at -66, a gap of 4.
            foreach (var y in Joinery.Spaced(-118, -66, 2))
            {
                pen.Flat(Rectangle(-42, y, 84, 48, 5), Copper, 1.5f);
                pen.HotWindow(Rectangle(-36, y + 14, 56, 29, 4));
                pen.Pipe(Segment(-32, y + 7, 16, y + 7), Steel, 3.5f);
                pen.Gauge(31, y + 24, 8, Steel);
            }
        });
        pen.WorkSurface(Copper);
        CoolingRack(pen);
        view.Flue(Copper, WorkHeight, 1.9f);
    }

    static void CoolingRack(Pen pen)
    {
        pen.Box(0, 0, 0.7f, 0.7f, WorkHeight, WorkHeight + 0.03f, Steel, 0.08f);
        // The plane has to match the top of the slab just drawn, 0.03 above the worktop, or the
        // wires would not lie on it.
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
        // The cuff goes last to hide the mitt's top edge at -88 and the end of the cord at -95.
        pen.Flat(Rectangle(-11, -96, 27, 11, 4), White, 1.4f);
    }
}
