using Quorvane.Platform.Text;
using SkiaSharp;

namespace Quorvane.Platform.Drawing;

/// <summary>
/// Draws a picture. Y grows downwards and the origin is the picture's pivot. A unit is a hundredth of a world unit,
/// or one canvas pixel in a widget. The methods that return a <see cref="Scope"/> last until it is disposed.
/// </summary>
public sealed class Pen
{
    /// <summary>The width of an outline in the world.</summary>
    public const float Line = 2;

    readonly SKCanvas canvas;

    internal Pen(SKCanvas canvas) => this.canvas = canvas;

    public void Fill(Shape shape, Paint fill)
    {
        using var paint = fill.ToSkia(shape);
        canvas.DrawPath(shape.Path, paint);
    }

    public void Fill(Shape shape, Paint fill, Colour outline, float width = Line)
    {
        Fill(shape, fill);
        Stroke(shape, outline, width);
    }

    public void Stroke(Shape shape, Paint stroke, float width = Line, float dash = 0)
    {
        if (width <= 0)
            return;

        using var paint = stroke.ToSkia(shape);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (true, width, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>One tone, outlined in its own darker hue.</summary>
    public void Flat(Shape shape, Colour colour, float width = Line) => Fill(shape, colour, colour.Outline, width);

    /// <summary>
    /// The base tone with a crescent of shade at the lower right, a rim of light at the upper left if asked for, and an
    /// outline. <paramref name="inside"/> draws detail that is clipped to the shape and lies under the outline.
    /// </summary>
    public void Shaded(Shape shape, Colour colour, float shade = 5, float width = 2.2f, float light = 0, Action? inside = null)
    {
        Fill(shape, colour.Shade);
        using (Clip(shape))
        {
            var lit = shape.Moved(-shade, -shade * 0.75f);
            Fill(lit, light > 0 ? colour.Light : colour);
            if (light > 0)
            {
                using (Clip(lit))
                    Fill(shape.Moved(light, light), colour);
            }

            inside?.Invoke();
        }

        Stroke(shape, colour.Outline, width);
    }

    /// <summary>An outlined stroke: a handle, a stem, a limb.</summary>
    public void Tube(Shape shape, Colour colour, float width, float outline = 2.1f)
    {
        Stroke(shape, colour.Outline, width + 2 * outline);
        Stroke(shape, colour, width);
    }

    /// <summary>A stroke of reflected light.</summary>
    public void Shine(Shape shape, float width = 3, float opacity = 0.6f) => Stroke(shape, Colour.Plain.Alpha(opacity), width);

    /// <summary>An ellipse that fades to nothing at its edge.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Colour colour) => Fill(
        Shape.Ellipse(x, y, radiusX, radiusY),
        Paint.Radial((0, colour), (0.45f, colour.Alpha(0.72f)), (0.75f, colour.Alpha(0.24f)), (1, colour.Alpha(0))));

    /// <summary>A blurred fill, for shadows and haloes.</summary>
    public void Soft(Shape shape, Colour colour, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia(), MaskFilter = filter };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Lettering that is part of a picture and is never translated, centred on x with its baseline at y.</summary>
    public void Letters(string text, float x, float y, float size, Colour colour, Colour? outline = null)
    {
        using var font = new SKFont(Fonts.Main(FontWeight.Heavy), size) { Subpixel = true, Hinting = SKFontHinting.None };
        var shape = Shape.Of(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y)));
        if (outline is { } edge)
        {
            Stroke(shape.Moved(0, size * 0.07f), edge, size * 0.22f);
            Stroke(shape, edge, size * 0.22f);
        }

        Fill(shape, colour);
    }

    /// <summary>Draws another picture with its pivot at (x, y).</summary>
    public void Draw(Picture picture, float x = 0, float y = 0, float scale = 1, float degrees = 0)
    {
        using (At(x, y, scale, degrees))
            canvas.DrawPicture(picture.Recording);
    }

    /// <summary>Draws another picture as large as fits the box.</summary>
    public void Fit(Picture picture, Rect box)
    {
        var scale = Math.Min(box.Width / picture.Body.Width, box.Height / picture.Body.Height);
        var pivot = box.Centre - picture.Body.Centre * scale;
        Draw(picture, pivot.X, pivot.Y, scale);
    }

    public Scope At(float x, float y, float scale = 1, float degrees = 0) => Transform(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y));

    public Scope Stretch(float x, float y) => Transform(Matrix3x2.CreateScale(x, y));

    public Scope Transform(Matrix3x2 matrix)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return scope;
    }

    public Scope Clip(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    /// <summary>Makes all that is drawn in the scope see-through as one piece.</summary>
    public Scope Fade(float opacity) => Layer(null, opacity);

    /// <summary>Mixes a colour into all that is drawn in the scope.</summary>
    public Scope Wash(Colour colour, float amount) =>
        Layer(SKColorFilter.CreateBlendMode(colour.Alpha(amount).ToSkia(), SKBlendMode.SrcATop), 1);

    /// <summary>Drains all that is drawn in the scope to a pale, warm grey.</summary>
    public Scope Greyed() => Layer(
        SKColorFilter.CreateColorMatrix([
            0.15f, 0.28f, 0.05f, 0, 0.40f,
            0.14f, 0.27f, 0.05f, 0, 0.36f,
            0.13f, 0.26f, 0.05f, 0, 0.33f,
            0, 0, 0, 1, 0]),
        1);

    Scope Layer(SKColorFilter? filter, float opacity)
    {
        using var paint = new SKPaint { Color = Colour.Plain.Alpha(opacity).ToSkia(), ColorFilter = filter };
        filter?.Dispose();
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    public readonly struct Scope : IDisposable
    {
        readonly SKCanvas canvas;
        readonly int depth;

        internal Scope(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
