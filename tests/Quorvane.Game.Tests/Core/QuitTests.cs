/*
 * Each test brings the game to a moment where something is paid for, owed or running, quits there,
 * and compares the state after the return with exact sums. TestGame does the playing, quitting and
 * returning, and AfterTutorial starts a game with 500 coins unless told otherwise. Where a payment
 * could be repeated or lost, the expected number differs from both outcomes, so one equality
 * covers the two.
 */
namespace Quorvane.Game.Tests;

/// <summary>A player who quits at an awkward moment neither loses what was paid for nor gets it twice.</summary>
public sealed class QuitTests
{
    [Fact]
    public void A_dish_goes_on_cooking_after_a_quit_only_with_its_price_gone()
    {
        using var game = TestGame.AfterTutorial(level: 8);
        game.Hub.restaurantOpen = false;
        game.PlaceAppliance(ObjectInfo.AppliType.appliSoda, 17, 30);
        game.Hub.SaveObjects();

        // Closed while the soda's first bar still runs.
        game.OpenCookbook(game.Appliance(ObjectInfo.AppliType.appliSoda));
        game.Press("cookbook.make.1");
        game.QuitAndReturnAfter();

        var sodaMachine = game.Appliance(ObjectInfo.AppliType.appliSoda);
        Assert.Equal((StationState.CookingStarted, 1), (sodaMachine.messageState, sodaMachine.foodItemId));
        game.WaitUntil(() => sodaMachine.cookingProccessStep == CookingStep.Countdown);
        // The starting 500 less one price: a refund would leave 500, and a second charge would
        // leave less than this.
        Assert.Equal(500 - Recipes.Soda.coinsRequired[0], game.Hub.scoreNum);

        var tomatoes = IngredientCatalogue.All.First(each => each.Name == "tomato");
        game.Cook(game.Stove, dish: 1);
        // Counted after cooking has begun, so the ingredients are already gone. The same count
        // after the return shows that they were neither given back nor taken again.
        var tomatoesLeft = game.Hub.ingredientsDatabase.OwnedAmountofIngredient(tomatoes);
        game.QuitAndReturnAfter();

        Assert.Equal(StationState.Cooking, game.Stove.messageState);
        Assert.Equal(tomatoesLeft, game.Hub.ingredientsDatabase.OwnedAmountofIngredient(tomatoes));
    }

    [Fact]
    public void A_level_up_bonus_counts_each_satisfied_customer_once()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.cusSatisfied = 7;
        // Puts the seven customers on the disk before the level-up. If the claim did not save its
        // reset to 0, the return would bring the seven back and they would count again.
        game.Hub.SaveVars();
        game.Hub.AddXp(14);
        game.WaitUntil(() => game.IsShown("level-up"));

        game.Press("level-up.claim");
        game.QuitAndReturnAfter();

        Assert.Equal((2, 517, 0), (game.Hub.levelNum, game.Hub.scoreNum, game.Hub.cusSatisfied));
    }

    /// <summary>
    /// The booster's stock is 5 without a prize, as the gems row shows, so one won booster makes 6
    /// and one paid twice would make 7.
    /// </summary>
    [Theory]
    [InlineData(DizeZiror.PrizeType.gems, 2, 5)]
    [InlineData(DizeZiror.PrizeType.boosterFire, 0, 6)]
    public void A_prize_shown_as_won_is_paid_once_also_when_the_game_is_closed_on_the_won_window(
        DizeZiror.PrizeType prize, int gems, int autoServe)
    {
        using var game = TestGame.AfterTutorial(level: 3, gems: 0);
        GameConstan.DizeZirorInit(prize);
        game.Engine.Open(GameConstan.id_scene_minigame1);
        // A lost round is retried until one is won, as the prize depends on winning and not on how
        // many rounds it took.
        while (!game.PlayPuzzleGreedily())
        {
            game.Wait(1.5f);
            game.RetryPuzzle();
            game.Wait(1);
        }

        game.WaitUntil(() => game.IsShown("blast-won"));
        // The first return may still pay what the window showed; the second proves that the
        // payment is not made again.
        game.QuitAndReturnAfter();
        game.QuitAndReturnAfter();

        Assert.Equal((gems, autoServe), (game.Hub.gemNum, Booster.AutoServe.Stock));
    }

    [Fact]
    public void What_the_staff_earned_while_away_is_paid_also_when_the_game_is_closed_on_its_window()
    {
        using var game = TestGame.AfterTutorial();
        game.Employ(StaffRole.StreetVendor);
        game.Hub.SaveVars();
        game.QuitAndReturnAfter(TimeSpan.FromMinutes(19));
        Assert.True(game.IsShown("offline"));

        // Quits on the open window without pressing anything in it. The 35 coins above the
        // starting 500 must be there, and the window must not come up a second time.
        game.QuitAndReturnAfter();

        Assert.Equal((535, false), (game.Purse.Coins, game.IsShown("offline")));
    }

    [Fact]
    public void A_reward_popup_pays_what_it_shows_also_when_the_game_is_closed_on_it()
    {
        // A stored version one below the current one makes the start show the update reward, so it
        // has to be set before the game starts.
        using var game = TestGame.ExpectingRewards(arrange: game =>
            game.EditPreferences(preferences => preferences.Set(GameScript.VersionKey, GameConstan.version - 1)));
        Assert.True(game.IsShown("update-reward"));

        game.QuitAndReturnAfter();

        Assert.Equal((650, 20), game.Purse);
        Assert.False(game.IsShown("update-reward"));
    }

    [Fact]
    public void A_booster_runs_the_rest_of_its_minute_after_a_restart()
    {
        using var game = TestGame.AfterTutorial(level: 8);
        game.Press("hud.boosters");
        game.Press("booster.0");
        game.Wait(20.5f);

        game.QuitAndReturnAfter(TimeSpan.FromHours(1));
        game.Press("hud.boosters");

        // Time away does not count: after 20.5 of the 60 seconds some 39.5 are left, shown as 40,
        // although an hour has passed. The last wait of 40.5 seconds is just long enough to
        // outlast them.
        Assert.Equal(("4X", "40", true), (game.TextOf("booster.0.stock"), game.TextOf("booster.0.seconds"), GameConstan.autoServeBooster));
        game.Wait(40.5f);
        Assert.False(GameConstan.autoServeBooster);
    }
}
