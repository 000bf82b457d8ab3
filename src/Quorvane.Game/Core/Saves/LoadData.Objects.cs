/*
 * Writes the placed objects to their save file and rebuilds them from it. The record is a set of
 * parallel arrays in which index i is the same object throughout, so a new value needs an array of
 * the same length and a place in both directions. Saving fills the common arrays for the whole
 * list, then adds food and cooking object by object. Loading fills in absent arrays, sorts the
 * furniture and places it piece by piece, so that one bad entry costs only itself.
 */
namespace Quorvane.Game;

// The placed objects, with the food on counters and the cooking on appliances.
public sealed partial class LoadData
{
    /// <summary>
    /// Fills only the arrays that are null. A fresh record gets them all, while a record read from
    /// a file keeps what it has. The new entries are zero, false or, for messages, null.
    /// </summary>
    public static void InitNewDataValues(PlayerData data, int itemsCount)
    {
        data.cookingToolNrNew ??= new int[itemsCount];
        data.foodItemIdNew ??= new int[itemsCount];
        data.foodItemCountNew ??= new float[itemsCount];
        data.kstepsNew ??= new int[itemsCount];
        data.kmessageNew ??= new string[itemsCount];
        data.isInCookingProccessNew ??= new bool[itemsCount];
        data.hrs1New ??= new float[itemsCount];
        data.secs1New ??= new float[itemsCount];
        data.mins1New ??= new float[itemsCount];
        data.secsTotal1New ??= new float[itemsCount];
        data.timerHrs1New ??= new bool[itemsCount];
    }

    public static void InitNewFieldsForOldUsers(PlayerData data) => InitNewDataValues(data, data.objLength);

    public void SaveObjects() => SaveFile.Objects.Write(ObjectsRecord());

    /// <summary>The placed objects as the file holds them.</summary>
    public PlayerData ObjectsRecord()
    {
        var placed = gameScript.objectsAdding.allSpawnedObjects;
        var data = new PlayerData
        {
            objLength = placed.Count,
            rowPos = [.. placed.Select(each => each.oldRow)],
            colPos = [.. placed.Select(each => each.oldCol)],
            Name = [.. placed.Select(each => each.Kind)],
            arrayVal = [.. placed.Select(each => each.arrayValue)],
            eatsCells = [.. placed.Select(each => each.eatsCells)],
            flip = [.. placed.Select(each => each.Sprite.Mirrored)],
            perspective = [.. placed.Select(each => each.perspective)],
        };

        InitNewDataValues(data, placed.Count);
        for (var i = 0; i < placed.Count; i++)
            NewSaveFoodPart(data, i);
        return data;
    }

    public void NewSaveFoodPart(PlayerData data, int i)
    {
        // The object is looked up again by index, so allSpawnedObjects must not change between
        // building the record's arrays and this call. Anything but a counter or an appliance keeps
        // the default entries.
        var station = gameScript.objectsAdding.allSpawnedObjects[i];
        if (!station.IsCounter && !station.IsAppliance)
            return;

        data.cookingToolNrNew![i] = station.cookingToolNr;
        data.foodItemIdNew![i] = station.foodItemId;

        // A machine has no portions until it serves, so its count keeps the size of the batch.
        data.foodItemCountNew![i] = station.IsAppliance && station.HoldsDrink ? station.tempMultiplier : station.foodItemCount;
        if (!station.IsAppliance)
            return;

        (data.kstepsNew![i], data.kmessageNew![i]) = (station.cookingProccessStep, station.messageState);
        (data.isInCookingProccessNew![i], data.timerHrs1New![i]) = (station.isInCookingProccess, station.timerHrsOn);
        (data.hrs1New![i], data.mins1New![i], data.secs1New![i]) = (station.hrs, station.mins, station.secs);
        data.secsTotal1New![i] = station.secondsTotal;
    }

    public void LoadObjects()
    {
        // A missing or unusable file and a record with no objects end the same way, with the
        // first-time items.
        if (SaveFile.Objects.Read() is { objLength: > 0 } data)
            PlaceObjects(data);
        else
            gameScript.objectsAdding.FirstTimeGenerateItems();
    }

    public void PlaceObjects(PlayerData data)
    {
        // Must come before any food array is read, as older files lack them and the code below
        // indexes them without a null check.
        InitNewFieldsForOldUsers(data);

        // Counters come first: an appliance may stand on one.
        var furniture = Enumerable.Range(0, data.objLength).Where(i => Kinds.IsFurniture(data.Name![i]));
        // The sort is stable, so objects of equal rank keep the file's order. Entries 0 chair, 1
        // appliance, 2 counter are placed as 2, 1, 0.
        var inOrder = furniture.OrderBy(i => Kinds.FamilyOf(data.Name![i]) switch
        {
            ItemFamily.Counter => 0,
            ItemFamily.Appli => 1,
            _ => 2,
        });

        foreach (var i in inOrder)
            PlaceObject(data, i);
    }

    /// <summary>
    /// The tool is checked before Recipes.Of is asked for its dishes, so a bad tool number never
    /// gets there. A dish may equal the recipe count: with 4 recipes, 0 to 4 pass. One test of the
    /// sum covers the four times, because a NaN or an infinity in any of them makes the sum not
    /// finite.
    /// </summary>
    static bool HasSoundFood(PlayerData data, int i)
    {
        var (tool, dish) = (data.cookingToolNrNew![i], data.foodItemIdNew![i]);
        return tool >= 0 && tool < Recipes.All.Count && dish >= 0 && dish <= Recipes.Of(tool).Count
            && float.IsFinite(data.foodItemCountNew![i])
            && float.IsFinite(data.hrs1New![i] + data.mins1New![i] + data.secs1New![i] + data.secsTotal1New![i]);
    }

    void PlaceObject(PlayerData data, int i)
    {
        var objects = gameScript.objectsAdding;
        var (row, col, kind, index) = (data.rowPos![i], data.colPos![i], data.Name![i]!, data.arrayVal![i]);
        // Without a picture or a fitting place there is nothing to put food on, so the whole entry
        // is dropped.
        if (objects.PictureOf(kind, index) is not { } picture || !TileManager.Fits(row, col, data.eatsCells![i]))
        {
            Skip(SaveFile.Objects, i);
            return;
        }

        // The food and cooking calls below take no position or index, so they rely on following
        // directly after the object they belong to is added.
        objects.AddObjectToGame(row, col, picture, kind, index, data.flip![i], data.perspective![i] ?? Kinds.Front, data.eatsCells[i]);
        // Bad food costs only the food and cooking: the furniture has been placed already and
        // stays.
        if (!HasSoundFood(data, i))
        {
            Skip(SaveFile.Objects, $"{i}'s food");
            return;
        }

        objects.AddFoodOnCounterAndStoveNew(data.cookingToolNrNew![i], data.foodItemIdNew![i], data.foodItemCountNew![i]);
        if (Kinds.FamilyOf(kind) == ItemFamily.Appli)
        {
            objects.AddCookingInfoStoveNew(
                data.kstepsNew![i], data.kmessageNew![i] ?? "nill", data.isInCookingProccessNew![i],
                data.hrs1New![i], data.mins1New![i], data.secs1New![i], data.timerHrs1New![i], data.secsTotal1New![i]);
        }
    }
}
