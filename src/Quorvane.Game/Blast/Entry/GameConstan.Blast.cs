/*
 * Holds the puzzle's limits and price, and carries the chosen prize from scene to scene in static
 * fields, while the level and the count of plays go to Prefs.
 */
namespace Quorvane.Game;

public static partial class GameConstan
{
    /// <summary>Plays of the puzzle before its entry locks.</summary>
    public const int chefGoRounds = 1;

    public const int chefGoForceUnlockPrice = 1;

    const int BlastLevelsInTurn = 5;

    public static string comingToGameplayFrom = "";
    public static int dizeZirorPrizeNr;
    public static int dizeZirorPrizeValue;

    public static void DizeZirorInit(DizeZiror.PrizeType prize)
    {
        dizeZirorPrizeNr = (int)prize;
        var level = Prefs.Int(DizeZiror.LevelKey);
        // Levels run from 1 to 5 and start over: 0 gives 1, 4 gives 5, and 5 gives 1.
        Prefs.Set(DizeZiror.LevelKey, level >= BlastLevelsInTurn ? 1 : level + 1);
        Prefs.Set(BlastLock.UsedKey, Prefs.Int(BlastLock.UsedKey) + 1);
    }

    static void ResetBlast() => (comingToGameplayFrom, dizeZirorPrizeNr, dizeZirorPrizeValue) = ("", 0, 0);
}
