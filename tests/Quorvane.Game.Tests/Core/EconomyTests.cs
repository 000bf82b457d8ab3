/*
 * Checks the player's money, gems, experience, levels and taxes through the Hub, the widgets on
 * screen and the game's clock. Each test starts its own game after the tutorial, with 500 coins
 * and 15 gems, and many expected sums build on those amounts. Several quit and return, or change
 * the scene, to show that an amount is neither lost nor credited twice.
 */
namespace Quorvane.Game.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void Coins_may_go_below_zero_but_gems_and_experience_stop_there()
    {
        using var game = TestGame.AfterTutorial();
        // 500 - 600 leaves -100, while 15 - 20 gems and 0 - 5 experience are held at zero.
        game.Hub.AddCoin(-600);
        game.Hub.AddGem(-20);
        game.Hub.AddXp(-5);

        game.QuitAndReturnAfter();

        Assert.Equal((-100, 0, 0), (game.Hub.scoreNum, game.Hub.gemNum, game.Hub.xpPoints));
    }

    /// <summary>
    /// From level 150 on, the experience needed stays at 9999.
    /// </summary>
    [Theory]
    [InlineData(3, "0 /38", 5)]
    [InlineData(19, "0 /475", 8)]
    [InlineData(39, "0 /1450", 15)]
    [InlineData(143, "0 /6650", 60)]
    [InlineData(149, "0 /7300", 60)]
    [InlineData(150, "0 /9999", 60)]
    [InlineData(400, "0 /9999", 60)]
    public void The_level_sets_the_experience_needed_and_the_appliances_allowed(int level, string shown, int appliances)
    {
        using var game = TestGame.AfterTutorial(level);

        Assert.Equal((shown, appliances), (game.TextOf("hud.xp"), game.Hub.stoveMaxCount));
    }

    [Fact]
    public void A_level_up_waits_for_design_mode_pauses_the_game_and_pays_when_claimed()
    {
        using var game = TestGame.AfterTutorial();
        (game.Hub.cusSatisfied, game.Hub.designOn) = (7, true);
        game.Hub.AddXp(14);
        // Long enough for the window to open if design mode did not hold it back: once the mode is
        // off, 2.1 s suffice.
        game.Wait(5);
        Assert.False(game.IsShown("level-up"));

        game.Hub.designOn = false;
        game.Wait(2.1f);
        Assert.Equal((true, 1), (game.Hub.paused, game.Hub.nrOpenedWindows));
        Assert.True(game.IsShown("level-up.slot"));

        game.Press("level-up.claim");
        // The claim pays 17 coins on top of 500, and the 14 points are used up by the level.
        Assert.Equal((2, 0, 517), (game.Hub.levelNum, game.Hub.xpPoints, game.Hub.scoreNum));
        Assert.Equal((false, 0), (game.Hub.paused, game.Hub.nrOpenedWindows));
        Assert.True(game.IsShown("hud.staff") && game.Hub.tileManager.arrow1Right.Shown);
    }

    [Theory]
    [InlineData(75, 1920, 1080, 0)]
    [InlineData(54, 1920, 1080, 1)]
    [InlineData(37, 1280, 720, 2)]
    [InlineData(1, 1280, 720, 7)]
    [InlineData(3, 1024, 768, 12)]
    [InlineData(2, 1280, 720, 12)]
    [InlineData(2, 1280, 720, 12, "Arabic")]
    public void The_unlocked_items_stay_centred_in_the_level_up_window_as_they_come_in(
        int level, int width, int height, int cards, string language = "English")
    {
        // The language is stored before the game starts, so the interface is built in it.
        using var game = TestGame.AfterTutorial(
            level, arrange: fresh => fresh.EditPreferences(preferences => preferences.Set(LanguageInit.LanguageKey, language)));
        game.Display.Size = new Vector2(width, height);
        // Exactly the amount the next level needs, so one level is gained.
        game.Hub.AddXp((int)game.Hub.XpForNextLevel);
        var frame = ((PopupFrame)game.Hub.levelUp.Node).Frame;

        // From the very first frame, through each card's spring, until the last has settled.
        var worst = (Off: 0f, Frame: 0, Cards: 0);
        List<Rect> painted = [];
        HashSet<Vector2> windowSizes = [];
        // Allows a third of a second for each card and 0.6 s more to settle, so 12 cards are
        // watched for 4.6 s.
        for (var step = 0; step < (cards / 3f + 0.6f) * Engine.StepsPerSecond; step++, game.Step())
        {
            // The bounds measured below are those of the last painting, so each frame is painted
            // first.
            game.Engine.Paint();
            painted = [.. game.VisibleWidgets.Where(widget => widget.Name == "level-up.slot").Select(slot => slot.PaintedBounds)];
            windowSizes.Add(frame.ScreenBounds.Size);
            var centre = frame.PaintedBounds.Centre.X;
            // With no card in sight the row counts as lying on the centre, so it is not off.
            var (left, right) = painted.Count == 0 ? (centre, centre) : (painted.Min(card => card.X), painted.Max(card => card.Right));
            var off = Math.Abs((left + right) / 2 - centre);
            if (off > worst.Off)
                worst = (off, step, painted.Count);
        }

        Assert.True(worst.Off <= 1, $"The row was {worst.Off:0} px off the middle in frame {worst.Frame}, with {worst.Cards} cards shown.");
        Assert.Equal(cards, painted.Count);
        // The window must keep one size while the cards come in.
        Assert.Single(windowSizes);
        Assert.All(painted, card => Assert.InRange(card.X, frame.PaintedBounds.X, frame.PaintedBounds.Right - card.Width));
    }

    [Fact]
    public void Tax_is_asked_once_a_day_after_eleven_on_profits_that_outlast_a_restart()
    {
        using var game = TestGame.AfterTutorial(level: 6);
        game.Hub.tempProfits = 2345;
        // The clock still stands before eleven here; the five hours below take it past.
        Assert.False(AsksForTax());

        game.QuitAndReturnAfter(TimeSpan.FromHours(5));
        // Asked twice, because a repeated check must not put the question away.
        Assert.True(AsksForTax() && AsksForTax());
        game.Press("tax.pay");
        // The tax is a tenth of 2345 with the fraction dropped, 234, and a further 30 coins;
        // paying earns 2 gems.
        Assert.Equal((500 - 234 - 30, 15 + 2, 0), (game.Hub.scoreNum, game.Hub.gemNum, game.Hub.nrOpenedWindows));
        Assert.False(AsksForTax());

        // This reaches the next day but not yet eleven; two more hours do.
        game.Clock.Now += TimeSpan.FromHours(20);
        Assert.False(AsksForTax());
        game.Clock.Now += TimeSpan.FromHours(2);
        Assert.True(AsksForTax());

        bool AsksForTax()
        {
            game.Hub.CheckTaxCondition(canPay: true);
            return game.IsShown("tax");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_is_credited_when_it_lands_or_else_once_when_the_scene_ends(bool quitting)
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.AddCinematicCoins(Vector2.Zero, 5);
        // The coins land between 1.4 and 1.6 s, and the total must not move before.
        game.Wait(1.4f);
        Assert.Equal(500, game.Hub.scoreNum);
        game.Wait(0.2f);
        Assert.Equal(505, game.Hub.scoreNum);

        game.Hub.AddCinematicGems(Vector2.Zero, 3);
        // Gems and delayed coins are both still on their way when the scene ends.
        game.Hub.AddCinematicCoinsDelay(2, 20, Vector2.Zero);
        if (quitting)
            game.QuitAndReturnAfter();
        else
            GameConstan.LoadCorrectCurrentMap();
        // Gives a second credit time to show: 505 + 20 coins and 15 + 3 gems are each reward paid
        // once.
        game.Wait(5);

        Assert.Equal((525, 18), (game.Hub.scoreNum, game.Hub.gemNum));
    }

    [Fact]
    public void A_coin_from_a_friend_waits_for_the_players_own_restaurant()
    {
        using var game = TestGame.AfterTutorial();
        Prefs.Set(GameScript.ClickableCoinKey, 25);

        // The visit to the friends' scene must not use up the coin, and the restart must not pay
        // it again: 525, not 550.
        game.Engine.Open(GameConstan.sceneIdFriends);
        game.Engine.Open(GameConstan.sceneIdGameplay);
        game.QuitAndReturnAfter();

        Assert.Equal(525, game.Hub.scoreNum);
    }

    [Fact]
    public void Overlapping_counts_come_to_rest_on_the_latest_amount()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.AddCoin(400);
        // The label counts up towards the total, so it has only reached 514 when 400 are added.
        Assert.Equal("514", game.TextOf("hud.coins"));

        game.Wait(0.2f);
        // Starts a second count while the first is still running; the label must end at 500 + 400
        // - 1.
        game.Hub.AddCoin(-1);
        game.Wait(2);

        Assert.Equal("899", game.TextOf("hud.coins"));
    }
}
