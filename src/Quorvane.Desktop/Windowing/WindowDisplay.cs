/*
 * Draws lists of textured quads through an SDL renderer, for the screen or for a PNG. Upload fills
 * texture pages, and Draw turns each batch into one geometry call on its page; both get their
 * texture from Page, which creates it on first use. On the software renderer, pixels, vertices and
 * blend mode all switch from premultiplied to straight alpha, and the three must agree.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Windowing;

/// <summary>Draws in the window with the best renderer that SDL finds, which is its software one when there is no other.</summary>
public sealed unsafe class WindowDisplay : IDisplay, IDisposable
{
    const int BytesPerPixel = 4;
    const int VerticesPerQuad = 4;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly GameWindow window;
    readonly SDL_Renderer* renderer;
    readonly Dictionary<int, nint> pages = [];
    readonly SoftwareAdapter? software;
    int[] indices = [];

    public WindowDisplay(GameWindow window)
    {
        this.window = window;
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw new WindowException($"Nothing can draw in the window: {SDL_GetError()}");
        software = RendererName == "software" ? new SoftwareAdapter() : null;
    }

    public Vector2 Size => window.PixelSize;

    /// <summary>Whether showing a frame waits for the screen's refresh, as it does at first.</summary>
    public bool WaitsForScreen
    {
        set => SDL_SetRenderVSync(renderer, value ? 1 : 0);
    }

    public string RendererName => SDL_GetRendererName(renderer) ?? "";

    public void Upload(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var place = new SDL_Rect { x = x, y = y, w = width, h = height };
        // Rows are packed without padding, four bytes to a pixel. For the software renderer a
        // straightened copy is pinned instead of the caller's pixels.
        fixed (byte* rows = software is null ? pixels : SoftwareAdapter.Straighten(pixels))
            SDL_UpdateTexture(Page(page), &place, (nint)rows, width * BytesPerPixel);
    }

    public void Show(DrawList list)
    {
        Draw(list);
        SDL_RenderPresent(renderer);
    }

    public byte[] CapturePng(DrawList list)
    {
        Draw(list);
        // Read before presenting, since SDL leaves the back buffer undefined afterwards.
        var screen = SDL_RenderReadPixels(renderer, null);
        if (screen is null)
            throw new WindowException($"The screen could not be read: {SDL_GetError()}");

        using var bitmap = new SKBitmap(screen->w, screen->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            screen->w, screen->h, screen->format, screen->pixels, screen->pitch,
            SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(screen);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>For when the graphics device was reset, which leaves every texture unusable.</summary>
    public void DropPages()
    {
        foreach (nint page in pages.Values)
            SDL_DestroyTexture((SDL_Texture*)page);
        // Forgetting the old pointers makes Page create fresh textures, whose pixels must then be
        // uploaded again.
        pages.Clear();
    }

    /// <summary>
    /// SDL frees a renderer's textures along with it, so the pages need no walk here.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    void Draw(DrawList list)
    {
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(renderer);
        EnsureIndices(list.Vertices.Length / VerticesPerQuad);
        fixed (Vertex* vertices = software is null ? list.Vertices : software.Adapt(list.Vertices))
        fixed (int* corners = indices)
        {
            foreach (var batch in list.Batches)
            {
                // Vertex has the very layout of SDL's.
                var first = (SDL_Vertex*)(vertices + batch.FirstQuad * VerticesPerQuad);
                int quads = batch.Quads;
                // The vertex pointer already stands at the batch's first quad, so each batch can
                // use the corners from index 0.
                SDL_RenderGeometry(renderer, Page(batch.Page), first, quads * VerticesPerQuad, corners, quads * QuadCorners.Length);
            }
        }
    }

    void EnsureIndices(int quads)
    {
        // The pattern does not depend on the list, so a longer array serves a shorter list, and it
        // is rebuilt only to grow, to twice the need.
        if (indices.Length >= quads * QuadCorners.Length)
            return;
        indices = new int[2 * quads * QuadCorners.Length];
        // Two triangles to a quad: index 7 falls in quad 7 / 6 = 1, whose vertices start at 4, and
        // takes its corner 1, giving vertex 5.
        for (int index = 0; index < indices.Length; index++)
            indices[index] = index / QuadCorners.Length * VerticesPerQuad + QuadCorners[index % QuadCorners.Length];
    }

    SDL_Texture* Page(int page)
    {
        if (pages.TryGetValue(page, out nint known))
            return (SDL_Texture*)known;

        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, IDisplay.PageSize, IDisplay.PageSize);
        if (texture is null)
            throw new WindowException($"There is no room for the game's pictures: {SDL_GetError()}");
        // Must match the alpha that Upload and Draw supply, or soft edges come out too dark or too
        // bright.
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)(software is null ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND));
        pages[page] = (nint)texture;
        return texture;
    }
}
