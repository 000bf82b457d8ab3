/*
 * Draws the pots, pans, trays and mats in which a dish is prepared, and places food in them. Hold
 * paints the vessel and then runs the food's drawing in a shifted and scaled frame, so one food
 * drawing, made round its own origin, fits any vessel. The ready-made instances pair a drawing
 * with the height and scale that suit it, and those numbers must change together with the drawing.
 */
using static Quorvane.Content.Art.Crockery;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

/// <summary>What holds a dish while it is on its appliance.</summary>
/// <param name="Surface">The height at which the food lies.</param>
/// <param name="Room">How much the food shrinks to fit.</param>
/// <param name="Heated">Forgotten food chars in it; otherwise it goes off.</param>
sealed record Cookware(Action<Pen> Draw, float Surface, float Room, bool Heated = true)
{
    public static readonly Cookware Pot = new(DrawPot, -34, 1);
    /// <summary>
    /// A food point at (10, -20) is scaled to (8, -16) and lands at (8, -24).
    /// </summary>
    public static readonly Cookware Pan = new(DrawPan, -8, 0.8f);
    public static readonly Cookware BakingTray = new(DrawBakingTray, -2, 0.88f);
    public static readonly Cookware Griddle = new(DrawGriddle, -3, 0.88f);
    /// <summary>
    /// Kettle and ColdTub share one open basin and differ in metal and in Heated. Their surface of
    /// -22 is the height of the basin's rim.
    /// </summary>
    public static readonly Cookware Kettle = new(pen => DrawBasin(pen, Clay), -22, 1);
    public static readonly Cookware ColdTub = new(pen => DrawBasin(pen, Steel), -22, 1, Heated: false);
    public static readonly Cookware RollingMat = new(DrawRollingMat, -2, 0.88f, Heated: false);

    public void Hold(Pen pen, Action<Pen> food)
    {
        // The vessel goes first so that the food covers its inside. The frame ends with the using
        // statement, leaving the pen as the caller had it.
        Draw(pen);
        using (pen.At(0, Surface, Room))
            food(pen);
    }

    static void DrawPot(Pen pen)
    {
        Ground(pen, 44);
        // The handles precede the drum, which hides the ends where they join.
        pen.Tube("M-37,-26C-53,-30 -53,-14 -37,-15M37,-26C53,-30 53,-14 37,-15", Iron, 3.5f, 1.6f);
        Drum(pen, 0, -35, 38, 16, 35, Steel, Steel.Light);
        pen.Fill(Ellipse(0, -35, 40, 17), Steel.Light, Steel.Outline);
        pen.Fill(Ellipse(0, -35, 35, 13.6f), Steel.Shade, Steel.Outline, 1.2f);
        pen.Shine("M-29,-17V2", 4);
    }

    static void DrawPan(Pen pen)
    {
        Ground(pen, 46);
        pen.Tube("M36,-15L46,-22", Steel, 4);
        pen.Tube("M45,-21L57,-30", Tomato, 6.5f);
        pen.Shaded("M-45,-10C-44,8 -24,17 0,17C24,17 44,8 45,-10Z", Iron, 4);
        pen.Flat(Ellipse(0, -10, 45, 20), Iron.Light);
        pen.Fill(Ellipse(0, -10, 41, 17), Iron.Shade);
        pen.Fill(Ellipse(0, -6.5f, 35, 13), Iron);
    }

    static void DrawBakingTray(Pen pen)
    {
        DrawTray(pen, Steel);
        // The liner is the same trapezoid as the glowing bed of the griddle, fitted to the flat
        // top that DrawTray leaves for both.
        pen.Fill("M-40,-17H40L47,14H-47Z", Cream, Steel.Shade, 1.4f);
    }

    static void DrawGriddle(Pen pen)
    {
        DrawTray(pen, Iron);
        pen.Fill("M-40,-17H40L47,14H-47Z", Paint.Radial((0, Butter), (0.6f, Tomato), (1, Tomato.Outline)));
        // Nine bars fan out towards the viewer: the factor 1.17 takes the outer ones from x = 40
        // at the back to 46.8 at the front, along the edge of the bed.
        for (var x = -40f; x <= 40; x += 10)
            pen.Stroke(Segment(x, -16, x * 1.17f, 13), Iron, 5);
    }

    static void DrawTray(Pen pen, Colour metal)
    {
        Ground(pen, 52);
        Slab(pen, "M-40,-21H40Q45,-21 46,-16L52,12Q53,18 47,18H-47Q-53,18 -52,12L-46,-16Q-45,-21 -40,-21Z", 4, metal.Shade, metal.Light);
    }

    static void DrawBasin(Pen pen, Colour metal)
    {
        Ground(pen, 42);
        pen.Shaded("M-42,-22C-41,4 -26,14 0,14C26,14 41,4 42,-22Z", metal, 6);
        pen.Fill(Ellipse(0, -22, 43, 17), metal.Light, metal.Outline);
        pen.Fill(Ellipse(0, -22, 38, 13.5f), metal.Shade);
        pen.Shine("M-32,-6Q-28,2 -20,5", 3.5f);
    }

    static void DrawRollingMat(Pen pen)
    {
        var bamboo = Lawn.Mix(Oak, 0.55f);
        Ground(pen, 52);
        // Nine slats widen towards the viewer, from a half-width of 40.5 at y = -18 to 49.5 at y =
        // 18, which gives the flat mat its perspective.
        for (var y = -18f; y <= 18; y += 4.5f)
            pen.Tube(Segment(-45 - y * 0.25f, y, 45 + y * 0.25f, y), bamboo.Light, 3.4f, 1);
        pen.Stroke("M-31,-19L-38,19M31,-19L38,19", Cream, 1.4f);
    }
}
