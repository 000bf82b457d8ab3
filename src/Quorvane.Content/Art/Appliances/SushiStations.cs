/*
 * Paints three sushi counters on one plan: a casing with pictures on its faces, a worktop,
 * something laid on it and a signpost. Bench and Bar share RollingMat, and Bar puts PaperScreen on
 * both side and front. Signpost is handed a drawing callback, either one of the pen's signs or, in
 * Bar, a lantern made on the spot.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

static class SushiStations
{
    public static void Bench(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Oak, side: () => pen.RaisedPanel(-36, -108, 72, 84, Oak), front: () =>
        {
            pen.Flat(Rectangle(-38, -112, 76, 88, 3), Roast, 1.5f);
            // One outline makes the whole curtain. Its slits are notches 3 wide, from -56 down to
            // the hem at -44, where the panel behind shows through.
            pen.Flat("M-41,-120H41V-44H16V-56H13V-44H-13V-56H-16V-44H-41Z", Navy, 1.5f);
            pen.FishSign(0, -86, 1.15f);
        });
        pen.WorkSurface(Oak);
        RollingMat(pen);
        view.Signpost(Walnut, pen.MakiSign);
    }

    public static void Bar(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Tomato, side: () => PaperScreen(pen), front: () =>
        {
            PaperScreen(pen);
            pen.MakiSign(0, -68, 1.15f);
        });
        pen.WorkSurface(Soot);
        RollingMat(pen);
        // The lantern ignores the third value it is passed, so its size is fixed. The dark strip
        // spans y - 30 to y + 26 and the paper y - 26 to y + 22, leaving 4 units showing at each
        // end.
        view.Signpost(Soot, (x, y, _) =>
        {
            pen.Flat(Rectangle(x - 10, y - 30, 20, 56, 3), Soot, 1.4f);
            pen.Shaded(Ellipse(x, y - 2, 22, 24), Cream, 4, 1.8f);
            pen.FishSign(x, y - 2, 0.68f);
        });
    }

    public static void Conveyor(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Navy, corner: 0.16f, side: () => pen.FishSign(0, -80, 1.15f), front: () =>
        {
            pen.Flat(Rectangle(-36, -110, 72, 46, 8), Glass, 1.5f);
            pen.MakiSign(-16, -85, 0.62f);
            pen.MakiSign(16, -85, 0.62f);
        });
        // Three waves of 26 run from -39 to 39 and two from -26 to 26, which sets the lower row
        // half a wave off.
        pen.OnBothFaces(Reach, () => pen.Stroke("M-39,-42q13,-16 26,0q13,-16 26,0q13,-16 26,0M-26,-28q13,-16 26,0q13,-16 26,0", White, 3));
        pen.WorkSurface(Oak);
        using (pen.TopFace(0, 0, WorkHeight))
        {
            pen.Tube(Circle(0, 0, 37), Steel.Light, 14, 1.5f);
            // Steps of 20 degrees give 18 slats, and 31 to 43 keeps them within the 14-wide belt
            // at radius 37.
            for (var degrees = 0; degrees < 360; degrees += 20)
                pen.Stroke(Segment(31, 0, 43, 0).Turned(degrees), Steel.Shade, 1.4f);
            pen.Flat(Circle(0, 0, 26), Tomato, 1.4f);
        }

        view.Signpost(Butter, pen.MakiSign);
    }

    static void RollingMat(Pen pen)
    {
        using var plane = pen.TopFace(0, 0, WorkHeight);
        pen.Flat(Rectangle(-32, -34, 64, 68, 3), Lawn.Light, 1.4f);
        foreach (var y in Spaced(-27, 27, 9))
            pen.Stroke(Segment(-31, y, 31, y), Lawn.Shade, 1.3f);
        pen.Tube("M-39,-24V30M-44,-24L-43,30", Tomato, 2, 0.9f);
    }

    static void PaperScreen(Pen pen)
    {
        pen.Flat(Rectangle(-37, -112, 74, 88, 2), Cream, 1.5f);
        // The bars at -90, -68 and -46 cut the 88-high sheet into four rows of 22.
        pen.Stroke("M-12,-111v86M12,-111v86M-36,-90h72M-36,-68h72M-36,-46h72", Oak, 2.2f);
    }
}
