/*
 * Paints three ice cream machines in layers: the body, its front and side details, the worktop,
 * and last whatever stands on top. Freezer and Cart hand ConeSign to Signpost as a callback, while
 * SoftServe builds its own cone on an upright plane. Scopes from TopFace and Upright change where
 * the pen draws until they are disposed.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

static class IceCreamMachines
{
    public static void Freezer(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Sky, side: () => pen.SnowCrystal(0, -68, 26, White), front: () =>
        {
            pen.Flat(Rectangle(-36, -110, 72, 86, 12), White, 1.5f);
            pen.ConeSign(0, -64, 1.1f);
        });
        pen.WorkSurface(White);
        using (pen.TopFace(0, 0, WorkHeight))
        {
            pen.Fill(Rectangle(-38, -38, 76, 76, 8), Glass, Sky);
            pen.Glint(new Rect(-32, -32, 64, 64));
        }

        view.Signpost(Steel, pen.ConeSign);
    }

    public static void Cart(Viewpoint view)
    {
        var pen = view.Pen;
        pen.BoxShadow(0, 0, 0.86f, 0.86f);
        pen.Legs(0.36f, 0.08f, 0.3f, Steel);
        pen.Box(0, 0, 0.9f, 0.9f, 0.26f, 1.25f, Cream, 0.08f);
        // The face offsets here and below are 0.45, half the 0.9 box, so they must change along
        // with its width.
        pen.OnBothFaces(0.45f, () =>
        {
            pen.Fill(Rectangle(-43, -42, 86, 11), Rose);
            pen.Valance(46, Rose);
        });
        view.OnFront(-0.45f, () => pen.ConeSign(0, -66, 0.95f));
        view.OnRear(0.45f, () => pen.Pipe("M-30,-92v12h60v-12", Steel, 5));
        pen.CartWheel(Teal);
        pen.WorkSurface(Mint);
        view.Signpost(Teal, pen.ConeSign, 1.15f);
    }

    public static void SoftServe(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Rose, corner: 0.14f, side: () => pen.ConeSign(0, -64, 1.15f), front: () =>
        {
            pen.Flat(Rectangle(-34, -114, 68, 90, 10), Steel.Light, 1.5f);
            pen.Flat(Rectangle(-28, -84, 56, 52, 6), Iron, 1.4f);
            // Zip stops at the shorter sequence, so a fourth colour shows only if the count given
            // to Spaced grows too.
            foreach (var (x, flavour) in Spaced(-18, 18, 3).Zip([Roast, Butter, Teal]))
            {
                pen.Flat(Rectangle(x - 6, -92, 12, 16, 4), Steel, 1.2f);
                pen.Pipe(Segment(x, -92, x, -104), Steel, 2.5f);
                pen.Ball(x, -106, 5, flavour);
                pen.ConeSign(x, -50, 0.5f);
            }
        });
        pen.WorkSurface(Steel, top: White);
        // This plane stays open to the end of the method, and the cone is drawn from its foot at y
        // 0 upwards. Each piece overlaps the one below: the cone ends at -32, and the first swirl
        // spans -44 to -28.
        using var place = view.Upright(-Mast, Mast, WorkHeight);
        pen.Shaded("M-10,0Q0,6 10,0L18,-32H-18Z", Oak, 4, 1.8f);
        pen.Stroke("M-12,-24L7,-5M0,-28L11,-16M12,-24L-7,-5M0,-28L-11,-16", Oak.Shade, 1.4f);
        pen.Shaded(Rectangle(-23, -44, 46, 16, 8), White, 4, 1.6f);
        pen.Shaded(Rectangle(-18, -56, 36, 15, 8), Rose, 4, 1.6f);
        pen.Shaded("M-7,-53C-19,-58 -8,-68 -2,-69Q4,-72 3,-79C16,-70 17,-53 6,-53Z", White, 3, 1.6f);
    }
}
