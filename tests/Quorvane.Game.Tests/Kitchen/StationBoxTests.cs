/*
 * Tests the boxes that open over stoves and counters, and the count in nrOpenMessageBoxes that
 * goes with them. Each box must bring the count back to 0 however it closes, whether by a button,
 * by the dish being finished, or by the last portion leaving. The stove boxes also charge gems or
 * experience, so those are checked along with the state the station ends in.
 */
namespace Quorvane.Game.Tests;

public class StationBoxTests
{
    [Fact]
    public void The_cooking_box_holds_the_countdown_and_finishes_the_dish_for_gems()
    {
        using var game = TestGame.AfterTutorial(gems: 0);
        game.Cook(game.Stove, dish: 1);
        game.Tap(game.Stove);
        game.Wait(25);

        game.Press("cooking-box.finish");
        Assert.True(game.IsShown("cooking-box.refusal"));
        // The refusal must leave the dish cooking, not merely show a message.
        Assert.Equal(CookingStep.Countdown, game.Stove.cookingProccessStep);

        game.Hub.AddGem(1);
        game.Press("cooking-box.finish");
        game.Step();
        // The one gem is just enough and is spent. Finishing also has to close the box and let the
        // camera move again.
        Assert.Equal((true, 0, 0), (game.Stove.HasFinishedDish, game.Hub.gemNum, game.Objects.nrOpenMessageBoxes));
        Assert.True(game.Hub.swipe.cameraCanMove);
    }

    /// <summary>
    /// From 15 gems and 10 experience points, restoring costs 1 gem, discarding costs 6 points, and
    /// closing costs nothing but leaves the dish spoiled.
    /// </summary>
    [Theory]
    [InlineData("restore", StationState.CookingCompleted, 14, 10)]
    [InlineData("discard", StationState.Idle, 15, 4)]
    [InlineData("close", StationState.LostItem, 15, 10)]
    public void A_dish_that_waits_too_long_spoils(string button, string state, float gems, float xp)
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.AddXp(10);
        game.Cook(game.Stove, dish: 1);
        game.FinishCooking(game.Stove);
        // Sets the wait one second short of the limit, which is the fixed deadline plus the dish's
        // own cooking time. After 0.9 seconds the dish is still good; after 1.1 it is not.
        game.Stove.timerExpiration = CookingProcess.expirationDeadline + game.Stove.secondsTotal - 1;
        game.Wait(0.9f);
        Assert.False(game.Stove.IsSpoiled);
        game.Wait(0.2f);

        game.Tap(game.Stove);
        game.Wait(0.3f);
        game.Press($"spoiled-box.{button}");
        game.Step();

        Assert.Equal((state, gems, xp), (game.Stove.messageState, game.Hub.gemNum, game.Hub.xpPoints));
        Assert.Equal(0, game.Objects.nrOpenMessageBoxes);
    }

    [Fact]
    public void The_counter_box_follows_the_portions_and_closes_with_the_last()
    {
        using var game = TestGame.AfterTutorial();
        var counter = game.Counters[2];
        TestGame.PutOnCounter(counter, CookingTool.Stove, dish: 1, portions: 2);
        game.ClickWorld(counter.Node.Position - new Vector2(0, 0.6f));

        counter.AddFoodItemCount(-1);
        Assert.Equal("1 portions left", game.TextOf("counter-box.text"));

        // The last portion frees the counter entirely: dish, label and box all go together.
        counter.AddFoodItemCount(-1);
        Assert.False(game.IsShown("counter-box"));
        Assert.Equal((0, "", 0), (counter.foodItemId, counter.counterQnt!.Text, game.Objects.nrOpenMessageBoxes));
    }

    [Fact]
    public void Clearing_stations_with_no_box_open_leaves_the_count_of_boxes_alone()
    {
        using var game = TestGame.AfterTutorial();

        // Clearing closes a station's box if there is one. With none open, the count must not fall
        // to -1.
        game.Objects.LocalClearStove(game.Stove);
        game.Objects.LocalClearCounter(game.Counters[0]);

        Assert.Equal(0, game.Objects.nrOpenMessageBoxes);
    }

    [Fact]
    public void The_door_can_be_tapped()
    {
        using var game = TestGame.AfterTutorial();

        // The tap goes to the object attached to the door, not to the door itself.
        game.Tap(game.Hub.addingWallsItems.tempDoorObj.attachedChildObj);

        Assert.True(game.Hub.openCloseRestaurantPopup.Shown);
    }
}
