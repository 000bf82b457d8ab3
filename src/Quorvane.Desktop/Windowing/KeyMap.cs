using Quorvane.Platform.Input;

namespace Quorvane.Desktop.Windowing;

static class KeyMap
{
    static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>Null for a key that the game does not tell apart, and for a repeat of one that should act once.</summary>
    public static Keystroke? Translate(in SDL_KeyboardEvent press)
    {
        // Some systems report AltGr, which types letters, as Ctrl with Alt.
        bool isShortcut = (press.mod & ShortcutModifier) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        return key is null ? null : new Keystroke(key, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }
}
