/*
 * Moves the player's values and the stored item counts between the live game and their storage,
 * and holds helpers that the floor and object code also uses. Save splits the player's values:
 * coins, gems, level and experience go to the preferences, the rest to the Vars file; Load brings
 * both back. The counts have a file of their own, where StoredCounts ties a family to its array
 * for writing and reading alike. Loaded arrays are copied entry by entry into the live ones, most
 * of them forced into range. Load has to come before the first save, or starting values replace
 * the stored ones.
 */
namespace Quorvane.Game;

/// <summary>Moves the scene's state into the save files and back. Whether and when to save is the hub's to say.</summary>
public sealed partial class LoadData(GameScript gameScript)
{
    public const string UsernameKey = "Username";
    public const int HighestStaffLevel = 5;

    // The town has no floor to ask, and hands these back as it read them.
    (int Rows, int Cols) lockedEdges = (TileManager.initialXEdgeRow, TileManager.initialYEdgeCol);

    /// <summary>
    /// Doesn't flush the preferences itself. GameScript.SaveAsOne does so when its scope closes,
    /// which keeps them in step with the file.
    /// </summary>
    public void Save()
    {
        gameScript.SaveResources(GameScript.CoinsResource);
        gameScript.SaveResources(GameScript.GemsResource);
        Prefs.Set(GameScript.LevelKey, gameScript.levelNum);
        Prefs.Set(GameScript.XpKey, gameScript.xpPoints);
        SaveFile.Vars.Write(VarsRecord());
    }

    public PlayerData VarsRecord()
    {
        // Where there is a floor, its edges are the current ones. Elsewhere the remembered pair is
        // written, which is right only if Load has run first; otherwise the initial edges would go
        // into the file.
        if (gameScript.HasFloor)
            lockedEdges = (gameScript.tileManager.xLockedRows, gameScript.tileManager.yLockedCols);

        var stock = gameScript.ingredientsDatabase;
        return new PlayerData
        {
            levelForExpandArrow = gameScript.levelForExpandArrow,
            xRow = lockedEdges.Rows,
            yCol = lockedEdges.Cols,
            happyCustomersNet = gameScript.happyCustomersNet,
            tutorialStep = gameScript.tutorial.tutorialStep,
            cusSatisfied = gameScript.cusSatisfied,
            cusTotalServed = gameScript.cusTotalServed,
            totalProfits = gameScript.totalProfits,
            staffLevels = gameScript.staffLevels,
            meatsOwned = stock.meatsOwned,
            dairyOwned = stock.dairyOwned,
            veggiesOwned = stock.veggiesOwned,
            spicesOwned = stock.spicesOwned,
        };
    }

    public void Load()
    {
        // With no usable file the live values stay as they are, and the preferences below are
        // still read.
        if (SaveFile.Vars.Read() is { } data)
            ApplyVars(data);

        GameConstan.username = Prefs.Text(UsernameKey);
        gameScript.scoreNum = Prefs.Float(GameScript.CoinsKey, GameScript.StartingCoins);
        gameScript.levelNum = Prefs.Float(GameScript.LevelKey, 1);
        gameScript.gemNum = Prefs.Float(GameScript.GemsKey, GameScript.StartingGems);
        gameScript.xpPoints = Prefs.Float(GameScript.XpKey);
        gameScript.tempProfits = Prefs.Int(GameScript.TempProfitsKey);
    }

    public void SaveStorageItem() => SaveFile.Storage.Write(StorageRecord(family => gameScript.newDataBase[family].StoredNum));

    public void LoadStorageItem()
    {
        if (SaveFile.Storage.Read() is not { } data)
            return;

        // The storage file is accepted with arrays of any length or none, so the checking happens
        // here. A count of -3, NaN or infinity becomes 0.
        foreach (var shelf in gameScript.newDataBase.Shelves)
            CopyShared(StoredCounts(data, shelf.Family), shelf.StoredNum, count => float.IsFinite(count) ? Math.Max(0, count) : 0);
    }

