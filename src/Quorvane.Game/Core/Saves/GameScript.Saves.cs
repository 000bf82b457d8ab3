namespace Quorvane.Game;

// When each file is written. A visit saves nothing, and the town only the player's values.
public sealed partial class GameScript
{
    public const string DateOfExitKey = "DateOfExit";
    public const string DateOfStartKey = "DateOfStart";

    const float CounterFoodCoolDown = 1;
    const float AppliFoodCoolDown = 2;

    public bool readyToSave;
    public bool justSavedCounterFood;
    public bool justSavedAppliFood;

    bool hasDroppedSave;

    public void SaveVars()
    {
        if (!isFriendLocation)
            loadData.Save();
    }

    public void SaveTile()
    {
        if (IsOwnRestaurant)
            loadData.SaveTile();
    }

    public void SaveObjects()
    {
        hasDroppedSave = false;
        if (IsOwnRestaurant)
            loadData.SaveObjects();
    }

    public void TrySaveWallObjects()
    {
        if (IsOwnRestaurant)
            loadData.SaveWallObjects();
    }

    public void TrySaveStorageItem()
    {
        if (IsOwnRestaurant)
            loadData.SaveStorageItem();
    }

    public void SaveApplienceFood() => SaveObjects();

    public void SaveCounterFood() => SaveObjects();

    public void TrySaveApplienceFood()
    {
        if (SaveObjectsUnless(ref justSavedAppliFood))
            After(AppliFoodCoolDown, () => justSavedAppliFood = false);
    }

    public void TrySaveCounterFood()
    {
        if (SaveObjectsUnless(ref justSavedCounterFood))
            After(CounterFoodCoolDown, () => justSavedCounterFood = false);
    }

    public void MassSaveAll()
    {
        if (!readyToSave)
            return;

        using var everything = SaveAsOne();
        SaveVars();
        SaveTile();
        SaveObjects();
        TrySaveWallObjects();
        TrySaveStorageItem();
        TrySaveCounterFood();
        TrySaveApplienceFood();
    }

    /// <summary>
    /// For an action that spends one thing and gives another: the files it saves and the preferences it changes inside the
    /// scope reach the disk as one, so that no quit or crash keeps the price without what it bought, or the other way round.
    /// </summary>
    public static OneSave SaveAsOne() => new(Files.Together());

    public IEnumerable<Wait> DelayCanSaveStuff(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        readyToSave = true;
    }

    public void ActualSaveCurrentExitTime()
    {
        if (IsOwnRestaurant)
            StoredDate.Write(DateOfExitKey, Now);
    }

    public static void ActualSaveCurrentStartTime()
    {
        if (StoredDate.Read(DateOfStartKey) is not null)
            return;

        StoredDate.Write(DateOfStartKey, Now);
        Prefs.Flush();
    }

    /// <summary>For the background, the end of the scene and quitting: after any of them there may be no later save.</summary>
    void SaveBeforeLeaving()
    {
        if (hasDroppedSave)
            SaveObjects();
        if (IsOwnRestaurant)
            Prefs.Set(TempProfitsKey, tempProfits);

        foreach (var booster in Booster.All)
            booster.Keep();

        ActualSaveCurrentExitTime();
        Prefs.Flush();
    }

    bool SaveObjectsUnless(ref bool coolingDown)
    {
        if (coolingDown)
        {
            hasDroppedSave = true;
            return false;
        }

        SaveObjects();
        return coolingDown = true;
    }
}

/// <summary>See <see cref="GameScript.SaveAsOne"/>.</summary>
public readonly struct OneSave(IDisposable files) : IDisposable
{
    public void Dispose()
    {
        // The currencies live in the preferences, so they must be handed over before the files' scope closes.
        Prefs.Flush();
        files.Dispose();
    }
}
