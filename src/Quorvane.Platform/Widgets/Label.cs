using Quorvane.Platform.Text;

namespace Quorvane.Platform.Widgets;

/// <summary>Text that wraps or shrinks to its box.</summary>
public sealed class Label(TextStyle style) : Widget
{
    readonly TextBlock block = new();
    string text = "";
    Func<string>? source;
    int revision;

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = value == Style.Colour ? Style : Style.In(value);
    }

    /// <summary>Setting it shows a text that is the same in every language: a number, a player's name.</summary>
    public string Text
    {
        get
        {
            if (source is not null && revision != LocalizationManager.Revision)
                (text, revision) = (source(), LocalizationManager.Revision);
            return text;
        }

        set
        {
            source = null;
            Change(ref text, value);
        }
    }

    /// <summary>Whether the text comes from the language table.</summary>
    public bool IsTranslated => source is not null;

    /// <summary>The size at which the text fitted, and whether even the smallest did not.</summary>
    public (float Size, bool IsCut) Fitting => (((Label)LaidOut()).block.Size, block.IsCut);

    public bool LacksGlyphs => Shaped.LacksGlyphs;

    /// <summary>Where on the canvas the letters are drawn, which may reach past the box when the text is cut short.</summary>
    public Rect CanvasInk => ((Label)LaidOut()).block.Ink.Transform(ToScreen * Matrix3x2.CreateScale(1 / Scene!.Canvas.Zoom));

    ShapedText Shaped => ShapedText.Of(Text, Style.Weight);

    /// <summary>Finds the system's fonts, which is slow the first time. Safe on any thread.</summary>
    public static void PrepareFonts() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => Fonts.Main(weight));

    /// <summary>Shows the text of a key, with any placeholders filled, and follows a change of language.</summary>
    public Label Say(string key, params object?[] values) =>
        Say(() => values.Length == 0 ? LocalizationManager.Localize(key) : LocalizationManager.Localize(key, values));

    /// <summary>Shows a text that is put together from keys. It is asked for again after a change of language.</summary>
    public Label Say(Func<string> compose)
    {
        (source, revision) = (compose, -1);
        Invalidate();
        return this;
    }

    protected override void Paint(Painter painter) => block.Draw(painter, Style);

    private protected override Vector2 MeasureContent(float room) => TextBlock.Measure(Shaped, Style, room);

    private protected override void ArrangeContent() => block.Set(Shaped, Style, Inside);
}
