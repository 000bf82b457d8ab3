/*
 * Sends the player's progress to the backend, one key for each kind of data. Every save here
 * passes through UploadingHub, which gives the hub only when an upload is allowed, so callers may
 * save at any time and a blocked save simply does nothing. The list savers differ only in the key
 * and in the function that collects their records; the shared Upload turns these into JSON and
 * writes them.
 */
namespace Quorvane.Game;

// The writers of the cloud copy.
public static partial class GameConstan
{
    public const int AchievementsInCloud = 55;
    public const int GiftsInCloud = 19;

    /// <summary>Null while nothing may be uploaded: a visit shows another's restaurant, and a better copy must await the choice.</summary>
    static GameScript? UploadingHub =>
        IsLoggedInBrisal() && !cloudIsUnseen && !syncAvailable && LiveHub is { isFriendLocation: false } hub ? hub : null;

    public static void SaveVarsToBrisal()
    {
        if (UploadingHub is { } hub)
            Upload(ValuesOf(hub), nameof(SaveVarsToBrisal));
    }

    public static void SaveExtraVarsToBrisal() => Upload(DataKeys.ExtraVars, data => data.CloudVars(), nameof(SaveExtraVarsToBrisal));

    public static void SaveObjectsToBrisal() => Upload(DataKeys.Objects, data => data.CloudObjects(), nameof(SaveObjectsToBrisal));

    public static void SaveWallsAndTheirObjectsToBrisal() =>
        Upload(DataKeys.Walls, data => data.CloudWalls(), nameof(SaveWallsAndTheirObjectsToBrisal));

    public static void SaveTilesToBrisal() => Upload(DataKeys.Tiles, data => data.CloudTiles(), nameof(SaveTilesToBrisal));

    public static void SaveStorageToBrisal() => Upload(DataKeys.Storage, data => data.CloudStorage(), nameof(SaveStorageToBrisal));

    /// <summary>
    /// Progress is kept as a float and sent as a whole number, cut and not rounded: 2.7 goes out as
    /// 2. The list has an entry for each index, with the preference's default where nothing was
    /// stored, because the reader goes by position.
    /// </summary>
    public static void SaveAchieveBrisal() => Upload(
        DataKeys.Achievements,
        _ => Enumerable.Range(0, AchievementsInCloud).Select(index => new Achieve(
            index, (int)Prefs.Float(Achievements.ProgressKeyPrefix + index), Prefs.Int(Achievements.ClaimedKeyPrefix + index))),
        nameof(SaveAchieveBrisal));

    public static void SaveGiftInboxBrisal() => Upload(
        DataKeys.GiftInbox,
        _ => Enumerable.Range(0, GiftsInCloud).Select(index => new Gifte(index, Prefs.Int(GiftInbox.ClaimedKeyPrefix + index))),
        "SaveGifteBrisal");

    /// <summary>
    /// Fills a new account from the local game. It works only once cloudIsUnseen has been cleared,
    /// which OnRegisterSuccess does just before.
    /// </summary>
    public static void AddStuffUponRegistration()
    {
        if (UploadingHub is not { } hub)
            return;

        foreach (var (key, number) in ValuesOf(hub))
            BrisalSendUserData(key, number);
        SendBrisalScore(Statistics.Levels, (int)hub.levelNum);
        SaveExtraVarsToBrisal();
        SaveObjectsToBrisal();
        SaveWallsAndTheirObjectsToBrisal();
        SaveTilesToBrisal();
    }

    /// <summary>
    /// Each call checks UploadingHub for itself, so while a better copy is waiting none of them
    /// sends anything. DropCloudCopy has to come first.
    /// </summary>
    public static void ReplaceAllCloudData()
    {
        SaveVarsToBrisal();
        SaveExtraVarsToBrisal();
        SaveObjectsToBrisal();
        SaveWallsAndTheirObjectsToBrisal();
        SaveAchieveBrisal();
        SaveTilesToBrisal();
        SaveStorageToBrisal();
    }

    /// <summary>
    /// These are the same four keys that CloudCopy reads back as numbers.
    /// </summary>
    public static Dictionary<string, string> ValuesOf(GameScript hub) => new()
    {
        [DataKeys.Coins] = hub.scoreNum.Plain(),
        [DataKeys.Gems] = hub.gemNum.Plain(),
        [DataKeys.Level] = hub.levelNum.Plain(),
        [DataKeys.Xp] = hub.xpPoints.Plain(),
    };

    /// <summary>
    /// The records are collected only after the gate has opened. Null means there is nothing to
    /// send, and the cloud keeps its old entry; an empty list would overwrite it.
    /// </summary>
    static void Upload<T>(string key, Func<LoadData, IEnumerable<T>?> recordsOf, string logLine)
    {
        if (UploadingHub is { } hub && recordsOf(hub.loadData) is { } records)
            Upload(new Dictionary<string, string> { [key] = CloudJson.Write(records) }, logLine);
    }

    /// <summary>
    /// The line is logged when the request is made, not when it succeeds; the outcome goes to the
    /// callbacks.
    /// </summary>
    static void Upload(Dictionary<string, string> data, string logLine)
    {
        Backend.WriteData(data, OnDataSent, FailureCallback);
        Log.Info(logLine);
    }
}
