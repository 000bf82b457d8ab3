using SkiaSharp;

namespace Quorvane.Platform.Text;

/// <summary>A letter as two white pictures to tint: its face, and the rim and lower lip of outlined text.</summary>
sealed record Glyph(Picture Face, Picture Rim)
{
    /// <summary>The font size at which all text is shaped and measured.</summary>
    public const float Em = 100;

    static readonly Dictionary<(SKTypeface, ushort), Glyph?> Known = [];

    /// <summary>Null for a glyph that shows nothing.</summary>
    public static Glyph? Of(SKFont font, ushort id)
    {
        if (!Known.TryGetValue((font.Typeface, id), out var glyph))
            Known[(font.Typeface, id)] = glyph = font.GetGlyphPath(id) is { IsEmpty: false } path ? Draw(Shape.Of(path)) : null;
        return glyph;
    }

    static Glyph Draw(Shape shape) => new(
        new Picture("glyph", pen => pen.Fill(shape, Colour.Plain)),
        new Picture("glyph.rim", pen =>
        {
            pen.Fill(shape, Colour.Plain, Colour.Plain, 0.24f * Em);
            pen.Stroke(shape.Moved(0, 0.07f * Em), Colour.Plain, 0.24f * Em);
        }));
}
