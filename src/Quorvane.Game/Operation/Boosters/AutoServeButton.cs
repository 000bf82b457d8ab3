/*
 * Starts a booster at a press, or opens the booster window when there is none in stock, and shows
 * the stock and the time left. The state is held by the Booster, and RefreshStats redraws the
 * button from it after each change made here. DecreaseSecond counts a running booster down, and
 * OnCreated takes up the count again if the booster is still running after Resume.
 */
namespace Quorvane.Game;

/// <summary>The HUD button of one kind of booster. It starts the booster and counts it down, also while its menu is folded.</summary>
public sealed class AutoServeButton(GameScript gameScript, Booster booster) : Component
{
    const float DoorGuardSeconds = 1;

    RoundButtonView button = null!;
    Label boostersNr = null!;
    Label secondsLeft = null!;
    FillBar barLeft = null!;

    public static AutoServeButton AddTo(Widget menu, GameScript hub, Booster booster)
    {
        var control = new AutoServeButton(hub, booster);
        var name = $"booster.{booster.Index}";
        var lettering = TextStyle.Outlined.Sized(24);
        menu.Add(RoundButton(name, booster.Icon, null, control.ActivateBooster, size: 92).Into(out control.button).With(
                Value("", lettering).Named(name + ".stock").At(Anchor.TopRight, 10, -6).Into(out control.boostersNr),
                Bar(Palette.Action, 92, 30).At(Anchor.Bottom, 0, 24).Into(out control.barLeft)
                    .With(Value("", lettering.Sized(20)).Named(name + ".seconds").Into(out control.secondsLeft)))
            .Carrying(control));
        return control;
    }

    public void ActivateBooster()
    {
        if (!booster.IsRunning && booster.Stock <= 0)
            gameScript.OpenBoosterWindow();
        else if (!booster.IsRunning)
            Start();

        // Raised by a press in any state, even one that finds the booster running and changes
        // nothing else.
        GameConstan.clickedBooster = true;
        After(DoorGuardSeconds, LiftDoorGuard);
    }

    public void RefreshStats()
    {
        boostersNr.Text = booster.StockText;
        button.Colour = booster.IsRunning ? Palette.Butter : Palette.Plum;
        barLeft.Shown = booster.IsRunning;
        // The cast keeps the fraction in the division: with half the time left the bar stands at
        // 0.5.
        barLeft.Amount = (float)booster.SecondsLeft / Booster.Seconds;
        secondsLeft.Text = booster.SecondsLeft.Plain();
    }

    protected override void OnCreated()
    {
        // The scene may have ended before the last one's guard was lifted.
        LiftDoorGuard();
        booster.Resume();
        if (booster.IsRunning)
            Every(1, DecreaseSecond);
    }

    protected override void OnShown() => RefreshStats();

    static void LiftDoorGuard() => GameConstan.clickedBooster = false;

    /// <summary>
    /// Reached only with stock in hand and the booster at rest, so the stock can't fall below zero
    /// and no second countdown joins a running one.
    /// </summary>
    void Start()
    {
        booster.Stock--;
        booster.SecondsLeft = Booster.Seconds;
        booster.Keep();
        Every(1, DecreaseSecond);
        gameScript.BoosterOnMsg(booster);
        Sound.instance.PlayButton(Sound.Button.Booster);
        RefreshStats();
    }

    void DecreaseSecond()
    {
        // With 1 second left, this tick makes it 0, ends the countdown and calls Keep. The earlier
        // ticks change the booster without calling Keep.
        if (--booster.SecondsLeft <= 0)
        {
            Cancel(DecreaseSecond);
            booster.Keep();
        }

        RefreshStats();
    }
}
