/*
 * Draws kitchen-style counters in many designs, for a view that may show the front or the back.
 * Most methods build the body with Carcass, decorate its visible faces, and then call Worktop;
 * Dresser and Pillared build their own bodies. Worktop has to come last, because it lays a shadow
 * over the decorated faces and its slab hides their upper edge. Art through OnBothFaces appears
 * whichever way the counter is turned, while OnFront art belongs to the front alone. Face drawings
 * use a hundred units per cell with heights negative, so -117 is the top of the body at 1.17.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Counters fill their cell and share one height, so that a row of them reads as one worktop.</summary>
static class Counters
{
    const float Height = 1.3f;
    const float Reach = 0.47f;

    public static void Kitchen(Viewpoint view)
    {
        var pen = view.Pen;
        Carcass(pen, Teal, Teal.Outline);
        Faces(view, side: () => pen.RaisedPanel(-37, -104, 74, 82, Teal), front: () =>
        {
            // The drawer spans -107 to -87 and the door -81 to -22, so the door ends level with
            // the side panel, which runs from -104 to -22. The handle at -97 is halfway down the
            // drawer.
            pen.Fill(Rectangle(-37, -107, 74, 20, 4), Teal.Mix(Teal.Light, 0.5f), Teal.Shade);
            pen.RaisedPanel(-37, -81, 74, 59, Teal);
            pen.Tube("M-10,-97h20", Butter, 3.4f, 1.2f);
        });
        Worktop(pen, Cream);
    }

    public static void Curtained(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Frame.Shade);
        Faces(view, side: () => pen.RaisedPanel(-37, -104, 74, 82, theme.Frame), front: () =>
        {
            Shape curtain = "M-37,-104H37L40,-22Q30,-15 20,-22Q10,-15 0,-22Q-10,-15 -20,-22Q-30,-15 -40,-22Z";
            pen.Fill(curtain, theme.Surface);
            // Of nine equal strips across the curtain's bounds, the five even ones are painted, so
            // both edges end in a stripe. The outline is stroked afterwards because the stripes
            // would cover its inner half.
            pen.StripesIn(curtain, 9, theme.Main);
            pen.Stroke(curtain, theme.Main.Outline, 1.5f);
            pen.Pipe("M-41,-104h82", theme.Trim, 3);
        });
        Worktop(pen, theme.Surface);
    }

    public static void Boarded(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Main, theme.Main.Outline);
        pen.OnBothFaces(Reach, () => pen.StripesIn(Rectangle(-45, -117, 90, 103), 7, theme.Surface));
        view.OnFront(-Reach, () =>
        {
            pen.Tube(Circle(0, -64, 20), theme.Surface, 12, 1.6f);
            // The arcs begin at 37, 127, 217 and 307 degrees and sweep 16, which centres them on
            // 45, 135, 225 and 315. The range stops at 295 because Spaced includes its end, and a
            // full turn would draw the first band twice.
            foreach (var degrees in Spaced(25, 295, 4))
                pen.Stroke(Arc(0, -64, 20, 20, degrees + 12, 16), theme.Trim, 11);
        });
        Worktop(pen, Oak);
    }

    public static void Chrome(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Trim, Iron, 0.12f);
        pen.OnBothFaces(Reach, () =>
        {
            pen.Fill(Rectangle(-42, -48, 84, 24), theme.Surface);
            // One dark square per column, in the upper row for even columns and the lower row for
            // odd ones, makes the checks. Seven columns of 12 fill the 84 units of the band.
            for (var i = 0; i < 7; i++)
                pen.Fill(Rectangle(i * 12 - 42, i % 2 * 12 - 48, 12, 12), Iron);
            pen.Pipe("M-41,-98h82M-41,-88h82M-41,-52h82", theme.Frame, 3);
        });
        view.OnFront(-Reach, () => pen.Flat(Star(0, -70, 13, 5, 4), theme.Surface, 1.1f));
        Worktop(pen, theme.Frame, theme.Main.Light, 0.12f);
    }

    public static void Trellis(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Frame.Shade);
        pen.OnBothFaces(Reach, () =>
        {
            var panel = Rectangle(-38, -106, 76, 86, 3);
            pen.Flat(panel, theme.Main.Shade, 1.6f);
            // The clip starts after the panel is painted, so the panel's outline stays whole, and
            // lasts to the end of this callback.
            using var clip = pen.Clip(panel);
            // Each slat moves 86 sideways over the panel's height of 86, giving 45 degrees.
            // Starting as far out as -120 is what fills the corners; whatever falls outside is
            // clipped.
            foreach (var x in Spaced(-120, 40, 8))
            {
                pen.Stroke(Segment(x, -106, x + 86, -20), theme.Surface, 3.5f);
                pen.Stroke(Segment(x + 86, -106, x, -20), theme.Surface, 3.5f);
            }
        });
        view.OnFront(-Reach, () =>
        {
            pen.Shaded(Puff(0, -36, 36, 14, 11), theme.Main, 3, 1.5f);
            foreach (var x in Spaced(-24, 24, 3))
                pen.Daisy(x, Math.Abs(x) / 3 - 44, 10, theme.Trim);
        });
        Worktop(pen, theme.Surface);
    }

    public static void Dresser(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        pen.Legs(0.38f, 0.14f, 0.26f, theme.Frame);
        pen.Box(0, 0, 2 * Reach, 2 * Reach, 0.22f, Height - 0.13f, theme.Main);
        Faces(view, side: () => pen.RaisedPanel(-37, -104, 74, 72, theme.Main), front: () =>
        {
            // Drawers begin at -107, -80 and -53 and are 23 tall, which leaves 4 between them.
            foreach (var y in Spaced(-107, -53, 3))
            {
                pen.Flat(Rectangle(-38, y, 76, 23, 4), theme.Main.Light, 1.4f);
                pen.Ball(-19, y + 12, 4, theme.Trim);
                pen.Ball(19, y + 12, 4, theme.Trim);
            }
        });
        Worktop(pen, theme.Frame);
    }

    public static void Cake(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, Oak.Light, theme.Trim, 0.1f);
        pen.OnBothFaces(Reach, () =>
        {
            pen.Stroke("M-42,-66h84M-42,-36h84", theme.Surface, 10);
            // The thin line is centred on the lower edge of the thick one (-66 plus half of 10 is
            // -61), so it must be painted second.
            pen.Stroke("M-43,-61h86M-43,-31h86", Tomato.Light, 4);
            // The drips run from right to left and their widths add up to 94, bringing the path
            // back to -47. The top at -120 lies above the body and is covered by the worktop.
            Shape icing = "M-47,-120H47V-98q-7,14 -14,0q-5,-8 -10,2q-8,26 -16,0q-5,-10 -10,-2q-7,12 -14,0q-5,-6 -10,2q-10,20 -20,-2Z";
            pen.Flat(icing, theme.Main);
        });
        view.OnFront(-Reach, () => pen.Flat(Heart(0, -52, 14), Tomato, 1.4f));
        Worktop(pen, theme.Main, corner: 0.12f);
    }

    public static void Cane(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Main.Shade);
        pen.OnBothFaces(Reach, () =>
        {
            foreach (var (i, x) in Spaced(-46, 33, 7).Index())
            {
                pen.Fill(Rectangle(x, -118, 13, 108, 5), Iso.Rounded(theme.Frame), theme.Frame.Outline, 1.2f);
                // The joint marks step through -74, -65 and -56 and then repeat, so neighbouring
                // canes never have theirs level.
                pen.Stroke(Segment(x + 1, i % 3 * 9 - 74, x + 12, i % 3 * 9 - 74), theme.Frame.Outline, 1.5f);
            }

            pen.Tube("M-45,-96h90M-45,-32h90", theme.Trim, 3, 1);
        });
        Shape leaves = "M0,-48Q-26,-54 -26,-80Q-4,-74 0,-48Q-8,-72 4,-90Q14,-68 0,-48Q10,-70 30,-72Q22,-50 0,-48Z";
        view.OnFront(-Reach, () => pen.Flat(leaves, theme.Main));
        Worktop(pen, theme.Main);
    }

    public static void Tiled(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Surface, theme.Frame);
        pen.OnBothFaces(Reach, () =>
        {
            // Corners serves here as a plain two by two grid: tiles of 40 centred 42 apart leave a
            // joint of 2. Equal signs mean one diagonal, which gets the trim colour.
            foreach (var (x, y) in Corners(21))
            {
                pen.Flat(Rectangle(x - 20, y - 83, 40, 40, 3), x == y ? theme.Trim : theme.Main, 1.2f);
                pen.Fill(Star(x, y - 63, 17, 9, 8), theme.Surface);
                pen.Fill(Circle(x, y - 63, 5), theme.Frame);
            }
        });
        Worktop(pen, theme.Frame);
    }

    public static void Shelved(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Frame.Shade);
        Faces(view, side: () => pen.CoursesIn(Rectangle(-39, -108, 78, 88), 26, 12.6f, theme.Main, theme.Surface), front: () =>
        {
            pen.Flat(Rectangle(-39, -108, 78, 88, 2), theme.Frame.Outline, 1.4f);
            foreach (var (x, jar) in Spaced(-33, 15, 3).Zip([theme.Trim, Tomato, Lawn]))
            {
                // The jars end at -67, the upper edge of the shelf board stroked 4 wide at -65.
                // The boards are painted last so that they cover the bases of what stands on them.
                pen.Shaded(Rectangle(x, -92, 18, 25, 5), jar, 3, 1.2f);
                pen.Flat(Rectangle(x + 2, -97, 14, 6, 2), Steel, 1);
            }

            foreach (var y in Spaced(-31, -49, 4))
                pen.Flat(Rectangle(-30, y, 36, 5, 2.5f), White, 1);
            pen.Shaded(Arch(13, -52, 19, 26, 6), Sky, 3, 1.2f);
            pen.Tube("M-37,-65h74M-37,-23h74", theme.Main, 4, 1);
        });
        Worktop(pen, theme.Main);
    }

    public static void Ice(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Main);
        pen.OnBothFaces(Reach, () =>
        {
            pen.CoursesIn(Rectangle(-44, -117, 88, 103), 44, 26, theme.Frame, theme.Main.Light);
            pen.Icicles(-117, theme.Surface);
        });
        view.OnFront(-Reach, () => pen.SnowCrystal(0, -54, 25, theme.Main));
        Worktop(pen, theme.Surface, corner: 0.1f);
    }

    public static void Neon(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        Carcass(pen, theme.Frame, theme.Trim, 0.14f);
        pen.OnBothFaces(Reach, () =>
        {
            // The wide faint stroke has to lie under the narrow bright one on the same path, so
            // that it shows on both sides as a glow.
            pen.Stroke(Rectangle(-33, -102, 66, 76, 14), theme.Trim.Alpha(0.25f), 9);
            pen.Stroke(Rectangle(-33, -102, 66, 76, 14), theme.Trim, 3);
            pen.Fill(Star(16, -84, 7, 2.5f, 4) + Star(-17, -42, 6, 2, 4), theme.Surface);
        });
        view.OnFront(-Reach, () => pen.Flat(Circle(0, -64, 18) - Circle(9, -69, 15), Butter, 1.2f));
        Worktop(pen, theme.Main, theme.Surface, 0.14f);
    }

    public static void Pillared(Viewpoint view, Theme theme)
    {
        var pen = view.Pen;
        pen.Box(0, 0, 0.98f, 0.98f, 0, 0.16f, theme.Frame);
        pen.Box(0, 0, 0.8f, 0.8f, 0.16f, Height - 0.13f, theme.Main);
        pen.OnBothFaces(0.4f, () => pen.Tube(Arch(-24, -100, 48, 72, 16), theme.Frame, 2.5f, 1));
        view.OnFront(-0.4f, () => pen.Flat("M-13,-52L-16,-74L-7,-66L0,-79L7,-66L16,-74L13,-52Z", theme.Frame, 1.2f));
        // The first corner is the farthest and is hidden behind the body, so it is skipped. The
        // other three are drawn far to near, with each capital overlapping its shaft by 0.02 and
        // ending at 1.16, where the worktop begins.
        foreach (var (row, col) in Corners(0.4f)[1..])
        {
            pen.Cylinder(row, col, 0.09f, 0.16f, 0.24f, theme.Frame);
            pen.Cylinder(row, col, 0.065f, 0.24f, 1.06f, theme.Surface);
            pen.Cylinder(row, col, 0.09f, 1.04f, 1.16f, theme.Frame);
        }

        Worktop(pen, theme.Frame, theme.Surface);
    }

    /// <summary>
    /// The plinth is narrower than the body and so appears set back. The body starts 0.02 below the
    /// plinth's top and ends 0.01 above the worktop's underside, leaving no gap at either joint.
    /// </summary>
    static void Carcass(Pen pen, Colour colour, Colour plinth, float corner = 0.04f)
    {
        pen.Box(0, 0, 0.85f, 0.85f, 0, 0.14f, plinth, corner);
        pen.Box(0, 0, 2 * Reach, 2 * Reach, 0.12f, Height - 0.13f, colour, corner);
    }

    /// <summary>The back of a counter is finished like its sides.</summary>
    static void Faces(Viewpoint view, Action side, Action front)
    {
        view.OnFront(-Reach, front);
        view.OnRear(Reach, side);
        view.Pen.OnShadedFace(Reach, side);
    }

    static void Worktop(Pen pen, Colour colour, Colour? top = null, float corner = 0.06f)
    {
        // The slab painted next covers the top of this strip down to about -116, so only the part
        // below it is seen, as the shadow of the overhang.
        pen.OnBothFaces(Reach, () => pen.Fill(Rectangle(-46, -118, 92, 9), Shadow.Alpha(0.18f)));
        pen.Box(0, 0, 1, 1, Height - 0.14f, Height, colour, corner, top);
    }
}
