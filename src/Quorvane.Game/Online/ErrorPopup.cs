/*
 * Shows a translated message and, if there is one, the backend's report below it. The window is
 * built once and reused: Show overwrites both labels, so nothing of an earlier error remains.
 */
namespace Quorvane.Game;

/// <summary>Says why something failed, over all other windows.</summary>
sealed class ErrorPopup
{
    readonly GameScript hub;
    readonly PopupFrame window;
    readonly Label message;
    readonly Label detail;

    public ErrorPopup(GameScript hub, string name)
    {
        this.hub = hub;
        window = hub.WindowLayer.Add(Popup(name, "UI.Online.Sorry", Close, 860,
            Icon(Icons.FaceUpset, 130),
            message = Value("", TextStyle.Body).Named($"{name}.message"),
            detail = Value("", TextStyle.Caption with { Wraps = true }).Named($"{name}.detail"),
            Button($"{name}.ok", "UI.Online.Ok", Close).Wide(280)));
    }

    /// <param name="report">The backend's own words, which are not translated.</param>
    public void Show(string key, string report = "")
    {
        message.Say(key);
        (detail.Text, detail.Shown) = (report, report.Length > 0);
        // The window joined the layer in the constructor, so one that was added or raised since
        // could cover it without this.
        window.BringToFront();
        hub.OpenWindow(window, sound: null);
    }

    void Close() => hub.CloseWindow(window);
}
