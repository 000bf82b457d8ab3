/*
 * Paints three grills, each public method drawing one onto the pen of a Viewpoint. The calls run
 * roughly from the floor up, and later paint lies over earlier, so their order decides what is
 * hidden. Each method calls Grate once the top at WorkHeight is in place, and Brick and Gas share
 * Tools for the hanging utensils. Shapes on a face are in hundredths of a world unit, with height
 * as negative y.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

static class Grills
{
    public static void Kettle(Viewpoint view)
    {
        var pen = view.Pen;
        pen.RoundShadow(0, 0, 0.42f);
        pen.Rod(new(0.3f, 0.3f, 0), new(0.15f, 0.15f, 0.9f), Steel, 6);
        pen.Cylinder(0, 0, 0.22f, 0.3f, 0.35f, Iron);
        // The slice skips the first corner. Each leg leans in to half its offset at height 0.9, so
        // 0.3 becomes 0.15, as in the leg drawn before the cylinder.
        foreach (var (row, col) in Corners(0.3f)[1..])
            pen.Rod(new(row, col, 0.03f), new(row / 2, col / 2, 0.9f), Steel, 6);
        pen.Pipe("M-58,-128h-16v12h18M58,-128h16v12h-18", Walnut, 4);
        pen.Lathe(0, 0, [(0.14f, 0.66f), (0.3f, 0.8f), (0.41f, 1.02f), (0.45f, 1.3f)], Tomato);
        pen.Cylinder(0, 0, 0.47f, 1.29f, WorkHeight, Steel);
        view.OnFront(-0.3f, () => pen.Gauge(0, -98, 8, Steel));
        Grate(pen, Circle(0, 0, 41));
    }

    public static void Brick(Viewpoint view)
    {
        var pen = view.Pen;
        view.Brickwork(Clay);
        view.OnFront(-Reach, () =>
        {
            pen.Firebox(Rectangle(-33, -112, 66, 36, 6));
            pen.Woodpile(Arch(-28, -62, 56, 52));
        });
        pen.OnShadedFace(Reach, () => Tools(pen));
        pen.WorkSurface(Stone);
        Grate(pen, Rectangle(-40, -40, 80, 80, 6));
    }

    public static void Gas(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Iron, side: () => Tools(pen), front: () =>
        {
            pen.Flat(Rectangle(-42, -118, 84, 24, 4), Steel, 1.5f);
            pen.Knobs(-106, 30, 5, Tomato);
            pen.Flat(Rectangle(-40, -87, 80, 67, 6), Steel.Light, 1.5f);
            pen.Flat(Circle(0, -49, 23), Soot, 1.4f);
            pen.Blaze(0, -33, 0.8f);
            pen.Pipe("M-28,-80h56", Steel, 3.5f);
        });
        pen.WorkSurface(Steel);
        Grate(pen, Rectangle(-42, -42, 84, 84, 8));
        view.Flue(Steel, WorkHeight, 1.95f);
    }

    static void Grate(Pen pen, Shape bed)
    {
        using var plane = pen.TopFace(0, 0, WorkHeight);
        pen.Flat(bed, Soot);
        // The bars run to 45 and the outer coals past 42, beyond the beds passed in, so this clip
        // trims them to the bed's shape.
        using var clip = pen.Clip(bed);
        pen.Glow(0, 0, 54, 54, Tomato);
        // Each coal turns 2.4 radians on from the last, and its distance grows with the square
        // root, which spreads the coals evenly instead of in spokes. Coal 21 sits 8 * 4.58 = 36.7
        // out. One in three is an ember, 8 of the 22.
        for (var coal = 0; coal < 22; coal++)
        {
            var (sin, cos) = MathF.SinCos(coal * 2.4f);
            var distance = 8 * MathF.Sqrt(coal);
            pen.Flat(Circle(cos * distance, sin * distance, 6), coal % 3 == 0 ? Ember : Soot, 1);
        }

        foreach (var x in Spaced(-33, 33, 7))
            pen.Tube(Segment(x, -45, x, 45), Steel, 2, 0.8f);
    }

    static void Tools(Pen pen)
    {
        pen.Pipe("M-30,-106h60", Steel, 3);
        pen.Tube("M-14,-104V-60M14,-104V-58M8,-38V-52Q14,-62 20,-52V-38", Steel.Light, 3, 1.2f);
        pen.Tube("M-14,-100v18M14,-100v18", Oak, 6, 1.2f);
        pen.Flat(Rectangle(-24, -62, 20, 26, 4), Steel.Light, 1.4f);
        pen.Stroke("M-18,-56v14M-10,-56v14", Iron);
    }
}
