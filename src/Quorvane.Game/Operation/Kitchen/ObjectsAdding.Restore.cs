/*
 * Copies saved values onto the station in tempLoadedCounterOrAppli. That field must point to the
 * placed object first; while it is null, both methods do nothing.
 */
namespace Quorvane.Game;

// Puts what was saved back on the counter or appliance that was placed last.
public sealed partial class ObjectsAdding
{
    public void AddFoodOnCounterAndStoveNew(int cookingToolNr, int foodItemId, float foodItemCount)
    {
        if (tempLoadedCounterOrAppli is not { } station)
            return;

        (station.cookingToolNr, station.foodItemId, station.foodItemCount) = (cookingToolNr, foodItemId, foodItemCount);
        // Reads the tool number set just above. A drink's count doubles as its multiplier, cut to
        // a whole number of at least 1: 3 gives 3, 0 gives 1.
        if (station.HoldsDrink)
            station.tempMultiplier = Math.Max(1, (int)foodItemCount);
    }

    public void AddCookingInfoStoveNew(
        int ksteps, string kmessage, bool isInCookingProccess, float hrs1, float mins1, float secs1, bool timerHrs1, float secsTotal1)
    {
        if (tempLoadedCounterOrAppli is not { } station)
            return;

        (station.cookingProccessStep, station.messageState, station.isInCookingProccess) = (ksteps, kmessage, isInCookingProccess);
        (station.hrs, station.mins, station.secs, station.timerHrsOn, station.secondsTotal) = (hrs1, mins1, secs1, timerHrs1, secsTotal1);
    }
}
