namespace Quorvane.Game;

// Reading the player's own data, and what it may hold: a gift, an invitation's reward, better progress.
public static partial class GameConstan
{
    /// <summary>A cloud copy that was judged better than the local progress.</summary>
    public static IReadOnlyDictionary<string, string>? tempReceivedResult;

    /// <summary>The cloud copy has not been compared with the local progress since the last login, so it may be the better one.</summary>
    public static bool cloudIsUnseen;

    public static bool syncAvailable => tempReceivedResult is not null;

    public static void DropCloudCopy() => tempReceivedResult = null;

    public static void BrisalReceiveUserData()
    {
        if (IsLoggedInBrisal())
            Backend.ReadData(OnDataReceived, FailureCallback);
    }

    public static bool DataOnServerIsBetter(IReadOnlyDictionary<string, string> data, GameScript hub)
    {
        if (Number(DataKeys.Level) is not { } level)
            return false;
        if (level != hub.levelNum)
            return level > hub.levelNum;
        if (Number(DataKeys.Xp) is not { } xp)
            return false;
        if (xp != hub.xpPoints)
            return xp > hub.xpPoints;
        return Dice.Next(3) == 0 && (Number(DataKeys.Gems) > hub.gemNum || Number(DataKeys.Coins) > hub.scoreNum);

        float? Number(string key) => CloudJson.ReadNumber(data.GetValueOrDefault(key));
    }

    static void OnDataReceived(IReadOnlyDictionary<string, string> data)
    {
        Log.Info("Successfully received Data");
        if (!IsLoggedInBrisal() || LiveHub is not { isFriendLocation: false } hub)
            return;

        cloudIsUnseen = false;
        if (data.GetValueOrDefault(DataKeys.FriendGift) is { Length: > 0 } sender)
            hub.friendGifts.OpenGiftFriendWindow(sender);
        if (data.GetValueOrDefault(DataKeys.LoggedInByInvite) == FriendGifts.Invited)
            hub.friendGifts.OpenCameByInvitationWindow();
        if (DataOnServerIsBetter(data, hub))
        {
            tempReceivedResult = data;
            hub.syncPop.Offer();
        }
    }
}
