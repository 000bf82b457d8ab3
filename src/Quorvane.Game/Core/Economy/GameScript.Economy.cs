/*
 * Holds the player's balances and makes each change to them in the same order: change the field,
 * store it, then refresh the statistics. AddXp ends by checking for a level-up, which may open the
 * popup.
 */
namespace Quorvane.Game;

// Coins, gems and experience. Nothing changes in a friend's restaurant.
public sealed partial class GameScript
{
    public const string CoinsKey = "scoreNum";
    public const string GemsKey = "gemNum";
    public const string XpKey = "xpPoints";
    public const string LevelKey = "levelNum";
    public const string CoinsResource = "coins";
    public const string GemsResource = "gems";
    public const float StartingCoins = 500;
    public const float StartingGems = 15;

    public float scoreNum = StartingCoins;
    public float gemNum = StartingGems;
    public float levelNum = 1;
    public float xpPoints;
    public int cusSatisfied;
    public int cusTotalServed;
    public int totalProfits;

    /// <summary>Coins may go below zero.</summary>
    public void AddCoin(int value)
    {
        if (isFriendLocation)
            return;

        scoreNum += value;
        SaveResources(CoinsResource);
        UpdateStatistics(instant: false);
        // Spending comes through here as a negative value and must not count towards the coin
        // achievements.
        if (value > 0)
            achievements.AchievementsUpdate(AchievementGroup.Coins, value);
    }

    public void AddGem(int value)
    {
        if (isFriendLocation)
            return;

        // Stops at 0: 15 gems less 20 leaves 0, so a caller that needs the full price must check
        // the balance first.
        gemNum = Math.Max(0, gemNum + value);
        SaveResources(GemsResource);
        UpdateStatistics(instant: false);
    }

    public void AddXp(int value)
    {
        if (isFriendLocation)
            return;

        xpPoints = Math.Max(0, xpPoints + value);
        // Stored before the check, so experience past the threshold is kept while the level-up
        // waits to be claimed.
        Prefs.Set(XpKey, xpPoints);
        UpdateStatistics(instant: false);
        CheckLevelup();
    }

    /// <summary>
    /// Any other name stores nothing, and experience is stored by AddXp itself.
    /// </summary>
    public void SaveResources(string typ)
    {
        if (typ == CoinsResource)
            Prefs.Set(CoinsKey, scoreNum);
        else if (typ == GemsResource)
            Prefs.Set(GemsKey, gemNum);
    }
}
