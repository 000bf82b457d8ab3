/*
 * Brings saved stations back in two stages. The first two methods copy saved values onto the
 * object in tempLoadedCounterOrAppli, and do nothing while it is null. PreWarmFoods and
 * SetFoodOnAppliance then draw the counters' food and resume or clear the appliances; they read
 * the copied fields, so they must run after the copying.
 */
namespace Quorvane.Game;

// Puts what was saved back on the counters and appliances.
public sealed partial class ObjectsAdding
{
    public void AddFoodOnCounterAndStoveNew(int cookingToolNr, int foodItemId, float foodItemCount)
    {
        if (tempLoadedCounterOrAppli is not { } station)
            return;

        (station.cookingToolNr, station.foodItemId, station.foodItemCount) = (cookingToolNr, foodItemId, foodItemCount);
        // Uses the tool number just set. A drink's count is also its multiplier, at least 1: 0
        // gives 1.
        if (station.HoldsDrink)
            station.tempMultiplier = Math.Max(1, (int)foodItemCount);
    }

    public void AddCookingInfoStoveNew(
        int ksteps, string kmessage, bool isInCookingProccess, float hrs1, float mins1, float secs1, bool timerHrs1, float secsTotal1)
    {
        if (tempLoadedCounterOrAppli is not { } station)
            return;

        (station.cookingProccessStep, station.isInCookingProccess) = (ksteps, isInCookingProccess);
        (station.hrs, station.mins, station.secs, station.timerHrsOn, station.secondsTotal) = (hrs1, mins1, secs1, timerHrs1, secsTotal1);
        // No box is open after loading, so a station saved with one gets the state it had
        // underneath.
        station.ChangeMessageState(kmessage == StationState.BoxOpen ? StateBeforeBox(ksteps) : kmessage);
    }

    public void PreWarmFoods() => allSpawnedCounters.ForEach(counter => counter.PrewarmFoodsCounter());

    /// <summary>Takes up every dish and every wash where the save left it.</summary>
    public void SetFoodOnAppliance()
    {
        foreach (var appliance in allSpawnedAppliences)
        {
            // A dishwasher gets its process even without a dish; an appliance with no dish or an
            // idle state is cleared.
            if (appliance.IsDishwasher || (appliance.HasDish && appliance.messageState != StationState.Idle))
                appliance.AddCookingProccessScript().InitializeFoodsOnAppliences();
            else
                appliance.ClearAppli();
        }
    }

    /// <summary>
    /// Of the two appliance boxes, the cooking one belongs to the countdown, so any other step is
    /// taken as a spoiled dish.
    /// </summary>
    static string StateBeforeBox(int step) => step == CookingStep.Countdown ? StationState.Cooking : StationState.LostItem;
}
