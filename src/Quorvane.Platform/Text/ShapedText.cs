/*
 * Cuts a text into pieces that cannot be parted, shapes each one and wraps the result by adding up
 * widths. Of returns a kept result or builds one: the constructor splits the text at line feeds,
 * AddParagraph cuts each paragraph into pieces, and ShapeRun turns a piece's characters into
 * placed glyphs. Line and Wrap then work on the pieces alone. Widths and room are in units of
 * Glyph.Em, so for text drawn at size 50 a box 300 wide is a room of 600.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Direction = HarfBuzzSharp.Direction;

namespace Quorvane.Platform.Text;

/// <summary>Characters of one font and one direction that no line break may part, with glyphs placed from its left end.</summary>
sealed record TextPiece((Glyph Glyph, Vector2 At)[] Glyphs, float Width, bool RightToLeft, bool IsGap, bool MayStartLine, bool StartsLine);

/// <summary>A text shaped once at <see cref="Glyph.Em"/>, so that wrapping it to any box at any size is only arithmetic.</summary>
sealed class ShapedText
{
    const int MostKept = 4000;

    static readonly Dictionary<(string, FontWeight, string), ShapedText> Kept = [];
    static readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> Shapers = [];

    ShapedText(string text, FontWeight weight, string locale)
    {
        var pieces = new List<TextPiece>();
        foreach (var (number, paragraph) in text.Split('\n').Index())
            AddParagraph(pieces, [.. paragraph.EnumerateRunes()], weight, locale, startsLine: number > 0);

        Pieces = [.. pieces];
        RightToLeft = pieces.Exists(piece => piece.RightToLeft);
    }

    public TextPiece[] Pieces { get; }
    public bool RightToLeft { get; }

    /// <summary>No installed font has one of the characters.</summary>
    public bool LacksGlyphs { get; private set; }

    /// <summary>On one line, with any spaces at its end.</summary>
    public float Width => Pieces.Sum(piece => piece.Width);

    public static ShapedText Of(string text, FontWeight weight)
    {
        var locale = LocalizationManager.FontLocale;
        // The locale is part of the key because it can change which font a character gets, and so
        // the widths.
        if (Kept.TryGetValue((text, weight, locale), out var shaped))
            return shaped;

        if (Kept.Count >= MostKept)
            Kept.Clear();
        return Kept[(text, weight, locale)] = new ShapedText(text, weight, locale);
    }

    /// <summary>Where the line that begins at a piece ends, and how wide it is. A word wider than the room overflows it.</summary>
    public (int End, float Width) Line(int start, float room)
    {
        // run counts every piece so far, inked only up to the last one that is not a gap, so
        // spaces at a line's end neither overflow it nor widen it. With room 100 and pieces of 40,
        // a gap of 10 and 60, the third brings run to 110, and the line ends before it with width
        // 40.
        var (run, inked) = (0f, 0f);
        (int End, float Width)? lastBreak = null;
        for (var i = start; i < Pieces.Length; i++)
        {
            var piece = Pieces[i];
            if (i > start && piece.StartsLine)
                return (i, inked);
            if (i > start && piece.MayStartLine)
                lastBreak = (i, inked);

            run += piece.Width;
            if (piece.IsGap)
                continue;
            if (run > room && lastBreak is { } fitting)
                return fitting;
            inked = run;
        }

        return (Pieces.Length, inked);
    }

    public (int Lines, float Width) Wrap(float room)
    {
        var (lines, widest) = (0, 0f);
        // Line returns an end beyond its start even when a word overflows, so the loop advances
        // each time.
        for (var start = 0; start < Pieces.Length; lines++)
        {
            (start, var width) = Line(start, room);
            widest = Math.Max(widest, width);
        }

        return (Math.Max(1, lines), widest);
    }

    void AddParagraph(List<TextPiece> pieces, Rune[] runes, FontWeight weight, string locale, bool startsLine)
    {
        // An empty paragraph still needs a piece to hold its line: "a\n\nb" wraps to three lines,
        // the middle one of width 0.
        if (runes.Length == 0)
            pieces.Add(new TextPiece([], 0, false, true, false, startsLine));

        var directions = Scripts.Directions(runes);
        // start takes the old end and end moves one past it, so each piece has at least one
        // character.
        for (int start = 0, end = 1; start < runes.Length; start = end++)
        {
            var face = Fonts.For(runes[start].Value, weight, locale);
            var isGap = Scripts.IsGap(runes[start]);
            // A mark stays with the character before it, whatever its own font or direction, so
            // that the two are shaped together.
            while (end < runes.Length && (Scripts.IsMark(runes[end]) || (directions[end] == directions[start]
                && Scripts.IsGap(runes[end]) == isGap
                && !Scripts.MayBreak(runes[end - 1], runes[end])
                && Fonts.For(runes[end].Value, weight, locale) == face)))
            {
                end++;
            }

            var (glyphs, width) = ShapeRun(string.Concat(runes[start..end]), face, directions[start]);
            // A piece can also begin where only the font or direction changes; no line may start
            // there unless the script allows a break.
            var mayStartLine = start > 0 && Scripts.MayBreak(runes[start - 1], runes[start]);
            pieces.Add(new TextPiece(glyphs, width, directions[start], isGap, mayStartLine, startsLine && start == 0));
        }
    }

    ((Glyph, Vector2)[] Glyphs, float Width) ShapeRun(string run, SKTypeface face, bool rightToLeft)
    {
        if (!Shapers.TryGetValue(face, out var tools))
            Shapers[face] = tools = (new SKShaper(face), new SKFont(face, Glyph.Em) { Hinting = SKFontHinting.None });

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = tools.Shaper.Shape(buffer, tools.Font);

        var glyphs = new List<(Glyph, Vector2)>();
        foreach (var (id, at) in shaped.Codepoints.Zip(shaped.Points))
        {
            // Glyph 0 is the font's sign for a character it does not have.
            LacksGlyphs |= id == 0;
            if (Glyph.Of(tools.Font, (ushort)id) is { } glyph)
                glyphs.Add((glyph, new Vector2(at.X, at.Y)));
        }

        return ([.. glyphs], shaped.Width);
    }
}
