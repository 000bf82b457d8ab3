/*
 * Checks the rewards a player gets for returning, updating, logging in and waiting for a box. Most
 * tests begin with 500 coins and 15 gems, claim with a double press and compare the purse, so a
 * reward paid twice shows up as a wrong sum. Time away is made by moving the game's clock.
 */
using System.Globalization;

namespace Quorvane.Game.Tests;

public sealed class ReturnRewardTests
{
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(8 * 24, 20)]
    [InlineData(90 * 24, 100)]
    public void Coming_back_pays_the_highest_tier_once_whatever_the_culture(int hoursAway, int gems)
    {
        // The culture outlives the test on its thread, so the finally block puts it back even when
        // an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            using var game = TestGame.ExpectingRewards();
            Assert.False(game.IsShown("loyalty"));

            // The session begins under en-US and is resumed under de-DE, which writes dates and
            // decimals differently; what one has stored must be readable in the other.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            game.QuitAndReturnAfter(TimeSpan.FromHours(hoursAway));
            if (game.IsShown("loyalty"))
                game.PressTwice("loyalty.claim");
            game.QuitAndReturnAfter();

            // Tiers do not add up: 192 hours away pass the 5 gem tier too, yet give 15 + 20 = 35.
            // The second, immediate return adds nothing.
            Assert.Equal((15 + gems, false), (game.Purse.Gems, game.IsShown("loyalty")));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void Only_a_newer_version_brings_the_update_reward(int storedOffset, bool isPaid)
    {
        using var game = TestGame.ExpectingRewards(arrange: game =>
            game.EditPreferences(preferences => preferences.Set(GameScript.VersionKey, GameConstan.version + storedOffset)));

        if (game.IsShown("update-reward"))
            game.PressTwice("update-reward.claim");
        game.Wait(1.1f);

        Assert.Equal(isPaid ? (650, 20) : (500, 15), game.Purse);
        // The stored version ends at the current one even if it was higher before.
        Assert.Equal((false, GameConstan.version), (game.IsShown("update-reward"), Prefs.Int(GameScript.VersionKey)));
    }

    [Fact]
    public void The_login_reward_is_paid_once()
    {
        using var game = TestGame.ExpectingRewards();

        game.Hub.loginRewardPopup.ShowUnlessClaimed();
        game.PressTwice("login-reward.claim");
        game.Wait(0.4f);
        game.Hub.loginRewardPopup.ShowUnlessClaimed();

        Assert.Equal((65, false), (game.Purse.Gems, game.IsShown("login-reward")));
    }

    [Fact]
    public void A_box_comes_ten_minutes_after_each_claim_with_a_gem_or_twenty_coins()
    {
        using var game = TestGame.ExpectingRewards();
        var prizes = new HashSet<(int, int)>();
        for (var round = 0; round < 10; round++)
        {
            // 595 seconds fall just short of ten minutes, and 6 more pass them. The wait counts
            // from the last claim, so each round needs the full time again.
            game.Leap(595);
            Assert.False(game.IsShown("random-box"));
            game.Leap(6);
            Assert.Equal(1, game.Hub.nrOpenedWindows);
            prizes.Add(OpenBox(game));
            Assert.Equal(0, game.Hub.nrOpenedWindows);
        }

        // The set folds repeats together: ten boxes must bring both prizes and no third kind.
        Assert.Equal([(0, 1), (20, 0)], prizes.Order());
    }

    [Fact]
    public void A_box_with_set_gems_is_the_last()
    {
        using var game = TestGame.ExpectingRewards();
        game.Hub.randomRewards.forceGemValue = 5;
        game.Leap(601);

        Assert.Equal((0, 5), OpenBox(game));
        game.Leap(601);
        Assert.False(game.IsShown("random-box"));
    }

    /// <summary>
    /// Returns what one box added, as a difference, so it works at any balance. The box must
    /// already be on screen.
    /// </summary>
    static (int Coins, int Gems) OpenBox(TestGame game)
    {
        var before = game.Purse;
        game.Press("random-box.open");
        game.PressTwice("random-box.claim");
        game.Wait(0.3f);
        return (game.Purse.Coins - before.Coins, game.Purse.Gems - before.Gems);
    }
}
