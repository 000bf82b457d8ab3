/*
 * Converts between the cloud's lists of records and the save files' parallel arrays, in both
 * directions. The From methods build file data, and the SaveFromBrisal methods write it to disk
 * without touching the running scene, so a restored copy shows only once the files are loaded. The
 * Cloud methods go the other way for the uploads: with a floor they take the live restaurant,
 * without one its files, and they return null if there is no file. CloudCopy has checked the
 * records before they arrive here, so the indexes aren't tested again.
 */
namespace Quorvane.Game;

// Between the records of the save files and those of the cloud copy.
public sealed partial class LoadData
{
    /// <summary>
    /// Starts from a blank grid, so a cell that the list lacks keeps its blank values; if a cell
    /// comes twice, the later record wins.
    /// </summary>
    public static PlayerData TilesFrom(IEnumerable<SpwTile> tiles)
    {
        var data = BlankTiles();
        foreach (var (row, col, picture, isWall, isVisible) in tiles)
            (data.tileSpriteNum![row, col], data.tileWalkNum![row, col], data.tileVisibleNum![row, col]) = (picture, isWall, isVisible);
        return data;
    }

    /// <summary>
    /// All arrays have one element per object, and the same index means the same object in each, so
    /// none may be filtered or reordered alone.
    /// </summary>
    public static PlayerData ObjectsFrom(IReadOnlyList<SpwObjects> objects)
    {
        return new PlayerData
        {
            objLength = objects.Count,
            rowPos = All(each => each.rowPos),
            colPos = All(each => each.colPos),
            Name = All(each => each.Name),
            arrayVal = All(each => each.arrayVal),
            eatsCells = All(each => each.eatsCells),
            flip = All(each => each.flip),
            perspective = All(each => each.perspective),
            cookingToolNrNew = OfStations(each => each.cookingToolNr),
            foodItemIdNew = OfStations(each => each.foodItemId),
            foodItemCountNew = OfStations(each => each.foodItemCount),
            kstepsNew = OfAppliances(each => each.cookingProccessStep),
            kmessageNew = OfAppliances(each => each.messageState),
            isInCookingProccessNew = OfAppliances(each => each.isInCookingProccess),
            hrs1New = OfAppliances(each => each.hrs),
            mins1New = OfAppliances(each => each.mins),
            secs1New = OfAppliances(each => each.secs),
            timerHrs1New = OfAppliances(each => each.timerHrsOn),
            secsTotal1New = OfAppliances(each => each.secondsTotal),
        };

        T[] All<T>(Func<SpwObjects, T> value) => [.. objects.Select(value)];

        // Keeps the array's length by putting a default where the object isn't a station. A
        // counter keeps its food but gets 0 cooking steps from OfAppliances; a chair, say, gets
        // defaults from both.
        T?[] OfStations<T>(Func<SpwObjects, T> value) =>
            All(each => Kinds.FamilyOf(each.Name) is ItemFamily.Counter or ItemFamily.Appli ? value(each) : default);

        T?[] OfAppliances<T>(Func<SpwObjects, T> value) =>
            All(each => Kinds.FamilyOf(each.Name) is ItemFamily.Appli ? value(each) : default);
    }

    /// <summary>
    /// The records hold no row or column, so their order in the list is all that ties them to their
    /// segments.
    /// </summary>
    public static PlayerData WallsFrom(IReadOnlyList<SpwWalls> walls) => new()
    {
        wallLength = walls.Count,
        wallSpriteNum = [.. walls.Select(wall => wall.wallSpriteNum)],
        innerArrayVal = [.. walls.Select(wall => wall.innerArrayVal)],
        active = [.. walls.Select(wall => wall.active)],
        attachedChildType = [.. walls.Select(wall => wall.attachedChildType)],
    };

    public static void SaveTilesFromBrisal(IReadOnlyList<SpwTile> tiles) => SaveFile.Tiles.Write(TilesFrom(tiles));

    public static void SaveObjectsFromBrisal(IReadOnlyList<SpwObjects> objects) => SaveFile.Objects.Write(ObjectsFrom(objects));

    public static void SaveWallObjectsFromBrisal(IReadOnlyList<SpwWalls> walls) => SaveFile.Walls.Write(WallsFrom(walls));

