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
        pen.Fill(Circle(0, 0, 46), Paint.Radial((0.5f, White.Alpha(0)), (1, White.Alpha(0.45f))));
        pen.Stroke(Circle(0, 0, 46), Butter.Shade.Alpha(0.6f), 9);
        pen.Stroke(Circle(0, 0, 46), White, 6);
    });

    static void LawnArrow(Pen pen, Colour colour)
    {
        const int thickness = 10;
        Shape arrow = "M-20,-68H20Q26,-68 26,-62V2H52Q62,3 56,11L6,66Q0,72 -6,66L-56,11Q-62,3 -52,2H-26V-62Q-26,-68 -20,-68Z";
        using var centred = pen.At(8, 0);
        AtDepth(thickness + 4, () => pen.Soft(arrow, Shadow.Alpha(0.35f), 5));
        for (var depth = thickness; depth > 0; depth--)
            AtDepth(depth, () => pen.Stroke(arrow, colour.Outline, 5));
        for (var depth = thickness; depth > 0; depth--)
            AtDepth(depth, () => pen.Fill(arrow, colour.Shade));
        AtDepth(0, () =>
        {
            pen.Fill(arrow, Paint.Vertical(colour, colour.Light), colour.Outline, 2.5f);
            pen.Shine("M-13,-50L0,-39L13,-50M-13,-24L0,-13L13,-24", 6, 0.8f);
            pen.Shine("M-44,11L0,59", 4);
        });

        void AtDepth(float depth, Action draw)
        {
            using (pen.TopFace(0, 0, -depth / Picture.UnitsPerWorldUnit))
                draw();
        }
    }
}
