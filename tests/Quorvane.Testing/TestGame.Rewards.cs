using System.Globalization;

namespace Quorvane.Testing;

public sealed partial class TestGame
{
    static readonly string[] RewardPopups =
        ["new-achievement", "daily", "free-gem", "loyalty", "login-reward", "update-reward", "random-box"];

    Scene? sceneCleared;

    /// <summary>Whether the popups of a start and the ten-minute gift box are put away as they come, to keep a test's way clear.</summary>
    public bool AvoidsRewardPopups { get; set; }

    public (int Coins, int Gems) Purse => ((int)Hub.scoreNum, (int)Hub.gemNum);

    /// <summary>Every achievement's stored progress, as "id=value".</summary>
    public string AchievementProgress => string.Join(' ', Enumerable.Range(0, 100)
        .Where(id => Engine.Prefs.Has(Achievements.ProgressKeyPrefix + id))
        .Select(id => $"{id}={Engine.Prefs.Float(Achievements.ProgressKeyPrefix + id)}"));

    /// <summary>The starter restaurant with every reward still to come.</summary>
    public static TestGame ExpectingRewards(int level = 2, Action<TestGame>? arrange = null) => AfterTutorial(level, arrange: game =>
    {
        game.AvoidsRewardPopups = false;
        game.EditPreferences(preferences => preferences.Remove(GameScript.ReviewSentKey));
        arrange?.Invoke(game);
    });

    /// <summary>Puts away whatever reward popups are open, without claiming them.</summary>
    public void DismissRewardPopups()
    {
        foreach (var popup in Hub.WindowLayer.Children.Where(window => RewardPopups.Contains(window.Name)).ToArray())
            Hub.CloseWindow(popup, sound: null);
        if (Hub.showMyReview.myReviewPop.Shown)
            Hub.showMyReview.CloseReview();
    }

    /// <summary>Presses a button, and runs its action again as a second press that got through would.</summary>
    public void PressTwice(string name)
    {
        var button = Find<PushButton>(name);
        Press(button);
        button.Pressed!();
    }

    /// <summary>When the pending notifications with this text are due.</summary>
    public IEnumerable<DateTime> Reminders(string textKey) => Engine.Notifications.Pending
        .Where(pending => pending.Title == LocalizationManager.Localize($"PushNotifications.Title.{textKey}"))
        .Select(pending => pending.FireTime.DateTime);

    /// <summary>Stores a daily bonus as claimed some time ago, for the next start.</summary>
    public void HaveClaimedDailyBonus(int day, TimeSpan ago) => EditPreferences(preferences =>
    {
        preferences.Set(DailyRewards.LastDayKey, day);
        preferences.Set(DailyRewards.LastTimeKey, (Clock.Now - ago).ToString("O", CultureInfo.InvariantCulture));
    });

    protected override void BeforeStep()
    {
        GameConstan.Backend.WaitUntilIdle(TimeSpan.FromSeconds(30));
        AvoidRewardPopups();
    }

    void AvoidRewardPopups()
    {
        if (!AvoidsRewardPopups || Scene.Index != GameConstan.sceneIdGameplay)
            return;

        if (Scene != sceneCleared || Hub.randomRewards.Window.Shown)
            DismissRewardPopups();
        sceneCleared = Scene;
    }
}
