/*
 * Reads the stored number of clean dishes, falling back to 500 when none is stored.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const string CleanDishesKey = "CleanDishesNr";

    const int StartingCleanDishes = 500;

    public int GetCleanDishesNr() => Prefs.Int(CleanDishesKey, StartingCleanDishes);
}
