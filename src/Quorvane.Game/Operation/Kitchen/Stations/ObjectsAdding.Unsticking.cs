/*
 * Compares each station's state with its flags, timer and pictures and corrects what does not
 * match. Appliances are checked one by one when tapped, or together by ResetApplis; counters are
 * checked for a picture without servings.
 */
namespace Quorvane.Game;

// Moves a station whose fields contradict each other to the nearest state that makes sense.
public sealed partial class ObjectsAdding
{
    public static void UglyFixesStoves(ObjectInfo station)
    {
        if (station.IsDishwasher)
            return;

        // The order counts, as one check may correct the last. An idle station in process with its
        // timer showing becomes CookingCompleted here, then Cooking at the next check.
        if (StoveIsStuckBeforeFinishCooking(station))
            station.ChangeMessageState(StationState.CookingCompleted);
        if (StoveIsStuckDuringCooking(station))
            station.MsgStartedCooking();
        if (StoveIsEmptyButStuck(station))
            station.MsgNill();
    }

    public void ResetApplis()
    {
        foreach (var appliance in allSpawnedAppliences)
        {
            UglyFixesStoves(appliance);
            // A cooking dish needs this flag for taps to reach it; the flag is only ever added
            // here, not cleared.
            appliance.isInCookingProccess |= appliance.messageState == StationState.Cooking;
        }
    }

    public void UglyFixCheckingServingTableCount()
    {
        foreach (var counter in allSpawnedCounters.Where(counter => counter.foodItemCount == 0 && counter.ShowsFood))
        {
            if (counter.messageState == StationState.BoxOpen)
            {
                // The box for this counter is closed too, or taps would stay blocked.
                counter.MsgNill();
                HideBox(gameScript.counterTableMessageBox);
            }

            counter.SetTableCounterFoodSprite(null);
        }
    }

    static bool StoveIsStuckBeforeFinishCooking(ObjectInfo station) =>
        station.messageState == StationState.Idle && (station.isInCookingProccess || station.foodOnStove.Picture is not null);

    static bool StoveIsStuckDuringCooking(ObjectInfo station) =>
        station.messageState != StationState.Cooking && station.stoveTimer.Shown && station.isInCookingProccess;

    static bool StoveIsEmptyButStuck(ObjectInfo station) =>
        station.messageState != StationState.Idle && !station.stoveTimer.Shown && !station.isInCookingProccess
        && (station.recipe.Shown || (station.foodOnStove.Picture is null && station.stoveIngredObj.Picture is null));
}
