/*
 * Builds the daily bonus window and its reward popup, and keeps them in step with DailyRewards.
 * UpdateUI has the rewards checked anew and redraws the tiles, button and badge. While nothing can
 * be claimed, each frame compares the time left and either shows the countdown or, once it runs
 * out, calls UpdateUI. A claim goes through DailyRewards, which calls back OnClaimPrize to pay and
 * celebrate.
 */
namespace Quorvane.Game;

/// <summary>The daily bonus's window. It counts down while hidden too, so it lives in the world.</summary>
public sealed class DailyRewardsInterface : Component
{
    const int OpensItselfFromLevel = 16;
    const int TilesPerRow = 3;

    readonly GameScript hub;
    readonly DailyRewards dailyRewards;
    /// <summary>
    /// Entry 0 holds day 1.
    /// </summary>
    readonly DailyRewardUI[] dailyRewardsUI = [.. Enumerable.Range(1, Prize.DailyLadder.Count).Select(day => new DailyRewardUI(day))];
    readonly Widget notificationsRed = Badge().Named("hud.daily.badge");
    readonly Label textTimeDue = Value("", TextStyle.Heading).Named("daily.due");
    readonly Label textReward = Value("", TextStyle.Heading).Named("daily-reward.text");
    readonly PictureView imageReward = Icon(null, 210);
    readonly PopupFrame panelReward;
    readonly FaceButton buttonClaim;
    bool readyToClaim;
    /// <summary>
    /// The whole second now on display; -1 matches no time left, so the next countdown is drawn at
    /// once.
    /// </summary>
    long shownSeconds = -1;

    public DailyRewardsInterface(GameScript hub, DailyRewards dailyRewards)
    {
        (this.hub, this.dailyRewards) = (hub, dailyRewards);
        // Assigned, not added, so it replaces an earlier listener.
        dailyRewards.onClaimPrize = OnClaimPrize;
        buttonClaim = Button("daily.claim", "UI.Claim", ClickOnClaim).Size(340, 90);
        panelReward = Popup("daily-reward", "UI.Reward.Title", null, 780,
            Celebrated(imageReward, 280),
            textReward,
            Button("daily-reward.close", "UI.Reward.Thanks", ButCloseReward).Size(340, 90));
        // The last day is left out here and stands beside these rows of three.
        var weekdays = Column(dailyRewardsUI[..^1].Chunk(TilesPerRow).Select(tiles => Row(tiles).Gap(16))).Gap(16);
        hub.dailyBonusWindow = hub.WindowLayer.Add(Popup("daily", "UI.Hud.Daily", hub.CloseDailyBonusWindow, 1290,
            Text("UI.DailyBonusScreen.SubTitle"),
            Panel(Skin.Page, Row(weekdays, dailyRewardsUI[^1]).Gap(16)).Pad(20).Fill(),
            Row(textTimeDue, buttonClaim).Gap(40).High(90)).With(panelReward).Carrying(new WaitsItsTurn()));
        hub.dailyBonusBut.With(notificationsRed).Pressed = hub.OpenDailyBonusWindow;
    }

    public void ClickOnClaim()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        // OnClaimPrize runs inside this call, before the claim is saved. The tiles are redrawn
        // after it, when the new state can be read back.
        dailyRewards.ClaimPrize();
        UpdateUI();
    }

    protected override void OnStart()
    {
        // The check measures against the clock that DailyRewards reads in its own OnStart, so that
        // component has to start before this one.
        UpdateUI();
        if (readyToClaim && hub.levelNum >= OpensItselfFromLevel)
            hub.OpenDailyBonusWindow();
    }

    protected override void OnFrame() => CheckTimeDifference();

    protected override void OnForeground() => UpdateUI();

    void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var tile in dailyRewardsUI)
            tile.Refresh(dailyRewards);
        readyToClaim = buttonClaim.Shown = notificationsRed.Shown = dailyRewards.availableReward > 0;
        // No close button while a reward is ready; it comes back after the claim.
        hub.dailyBonusWindow.CloseButton!.Shown = !readyToClaim;
        // The text may have been replaced, so the countdown must not take its second for already
        // shown.
        shownSeconds = -1;
        if (readyToClaim)
            textTimeDue.Say("UI.DailyBonusScreen.RewardReady");
    }

    void CheckTimeDifference()
    {
        if (readyToClaim)
            return;

        var left = dailyRewards.GetTimeDifference();
        // No time left means that at least one whole day has passed, so UpdateUI finds a reward
        // and the countdown stops. Otherwise the label is rewritten only when the window is
        // visible and the whole second has changed.
        if (left <= TimeSpan.Zero)
            UpdateUI();
        else if (hub.dailyBonusWindow.Shown && (long)left.TotalSeconds != shownSeconds)
            ShowCountdown(left);
    }

    void ShowCountdown(TimeSpan left)
    {
        shownSeconds = (long)left.TotalSeconds;
        // With 13 hours, 5 minutes and 9 seconds left it reads 13:05:09.
        textTimeDue.Say(() => $"{Localize("UI.DailyBonusScreen.SubTitle2")} {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    }

    void OnClaimPrize(int day)
    {
        var reward = DailyRewards.GetReward(day);
        var unitKey = reward.IsGems ? "UI.Reward.Gems" : "UI.Reward.Coins";
        // Picture and text are filled in before the popup shows.
        imageReward.Picture = reward.Pile;
        textReward.Say(() => $"{Localize("UI.PopupReward.Description")} {Localize(unitKey)} {reward.Amount.Plain()}");
        panelReward.Show();
        Sound.instance.PlayButton(Sound.Button.CashRegister);
        reward.PayFrom(hub, imageReward);
        Burst.OfConfetti(hub);
        MobileNotificationManager.RestoreGeneralBudget();
    }

    void ButCloseReward()
    {
        Sound.instance.PlayButton(Sound.Button.Coins);
        panelReward.Hide();
    }
}
