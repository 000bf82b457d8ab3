/*
 * Draws square tables from the floor up: supports first, then a level top whose surface art is
 * drawn by the callback handed to LevelBoard. Later drawing covers earlier drawing, so far parts
 * come before near ones and the top hides the upper ends of the supports. TableArt.Draw picks a
 * method by its design key and calls it once the shadow is down. Boxes and rods are measured in
 * cells and flat shapes at 100 units to a cell, with negative y going up on an upright face.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Bare tables with a square top, which join up when they stand side by side.</summary>
static class SquareTables
{
    const float Height = TableArt.Height;

    static Shape Top => Rectangle(-47, -47, 94, 94, 5);

    public static void Plank(Pen pen, Theme theme)
    {
        pen.Legs(0.36f, 0.11f, 0.86f, theme.Frame, 1);
        pen.Box(0, 0, 0.84f, 0.84f, 0.72f, 0.88f, theme.Frame);
        // Runs from the high row to the low one, which is back to front. Five planks over 0.77 lie
        // 0.1925 apart, so planks 0.18 deep leave gaps of 0.0125. Planks 0, 2 and 4 take the main
        // colour, which makes both outer planks match.
        foreach (var (i, row) in Spaced(0.385f, -0.385f, 5).Index())
            pen.Box(row, 0, 0.18f, 0.96f, 0.87f, Height, i % 2 == 0 ? theme.Main : theme.Surface, 0.02f);
    }

    public static void Chrome(Pen pen, Theme theme)
    {
        // Each rod leans inwards as it rises: its head stands at 0.8 of the foot's distance, so
        // 0.36 at the floor becomes 0.288 under the top.
        foreach (var (row, col) in Corners(0.36f))
            pen.Rod(new(row, col, 0.02f), new(row * 0.8f, col * 0.8f, 0.85f), theme.Frame, 6);
        pen.LevelBoard(Rectangle(-48, -48, 96, 96, 16), Height, 0.13f, theme.Frame, theme.Surface, () =>
        {
            pen.Stroke(Rectangle(-40, -40, 80, 80, 11), theme.Main, 7);
            pen.Fill(Star(0, 0, 24, 7, 8), theme.Trim.Light);
        });
    }

    public static void Trestle(Pen pen, Theme theme)
    {
        // Two slanting bars, mirror images of each other, 14 wide and 84 high. They cross at x 0
        // and y -42.
        Shape cross = "M-38,0H-24L38,-84H24ZM24,0H38L-24,-84H-38Z";
        // LeftBoard takes the lower column edge of a board, so 0.28 here covers 0.28 to 0.36 and
        // -0.36 below covers -0.36 to -0.28, an even pair.
        pen.LeftBoard(cross, 0.28f, 0.08f, theme.Frame);
        // Height 0.42 is where the bars cross. The rod goes in between the two boards so that the
        // near one covers its end.
        pen.Rod(new(0, 0.28f, 0.42f), new(0, -0.3f, 0.42f), theme.Frame, 8);
        pen.LeftBoard(cross, -0.36f, 0.08f, theme.Frame);
        pen.LevelBoard(Top, Height, 0.12f, theme.Frame, detail: () =>
        {
            pen.Stroke("M-24,-47V47M0,-47V47M24,-47V47", theme.Frame.Shade, 1.5f);
            // At 100 long the runner passes the 94-unit top by 3 at either end, so its outline
            // does not close across the table.
            pen.Flat(Rectangle(-50, -20, 100, 40), theme.Main, 1.2f);
            pen.Stroke("M-47,-13H47M-47,13H47", theme.Trim, 2.6f);
        });
    }

    public static void Butcher(Pen pen, Theme theme)
    {
        pen.Legs(0.33f, 0.18f, 0.7f, theme.Trim, 0.7f);
        pen.Box(0, 0, 0.86f, 0.86f, 0.6f, 0.84f, theme.Trim);
        // The face lies at -0.43, half of the 0.86 box, so the drawer sits on its surface. The
        // drawer's y of -79 to -64 falls inside the box's 0.6 to 0.84.
        using (pen.LeftFace(0, -0.43f))
        {
            pen.Flat(Rectangle(-24, -79, 48, 15, 3), theme.Trim.Light, 1.2f);
            pen.Ball(0, -71, 3.5f, theme.Main);
        }

        pen.LevelBoard(Top, Height, 0.11f, theme.Frame, detail: () => pen.CoursesIn(Top, 32, 16, theme.Frame.Light, theme.Frame));
    }

    public static void Cane(Pen pen, Theme theme)
    {
        foreach (var (row, col) in Corners(0.36f))
        {
            pen.Cylinder(row, col, 0.055f, 0, 0.86f, theme.Frame);
            // The scope ends with each turn of the loop, so the next leg starts from the pen's own
            // origin again.
            using var place = pen.Upright(row, col);
            pen.Stroke("M-7,-20q7,5 14,0M-7,-46q7,5 14,0", theme.Frame.Outline, 1.6f);
        }

        pen.LevelBoard(Top, Height, 0.09f, theme.Frame, theme.Main.Light, () =>
        {
            foreach (var y in Spaced(-35, 35, 11))
                pen.Stroke(Segment(-44, y, 44, y), theme.Main, 1.6f);
            // Drawn after the cane strands because it hides their ends: they stop at 44, and a
            // tube 7 wide centred on 43 covers 39.5 to 46.5. The bindings come last, to wrap over
            // the tube.
            pen.Tube(Rectangle(-43, -43, 86, 86, 3), theme.Frame.Light, 7, 1);
            pen.Stroke("M-46,-34h7M-46,34h7M39,-34h7M39,34h7", theme.Trim, 3);
        });
    }

    public static void Tea(Pen pen, Theme theme)
    {
        Shape apron = "M-42,0V-86H42V0H30V-48Q30,-62 16,-62Q0,-74 -16,-62Q-30,-62 -30,-48V0Z";
        // Only the far leg is a solid box. The apron shape brings its own feet, 12 wide at each
        // end, and they serve as the legs on the two visible faces, with this one seen through the
        // openings.
        pen.Box(0.36f, 0.36f, 0.1f, 0.1f, 0, 0.8f, theme.Trim);
        pen.OnBothFaces(0.42f, () => pen.Flat(apron, theme.Trim, 1.6f));
        pen.LevelBoard(Top, Height, 0.09f, theme.Trim, theme.Surface, () =>
        {
            pen.Stroke(Rectangle(-44, -44, 88, 88, 3), theme.Trim.Light, 7);
            pen.Stroke("M-30,32Q-8,0 28,-26M-12,10Q4,14 20,24", Walnut, 2.4f);
            foreach (var (x, y) in new[] { (-20, 16), (20, 22), (4, -8), (26, -24) })
                pen.Daisy(x, y, 7, Rose);
        });
    }

    public static void Mosaic(Pen pen, Theme theme)
    {
        pen.Box(0, 0, 0.62f, 0.62f, 0, 0.12f, theme.Frame);
        pen.Box(0, 0, 0.44f, 0.44f, 0.12f, 0.84f, theme.Surface);
        pen.OnBothFaces(0.22f, () => pen.Flat(Star(0, -34, 14, 8, 4), theme.Trim, 1.2f));
        pen.LevelBoard(Top, Height, 0.13f, theme.Frame, detail: () =>
        {
            // Tiles of 40 centred 21 from the middle span 1 to 41, leaving a joint of 2 between
            // them and a border of 6 to the rim.
            foreach (var (x, y) in Corners(21))
            {
                pen.Flat(Rectangle(x - 20, y - 20, 40, 40, 2), theme.Surface, 1);
                // Tiles where x equals y lie on one diagonal and take the trim colour, such as
                // (21, 21), while (-21, 21) takes the main one. The alternation carries on from
                // one table to the next.
                pen.Fill(Star(x, y, 18, 10, 8), x == y ? theme.Trim : theme.Main);
                pen.Fill(Circle(x, y, 5), White);
            }
        });
    }

    public static void Workbench(Pen pen, Theme theme)
    {
        // Subtracting the inner rectangle leaves an open frame 7 thick on all four sides.
        Shape trestle = Rectangle(-40, -84, 80, 84, 3) - Rectangle(-33, -77, 66, 70);
        pen.LeftBoard(trestle, 0.32f, 0.06f, theme.Frame);
        pen.LeftBoard(trestle, -0.38f, 0.06f, theme.Frame);
        pen.LevelBoard(Top, Height, 0.13f, theme.Main, detail: () =>
        {
            pen.Stroke("M-47,-16H47M-47,16H47M-20,-32q16,-5 36,0M-10,2q14,4 30,0M-24,32q14,-5 30,0", theme.Main.Shade, 1.4f);
            pen.Stroke("M-36,-47V47M36,-47V47", theme.Frame.Light, 9);
            // The same 36 as the two battens above, so the screws land on them.
            foreach (var (x, y) in Corners(36))
                pen.Flat(Circle(x, y, 2.8f), theme.Trim, 0.8f);
        });
    }

    public static void Ice(Pen pen, Theme theme)
    {
        pen.Box(0, 0, 0.66f, 0.66f, 0, 0.84f, theme.Frame);
        pen.OnBothFaces(0.33f, () => pen.CoursesIn(Rectangle(-32, -80, 64, 78), 32, 20, theme.Frame, theme.Main.Light));
        // Set at 0.46, just inside the rim at 0.47, and drawn before the top so that the board
        // covers their roots.
        pen.OnBothFaces(0.46f, () => pen.Icicles(-86, theme.Surface));
        pen.LevelBoard(Top, Height, 0.1f, theme.Frame, theme.Surface, () => pen.SnowCrystal(0, 0, 34, theme.Main.Light));
    }
}
