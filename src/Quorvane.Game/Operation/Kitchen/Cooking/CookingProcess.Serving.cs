/*
 * Brings a plated dish to a counter and gives the rewards for it. GoForServingCounter waits for a
 * tap, after which the serving bar leads to CheckingServeCounter. That places the dish and clears
 * the appliance, or puts the step back to Plated until the next tap.
 */
namespace Quorvane.Game;

// From the appliance to a counter.
public sealed partial class CookingProcess
{
    const int DishesPerGem = 10;
    const int LastLevelWithoutBreakdowns = 3;
    const float XpFlightDelay = 0.5f;

    public void CheckSpecialDishesServedPrize()
    {
        // Runs from 0 to 9, so the tenth dish wraps it to 0 and earns the prize.
        station.dishesBonusGem = (station.dishesBonusGem + 1) % DishesPerGem;
        if (station.dishesBonusGem == 0)
            gameScript.CheckSpecialDishesServedPrize(Node.Position);
    }

    public void CheckingServeCounter()
    {
        var counters = Objects.allSpawnedCounters;
        // A counter with the same dish comes first, so portions stack and empty counters stay free
        // for other dishes.
        var counter = counters.Find(each => each.ShowsFood && each.Catalogue == Catalogue && each.DishIndex == Dish)
            ?? counters.Find(each => !each.ShowsFood && each.child is null);
        if (counter is not null)
            PlaceOnCounter(counter);
        else if (counters.Count > 0)
            WaitForFreeCounter();

        if (Tutorial.tutorialStep == 7)
            Tutorial.Advance(hide: 6, show: 9, step: 10);
    }

    void GoForServingCounter()
    {
        // The wait also restarts at 0, so plating gives a dish its full time before spoiling once
        // more.
        station.foodOnStove.Picture = Catalogue.foodCooked[Dish];
        (station.isInCookingProccess, station.timerExpiration) = (true, 0);
        station.ChangeMessageState(StationState.ReadyToServe);
        station.ShowBubble(Icons.ServingBowl);
        Objects.MessagePos(gameScript.messageTapToServe, station);
        Objects.DeselectAnimSelectedObject();
    }

    void WaitForFreeCounter()
    {
        MessageExit();
        // The flag set below has to be true: at Plated, NonLoopStuff takes false for a tap and
        // would run the serving bar again at once.
        Step = CookingStep.Plated;
        (station.selected, station.isInCookingProccess) = (false, true);
        gameScript.messageboxForCounterFree?.Show();
    }

    void PlaceOnCounter(ObjectInfo counter)
    {
        // Catalogue, Dish and BatchSize are read through the station, so the steps that use them
        // come before ClearAppli.
        Objects.XpVisible(Node.Position + new Vector2(0.5f, 1));
        (counter.cookingToolNr, counter.foodItemId) = (station.cookingToolNr, station.foodItemId);
        counter.GetCorrectFoodImg();
        counter.AddFoodItemCount(Catalogue.servings[Dish] * station.BatchSize);
        counter.BounceFood();
        XpPointsPlusVal();
        if (Tutorial.tutorialStep == 5)
        {
            Tutorial.HideAllTutorialSlides();
            Tutorial.Advance(hide: 4, show: 10, step: 10);
        }

        // One save for both, so that no file ever holds the dish twice.
        station.ClearAppli();
        gameScript.SaveObjects();
        if (gameScript.levelNum > LastLevelWithoutBreakdowns)
            station.CheckIfBroken();
    }

    void XpPointsPlusVal()
    {
        // The fraction goes before the batch is applied: 12.5 points × 5 give 60, or 120 with the
        // booster.
        var xp = (int)Catalogue.xpPoints[Dish] * station.BatchSize;
        if (!gameScript.isFriendLocation)
            gameScript.AddCinematicXpDelay(XpFlightDelay, GameConstan.doubleXpBooster ? 2 * xp : xp, Node.Position);
    }
}
