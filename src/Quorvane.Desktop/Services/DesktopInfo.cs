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
        int count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            Language = Marshal.PtrToStringUTF8((nint)locales[0]->language) ?? "";
            Country = Marshal.PtrToStringUTF8((nint)locales[0]->country) ?? "";
        }

        SDL_free(locales);
    }

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public float Dpi => DpiAtNormalScale * SDL_GetWindowDisplayScale(window.Handle);

    public string Language { get; } = "";

    public string Country { get; } = "";
}
