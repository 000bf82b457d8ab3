/*
 * Offers one gem from a HUD button after each cool-down. OnFrame runs the countdown and raises
 * watchAds when it falls below zero; showReward then offers the gem and starts the wait again.
 * Without internet it shows a notice instead and leaves a ready gem waiting.
 */
namespace Quorvane.Game;

/// <summary>The tip jar: a button that gives a gem, and then cools down for five minutes.</summary>
public sealed class RewardAds : Component
{
    const float CoolDownSeconds = 300;

    /// <summary>Whether the popup may be opened. It outlasts the scene, so a ready gem waits for the player.</summary>
    public static bool watchAds;

    readonly PrizePopup popup;
    readonly PopupFrame NoInternetPopup;
    readonly Label TimeWatchAds;
    readonly Widget countdown;
    readonly Widget readySign;
    double _timeWatchAds = CoolDownSeconds;
    /// <summary>
    /// Starts at a value the countdown never shows, so the first frame of a cool-down writes the
    /// label.
    /// </summary>
    int shownSeconds = -1;

    public RewardAds(GameScript hub)
    {
        popup = new PrizePopup(hub, "rewarded", "UI.Rewarded.Title", Text("UI.Rewarded.Note"));
        NoInternetPopup = hub.WindowLayer.Add(Popup("rewarded-offline", "UI.Rewarded.Title", () => hub.CloseWindow(NoInternetPopup!), 760,
            Icon(Icons.NoSignal, 160),
            Text("UI.Rewarded.Offline")));
        TimeWatchAds = Value("", TextStyle.Strong.Sized(20)).Named("hud.rewarded.time");
        countdown = Panel(Skin.Tag, TimeWatchAds).Blocking(false).Size(88, 38).At(Anchor.Right, 74, 0);
        hub.rewardedBut.With(countdown, readySign = Badge()).Pressed = showReward;
    }

    public void showReward()
    {
        if (!Reachability.HasInternet())
        {
            NoInternetPopup.Show();
        }
        else if (watchAds)
        {
            popup.Offer(Prize.Gems(1));
            (watchAds, _timeWatchAds) = (false, CoolDownSeconds);
        }
    }

    protected override void OnFrame()
    {
        _timeWatchAds -= Scene.FrameTime;
        // Only ever raises the flag: a gem still ready from an earlier scene must survive this
        // scene's fresh 300 seconds.
        watchAds |= _timeWatchAds < 0;
        (countdown.Shown, readySign.Shown) = (!watchAds, watchAds);
        var seconds = (int)Math.Round(_timeWatchAds);
        // The text is rebuilt only when the rounded second changes; 125 becomes "02:05".
        if (!watchAds && seconds != shownSeconds)
            (shownSeconds, TimeWatchAds.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }
}
