namespace Quorvane.Platform.Drawing;

/// <summary>Turns pictures into the frame's quads.</summary>
public sealed class Painter
{
    const float SizesPerDoubling = 3;

    static readonly Picture Blank = new("blank", pen => pen.Fill(Shape.Rectangle(-8, -8, 24, 24), Colour.Plain), new Rect(0, 0, 8, 8));

    float sharpness;
    (float From, float To) lastRounding;

    internal Painter(Atlas atlas) => Atlas = atlas;

    /// <summary>From the coordinates of what is being drawn to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; internal set; }

    /// <summary>Screen pixels a unit while nothing is in motion: pictures are baked for this, and only stretched in between.</summary>
    public float Density { get; internal set; }

    internal float Opacity { get; set; }
    internal Rect Clip { get; set; }
    internal Atlas Atlas { get; }
    internal DrawList List { get; } = new();

    /// <summary>Draws a picture with its pivot at <paramref name="at"/>.</summary>
    public void Draw(Picture picture, Vector2 at, Colour tint, float scale = 1) =>
        Draw(picture, at, tint, scale, BakingScale(Density * scale));

    /// <summary>Draws a picture's body as large as fits the box or, if it is to cover the box, as small as does that.</summary>
    public void Fit(Picture picture, Rect box, Colour tint, bool cover = false)
    {
        var (at, scale) = Fitting(picture, box, cover);
        if (scale > 0)
            Draw(picture, at, tint, scale);
    }

    /// <summary>Where <see cref="Fit"/> puts the picture's pivot, and at what scale.</summary>
    public static (Vector2 At, float Scale) Fitting(Picture picture, Rect box, bool cover = false)
    {
        var ratios = box.Size / picture.Body.Size;
        var scale = cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y);
        return (box.Centre - picture.Body.Centre * scale, scale);
    }

    public void Fill(Rect box, Colour colour) => Quad(Atlas.Find(Blank, 1), Blank.Bounds, box, colour);

    /// <summary>
    /// Stretches a nine-slice picture over the box. What its frame has left of and above its pivot hangs over the box on
    /// every side, for shadows and glows.
    /// </summary>
    public void Stretch(Picture picture, Rect box, Colour tint, float zoom = 1)
    {
        var (from, slices) = (picture.Bounds, picture.Slices);
        var patch = Atlas.Find(picture, BakingScale(Density * zoom));
        var to = box.Deflate(new Insets(from.X * zoom, from.Y * zoom));
        var squeeze = Vector2.Min(new Vector2(zoom), to.Size / Vector2.Max(slices.Size, Vector2.One));
        var (near, far) = (new Vector2(slices.Left, slices.Top), new Vector2(slices.Right, slices.Bottom));

        ReadOnlySpan<Vector2> sources = [from.TopLeft, from.TopLeft + near, from.BottomRight - far, from.BottomRight];
        ReadOnlySpan<Vector2> targets = [to.TopLeft, to.TopLeft + near * squeeze, to.BottomRight - far * squeeze, to.BottomRight];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (Slice(targets, row, col) is { IsEmpty: false } target)
                    Quad(patch, Slice(sources, row, col), target, tint);
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int row, int col) =>
            new(cuts[col].X, cuts[row].Y, cuts[col + 1].X - cuts[col].X, cuts[row + 1].Y - cuts[row].Y);
    }

    internal void Begin(Vector2 screen, Colour background, float sharpness)
    {
        this.sharpness = sharpness;
        Clip = new Rect(Vector2.Zero, screen);
        List.Clear(background);
        Atlas.BeginFrame();
    }

    internal void End() => Atlas.BakeNew();

    /// <summary>Rounds up to one of a few sizes, so that a zoom or a resize rarely needs a new bake.</summary>
    float BakingScale(float wanted)
    {
        wanted = Math.Max(wanted * sharpness, 0.02f);
        if (wanted != lastRounding.From)
            lastRounding = (wanted, MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling - 0.05f) / SizesPerDoubling));
        return lastRounding.To;
    }

    internal void Draw(Picture picture, Vector2 at, Colour tint, float scale, float bakingScale)
    {
        // A pixel more than the drawing keeps its smoothed edge.
        var source = picture.IsFramed ? picture.Bounds : picture.Bounds.Inflate(1 / bakingScale);
        var target = new Rect(at + source.TopLeft * scale, source.Size * scale);
        if (target.Transform(ToScreen).Overlaps(Clip))
            Quad(Atlas.Find(picture, bakingScale), source, target, tint);
    }

    /// <summary>Moves a height to the nearest whole pixel row, unless things are turned.</summary>
    internal float SnapY(float y)
    {
        var matrix = ToScreen;
        return matrix.M12 == 0 && matrix.M22 > 0 ? (MathF.Round(y * matrix.M22 + matrix.M32) - matrix.M32) / matrix.M22 : y;
    }

    void Quad(Patch patch, Rect source, Rect target, Colour tint)
    {
        var matrix = ToScreen;
        var (first, last) = (patch.OnPage(source.TopLeft), patch.OnPage(source.BottomRight));
        var (topLeft, bottomRight) = (Vector2.Transform(target.TopLeft, matrix), Vector2.Transform(target.BottomRight, matrix));
        Vector2 topRight, bottomLeft;

        if (matrix.M12 == 0 && matrix.M21 == 0)
        {
            // Upright quads are cut here, so that a scrolling list needs no draw call of its own.
            var cutFirst = Vector2.Clamp(topLeft, Clip.TopLeft, Clip.BottomRight);
            var cutLast = Vector2.Clamp(bottomRight, Clip.TopLeft, Clip.BottomRight);
            if (cutFirst.X == cutLast.X || cutFirst.Y == cutLast.Y)
                return;

            var pagePerPixel = (last - first) / (bottomRight - topLeft);
            (first, last) = (first + (cutFirst - topLeft) * pagePerPixel, last + (cutLast - bottomRight) * pagePerPixel);
            (topLeft, bottomRight) = (cutFirst, cutLast);
            (topRight, bottomLeft) = (new Vector2(cutLast.X, cutFirst.Y), new Vector2(cutFirst.X, cutLast.Y));
        }
        else
        {
            topRight = Vector2.Transform(new Vector2(target.Right, target.Y), matrix);
            bottomLeft = Vector2.Transform(new Vector2(target.X, target.Bottom), matrix);
        }

        var colour = new Vector4(tint.R, tint.G, tint.B, 1) * Math.Clamp(tint.A * Opacity, 0, 1);
        var quad = List.AddQuad(patch.Page);
        quad[0] = new Vertex(topLeft, colour, first);
        quad[1] = new Vertex(topRight, colour, new Vector2(last.X, first.Y));
        quad[2] = new Vertex(bottomRight, colour, last);
        quad[3] = new Vertex(bottomLeft, colour, new Vector2(first.X, last.Y));
    }
}
