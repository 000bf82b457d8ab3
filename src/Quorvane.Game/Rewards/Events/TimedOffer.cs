/*
 * Keeps one weekly event's HUD button in step with its state. WeeklyEvent is the way in: it
 * refreshes the state, then either hides everything or shows the button and rewrites the count,
 * bar and time. The button owns the event's window and gives it HideAll, so that claiming the last
 * gift takes both away. Between those calls a timer renews the time label alone.
 */
namespace Quorvane.Game;

/// <summary>A weekly event's button on the HUD, with its progress and the time until midnight.</summary>
public sealed class TimedOffer : Component
{
    const float CountdownSeconds = 10;

    readonly GameScript hub;
    readonly FoodJamWindow popup;
    readonly Label texty;
    readonly FillBar progressbar;
    readonly Label progresstext;

    public TimedOffer(GameScript hub, WeeklyEventState weekly)
    {
        (this.hub, Weekly) = (hub, weekly);
        popup = new FoodJamWindow(hub, weekly, HideAll);
        progresstext = Value("", TextStyle.Outlined.Sized(20)).Named("hud.event.progress");
        texty = Value("", TextStyle.Strong.Sized(20)).Named("hud.event.time");
        hub.eventButs.Add(Pressable("hud.event", ClickOnTimedOffer,
            Panel(Skin.Pill, Column(
                Text(weekly.TitleKey, TextStyle.Strong.Sized(23)),
                Bar(Palette.Action, null, 30).With(progresstext).Into(out progressbar),
                Row(Icon(Icons.Clock, 26), texty).Gap(6)).Gap(4)).Pad(58, 10, 18, 16).Size(260, 124).At(Anchor.Right),
            Icon(Skin.Disc(Palette.Plum), 104).With(Icon(weekly.Emblem, 70).At(Anchor.Centre, 0, -3)).At(Anchor.Left))
            .Size(312, 124).Hidden().Carrying(this));
    }

    public WeeklyEventState Weekly { get; }

    public void WeeklyEvent()
    {
        var isUnlocked = hub.levelNum >= WeeklyEventState.UnlockLevel;
        // Refresh must come before IsOn is read, as nothing else updates it. Below the unlock
        // level the stored event is left untouched.
        if (isUnlocked)
            Weekly.Refresh();
        if (!isUnlocked || !Weekly.IsOn)
        {
            HideAll();
            return;
        }

        Node.Show();
        CalculateTime();
        progresstext.Text = $"{Weekly.Count.Plain()} / {Weekly.ShownGoal.Plain()}";
        // The cast avoids integer division: 5 of 20 gives 0.25, not 0. Past the last goal the
        // result exceeds 1.
        progressbar.Amount = (float)Weekly.Count / Weekly.ShownGoal;
    }

    public void ClickOnTimedOffer()
    {
        // The event opens only when no other window is open; otherwise the click is ignored.
        if (hub.nrOpenedWindows <= 0)
            hub.OpenWindow(popup.Node);
    }

    public void HideAll()
    {
        hub.CloseWindow(popup.Node, sound: null);
        Node.Hide();
    }

    protected override void OnStart() => Every(CountdownSeconds, CalculateTime);

    void CalculateTime()
    {
        // On any other day the label keeps its last text, as TimeLeft would count towards the
        // wrong midnight.
        if (Now.DayOfWeek == Weekly.Row.Day)
            texty.Text = WeeklyEventState.TimeLeft(Now);
    }
}
