/*
 * Runs the gift box popup through its states. Showing the window resets it to a closed box, a
 * press anywhere draws the prize and opens it, and the claim pays, shrinks the window and hides
 * it. The field drawn holds a prize that is shown but not yet paid, and is null at all other
 * times.
 */
namespace Quorvane.Game;

/// <summary>The gift box that turns up after every ten minutes of play.</summary>
public sealed class RandomRewards : Component
{
    /// <summary>When not 0, the next box holds this many gems, and no other follows it.</summary>
    public int forceGemValue;

    readonly GameScript hub;
    readonly PictureView giftBox;
    readonly Widget content;
    readonly Label youWonText;
    readonly FaceButton claimBut;
    readonly PushButton clickAnywhereBut;
    Prize? drawn;

    public RandomRewards(GameScript hub)
    {
        this.hub = hub;
        // The next line assigns the button that this closure reads, hence the null check.
        giftBox = Icon(Icons.Gift, 250).Animated((box, seconds) => box.Rotation = clickAnywhereBut?.Shown == true ? Rattle(seconds) : 0);
        clickAnywhereBut = Pressable("random-box.open", ShowReward).Fill();
        Window = hub.WindowLayer.Add(Popup("random-box", "UI.RandomBox.Title", null, 800,
            Celebrated(giftBox, 330),
            Overlay(youWonText = Text("UI.RandomBox.Note").Fill(), content = Overlay()).High(100).At(Anchor.Across),
            Overlay(
                Icon(Icons.Hand, 80).Into(out var hand),
                claimBut = Button("random-box.claim", "UI.Claim", ClosedPopup).Size(340, 90)).High(90))
            .With(clickAnywhereBut).Carrying(this));
        hand.Animated((_, seconds) => hand.LocalPosition = new Vector2(0, MathF.Sin(seconds * 6) * 5));
    }

    public PopupFrame Window { get; }

    public void ShowReward()
    {
        // The draw is made even when forceGemValue overrides it.
        var holdsGem = Dice.Next(1, 3) == 1;
        drawn = forceGemValue != 0 ? Prize.Gems(forceGemValue) : holdsGem ? Prize.Gems(1) : Prize.Coins(20);
        content.Add(drawn.View(60).Named("random-box.prize"));
        SetOpen(true);
        Burst.OfConfetti(hub);
        Sound.instance.PlayButton(Sound.Button.Coins);
    }

    public void ClosedPopup()
    {
        // Paying empties drawn, so a second press while the window shrinks does nothing.
        if (drawn is null)
            return;

        Pay();
        Sound.instance.PlayButton(Sound.Button.Coins);
        hub.UncountWindow(Window);
        // Both this and the test below must come before the window hides, because hiding sets
        // forceGemValue back to 0.
        if (forceGemValue == 0)
            hub.ResetCountRandomReward();
        Tween(PrizePopup.ShrinkSeconds, phase => Window.Frame.Scale = PrizePopup.Shrunk(phase), Ease.Linear, Window.Hide);
    }

    // A prize shown is the player's, even if the game is closed before the claim.
    protected override void OnQuit()
    {
        if (drawn is not null)
            Pay();
    }

    protected override void OnShown()
    {
        content.DestroyChildren();
        SetOpen(false);
    }

    /// <summary>
    /// The scale is restored because the closing tween leaves the frame shrunk.
    /// </summary>
    protected override void OnHidden() => (forceGemValue, drawn, Window.Frame.Scale) = (0, null, Vector2.One);

    /// <summary>
    /// A fast shake of up to 7 either way, under a slow wave whose negative half is cut to 0: about
    /// one second of rattling, then one of rest.
    /// </summary>
    static float Rattle(float seconds) => MathF.Sin(seconds * 22) * 7 * Math.Max(0, MathF.Sin(seconds * 3));

    void Pay()
    {
        drawn!.Pay(hub);
        drawn = null;
    }

    /// <summary>
    /// While closed, the whole popup is one button; once open, only the claim button answers.
    /// </summary>
    void SetOpen(bool isOpen)
    {
        giftBox.Picture = isOpen ? Icons.OpenGift : Icons.Gift;
        clickAnywhereBut.Shown = youWonText.Shown = !isOpen;
        claimBut.Shown = isOpen;
    }
}
