/*
 * Defines what one entry of each cloud list holds and when it may be used. CloudJson calls IsSound
 * on every record it parses and puts null in place of one that fails, and CloudCopy then refuses
 * the whole copy. The checks therefore guard the later code, which uses these numbers as indexes
 * into the grid, the catalogue and the recipes.
 */
namespace Quorvane.Game;

// The records of the cloud copy. Their members' names and order are the format.

/// <summary>A record that comes from outside, and may name things that this game doesn't have.</summary>
public interface ICloudRecord
{
    bool IsSound(NewDataBase catalogue);
}

public sealed record ExtraVars(
    float levelForExpandArrow, int tileManagerXRow, int tileManagerYCol, float xpPointsNeeded, float happyCustomersNet, int tutorialStep,
    int cusSatisfied, int cusTotalServed, int totalProfits,
    int staffLevels0, int staffLevels1, int staffLevels2, int staffLevels3, int staffLevels4, int staffLevels5, int staffLevels6)
    : ICloudRecord
{
    public int[] StaffLevels() => [staffLevels0, staffLevels1, staffLevels2, staffLevels3, staffLevels4, staffLevels5, staffLevels6];

    /// <summary>
    /// Row and column may be -1 as well as a place in the grid. Adding the floats tests them
    /// together, as a NaN or an infinity in either spoils the sum.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) =>
        tileManagerXRow is >= -1 and < TileManager.gridRowsX
        && tileManagerYCol is >= -1 and < TileManager.gridColumnsY
        && float.IsFinite(levelForExpandArrow + happyCustomersNet)
        && StaffLevels().All(level => level is >= 0 and <= LoadData.HighestStaffLevel);
}

public sealed record SpwTile(int gridX, int gridY, int spriteName, bool IsWall, bool Visibility) : ICloudRecord
{
    public bool IsSound(NewDataBase catalogue) => TileManager.InGrid(gridX, gridY) && catalogue[ItemFamily.Tile].Has(spriteName);
}

public sealed record SpwObjects(
    string? Name, int arrayVal, int rowPos, int colPos, int eatsCells, string? perspective, bool flip,
    int cookingToolNr, int foodItemId, float foodItemCount, int cookingProccessStep, string? messageState, bool isInCookingProccess,
    float hrs, float mins, float secs, bool timerHrsOn, float secondsTotal) : ICloudRecord
{
    const int LastCookingStep = 10;

    /// <summary>
    /// A name without a family passes with any arrayVal, as there is no catalogue to look it up in.
    /// The food is checked by the rules of CouFood.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) =>
        TileManager.Fits(rowPos, colPos, eatsCells)
        && (Kinds.FamilyOf(Name) is not { } family || catalogue[family].Has(arrayVal))
        && new CouFood(cookingToolNr, foodItemId, foodItemCount).IsSound(catalogue)
        && cookingProccessStep is >= 0 and <= LastCookingStep
        && float.IsFinite(hrs + mins + secs + secondsTotal);
}

public sealed record SpwWalls(int wallSpriteNum, int innerArrayVal, bool active, string? attachedChildType) : ICloudRecord
{
    /// <summary>
    /// The item is stored as its index plus one, so 5 is looked up as 4, while -1 and 0 both pass
    /// as no item. A type without a family is checked against the doors.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) =>
        catalogue[ItemFamily.Wall].Has(wallSpriteNum)
        && (innerArrayVal is WallProper.NoItem or 0
            || catalogue[Kinds.FamilyOf(attachedChildType) ?? ItemFamily.Door].Has(innerArrayVal - 1));
}

public sealed record Stora(string? type, int index, float num) : ICloudRecord
{
    /// <summary>
    /// The type and index aren't checked, because SaveStorageFromBrisal skips a record that fits no
    /// shelf.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) => float.IsFinite(num);
}

public sealed record Achieve(int index, int Progress, int Claimed) : ICloudRecord
{
    /// <summary>
    /// Any numbers pass: CloudCopy goes by the place in the list, not by index, and ignores values
    /// that aren't above zero.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) => true;
}

public sealed record Gifte(int index, int Claimed) : ICloudRecord
{
    public bool IsSound(NewDataBase catalogue) => true;
}

/// <summary>An older form of the food on a counter, which is only read.</summary>
public sealed record CouFood(int cookingToolNr, int foodItemId, float foodItemCount) : ICloudRecord
{
    /// <summary>
    /// The tool's range is tested first, so Recipes.Of is only asked for a tool that exists. The
    /// food may equal the recipe count, one more than a plain index allows.
    /// </summary>
    public bool IsSound(NewDataBase catalogue) =>
        cookingToolNr >= 0 && cookingToolNr < Recipes.All.Count
        && foodItemId >= 0 && foodItemId <= Recipes.Of(cookingToolNr).Count
        && float.IsFinite(foodItemCount);
}
