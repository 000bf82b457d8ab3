namespace Quorvane.Platform.Text;

public enum TextAlign
{
    Centre,

    /// <summary>Left; or right, for lines that run from the right.</summary>
    Start,

    End,
}

/// <param name="Size">In canvas pixels.</param>
/// <param name="Wraps">Whether a label asks for the height of more lines, rather than shrink.</param>
public sealed record TextStyle(
    float Size, Colour Colour, Colour? Outline = null, FontWeight Weight = FontWeight.Heavy,
    TextAlign Align = TextAlign.Centre, bool Wraps = false)
{
    public static readonly TextStyle Heading = new(36, Palette.Ink);
    public static readonly TextStyle Strong = new(30, Palette.Ink);
    public static readonly TextStyle Body = new(30, Palette.Ink, Weight: FontWeight.Medium, Wraps: true);
    public static readonly TextStyle Caption = new(22, Palette.SoftInk);

    /// <summary>White with a dark rim: readable on anything.</summary>
    public static readonly TextStyle Outlined = new(28, Palette.White, Palette.Ink);

    public TextStyle AtStart => this with { Align = TextAlign.Start };
    public TextStyle AtEnd => this with { Align = TextAlign.End };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Colour colour) => this with { Colour = colour };

    // The generated text would print the aligned styles, and theirs, without end.
    public override string ToString() =>
        FormattableString.Invariant($"TextStyle({Size}, {Colour}, {Outline?.ToString() ?? "no outline"}, {Weight}, {Align}, wraps: {Wraps})");
}
