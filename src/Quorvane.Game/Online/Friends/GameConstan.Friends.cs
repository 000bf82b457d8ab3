/*
 * Keeps the friends' board entries from the last successful read, which the friends window uses
 * for levels and avatars.
 */
namespace Quorvane.Game;

public static partial class GameConstan
{
    const int FriendsCached = 50;

    /// <summary>The friends' levels and avatars by player id, as last read.</summary>
    public static Dictionary<string, BoardEntry> friendsLevels = [];

    /// <summary>
    /// False for everyone until a first board read has been answered.
    /// </summary>
    public static bool IsUserFriendOfPlayer(string playerId) => friendsLevels.ContainsKey(playerId);

    public static void GetFriendsLeaderboardStats(string statistic)
    {
        if (IsLoggedInBrisal())
            Backend.ReadFriendsBoard(statistic, 0, FriendsCached, FriendsLeaderboardSuccess, FailureCallback);
    }

    /// <summary>
    /// The new dictionary replaces the old one whole. DistinctBy keeps the first entry of a
    /// repeated id, on which ToDictionary would throw.
    /// </summary>
    static void FriendsLeaderboardSuccess(IReadOnlyList<BoardEntry> entries) =>
        friendsLevels = entries.DistinctBy(entry => entry.PlayerId).ToDictionary(entry => entry.PlayerId);
}
