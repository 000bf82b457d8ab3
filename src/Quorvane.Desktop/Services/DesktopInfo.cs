/*
 * Answers questions about the computer from the runtime and SDL; the locale is read once at
 * construction, the other values on each request.
 */
using System.Runtime.InteropServices;
using Quorvane.Desktop.Windowing;
using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

public sealed unsafe class DesktopInfo : IDeviceInfo
{
    const float DpiAtNormalScale = 96;

    readonly GameWindow window;

    public DesktopInfo(GameWindow window)
    {
        this.window = window;
        (Language, Country) = PreferredLocale();
    }

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// A display scale of 1.5 gives 144. Asking each time follows the window to another display.
    /// </summary>
    public float Dpi => DpiAtNormalScale * SDL_GetWindowDisplayScale(window.Handle);

    public string Language { get; }

    public string Country { get; }

    /// <summary>The player's first language and country as the system knows them, or empty. It needs no window.</summary>
    public static (string Language, string Country) PreferredLocale()
    {
        int count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0
            ? (Marshal.PtrToStringUTF8((nint)locales[0]->language) ?? "", Marshal.PtrToStringUTF8((nint)locales[0]->country) ?? "")
            : ("", "");
        // SDL hands over the list and its strings as one allocation, so it is freed only after
        // both strings have been copied.
        SDL_free(locales);
        return first;
    }
}
