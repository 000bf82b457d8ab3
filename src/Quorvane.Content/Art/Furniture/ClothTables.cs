using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>Tables laid with a cloth.</summary>
static class ClothTables
{
    const float Height = TableArt.Height;
    const float Reach = 0.47f;

    public static void Gingham(Pen pen, Theme theme)
    {
        pen.Legs(0.33f, 0.12f, 0.8f, theme.Frame, 0.65f);
        pen.OnBothFaces(Reach, () =>
        {
            pen.Flat(Scalloped(24, 6), White, 1.6f);
            pen.Stroke("M-45,-78H45", theme.Main, 4);
            pen.Stroke("M-45,-84.5H45", theme.Main, 1.5f);
        });
        Cloth(pen, White, () =>
        {
            foreach (var at in Spaced(-40.3f, 29, 4))
            {
                pen.Fill(Rectangle(at, -47, 11.4f, 94), theme.Main.Alpha(0.26f));
                pen.Fill(Rectangle(-47, at, 94, 11.4f), theme.Main.Alpha(0.26f));
            }
        });
    }

    /// <summary>The part of a cloth that hangs over one side.</summary>
    static Shape Scalloped(float drop, int scallops)
    {
        var radius = 47f / scallops;
        return Spaced(radius - 47, 47 - radius, scallops)
            .Aggregate(Rectangle(-47, -95, 94, drop), (hem, x) => hem + Ellipse(x, drop - 95, radius, 7));
    }

    static void Cloth(Pen pen, Colour colour, Action pattern)
    {
        var square = Rectangle(-47, -47, 94, 94, 2);
        using var plane = pen.TopFace(0, 0, Height);
        pen.Fill(square, colour);
        using (pen.Clip(square))
            pattern();
        pen.Stroke("M-47,-47H47V47", colour.Outline, 1.6f);
        pen.Stroke("M-47,-46V47H46", colour.Mix(White, 0.6f), 1.6f);
    }
}
