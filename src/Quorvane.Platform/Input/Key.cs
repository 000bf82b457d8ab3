namespace Quorvane.Platform.Input;

/// <summary>The keys that the game tells apart. The host turns the system's shortcuts into the last four.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>One thing done at the keyboard: a key, or else text, which is provisional while an input method composes it.</summary>
public readonly record struct Keystroke(Key? Key, bool Shift = false, string Text = "", bool IsProvisional = false);

/// <param name="Movement">Since the last step.</param>
public readonly record struct Finger(long Id, Vector2 Position, Vector2 Movement);
