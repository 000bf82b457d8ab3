/*
 * Cooks as a player would and offers shortcuts around the waiting and the shopping. Cook opens the
 * cookbook, chooses the dish and leaves the taps to Prepare, which returns once the countdown is
 * reached. FinishCooking then ends that countdown early. PutOnCounter and FillPantry write stock
 * directly.
 */
namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public ObjectInfo CoffeeMachine => Appliance(ObjectInfo.AppliType.appliCoffee);

    public void OpenCookbook(ObjectInfo appliance)
    {
        Tap(appliance);
        WaitUntil(() => IsShown("cookbook"));
        Wait(0.3f);
    }

    /// <summary>Chooses a dish and taps through its preparation, until its countdown runs.</summary>
    public void Cook(ObjectInfo appliance, int dish, int batch = 1)
    {
        OpenCookbook(appliance);
        var tabs = Recipes.Of((int)appliance.appliType - 1).category;
        // Dishes count from 1, and tabs are numbered by the first appearance of their category.
        // With categories 2, 2, 5, 2, dish 3 is on tab 1 and dish 4 on tab 0.
        Press($"cookbook.tab.{tabs.Distinct().ToList().IndexOf(tabs[dish - 1])}");
        // The batch is chosen only on appliances that pour; for others the argument has no effect.
        if (appliance.Pours)
            Press($"cookbook.batch.{batch}");
        Press($"cookbook.make.{dish}");
        Prepare(appliance);
    }

    public void Prepare(ObjectInfo appliance)
    {
        WaitUntil(() => appliance.isInCookingProccess);
        while (appliance.cookingProccessStep < CookingStep.Countdown)
        {
            // Remembers the step before the tap, because each tap has to carry the preparation
            // exactly two steps on: from 0 the next tap waits for 2.
            var step = appliance.cookingProccessStep;
            Tap(appliance);
            WaitUntil(() => appliance.cookingProccessStep == step + 2);
        }
    }

    /// <summary>Skips what is left of the countdown.</summary>
    public void FinishCooking(ObjectInfo appliance)
    {
        // Only the clock is set to zero; the game itself finishes the dish in a later step, hence
        // the wait. The appliance must have a process running.
        appliance.Process!.Countdown.Set(0, 0, 0);
        WaitUntil(() => appliance.HasFinishedDish);
    }

    public static void PutOnCounter(ObjectInfo counter, CookingTool tool, int dish, int portions)
    {
        (counter.cookingToolNr, counter.foodItemId, counter.foodItemCount) = ((int)tool, dish, portions);
        counter.PrewarmFoodsCounter();
    }

    public void FillPantry(int units = 500)
    {
        // Overwrites every amount with the given number and doesn't add to what is there.
        foreach (var category in Enum.GetValues<IngredientCategory>())
            Array.Fill(Hub.ingredientsDatabase.Owned(category), units);
    }

    /// <summary>Places the plainest model of a kind.</summary>
    public ObjectInfo PlaceAppliance(ObjectInfo.AppliType type, int row, int col) =>
        Objects.Place(row, col, Kinds.FrontAppli, Array.IndexOf(Hub.newDataBase.appliType, (int)type));
}
