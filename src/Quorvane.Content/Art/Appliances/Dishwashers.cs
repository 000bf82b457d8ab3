/*
 * Draws three dishwashers, working upwards because later shapes cover earlier ones: the casing
 * with its knobs and window, then the work surface, then the basin let into it. PlateWindow and
 * Basin hold what the three share, and the colours, the window's shape and the side panel set them
 * apart.
 */
using static Quorvane.Content.Art.Fittings;
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

static class Dishwashers
{
    public static void Sink(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(White, () =>
        {
            pen.Knobs(-111, 26, 3, Sky);
            PlateWindow(pen, Rectangle(-36, -98, 72, 72, 10), Steel);
        });
        pen.WorkSurface(Sky);
        Basin(view, Steel);
    }

    public static void Porthole(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Mint, corner: 0.16f, side: () => pen.Suds(0, -68, 1.3f), front: () =>
        {
            pen.Knobs(-112, 24, 2, Tomato);
            PlateWindow(pen, Circle(0, -63, 35), White);
        });
        pen.WorkSurface(White);
        Basin(view, Butter);
    }

    public static void Jet(Viewpoint view)
    {
        var pen = view.Pen;
        view.Casing(Steel, side: () => PlateWindow(pen, Rectangle(-35, -94, 70, 66, 5), Navy), front: () =>
        {
            pen.Flat(Rectangle(-39, -119, 78, 18, 4), Navy, 1.4f);
            pen.Knobs(-110, 28, 4, Lawn);
            PlateWindow(pen, Rectangle(-35, -94, 70, 66, 5), Navy);
        });
        pen.WorkSurface(Navy, top: Steel.Light);
        Basin(view, Copper);
        // The corner opposite the tap, which Basin puts at (-Mast, Mast).
        using var place = view.Upright(Mast, -Mast, WorkHeight);
        // Plates rise by 5 from y = -2 to -17, where the ring below is drawn; another plate would
        // have to move it.
        for (var plate = 0; plate < 4; plate++)
            pen.Fill(Ellipse(0, -2 - plate * 5, 19, 8), White, Sky.Shade, 1.5f);
        pen.Stroke(Ellipse(0, -17, 11, 4), Sky, 1.3f);
    }

    static void PlateWindow(Pen pen, Shape window, Colour rim)
    {
        var box = window.Bounds;
        pen.Fill(window, Paint.Vertical(Sky.Light, Sky.Shade));
        using (pen.Clip(window))
        {
            // Goes from right to left, so that a plate overlaps its right-hand neighbour.
            foreach (var x in Spaced(14, -14, 3))
            {
                pen.Fill(Circle(x, box.Centre.Y + 2, 18), White, Sky.Outline, 1.4f);
                pen.Stroke(Circle(x, box.Centre.Y + 2, 11), Sky, 1.4f);
            }

            pen.Fill(Puff(0, box.Bottom, 40, 13, 14), White, Sky, 1.3f);
            pen.Suds(16, box.Y + 16, 0.42f);
        }

        // Drawn after the clip has ended, or the outer half of the rim would be cut off.
        pen.Tube(window, rim, 4.5f, 1.4f);
    }

    static void Basin(Viewpoint view, Colour tap)
    {
        var pen = view.Pen;
        using (pen.TopFace(0, 0, WorkHeight))
        {
            pen.Flat(Rectangle(-35, -35, 70, 70, 14), Steel, 1.6f);
            pen.Fill(Rectangle(-32, -25, 57, 57, 12), Sky.Light);
            pen.Fill(Puff(-12, 12, 15, 16, 8), White, Sky, 1.2f);
        }

        using var place = view.Upright(-Mast, Mast, WorkHeight);
        // Turns the tap with the viewpoint, so that its spout reaches over the basin from the
        // front and from behind.
        using var facing = pen.Stretch(view.Turn, 1);
        pen.Flat(Ellipse(0, 0, 10, 5), tap, 1.4f);
        pen.Pipe("M0,-2V-40C0,-62 -30,-62 -30,-38M0,-14h13", tap, 6);
        pen.Suds(10, -72, 0.55f);
    }
}
