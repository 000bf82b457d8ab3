/*
 * Draws the markers for expanding the lawn and for a tap. LawnArrow builds a solid arrow by
 * stacking flat copies at different depths, and the locked version adds an upright lock after that
 * scope has closed.
 */
namespace Quorvane.Content.Art;

public static partial class Effects
{
    /// <summary>Lies on the lawn and points to the lower right.</summary>
    public static readonly Picture ExpandArrow = Effect(pen => LawnArrow(pen, Butter));

    public static readonly Picture ExpandArrowLocked = Effect(pen =>
    {
        LawnArrow(pen, Stone);
        pen.Draw(Icons.Lock, 6, -16, 0.85f);
    });

    public static readonly Picture TapRing = Effect(pen =>
    {
        // Stays clear out to half the radius, then brightens towards the rim.
        pen.Fill(Circle(0, 0, 46), Paint.Radial((0.5f, White.Alpha(0)), (1, White.Alpha(0.45f))));
        pen.Stroke(Circle(0, 0, 46), Butter.Shade.Alpha(0.6f), 9);
        pen.Stroke(Circle(0, 0, 46), White, 6);
    });

    static void LawnArrow(Pen pen, Colour colour)
    {
        const int thickness = 10;
        Shape arrow = "M-14,-72H14Q20,-72 20,-66V-2H40Q49,-1 45,7L5,78Q0,86 -5,78L-45,7Q-49,-1 -40,-2H-20V-66Q-20,-72 -14,-72Z";
        using var centred = pen.At(2, -2);
        AtDepth(thickness + 4, () => pen.Soft(arrow, Shadow.Alpha(0.35f), 5));
        // Runs from the deepest layer up. Outlines for all ten depths go down before any fill; in
        // a single loop, each outline would mark the side of the fill beneath it.
        for (var depth = thickness; depth > 0; depth--)
            AtDepth(depth, () => pen.Stroke(arrow, colour.Outline, 5));
        for (var depth = thickness; depth > 0; depth--)
            AtDepth(depth, () => pen.Fill(arrow, colour.Shade));
        AtDepth(0, () =>
        {
            pen.Fill(arrow, Paint.Vertical(colour, colour.Light), colour.Outline, 2.5f);
            pen.Shine("M-10,-56L0,-43L10,-56M-10,-30L0,-17L10,-30", 6, 0.8f);
            pen.Shine("M-35,9L0,70", 4);
        });

        void AtDepth(float depth, Action draw)
        {
            // Depth is in picture units, while the face takes a world height, hence the division;
            // the minus sign puts depth below the top.
            using (pen.TopFace(0, 0, -depth / Picture.UnitsPerWorldUnit))
                draw();
        }
    }
}
