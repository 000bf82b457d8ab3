/*
 * Checks the life of a dish from the first ingredient to the counter, including its timing and
 * what survives a restart. A station keeps its progress in a step and a state, and its Process
 * holds the countdown; saving the objects and returning must rebuild all of these. Several tests
 * close the restaurant first, so that no customer takes portions while they are being counted.
 */
namespace Quorvane.Game.Tests;

public class CookingTests
{
    [Fact]
    public void A_dish_takes_its_ingredients_and_ends_on_the_counter_that_already_holds_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;
        // Three portions of the same dish wait on the last counter, so the new ones should join
        // them there and not take an empty counter.
        TestGame.PutOnCounter(game.Counters[2], CookingTool.Stove, dish: 1, portions: 3);
        var tomatoes = IngredientCatalogue.All.First(each => each.Name == "tomato");

        game.Cook(game.Stove, dish: 1);
        game.WaitUntil(() => game.Stove.HasFinishedDish);
        game.Tap(game.Stove.stovePopupObj);

        Assert.Equal(18, game.Hub.ingredientsDatabase.OwnedAmountofIngredient(tomatoes));
        // The 3 portions already there and the 8 of this dish make 11.
        Assert.Equal([0, 0, 11], game.Counters.Select(counter => counter.foodItemCount));
        Assert.Equal((StationState.Idle, null), (game.Stove.messageState, game.Stove.Process));
        // The experience is waited for because it need not have arrived when the portions do.
        game.WaitUntil(() => game.Hub.xpPoints == Recipes.Stove.xpPoints[0]);
    }

    /// <summary>
    /// One second is lost in every minute: 4 minutes last 4 × 59 = 236 seconds, and 2 hours are 120
    /// × 59 = 7080. A countdown of 29 single seconds lasts 28, and one of nothing ends at once.
    /// </summary>
    [Theory]
    [InlineData(4, 60, 236)]
    [InlineData(29, 1, 28)]
    [InlineData(2, 3600, 7080)]
    [InlineData(0, 3600, 0)]
    public void A_minute_of_a_countdown_lasts_59_seconds(float units, float secondsEach, float lasts)
    {
        // A power of two, so adding it up hundreds of thousands of times brings no rounding error
        // into the measured time.
        const float tick = 1 / 64f;
        var countdown = new Countdown();
        countdown.Start(units, secondsEach);

        var passed = 0f;
        for (; countdown.SecondsLeft > 0; passed += tick)
            countdown.Advance(tick);

        Assert.InRange(passed, lasts, lasts + 2);
    }

    [Fact]
    public void A_better_appliance_and_the_chef_shorten_a_batch()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.newDataBase.appliBenefit[game.CoffeeMachine.arrayValue] = 10;
        game.Hub.staffLevels[StaffRole.Chef] = 1;
        var chef = game.Hub.hireWaitresses.GetNewStatCoinsProfits(StaffRole.Chef);

        game.Cook(game.CoffeeMachine, dish: 1, batch: 5);

        // One second comes off the batch first; then the appliance's 10 percent and the chef's own
        // percentage are taken one after the other, multiplied and not added.
        Assert.Equal((Recipes.Coffee.cookingTime[0] * 5 - 1) * 0.9f * (1 - chef / 100), game.CoffeeMachine.secondsTotal, 0.01f);
    }

    [Fact]
    public void A_batch_cooks_on_while_the_game_is_closed_and_does_not_spoil()
    {
        using var game = TestGame.AfterTutorial();
        game.Cook(game.CoffeeMachine, dish: 1, batch: 5);

        game.QuitAndReturnAfter(TimeSpan.FromSeconds(100));
        game.Wait(1);
        // The 100 seconds away count as cooking time, so only the remainder of the batch is left.
        Assert.InRange(game.CoffeeMachine.Process!.Countdown.SecondsLeft, 45, 50);

        game.QuitAndReturnAfter(TimeSpan.FromHours(3));
        game.Wait(1);
        // Serves without a tap. After three hours the batch is long done, and the full number of
        // portions shows that the time away did not spoil it.
        game.CoffeeMachine.Process!.CheckingServeCounter();
        Assert.Equal(Recipes.Coffee.servings[0] * 5, game.Counters[0].foodItemCount);
    }

    /// <summary>
    /// Each row gives a saved step and state and what they become a second after the return. A bar
    /// that was cut short counts as done and leads to the next step. An open box comes back closed.
    /// A dish being plated is lost if its state was BoxOpen, but plated if cooking was completed,
    /// and a dish being served leaves the station idle.
    /// </summary>
    [Theory]
    [InlineData(CookingStep.FirstBar, StationState.CookingStarted, CookingStep.FirstIngredient, StationState.CookingStarted)]
    [InlineData(CookingStep.SecondBar, StationState.CookingStarted, CookingStep.SecondIngredient, StationState.CookingStarted)]
    [InlineData(CookingStep.ThirdBar, StationState.CookingStarted, CookingStep.Countdown, StationState.Cooking)]
    [InlineData(CookingStep.Countdown, StationState.BoxOpen, CookingStep.Countdown, StationState.Cooking)]
    [InlineData(CookingStep.PlatingBar, StationState.BoxOpen, CookingStep.PlatingBar, StationState.LostItem)]
    [InlineData(CookingStep.PlatingBar, StationState.CookingCompleted, CookingStep.Plated, StationState.ReadyToServe)]
    [InlineData(CookingStep.ServingBar, StationState.ReadyToServe, CookingStep.FirstBar, StationState.Idle)]
    public void A_dish_saved_at_any_moment_goes_on(int step, string state, int laterStep, string laterState)
    {
        using var game = TestGame.AfterTutorial();
        game.Cook(game.Stove, dish: 2);
        (game.Stove.cookingProccessStep, game.Stove.messageState) = (step, state);
        // The step and state were forced onto a dish that had really been started, so the save
        // holds everything else a cooking stove has.
        game.Hub.SaveObjects();

        game.QuitAndReturnAfter();
        game.Wait(1);

        Assert.Equal((laterStep, laterState), (game.Stove.cookingProccessStep, game.Stove.messageState));
        Assert.False(game.Objects.meterCheck);
    }

    [Fact]
    public void A_soda_is_charged_once_even_if_the_game_is_left_during_its_bar()
    {
        using var game = TestGame.AfterTutorial();
        game.CoffeeMachine.StartCookingDish((int)CookingTool.Soda, 1, StationState.CookingStarted, CookingStep.FirstBar, 5);
        game.Hub.SaveObjects();

        game.QuitAndReturnAfter();
        game.Wait(1);

        // From 500 coins the price of 5 sodas is taken once; charging again on the return would
        // take it twice.
        Assert.Equal(500 - 5 * Recipes.Soda.coinsRequired[0], game.Hub.scoreNum);
        Assert.Equal((CookingStep.Countdown, 5), (game.CoffeeMachine.cookingProccessStep, game.CoffeeMachine.tempMultiplier));
    }

    [Fact]
    public void A_drink_stored_without_its_batch_size_comes_back_as_one_batch()
    {
        using var game = TestGame.AfterTutorial();
        game.Cook(game.CoffeeMachine, dish: 1);
        // A batch size of 0 in the save must be read as 1, or the drink would yield no portions.
        game.CoffeeMachine.tempMultiplier = 0;
        game.Hub.SaveObjects();

        game.QuitAndReturnAfter();

        Assert.Equal(1, game.CoffeeMachine.BatchSize);
    }

    [Fact]
    public void A_dish_waits_for_a_free_counter_and_every_tenth_try_earns_a_gem()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;
        // No counter can take the dish: the first holds another dish, the middle one carries the
        // coffee machine, and the last holds dish 1 of a different tool, which must not be
        // mistaken for the same food.
        TestGame.PutOnCounter(game.Counters[0], CookingTool.Stove, dish: 2, portions: 5);
        TestGame.PutOnCounter(game.Counters[2], CookingTool.Coffee, dish: 1, portions: 5);
        game.Cook(game.Stove, dish: 1);
        game.FinishCooking(game.Stove);

        for (var tap = 0; tap < 10; tap++)
            game.Tap(game.Stove);

        Assert.True(game.Stove.HasFinishedDish);
        Assert.True(game.IsShown("kitchen.no-counter"));
        // The game starts with 15 gems, so 16 means that ten taps earned exactly one.
        game.WaitUntil(() => game.Hub.gemNum == 16);
    }

    [Fact]
    public void The_wait_of_one_dish_does_not_count_against_the_next()
    {
        using var game = TestGame.AfterTutorial();
        for (var dish = 0; dish < 2; dish++)
        {
            game.Cook(game.Stove, dish: 1);
            game.FinishCooking(game.Stove);
            // Each dish is made to wait 400 more. If the stove kept the first wait, the second
            // dish would reach 800 and could spoil.
            game.Stove.timerExpiration += 400;
            game.Step(2);
            Assert.True(game.Stove.HasFinishedDish);
            game.Tap(game.Stove);
        }
    }
}
