/*
 * Keeps the kitchen's hints and boxes, and runs its timer cut and gem bonus. The cookbook and the
 * boxes are null until Kitchen.AddTo creates them.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public readonly Placard messageTapToPrepare = Kitchen.Hint(Icons.Hand, "UI.Kitchen.Tap");
    public readonly Placard messageTapToServe = Kitchen.Hint(Icons.Hand, "UI.Kitchen.Serve");
    public readonly Placard messageDishBonusGem =
        Kitchen.Hint(Icons.Gem, "UI.Kitchen.TenthDish").Carrying(new MyUnhider(3) { hideThis = true });

    // In the player's own restaurant only.
    public CookBook cookBook = null!;
    public Widget? messageboxForCounterFree;
    public StationBox stoveCookingDishMessageBox = null!;
    public StationBox lostMessageBox = null!;
    public StationBox counterTableMessageBox = null!;

    /// <summary>
    /// After the wait, quitPeriodSeconds goes to each appliance that has a process; the others are
    /// skipped.
    /// </summary>
    public IEnumerable<Wait> DelayFoodCookingTimersReturn(float waitTime, int quitPeriodSeconds)
    {
        yield return Wait.Seconds(waitTime);
        foreach (var appliance in objectsAdding.allSpawnedAppliences)
            appliance.Process?.ForceTimerReduction(quitPeriodSeconds);
    }

    public void CheckSpecialDishesServedPrize(Vector2 position)
    {
        messageDishBonusGem.Position = position + new Vector2(0, 2);
        messageDishBonusGem.Show();
        // The gem starts at the hint's place, two units above the given position, so the hint is
        // moved first.
        AddCinematicGems(messageDishBonusGem.Position, 1);
    }
}
