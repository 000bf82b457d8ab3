/*
 * Gives the game the system's clipboard and switches text input on and off for the window; what is
 * typed arrives as SDL events, not through this class.
 */
using Quorvane.Platform.Input;

namespace Quorvane.Desktop.Windowing;

public sealed unsafe class WindowKeyboard(GameWindow window) : IKeyboard
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTyping(Rect field, bool secret)
    {
        // The field is in real pixels and SDL wants window units: at a density of 2, an X of 301
        // becomes 150, the fraction being cut off.
        float density = window.PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)(field.X / density),
            y = (int)(field.Y / density),
            w = (int)(field.Width / density),
            h = (int)(field.Height / density),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);

        var kind = secret ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var options = SDL_CreateProperties();
        SDL_SetNumberProperty(options, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_SetBooleanProperty(options, SDL_PROP_TEXTINPUT_MULTILINE_BOOLEAN, false);
        SDL_StartTextInputWithProperties(window.Handle, options);
        SDL_DestroyProperties(options);
    }

    public void StopTyping() => SDL_StopTextInput(window.Handle);
}
