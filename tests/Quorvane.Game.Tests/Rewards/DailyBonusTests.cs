/*
 * Checks the seven-day ladder of daily rewards: which day is ready, what a claim changes and how
 * the countdown ends. HaveClaimedDailyBonus sets the last claimed day and how long ago that was,
 * before the game starts. Ladder then turns the seven tiles into a string, so "xx!...." means two
 * days claimed and the third ready.
 */
namespace Quorvane.Game.Tests;

public sealed class DailyBonusTests
{
    /// <summary>
    /// From 24 hours after a claim the next day is ready, and from 48 hours the ladder begins
    /// again. A claim time 30 hours in the future still offers day three. After day seven there is
    /// nothing further to climb, so 24 hours already lead back to day one.
    /// </summary>
    [Theory]
    [InlineData(2, 23, "xx.....")]
    [InlineData(2, 24, "xx!....")]
    [InlineData(2, 47, "xx!....")]
    [InlineData(2, 48, "!......")]
    [InlineData(2, -30, "xx!....")]
    [InlineData(7, 23, "xxxxxxx")]
    [InlineData(7, 24, "!......")]
    public void The_ladder_goes_on_after_one_day_and_starts_again_after_two(int lastDay, int hoursAgo, string ladder)
    {
        using var game = TestGame.ExpectingRewards(arrange: game => game.HaveClaimedDailyBonus(lastDay, TimeSpan.FromHours(hoursAgo)));
        game.Press("hud.daily");

        Assert.Equal(ladder, Ladder(game));
        Assert.Equal((ladder.Contains('!'), !ladder.Contains('!')), (game.IsShown("daily.claim"), game.IsShown("daily.close")));
    }

    [Fact]
    public void A_claim_pays_once_renews_the_friends_and_sets_one_reminder()
    {
        using var game = TestGame.ExpectingRewards(level: 16);
        // Friends are numbered from 0, so two friends have the numbers 0 and 1, and each of them
        // gets one of the marks that the claim must clear.
        Prefs.Set("NumberOfFriends", 2);
        Prefs.Set("FriendGiftSent_1", 1);
        Prefs.Set("StoleFriend_0", 1);
        Assert.Empty(game.Reminders("D1"));

        // The second press must neither pay again nor set another reminder.
        game.PressTwice("daily.claim");
        Assert.Equal(game.Clock.Now.AddDays(1), Assert.Single(game.Reminders("D1")), TimeSpan.FromSeconds(1));
        game.Press("daily-reward.close");
        game.Press("daily.close");
        game.Wait(2);

        Assert.Equal(((600, 15), 0), (game.Purse, game.Hub.nrOpenedWindows));
        Assert.False(Prefs.Has("FriendGiftSent_1") || Prefs.Has("StoleFriend_0") || game.IsShown("hud.daily.badge"));
    }

    [Fact]
    public void The_countdown_ends_in_the_next_reward()
    {
        // A day has 86,400 seconds, so ten are left on the countdown.
        using var game = TestGame.ExpectingRewards(arrange: game => game.HaveClaimedDailyBonus(1, TimeSpan.FromSeconds(86_390)));
        game.Press("hud.daily");

        game.WaitUntil(() => game.TextOf("daily.due") == "Next reward in 00:00:01");
        game.Wait(2.1f);

        Assert.Equal(("x!.....", "Your reward is ready!"), (Ladder(game), game.TextOf("daily.due")));
    }

    [Fact]
    public void An_unreadable_time_counts_as_no_claim()
    {
        using var game = TestGame.ExpectingRewards(level: 16, game =>
        {
            game.HaveClaimedDailyBonus(4, TimeSpan.Zero);
            // The unreadable text replaces the time just stored, so day four is still on record
            // but must not count. The window is open without a press here, as it is in the claim
            // test at the same level.
            game.EditPreferences(preferences => preferences.Set(DailyRewards.LastTimeKey, "yesterday"));
        });

        Assert.Equal("!......", Ladder(game));
    }

    /// <summary>A character a day: ready, still to come, or claimed.</summary>
    static string Ladder(TestGame game) =>
        string.Concat(game.VisibleWidgets.OfType<DailyRewardUI>().Select(tile => "!.x"[(int)tile.State]));
}
