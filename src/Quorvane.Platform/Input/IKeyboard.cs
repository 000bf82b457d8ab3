namespace Quorvane.Platform.Input;

/// <summary>What a text field needs from the system.</summary>
public interface IKeyboard
{
    string Clipboard { get; set; }

    /// <param name="field">In screen pixels, so that an input method can open beside it.</param>
    void StartTyping(Rect field, bool secret);

    void StopTyping();
}
