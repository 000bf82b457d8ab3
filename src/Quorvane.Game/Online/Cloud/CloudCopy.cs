namespace Quorvane.Game;

/// <summary>A cloud copy of which every value has been parsed and checked, ready to replace the local progress.</summary>
sealed class CloudCopy
{
    readonly IReadOnlyDictionary<string, string> data;
    readonly GameScript hub;
    readonly List<Action> writes = [];

    /// <exception cref="InvalidDataException">A value can't be used.</exception>
    public CloudCopy(IReadOnlyDictionary<string, string> data, GameScript hub)
    {
        (this.data, this.hub) = (data, hub);
        TakeNumber(DataKeys.Coins, GameScript.CoinsKey, least: float.MinValue);
        TakeNumber(DataKeys.Gems, GameScript.GemsKey, least: 0);
        TakeNumber(DataKeys.Level, GameScript.LevelKey, least: 1);
        TakeNumber(DataKeys.Xp, GameScript.XpKey, least: 0);
        TakeList<ExtraVars>(DataKeys.ExtraVars, hub.loadData.SaveExtraVarsFromBrisal);
        TakeList<SpwTile>(DataKeys.Tiles, LoadData.SaveTilesFromBrisal);
        TakeList<SpwObjects>(DataKeys.Objects, LoadData.SaveObjectsFromBrisal);
        TakeList<SpwWalls>(DataKeys.Walls, LoadData.SaveWallObjectsFromBrisal);
        TakeList<Stora>(DataKeys.Storage, hub.loadData.SaveStorageFromBrisal);
        TakeList<Achieve>(DataKeys.Achievements, GetAchieveBrisal);
        TakeList<Gifte>(DataKeys.GiftInbox, GetGiftInboxBrisal);
    }

    /// <summary>Rewrites the preferences and the save files.</summary>
    public void SyncData()
    {
        // All or nothing: half a copy could pair one device's coins with another's restaurant.
        using var copy = GameScript.SaveAsOne();
        writes.ForEach(write => write());
    }

    // Nothing that was earned or claimed only here is taken back.
    static void GetAchieveBrisal(Achieve[] achievements)
    {
        foreach (var (i, achievement) in achievements.Index())
        {
            if (achievement.Progress > 0)
                Prefs.Set(Achievements.ProgressKeyPrefix + i, (float)achievement.Progress);
            if (achievement.Claimed > 0)
                Prefs.Set(Achievements.ClaimedKeyPrefix + i, achievement.Claimed);
        }
    }

    static void GetGiftInboxBrisal(Gifte[] gifts)
    {
        foreach (var (i, gift) in gifts.Index().Where(each => each.Item.Claimed > 0))
            Prefs.Set(GiftInbox.ClaimedKeyPrefix + i, gift.Claimed);
    }

    static InvalidDataException Unusable(string key) => new($"The cloud copy's \"{key}\" can't be used.");

    void TakeNumber(string key, string preference, float least)
    {
        if (!data.TryGetValue(key, out var text))
            return;
        if (CloudJson.ReadNumber(text) is not { } number || number < least)
            throw Unusable(key);

        writes.Add(() => Prefs.Set(preference, number));
    }

    void TakeList<T>(string key, Action<T[]> write)
        where T : class, ICloudRecord
    {
        if (!data.TryGetValue(key, out var json))
            return;
        if (CloudJson.Read<T>(json, hub.newDataBase) is not { } records || records.Any(record => record is null))
            throw Unusable(key);

        writes.Add(() => write(records!));
    }
}
