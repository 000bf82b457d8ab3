using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Platform.Text;

public enum FontWeight
{
    Medium = 600,
    Heavy = 800,
}

/// <summary>The system's fonts: Inter where it is installed, and whichever face has a character that Inter lacks.</summary>
static class Fonts
{
    static readonly ConcurrentDictionary<FontWeight, SKTypeface> MainFaces = [];
    static readonly ConcurrentDictionary<(int Character, FontWeight Weight, string Locale), SKTypeface> Chosen = [];
    static readonly ConcurrentDictionary<(string Family, FontWeight Weight), SKTypeface> Fallbacks = [];

    public static SKTypeface Main(FontWeight weight) => MainFaces.GetOrAdd(weight, static weight =>
        SKFontManager.Default.MatchFamily("Inter", Style(weight)) ?? SKTypeface.FromFamilyName("sans-serif", Style(weight)));

    /// <param name="locale">Decides between the Chinese, Japanese and Korean forms of a character that they share.</param>
    public static SKTypeface For(int character, FontWeight weight, string locale) => Chosen.GetOrAdd((character, weight, locale), Choose);

    static SKTypeface Choose((int Character, FontWeight Weight, string Locale) wanted)
    {
        var main = Main(wanted.Weight);
        using var font = new SKFont(main);
        if (font.ContainsGlyph(wanted.Character))
            return main;

        // Each match is a new object, and runs of text are split wherever the object changes.
        var match = SKFontManager.Default.MatchCharacter("sans-serif", Style(wanted.Weight), [wanted.Locale], wanted.Character);
        return match is null ? main : Fallbacks.GetOrAdd((match.FamilyName, wanted.Weight), match);
    }

    static SKFontStyle Style(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
