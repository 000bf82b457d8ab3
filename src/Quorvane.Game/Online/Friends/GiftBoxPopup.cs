/*
 * Shows a closed gift box that takes two presses: the first, anywhere on the window, reveals the
 * gems, and the second claims them. Open stores the caller's action and resets the box, ShowReward
 * opens it, and ClosedPopup pays the gems, runs the action and shrinks the window away. One
 * instance serves many gifts in turn, and Open ignores a call while a gift is still showing.
 */
namespace Quorvane.Game;

/// <summary>A gift box that opens at a tap, with some gems in it to claim.</summary>
sealed class GiftBoxPopup : Component
{
    readonly GameScript hub;
    readonly int gemValue;
    readonly PopupFrame window;
    readonly Label nameOb;
    readonly PictureView giftBox = Icon(Icons.Gift, 230);
    readonly Label youWonText = Text("UI.FriendGift.Open", TextStyle.Strong.In(Palette.Teal.Shade));
    readonly Widget iconGem;
    readonly FaceButton claimBut;
    readonly PushButton clickAnywhereBut;
    Action? claimed;

    public GiftBoxPopup(GameScript hub, string name, string noteKey, int gemValue)
    {
        (this.hub, this.gemValue) = (hub, gemValue);
        window = Popup(name, "UI.FriendGift.Title", null, 860,
            Text(noteKey),
            nameOb = Value("", TextStyle.Heading).Named($"{name}.name").At(Anchor.Across),
            Celebrated(giftBox, 250).With(iconGem = Prize.Gems(gemValue).View(56).At(Anchor.Right, 170, 0)),
            Overlay(youWonText, claimBut = Button($"{name}.claim", "UI.Claim", ClosedPopup).Size(340, 90)).High(90));
        // Fills the window, so the first press counts wherever it lands. ShowBox hides it
        // afterwards to leave the claim button free.
        window.Add(clickAnywhereBut = Pressable($"{name}.open", ShowReward).Fill());
        hub.WindowLayer.Add(window.Carrying(this, new WaitsItsTurn()));
    }

    /// <summary>
    /// Stays true while the window shrinks, as it is hidden only at the end of the tween.
    /// FriendGifts waits for that before it opens the next gift.
    /// </summary>
    public bool IsOpen => window.Shown;

    /// <param name="from">Whose gift it is, if anyone's.</param>
    public void Open(string? from, Action onClaimed)
    {
        if (IsOpen)
            return;

        claimed = onClaimed;
        nameOb.ShowName(from ?? "").Shown = from is not null;
        ShowBox(isOpen: false);
        // The last claim left the frame shrunk, so its full size is restored before it is seen
        // again.
        window.Frame.Scale = Vector2.One;
        hub.OpenWindow(window, sound: null);
    }

    void ShowBox(bool isOpen)
    {
        giftBox.Picture = isOpen ? Icons.OpenGift : Icons.Gift;
        clickAnywhereBut.Shown = youWonText.Shown = !isOpen;
        // Enabled is set along with Shown because ClosedPopup leaves the button disabled.
        claimBut.Enabled = claimBut.Shown = iconGem.Shown = isOpen;
    }

    void ShowReward()
    {
        ShowBox(isOpen: true);
        Sound.instance.PlayButton(Sound.Button.Coins);
    }

    void ClosedPopup()
    {
        // The window stays visible while it shrinks, and a second press in that time would pay the
        // gems again.
        claimBut.Enabled = false;
        Sound.instance.PlayButton(Sound.Button.Coins);
        hub.AddGem(gemValue);
        Burst.Of(hub, Prize.Gems(gemValue));
        claimed?.Invoke();
        hub.UncountWindow(window);
        Tween(PrizePopup.ShrinkSeconds, phase => window.Frame.Scale = PrizePopup.Shrunk(phase), Ease.Linear, window.Hide);
    }
}
