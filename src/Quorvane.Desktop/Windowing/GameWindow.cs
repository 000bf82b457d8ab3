using SkiaSharp;

namespace Quorvane.Desktop.Windowing;

/// <summary>The native window. It stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Quorvane";
    const int FirstWidth = 1280;
    const int FirstHeight = 720;
    const int IconPixels = 128;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, (string?)null, "org.quorvane.game");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnNoDisplay())
            throw new WindowException("Quorvane needs a display, and found none.");

        var size = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw new WindowException($"The window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, FirstWidth / 2, FirstHeight / 2);
    }

    /// <summary>Real pixels to each of the units in which the system gives pointer positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    public static SKBitmap BakeIcon(Picture icon) => icon.Bake(icon.Bounds, IconPixels / icon.Bounds.Width);

    /// <summary>A box of the system's, which needs no window of the game's. Where none can be shown, it returns at once.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap icon)
    {
        var straight = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        using (var pixels = icon.PeekPixels())
            pixels.ReadPixels(straight, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // With no display SDL settles for a driver that shows nothing, which is only of use to someone who asked for it.
    static bool FellBackOnNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    // Windows and X11 measure a window in real pixels, so a dense screen needs more of them.
    static Vector2 FirstSize()
    {
        var screen = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(screen));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(screen, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight));
        return new Vector2(FirstWidth, FirstHeight) * scale;
    }
}
