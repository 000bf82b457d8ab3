namespace Quorvane.Platform.Text;

/// <summary>A text set in a box: wrapped, shrunk if it must be, and at the last cut short.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.24f;

    const float SmallestShare = 0.55f;
    const float ShrinkStep = 0.05f;

    // From the middle of a line down to its baseline, which centres capitals and figures.
    const float Baseline = 0.364f;

    // A label is often exactly as wide as its text; rounding must not make it wrap.
    const float Slack = 0.05f;

    readonly List<(Glyph Glyph, Vector2 At)> glyphs = [];
    readonly List<TextPiece> line = [];

    public float Size { get; private set; }
    public bool IsCut { get; private set; }

    /// <summary>What the letters themselves cover, rims left out; empty when nothing shows.</summary>
    public Rect Ink
    {
        get
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var (glyph, at) in glyphs)
            {
                var body = glyph.Face.Body;
                (least, most) = (Vector2.Min(least, at + body.TopLeft * Size / Glyph.Em), Vector2.Max(most, at + body.BottomRight * Size / Glyph.Em));
            }

            return glyphs.Count == 0 ? default : Rect.Between(least, most);
        }
    }

    public static Vector2 Measure(ShapedText text, TextStyle style, float room)
    {
        var scale = style.Size / Glyph.Em;
        var (lines, width) = text.Wrap(style.Wraps ? (room + Slack) / scale : float.MaxValue);
        return new Vector2(Math.Min(room, width * scale), lines * style.Size * LineHeight);
    }

    public void Set(ShapedText text, TextStyle style, Rect box)
    {
        var share = 1f;
        while (!Fits(text, style.Size * share, box) && share > SmallestShare + ShrinkStep / 2)
            share -= ShrinkStep;

        Size = style.Size * share;
        IsCut = !Fits(text, Size, box);

        var scale = Size / Glyph.Em;
        var room = (box.Width + Slack) / scale;
        var lines = Math.Min(text.Wrap(room).Lines, MostLines(Size, box));
        var align = style.Align switch
        {
            TextAlign.Centre => 0.5f,
            // In a layout that runs from the right, a name in Latin letters starts at the right too.
            _ => style.Align == TextAlign.Start == (text.RightToLeft || LocalizationManager.RightToLeft) ? 1 : 0,
        };

        glyphs.Clear();
        for (int number = 0, start = 0; number < lines && start < text.Pieces.Length; number++)
        {
            var (end, width) = text.Line(start, IsCut && number == lines - 1 ? float.MaxValue : room);
            var y = box.Centre.Y + ((number - (lines - 1) / 2f) * LineHeight + Baseline) * Size;
            var origin = new Vector2(box.X + Math.Max(0, box.Width - width * scale) * align, y);
            var first = glyphs.Count;
            AddLine(text, start, end, origin, scale);
            if (width > room)
                CutShort(first, box.Right, style.Weight, scale);
            start = end;
        }
    }

    public void Draw(Painter painter, TextStyle style)
    {
        if (style.Outline is { } outline)
            Draw(painter, outline, rims: true);
        Draw(painter, style.Colour, rims: false);
    }

    static int MostLines(float size, Rect box) => Math.Max(1, (int)(box.Height / (size * LineHeight) + 0.2f));

    static bool Fits(ShapedText text, float size, Rect box)
    {
        var room = (box.Width + Slack) * Glyph.Em / size;
        var (lines, width) = text.Wrap(room);
        return width <= room && lines <= MostLines(size, box);
    }

    void Draw(Painter painter, Colour colour, bool rims)
    {
        // Letters are baked to the quarter pixel: unlike pictures, they look soft at any size but their own.
        var bakingScale = Math.Max(1, MathF.Round(Size * painter.Density * 4)) / 4 / Glyph.Em;
        foreach (var (glyph, at) in glyphs)
            painter.Draw(rims ? glyph.Rim : glyph.Face, at with { Y = painter.SnapY(at.Y) }, colour, Size / Glyph.Em, bakingScale);
    }

    void AddLine(ShapedText text, int start, int end, Vector2 pen, float scale)
    {
        while (end > start && text.Pieces[end - 1].IsGap)
            end--;

        line.Clear();
        line.AddRange(text.Pieces.AsSpan(start..end));
        if (text.RightToLeft)
            OrderFromTheRight();

        foreach (var piece in line)
        {
            foreach (var (glyph, at) in piece.Glyphs)
                glyphs.Add((glyph, pen + at * scale));
            pen.X += piece.Width * scale;
        }
    }

    /// <summary>Reverses the line, and then each stretch of Latin words and numbers back again.</summary>
    void OrderFromTheRight()
    {
        line.Reverse();
        for (var start = 0; start < line.Count; start++)
        {
            var end = start;
            while (end < line.Count && !line[end].RightToLeft)
                end++;
            line.Reverse(start, end - start);
            start = end;
        }
    }

    void CutShort(int first, float right, FontWeight weight, float scale)
    {
        var dots = ShapedText.Of("…", weight);
        var cut = glyphs.FindLastIndex(glyph => glyph.At.X <= right - dots.Width * scale);
        if (cut < first)
            return;

        var at = glyphs[cut].At;
        glyphs.RemoveRange(cut, glyphs.Count - cut);
        AddLine(dots, 0, dots.Pieces.Length, at, scale);
    }
}
