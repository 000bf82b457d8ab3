/*
 * Keeps the plate count in Prefs, not in a field, so each read goes through GetCleanDishesNr.
 * AddCleanDishesNr changes the count and updates the dishwasher window if one is open. Neither
 * plates nor window are touched at a friend's location.
 */
namespace Quorvane.Game;

// The stock of clean plates, and the window of the dishwasher that refills it.
public sealed partial class GameScript
{
    public const string CleanDishesKey = "CleanDishesNr";

    const int StartingCleanDishes = 500;

    public Widget? messageCleanDishes;
    public PopupFrame dishwasherWindow = null!;
    public Label dishwasherWindowTotalDishes = null!;
    public Label dishwasherWindowTimer = null!;
    /// <summary>
    /// Set while the dishwasher window is open and null otherwise; AddCleanDishesNr relies on this.
    /// </summary>
    public ObjectInfo? tempDishwasherAppli;

    /// <summary>
    /// Starts at -1 so that a first value of 0 still gets written to the label.
    /// </summary>
    int shownDishwasherSeconds = -1;

    public int GetCleanDishesNr() => Prefs.Int(CleanDishesKey, StartingCleanDishes);

    public void AddCleanDishesNr(int value)
    {
        if (isFriendLocation)
            return;

        // The count stops at zero: 3 plates less 5 leaves 0.
        var count = Math.Max(0, GetCleanDishesNr() + value);
        Prefs.Set(CleanDishesKey, count);
        UpdateStatistics(instant: false);
        // Looks at the resulting count alone, so 71 less 1 shows the message at 70.
        if (count is 98 or 70 or 50 or 20 or <= 4)
            messageCleanDishes?.Show();
        if (tempDishwasherAppli is not null)
            RefreshDishWasherWindowTotal();
    }

    public void OpenDishwasherWindow(ObjectInfo objectInfoo)
    {
        if (isFriendLocation)
            return;

        tempDishwasherAppli = objectInfoo;
        RefreshDishWasherWindowTotal();
        RefreshDishWasherWindowTimer((int)objectInfoo.secs);
        OpenWindow(dishwasherWindow);
    }

    public void CloseDishwasherWindow()
    {
        CloseWindow(dishwasherWindow);
        // The animation needs the reference, so it comes before the reset to null.
        tempDishwasherAppli?.ShortDeselectAnim();
        tempDishwasherAppli = null;
    }

    public void RefreshDishWasherWindowTotal() => dishwasherWindowTotalDishes.Text = GetCleanDishesNr().Plain();

    public void RefreshDishWasherWindowTimer(int value)
    {
        if (value != shownDishwasherSeconds)
            dishwasherWindowTimer.Text = value.Plain();
        shownDishwasherSeconds = value;
    }
}
