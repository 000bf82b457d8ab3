using SkiaSharp;

namespace Quorvane.Platform.Drawing;

/// <summary>What a shape is filled with: one colour, or a gradient.</summary>
public readonly struct Paint
{
    readonly Colour colour;
    readonly Func<Rect, SKShader>? gradient;

    Paint(Colour colour, Func<Rect, SKShader>? gradient) => (this.colour, this.gradient) = (colour, gradient);

    public static implicit operator Paint(Colour colour) => new(colour, null);

    /// <summary>From the top of the shape (0) to its bottom (1).</summary>
    public static Paint Vertical(params (float At, Colour Colour)[] stops) =>
        new(Colour.Plain, box => Ramp(box.TopLeft, new Vector2(box.X, box.Bottom), stops));

    public static Paint Vertical(Colour top, Colour bottom) => Vertical((0, top), (1, bottom));

    /// <summary>From the left of the shape (0) to its right (1).</summary>
    public static Paint Horizontal(params (float At, Colour Colour)[] stops) =>
        new(Colour.Plain, box => Ramp(box.TopLeft, new Vector2(box.Right, box.Y), stops));

    public static Paint Between(Vector2 from, Vector2 to, params (float At, Colour Colour)[] stops) =>
        new(Colour.Plain, _ => Ramp(from, to, stops));

    /// <summary>From the middle of the shape (0) to the ellipse that touches its bounds (1).</summary>
    public static Paint Radial(params (float At, Colour Colour)[] stops) => new(Colour.Plain, box => SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, Colours(stops), Places(stops), SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.Centre.X, box.Centre.Y)));

    internal SKPaint ToSkia(Shape shape)
    {
        using var shader = gradient?.Invoke(shape.Bounds);
        return new SKPaint { IsAntialias = true, Color = colour.ToSkia(), Shader = shader };
    }

    static SKShader Ramp(Vector2 from, Vector2 to, (float At, Colour Colour)[] stops) => SKShader.CreateLinearGradient(
        new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), Colours(stops), Places(stops), SKShaderTileMode.Clamp);

    static SKColor[] Colours((float At, Colour Colour)[] stops) => Array.ConvertAll(stops, stop => stop.Colour.ToSkia());

    static float[] Places((float At, Colour Colour)[] stops) => Array.ConvertAll(stops, stop => stop.At);
}
