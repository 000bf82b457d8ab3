/*
 * Keeps the clipboard in memory and remembers only whether typing was last started or stopped.
 */
namespace Quorvane.Testing;

public sealed class FakeKeyboard : IKeyboard
{
    public string Clipboard { get; set; } = "";
    public bool IsTyping { get; private set; }

    public void StartTyping(Rect field, bool secret) => IsTyping = true;

    public void StopTyping() => IsTyping = false;
}
