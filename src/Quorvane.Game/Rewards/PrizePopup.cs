namespace Quorvane.Game;

/// <summary>Shows some coins or gems, and pays them once when its button is pressed.</summary>
public class PrizePopup : Component
{
    public const float ShrinkSeconds = 0.2f;

    readonly Flow shelf;
    readonly FaceButton claimBut;
    IReadOnlyList<Prize> offered = [];

    /// <summary>Adds the popup, hidden, to the hub's windows.</summary>
    public PrizePopup(GameScript hub, string name, string titleKey, params IEnumerable<Widget> message)
    {
        Hub = hub;
        shelf = Row().Gap(60);
        claimBut = Button($"{name}.claim", "UI.Claim", ClaimReward).Size(340, 90);
        Window = hub.WindowLayer.Add(Popup(name, titleKey, null, 860, [shelf, .. message, claimBut]).Carrying(this, new WaitsItsTurn()));
    }

    public PopupFrame Window { get; }

    protected GameScript Hub { get; }

    /// <summary>From the claim until the popup is gone.</summary>
    protected virtual float ClosingSeconds => ShrinkSeconds;

    /// <summary>Swells a little before it dwindles.</summary>
    public static Vector2 Shrunk(float phase) => new(Ease.Spring(1 - phase));

    public void Offer(params IReadOnlyList<Prize> prizes)
    {
        offered = prizes;
        shelf.DestroyChildren();
        shelf.With(prizes.Select(prize => prize.Showcase()));
        claimBut.Enabled = true;
        Window.Frame.Scale = Vector2.One;
        Window.Show();
    }

    public void ClaimReward()
    {
        if (!claimBut.Enabled)
            return;

        Pay();
        foreach (var prize in offered)
            Burst.Of(Hub, prize);
        Sound.instance.PlayButton(Sound.Button.Default);
        Run(Leave());
    }

    protected virtual void OnClaimed()
    {
    }

    // What the popup offers may already be used up, as a return or a new version is: closing the game on it must not lose it.
    protected override void OnQuit()
    {
        if (Window.Shown && claimBut.Enabled)
            Pay();
    }

    void Pay()
    {
        claimBut.Enabled = false;
        foreach (var prize in offered)
            prize.Pay(Hub);
        OnClaimed();
    }

    IEnumerable<Wait> Leave()
    {
        if (ClosingSeconds > ShrinkSeconds)
            yield return Wait.Seconds(ClosingSeconds - ShrinkSeconds);
        Tween(ShrinkSeconds, phase => Window.Frame.Scale = Shrunk(phase), Ease.Linear, Window.Hide);
    }
}
