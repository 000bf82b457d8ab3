/*
 * Checks the windows that ask or offer something on their own account: the review, the timed gem
 * offer and the free gems. Counters of earlier starts are written into the preferences before the
 * game begins, so a test reaches a given start without playing up to it. The tests then press
 * widgets by name and compare the purse, the opened links and the hub's window count and pause,
 * which the windows share.
 */
namespace Quorvane.Game.Tests;

public sealed class PromptTests
{
    [Theory]
    [InlineData("GooglePlay", 2, 2, false)]
    [InlineData("GooglePlay", 2, 3, true)]
    [InlineData("Amazon", 4, 12, false)]
    [InlineData("Amazon", 3, 14, false)]
    [InlineData("Amazon", 4, 14, true)]
    public void The_review_is_asked_for_at_some_starts_and_pauses_the_game(string build, int level, int start, bool isAsked)
    {
        using var game = TestGame.ExpectingRewards(level, game =>
        {
            game.Settings = game.Settings with { BuildType = build };
            // The start made here adds the last one: storing 2 makes this the third start.
            game.EditPreferences(preferences => preferences.Set(ShowMyReview.StartsKey, start - 1));
        });

        game.Wait(2.1f);

        Assert.Equal((isAsked, isAsked), (game.IsShown("review"), game.Hub.paused));
    }

    [Theory]
    [InlineData("GooglePlay", 4, "https", 0)]
    [InlineData("GooglePlay", 3, "mailto", 0)]
    [InlineData("Mac", 1, "https", 0)]
    [InlineData("IOS", 5, null, 1)]
    [InlineData("Windows", 5, null, 0)]
    public void Stars_lead_to_the_store_or_the_support_and_end_the_asking(string build, int stars, string? scheme, int requests)
    {
        using var game = TestGame.ExpectingRewards(arrange: game => game.Settings = game.Settings with { BuildType = build });
        game.Press("hud.review");
        game.Step();

        game.Press($"review.star.{stars}");
        // Asks for the review once more, directly; after a star has been given it must stay
        // closed.
        game.Hub.showMyReview.OpenMyReview(0);
        game.Step(2);

        Assert.Equal((scheme, requests), (game.Device.OpenedLinks.SingleOrDefault()?.Split(':')[0], game.Device.ReviewRequests));
        Assert.False(game.IsShown("review") || game.IsShown("hud.review") || game.Hub.paused);
    }

    [Fact]
    public void The_review_gives_back_only_the_count_and_the_pause_that_it_took()
    {
        using var game = TestGame.ExpectingRewards(level: 3);
        game.Hub.AddXp(38);
        game.Wait(3.1f);

        game.Press("review.close");
        // Another window is open beside the review, so one count and the pause must remain.
        Assert.Equal((1, true), (game.Hub.nrOpenedWindows, game.Hub.paused));

        // The review is already closed here, so sending it may not take a second count away.
        game.Hub.showMyReview.SendReview(5);
        Assert.Equal((1, true), (game.Hub.nrOpenedWindows, game.Hub.paused));
    }

    [Fact]
    public void The_tip_jar_needs_five_minutes_and_a_connection()
    {
        using var game = TestGame.ExpectingRewards();
        game.Press("hud.rewarded");
        Assert.False(game.IsShown("rewarded"));

        game.Leap(301);
        game.Press("hud.rewarded");
        game.PressTwice("rewarded.claim");

        // One gem on top of the 15 at the beginning: the second press of the claim adds nothing,
        // and the wait starts again at five minutes.
        Assert.Equal((16, "05:00"), (game.Purse.Gems, game.TextOf("hud.rewarded.time")));
        game.Wait(0.6f);
        Assert.Equal("04:59", game.TextOf("hud.rewarded.time"));

        game.ReturnWithoutServer();
        game.DismissRewardPopups();
        game.Leap(301);
        game.Press("hud.rewarded");
        Assert.Equal((true, false), (game.IsShown("rewarded-offline"), game.IsShown("rewarded")));
    }

    [Fact]
    public void Every_tenth_start_brings_free_gems()
    {
        using var game = TestGame.ExpectingRewards(arrange: game =>
            game.EditPreferences(preferences => preferences.Set(ShowSpecialIaps.OpeningsKey, 18)));
        // 18 stored openings make this the nineteenth; the return below is the twentieth and pays
        // two gems once.
        Assert.False(game.IsShown("free-gem"));

        game.QuitAndReturnAfter();
        game.PressTwice("free-gem.claim");

        Assert.Equal(17, game.Purse.Gems);
    }
}
