/*
 * Breaks an appliance by chance and mends it again, with tempBroken, the icon and the recipe
 * picture changed together.
 */
namespace Quorvane.Game;

public sealed partial class ObjectInfo
{
    public const int PlatesPerCycle = 6;

    const int DishesPerBreakdown = 5;
    const int CyclesPerBreakdown = 8;

    public bool tempBroken;
    public Sprite fixIcon = null!;

    public void CheckIfBroken()
    {
        // One chance in 8 for a dishwasher, one in 5 for the rest.
        if (Dice.Next(IsDishwasher ? CyclesPerBreakdown : DishesPerBreakdown) == 0)
            Break();
    }

    public void Break()
    {
        tempBroken = true;
        fixIcon.Show();
        stoveTimer.Hide();
        HideRecipeImg();
    }

    public void FixStove()
    {
        tempBroken = false;
        fixIcon.Hide();
        ShowRecipeImg();
    }

    void EndWashingCycle()
    {
        CheckIfBroken();
        // A cycle that ends in a breakdown yields no plates and starts no new one.
        if (tempBroken)
            return;

        Process!.StartWashing();
        gameScript.AddCleanDishesNr(PlatesPerCycle);
    }
}
