/*
 * Controls when the restaurant may grow and carries out the purchase. CheckVisibleArrows offers
 * the arrows, a tap on one opens the popup with its side in expansionType, and the buy button
 * calls ActualRestaurantSpaceIncrease. BuyExpansion then opens the cells, moves the walls and the
 * locked edge, and takes the gems.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const int costIncreaseRestSize = 50;

    const float LevelsBetweenExpansions = 2;
    const float NoMoreExpansions = 999999;

    /// <summary>
    /// The level at which the arrows are next offered; MoveLockedEdge raises it.
    /// </summary>
    public float levelForExpandArrow = 2;
    public string expansionType = "";
    public PopupFrame increaseSpacePopup = null!;
    public Garden garden = null!;

    public void CheckVisibleArrows()
    {
        if (IsOwnRestaurant && !paused && !designOn && swipe.cameraCanMove && levelNum >= levelForExpandArrow)
            tileManager.CheckArrowVisible();
    }

    /// <summary>
    /// The side has to be stored before the popup shows, because the purchase reads it from there.
    /// </summary>
    public void OpenIncreaseRestaurantSpacePopup(string side)
    {
        if (paused || !AllWindowsClosed())
            return;

        expansionType = side;
        increaseSpacePopup.Show();
    }

    /// <summary>
    /// With too few gems nothing is bought and the popup stays open, but the statistics and the
    /// save still run.
    /// </summary>
    public void ActualRestaurantSpaceIncrease()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        if (gemNum >= costIncreaseRestSize)
            BuyExpansion();
        UpdateStatistics(instant: false);
        GameConstan.SaveExtraVarsToBrisal();
    }

    /// <summary>Blocks just the cells of walls and placed objects. That frees the locked ones, which walkers may then cross.</summary>
    public void ClearMapOfFakeWalls()
    {
        foreach (var cell in tileManager.grid)
            cell.IsWall = false;
        foreach (var wall in addingWallsItems.spawnedWallAndTheirObjects)
            turnToWall.SetWall(wall.oldRow, wall.oldCol, true);
        foreach (var placed in objectsAdding.allSpawnedObjects)
            turnToWall.SetFootprint(placed.oldRow, placed.oldCol, placed.eatsCells, true);
    }

    void BuyExpansion()
    {
        using var purchase = SaveAsOne();
        // Has to run before MoveLockedEdge, because it finds the line to open by the present
        // locked edge.
        tileManager.IncreaseTilesIfNeeded(expansionType);
        addingWallsItems.IncreaseSpaceWalls(expansionType);
        TrySaveWallObjects();
        SaveTile();
        MoveLockedEdge();
        // The garden and the arrows read the locked edge, so both are refreshed after it moves.
        garden.Refresh();
        tileManager.HideExpandArrows();
        CheckVisibleArrows();
        AddGem(-costIncreaseRestSize);
        achievements.AchievementsUpdate(AchievementGroup.Expansions);
        increaseSpacePopup.Hide();
        SaveVars();
    }

    void MoveLockedEdge()
    {
        if (tileManager is { xLockedRows: 0, yLockedCols: 0 })
        {
            levelForExpandArrow = NoMoreExpansions;
            return;
        }

        // A first purchase to the right raises the level from 2 to 4 and lowers xLockedRows from
        // 15 to 14, which brings row 15 inside.
        levelForExpandArrow += LevelsBetweenExpansions;
        if (expansionType == TileArrow.Left)
            tileManager.yLockedCols--;
        else if (expansionType == TileArrow.Right)
            tileManager.xLockedRows--;
    }
}
