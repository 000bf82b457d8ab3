namespace Quorvane.Game;

/// <summary>A line at the foot of a window that says, for a moment, what the player is short of.</summary>
public sealed class Refusal(Widget notice) : Component
{
    const float Seconds = 2;

    public static PopupFrame OfCoins(PopupFrame window) => AddTo(window, Icons.Coin, "UI.NotEnoughCoins");

    public static PopupFrame OfGems(PopupFrame window) => AddTo(window, Icons.Gem, "UI.NotEnoughGems");

    public void Show() => notice.Show();

    protected override void OnShown() => notice.Hide();

    static PopupFrame AddTo(PopupFrame window, Picture icon, string key)
    {
        var notice = Notice(window.Name + ".refusal", icon, Text(key, TextStyle.Strong.In(Palette.Tomato)), Seconds);
        window.Frame.Add(notice.At(Anchor.Bottom, 0, 34));
        return window.Carrying(new Refusal(notice));
    }
}
