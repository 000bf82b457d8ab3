/*
 * Starts a level 21 game in which many rewards fall due at once, and claims them in the order in
 * which they appear. ArrangeBusyMonday sets the clock and the preferences that make them due, and
 * the later steps rely on those values. Once the popups of the start are gone, the leg passes the
 * event, the gifts, the login reward and the random box, and ends with the rewarded offer when the
 * server is out of reach.
 */
namespace Quorvane.Testing.Tour;

sealed class RewardsLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.ExpectingRewards(level: 21, ArrangeBusyMonday);
        ShowPopupsOfTheStart(game);
        ShowEvent(game);

        game.Press("hud.gifts");
        game.Press("gift.5.claim");
        Show("gift-inbox", game, after: 2);
        game.Press("gifts.tab.1");
        game.Press("gifts.info");
        Show("gift-archive", game);
        game.Press("gifts.close");

        game.Hub.loginRewardPopup.ShowUnlessClaimed();
        ShowAndClaim("login-reward", game);
        game.Press("hud.review");
        Show("review", game);
        game.Press("review.close");

        game.Leap(600);
        Show("random-box", game);
        game.Press("random-box.open");
        Show("random-box-open", game);
        game.Press("random-box.claim");
        game.Wait(1);
        game.Press("hud.rewarded");
        ShowAndClaim("rewarded", game);
        // Coming back raises reward popups again, and they have to go before the HUD can be
        // pressed.
        game.ReturnWithoutServer();
        game.DismissRewardPopups();
        game.Press("hud.rewarded");
        Show("rewarded-offline", game);
    }

    static void ArrangeBusyMonday(TestGame game)
    {
        game.Clock.Now = new DateTime(2026, 3, 9, 9, 20, 0);
        // Counted back from Monday 09:20, 26 hours gives Sunday 07:20, so the last claim lies on
        // the previous calendar day.
        game.HaveClaimedDailyBonus(day: 3, ago: TimeSpan.FromHours(26));
        game.EditPreferences(preferences =>
        {
            // A saved version one below the current one makes the game see an update, which brings
            // the update reward.
            preferences.Set(GameScript.VersionKey, GameConstan.version - 1);
            preferences.Set(ShowSpecialIaps.OpeningsKey, 9);
            preferences.Set("3dLoyalityStarted", "46000");
            preferences.Set("FoodJamCustomers", 184);
            preferences.Set("FoodJamGift1", 1);
            preferences.Set(Achievements.ClaimedKeyPrefix + "1", 1);
            // Achievements 1 to 4 get 18, 5 to 29 get 1, and 30 to 41 get 120, so the list shows
            // different stages of progress.
            foreach (var id in Enumerable.Range(1, 41))
                preferences.Set(Achievements.ProgressKeyPrefix + id, id < 5 ? 18f : id > 29 ? 120 : 1);
        });
    }

    /// <summary>
    /// The popups queue up, so this sequence has to match the order in which the game raises them.
    /// </summary>
    void ShowPopupsOfTheStart(TestGame game)
    {
        ShowAndClaim("update-reward", game);
        ShowAndClaim("loyalty", game);
        ShowAndClaim("free-gem", game);
        Show("daily-bonus", game);
        game.Press("daily.claim");
        Show("daily-reward", game, after: 2);
        game.Press("daily-reward.close");
        Show("daily-countdown", game);
        game.Press("daily.close");
        Show("new-achievement", game);
        game.Press("new-achievement.open");
        game.Find<ScrollView>("achievements.list").Travel = 0;
        Show("achievements", game);
        // Scrolls down from the top, where the picture before was taken, until achievement 38 is
        // in view.
        game.Find<ScrollView>("achievements.list").Reveal(game.Find<AchiBut>("achievement.38"));
        Show("dish-achievements", game);
        game.Press("achievements.close");
    }

    void ShowEvent(TestGame game)
    {
        Show("event-button", game);
        game.Press("hud.event");
        game.Press("event.tier3.open");
        Show("weekly-event", game);
        game.Press("event.tier2.open");
        ShowAndClaim("event-reward", game);
        game.Press("event.play");
    }

    /// <summary>
    /// Works only for popups whose claim button is named after the screen, as "loyalty" and
    /// "loyalty.claim". The wait leaves time for the popup to go and the next one to come.
    /// </summary>
    void ShowAndClaim(string popup, TestGame game)
    {
        Show(popup, game);
        game.Press($"{popup}.claim");
        game.Wait(1.4f);
    }
}