    static PlayerData StorageRecord(Func<ItemFamily, float[]> countsOf)
    {
        var data = new PlayerData();
        foreach (var family in Enum.GetValues<ItemFamily>())
            StoredCounts(data, family) = countsOf(family);
        return data;
    }

    /// <summary>
    /// Returns a reference to the field itself, so that one mapping serves both ways: StorageRecord
    /// assigns an array through it, and LoadStorageItem reads from it.
    /// </summary>
    static ref float[]? StoredCounts(PlayerData data, ItemFamily family)
    {
        switch (family)
        {
            case ItemFamily.Tile:
                return ref data.tileStoredNum;
            case ItemFamily.Wall:
                return ref data.wallStoredNum;
            case ItemFamily.Table:
                return ref data.tableStoredNum;
            case ItemFamily.Chair:
                return ref data.chairStoredNum;
            case ItemFamily.Counter:
                return ref data.counterStoredNum;
            case ItemFamily.Door:
                return ref data.doorStoredNum;
            case ItemFamily.Window:
                return ref data.windowStoredNum;
            case ItemFamily.Appli:
                return ref data.appliStoredNum;
            case ItemFamily.FloorDecor:
                return ref data.floorDecorStoredNum;
            // Takes any family without a case above. A new family needs its own case and field, or
            // two would share this array and the later one would replace the earlier in
            // StorageRecord.
            default:
                return ref data.wallDecorsStoredNum;
        }
    }

    /// <summary>Takes the entries that both have: the catalogue may have grown or shrunk since the save.</summary>
    static void CopyShared<T>(T[]? saved, T[] live, Func<T, T> sound)
    {
        // With 5 saved entries and 7 live ones, the first 5 are copied and the last 2 keep their
        // values. A null array counts as length 0, so nothing is copied.
        for (var i = 0; i < Math.Min(saved?.Length ?? 0, live.Length); i++)
            live[i] = sound(saved![i]);
    }

    /// <summary>
    /// Only logs. The caller has to leave the live state alone, and the record is whatever names
    /// the entry best in the message: an index, a row and column, or a text.
    /// </summary>
    static void Skip(SaveFile file, object record) => Log.Warning($"{file.Name}: record {record} is out of range, and is skipped.");

    void ApplyVars(PlayerData data)
    {
        // Remembered even without a floor, so that VarsRecord can write the same edges back.
        // SaveFile.Vars has already checked their range.
        lockedEdges = (data.xRow, data.yCol);
        if (gameScript.HasFloor)
            (gameScript.tileManager.xLockedRows, gameScript.tileManager.yLockedCols) = lockedEdges;

        gameScript.levelForExpandArrow = data.levelForExpandArrow;
        // Math.Clamp lets NaN through, so it is caught first. Otherwise 130 becomes 100 and -5
        // becomes 0.
        gameScript.happyCustomersNet = float.IsNaN(data.happyCustomersNet) ? 0 : Math.Clamp(data.happyCustomersNet, 0, 100);
        gameScript.cusSatisfied = data.cusSatisfied;
        gameScript.cusTotalServed = data.cusTotalServed;
        gameScript.totalProfits = data.totalProfits;
        gameScript.tutorial.tutorialStep = data.tutorialStep;
        // A saved level of 7 is taken as 5. Staff beyond the end of the saved array keep the level
        // they have.
        CopyShared(data.staffLevels, gameScript.staffLevels, level => Math.Clamp(level, 0, HighestStaffLevel));

        var stock = gameScript.ingredientsDatabase;
        CopyShared(data.meatsOwned, stock.meatsOwned, NotNegative);
        CopyShared(data.dairyOwned, stock.dairyOwned, NotNegative);
        CopyShared(data.veggiesOwned, stock.veggiesOwned, NotNegative);
        CopyShared(data.spicesOwned, stock.spicesOwned, NotNegative);

        static int NotNegative(int units) => Math.Max(0, units);
    }
}
