using System.Runtime.CompilerServices;

namespace Quorvane.Content.Art;

/// <summary>The interface's pictures, each about 64 units across and centred on the origin.</summary>
public static partial class Icons
{
    const float Bold = 2.6f;

    static Picture Icon(Action<Pen> draw, [CallerMemberName] string name = "") => new($"icon.{name}", draw);

    /// <summary>A polygon with its corners rounded off by a fat outline.</summary>
    static void Plump(Pen pen, Shape shape, Colour colour, float swell = 5)
    {
        pen.Stroke(shape, colour.Outline, swell + 2 * Bold);
        pen.Fill(shape, colour);
        pen.Stroke(shape, colour, swell);
    }

    static void Twinkle(Pen pen, float x, float y, float size) => pen.Draw(Effects.Sparkle, x, y, size / Effects.SparkleRadius);
}