    /// <summary>The cloud holds no ingredients, so the live stocks stay.</summary>
    public void SaveExtraVarsFromBrisal(IReadOnlyList<ExtraVars> list)
    {
        // An empty list leaves the saved file as it was; of a longer one only the first record
        // counts.
        if (list is not [var vars, ..])
            return;

        // Starts from the current record and overwrites only what the cloud has, so the remaining
        // fields keep their present values.
        var data = VarsRecord();
        (data.levelForExpandArrow, data.xRow, data.yCol) = (vars.levelForExpandArrow, vars.tileManagerXRow, vars.tileManagerYCol);
        (data.xpPointsNeeded, data.happyCustomersNet, data.tutorialStep) = (vars.xpPointsNeeded, vars.happyCustomersNet, vars.tutorialStep);
        (data.cusSatisfied, data.cusTotalServed, data.totalProfits) = (vars.cusSatisfied, vars.cusTotalServed, vars.totalProfits);
        data.staffLevels = vars.StaffLevels();
        SaveFile.Vars.Write(data);
    }

    /// <summary>
    /// Builds each family's counts from zero, so an item that the cloud doesn't list ends with
    /// none. Records are matched by the shelf's word and index: those that fit no shelf are
    /// skipped, and the last of two for one item wins.
    /// </summary>
    public void SaveStorageFromBrisal(IReadOnlyList<Stora> stored) => SaveFile.Storage.Write(StorageRecord(family =>
    {
        var shelf = gameScript.newDataBase[family];
        var counts = new float[shelf.Count];
        foreach (var record in stored.Where(record => record.type == shelf.Word && shelf.Has(record.index)))
            counts[record.index] = record.num;
        return counts;
    }));

    /// <summary>
    /// A list of one, as each cloud entry is a list. The points needed are always sent as 1,
    /// whatever the game holds. The staff array must have at least seven levels.
    /// </summary>
    public IEnumerable<ExtraVars> CloudVars()
    {
        var data = VarsRecord();
        var staff = data.staffLevels!;
        yield return new ExtraVars(
            data.levelForExpandArrow, data.xRow, data.yCol, xpPointsNeeded: 1, data.happyCustomersNet, data.tutorialStep,
            data.cusSatisfied, data.cusTotalServed, data.totalProfits,
            staff[0], staff[1], staff[2], staff[3], staff[4], staff[5], staff[6]);
    }

    // The town has no floor, and takes the restaurant from its files.
    public IEnumerable<SpwTile>? CloudTiles() => (gameScript.HasFloor ? TilesRecord() : SaveFile.Tiles.Read()) is { } data
        ? from row in Enumerable.Range(0, TileManager.gridRowsX)
          from col in Enumerable.Range(0, TileManager.gridColumnsY)
          select new SpwTile(row, col, data.tileSpriteNum![row, col], data.tileWalkNum![row, col], data.tileVisibleNum![row, col])
        : null;

    /// <summary>
    /// Goes through the segments in their stored order, which WallsFrom relies on to put them back.
    /// </summary>
    public IEnumerable<SpwWalls>? CloudWalls() => (gameScript.HasFloor ? WallsRecord() : SaveFile.Walls.Read()) is { } data
        ? Enumerable.Range(0, data.wallLength)
            .Select(i => new SpwWalls(data.wallSpriteNum![i], data.innerArrayVal![i], data.active![i], data.attachedChildType![i]))
        : null;

    public IEnumerable<SpwObjects>? CloudObjects()
    {
        if ((gameScript.HasFloor ? ObjectsRecord() : SaveFile.Objects.Read()) is not { } data)
            return null;

        // Must run before the projection below, which indexes the newer arrays without testing
        // them for null.
        InitNewFieldsForOldUsers(data);
        return Enumerable.Range(0, data.objLength).Select(i => new SpwObjects(
            data.Name![i], data.arrayVal![i], data.rowPos![i], data.colPos![i], data.eatsCells![i], data.perspective![i], data.flip![i],
            data.cookingToolNrNew![i], data.foodItemIdNew![i], data.foodItemCountNew![i],
            data.kstepsNew![i], data.kmessageNew![i] ?? StationState.Idle, data.isInCookingProccessNew![i],
            data.hrs1New![i], data.mins1New![i], data.secs1New![i], data.timerHrs1New![i], data.secsTotal1New![i]));
    }

    public IEnumerable<Stora> CloudStorage()
    {
        // Runs as soon as the method is called, while the counts below are read only when the
        // sequence is enumerated, so the upload sees what was loaded.
        if (!gameScript.HasFloor)
            LoadStorageItem();
        return gameScript.newDataBase.Shelves
            .SelectMany(shelf => shelf.StoredNum.Select((count, index) => new Stora(shelf.Word, index, count)));
    }
}
