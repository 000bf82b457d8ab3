/*
 * Lets a player leave a gift or an invitation flag with another, read part of a friend's saved
 * data, and find a player by e-mail. Gifts and reads require the target to be in the caller's
 * friend list. The invitation flag instead requires an earlier look-up: FindPlayerByEmail records
 * the pair that InvitationAsync checks later. What is left with another player goes through
 * CloudSaves, under the same checks and limits as the player's own data.
 */
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>The only three ways in which one player reaches the data of another.</summary>
sealed class OtherPlayers(Database database, Accounts accounts, CloudSaves saves)
{
    const string Invited = "true";

    /// <summary>
    /// The keys that a friend may see. Any other key is dropped from the answer without an error,
    /// so a new key stays hidden until it is listed here.
    /// </summary>
    static readonly HashSet<string> RestaurantKeys =
    [
        DataKeys.Coins, DataKeys.Gems, DataKeys.Level, DataKeys.Xp, DataKeys.ExtraVars,
        DataKeys.Tiles, DataKeys.Objects, DataKeys.Walls, DataKeys.CounterFood,
    ];

    public async Task WriteOtherPlayerKey(long player, OtherPlayerKeyRequest request)
    {
        var target = PlayerIds.Parse(request.PlayerId);
        // A gift ignores the Value sent and stores the giver's display name instead. The
        // invitation is accepted only with the exact text "true".
        var value = request switch
        {
            { Key: DataKeys.FriendGift } => await GiftAsync(player, target),
            { Key: DataKeys.LoggedInByInvite, Value: Invited } => await InvitationAsync(player, target),
            _ => throw new BackendException(ErrorCode.NotAllowed, "Only a gift or the invitation flag may be left with another player."),
        };
        // Only this one key of the target is written, and the rest of their data stays. A second
        // gift overwrites the first, because both use the same key.
        await saves.WriteAsync(target, new PlayerValues(new() { [request.Key] = value }));
    }

    public async Task<PlayerValues> ReadFriendRestaurant(long player, PlayerReference request)
    {
        var friend = PlayerIds.Parse(request.PlayerId);
        await RequireFriendAsync(player, friend);
        var all = await saves.ReadAsync(friend);
        return new PlayerValues(all.Data.Where(pair => RestaurantKeys.Contains(pair.Key)).ToDictionary());
    }

    public async Task<PlayerReference> FindPlayerByEmail(long player, EmailRequest request)
    {
        var found = await accounts.LookUpAsync(player, Validate.Email(request.Email));
        // Recorded only once the look-up has returned a player, since this row is what later
        // permits the invitation flag.
        await database.WriteAsync(db => FoundPlayerTable.AddAsync(db, player, found));
        return new PlayerReference(PlayerIds.Format(found));
    }

    async Task<string> GiftAsync(long player, long target)
    {
        await RequireFriendAsync(player, target);
        return await database.ReadAsync(db => PlayerTable.DisplayNameAsync(db, player));
    }

    async Task<string> InvitationAsync(long player, long target) =>
        await database.ReadAsync(db => FoundPlayerTable.ContainsAsync(db, player, target))
            ? Invited
            : throw new BackendException(ErrorCode.NotAllowed, "You have not found this player by e-mail.");

    /// <summary>
    /// The check runs one way: the target must be in the caller's list, whether or not the caller
    /// is in the target's.
    /// </summary>
    async Task RequireFriendAsync(long player, long target)
    {
        if (!await database.ReadAsync(db => FriendTable.ContainsAsync(db, player, target)))
            throw new BackendException(ErrorCode.NotAllowed, "This player is not in your friend list.");
    }
}
