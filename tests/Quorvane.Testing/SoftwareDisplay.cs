/*
 * Keeps the texture pages as bitmaps in memory and rasterises a draw list with Skia only when a
 * picture is wanted. Upload fills the pages, and Render looks them up batch by batch, so a page
 * has to be uploaded before a list that uses it is rendered. CapturePng encodes what Render draws,
 * while Show ignores its list.
 */
using SkiaSharp;

namespace Quorvane.Testing;

/// <summary>A display that only draws when asked for a picture of the screen.</summary>
public sealed class SoftwareDisplay : IDisplay, IDisposable
{
    /// <summary>
    /// Splits a quad into the triangles 0-1-2 and 0-2-3, which share a diagonal, so four vertices
    /// become six corners.
    /// </summary>
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly Dictionary<int, SKBitmap> pages = [];

    public Vector2 Size { get; set; } = new(1920, 1080);

    public void Upload(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (!pages.TryGetValue(page, out var bitmap))
            pages[page] = bitmap = new SKBitmap(IDisplay.PageSize, IDisplay.PageSize, SKColorType.Rgba8888, SKAlphaType.Premul);

        var target = bitmap.GetPixelSpan();
        // Copies row by row because the source is tightly packed while the page's rows lie
        // RowBytes apart. Row 2 of an upload to x 3, y 5 starts at byte 7 * RowBytes + 12.
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width * 4, width * 4).CopyTo(target[((y + row) * bitmap.RowBytes + x * 4)..]);
    }

    public void Show(DrawList list)
    {
    }

    public byte[] CapturePng(DrawList list)
    {
        using var screen = Render(list);
        using var pixels = screen.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose it, as CapturePng does. A batch whose
    /// page was never uploaded throws.
    /// </summary>
    public SKBitmap Render(DrawList list)
    {
        var screen = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(screen);
        canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        foreach (var batch in list.Batches)
            Draw(canvas, pages[batch.Page], list.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4).ToArray());
        return screen;
    }

    public void Dispose()
    {
        foreach (var page in pages.Values)
            page.Dispose();
        pages.Clear();
    }

    static void Draw(SKCanvas canvas, SKBitmap page, Vertex[] quads)
    {
        // The image wraps the page's memory without copying it, so the page has to outlive the
        // drawing.
        using var pixels = page.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };

        var corners = quads.Chunk(4).SelectMany(quad => QuadCorners.Select(corner => quad[corner])).ToArray();
        // Source holds fractions of a page, but the shader samples in pixels, hence the scaling by
        // PageSize.
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, vertex => Point(vertex.Position)),
            Array.ConvertAll(corners, vertex => Point(vertex.Source * IDisplay.PageSize)),
            Array.ConvertAll(corners, vertex => Straight(vertex.Tint)));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Undoes premultiplied alpha, since Skia takes vertex colours straight: (0.25, 0, 0, 0.5)
    /// becomes (0.5, 0, 0, 0.5). Zero alpha is handled first to avoid dividing by zero.
    /// </summary>
    static SKColor Straight(Vector4 tint) =>
        tint.W == 0 ? SKColors.Empty : (SKColor)new SKColorF(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, tint.W);
}
