/*
 * Adds up points for looks and for equipment from what stands in the restaurant, and turns both
 * totals into a rate of bonus customers. CheckStatsFromItems computes the scores afresh, maps each
 * to a tier from 0 to 4 and restarts the timer for AdmitBonusCustomer. The timer follows a change
 * in the restaurant only once that method runs again.
 */
namespace Quorvane.Game;

public readonly record struct VisualScore(int Total, int Decor, int Furniture, int Expansion);

public readonly record struct ProductivityScore(int Total, int Staff, int Appliances, int Seating);

// How good the restaurant looks and how well it is equipped. Both bring bonus customers.
public sealed partial class GameScript
{
    const int TopBonusTier = 4;

    /// <summary>The seconds between bonus customers; 0 for none.</summary>
    public float bonusCusTime;

    /// <summary>
    /// One tier per full 100 points: 99 gives 0, 250 gives 2, and 400 or more gives 4.
    /// </summary>
    public static int GetVisualBonusCus(float score) => Math.Clamp((int)score / 100, 0, TopBonusTier);

    /// <summary>
    /// Starts at 40 points, then rises by one per 20: 39 gives 0, 40 gives 1, and 100 or more gives
    /// 4.
    /// </summary>
    public static int GetProdBonusCus(float score) => Math.Clamp((int)score / 20 - 1, 0, TopBonusTier);

    public VisualScore GetVisuals()
    {
        var walls = addingWallsItems.spawnedWallAndTheirObjects;
        var decor = 2 * walls.Count(wall => wall.arrayValue != WallProper.BarePlaster)
            + 2 * walls.Count(wall => wall.attachedChildType == Kinds.Window)
            + tileManager.Cells.Count(cell => cell is { Visibility: true, spriteName: not TileManager.UnpaintedTile })
            + (addingWallsItems.tempDoorObj.innerArrayVal == WallProper.NoItem ? 0 : 5);
        var furniture = 3 * walls.Count(wall => wall.attachedChildType == Kinds.WallDecor)
            + 3 * objectsAdding.allSpawnedObjects.Count(placed => placed.Kind == Kinds.FloorDecor);
        var linesBought = TileManager.initialXEdgeRow + TileManager.initialYEdgeCol - tileManager.xLockedRows - tileManager.yLockedCols;
        var expansion = 10 * linesBought;
        return new VisualScore(decor + furniture + expansion, decor, furniture, expansion);
    }

    public ProductivityScore GetProductivity()
    {
        var staff = 2 * staffLevels.Sum();
        var cookingKinds = objectsAdding.allSpawnedAppliences.Select(appliance => appliance.appliType).Distinct()
            .Count(type => type is >= ObjectInfo.AppliType.appliStove and <= ObjectInfo.AppliType.appliSushi);
        // A cooking type earns its ten points once: two cooking appliances of one type give 12,
        // two of different types give 22.
        var appliances = objectsAdding.allSpawnedAppliences.Count + 10 * cookingKinds;
        var seating = 2 * objectsAdding.allSpawnedCounters.Count
            + objectsAdding.allSpawnedTables.Count + objectsAdding.allSpawnedChairs.Count;
        return new ProductivityScore(staff + appliances + seating, staff, appliances, seating);
    }

    public void CheckStatsFromItems()
    {
        if (!IsOwnRestaurant)
            return;

        var perMinute = GetVisualBonusCus(GetVisuals().Total) + GetProdBonusCus(GetProductivity().Total);
        // Whole-number division: 7 a minute gives 8 seconds, and the highest rate, 8, gives 7.
        bonusCusTime = perMinute == 0 ? 0 : 60 / perMinute;
        // The old timer goes first, or repeated calls would stack up arrivals.
        Cancel(AdmitBonusCustomer);
        if (bonusCusTime > 0)
            Every(bonusCusTime, AdmitBonusCustomer);
        UpdateStatistics(instant: false);
    }
}
