/*
 * Shows a player's friend list and adds to it. Adding takes two stages: the identifier is first
 * resolved to exactly one player id, by id, user name, e-mail or display name, and a transaction
 * then checks the caller's list and appends to it. Resolving stays outside the transaction, so the
 * caller's lock is held only for the list itself. Each refusal is thrown as a BackendException
 * with its own code.
 */
using System.Data.Common;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>Friend lists. Adding a friend changes the caller's list alone.</summary>
sealed class Friendships(Database database, Accounts accounts)
{
    public async Task<FriendList> ListAsync(long player)
    {
        var friends = await database.ReadAsync(db => FriendTable.ListAsync(db, player));
        return new FriendList([.. friends.Select(friend => new Friend(PlayerIds.Format(friend.Id), friend.DisplayName))]);
    }

    public async Task AddAsync(long player, FriendIdentifier identifier)
    {
        var newFriend = await IdentifyAsync(player, identifier);
        if (newFriend == player)
            throw new BackendException(ErrorCode.NotAllowed, "You cannot add yourself as a friend.");

        await database.TransactAsync(async db =>
        {
            // The lock comes before the list is read. Without it, two adds for one player could
            // both read 3 friends, both pass the checks and both take place 3.
            await database.LockAsync(db, player);
            var friends = await FriendTable.ListAsync(db, player);
            if (friends.Exists(friend => friend.Id == newFriend))
                throw new BackendException(ErrorCode.AlreadyFriends, "This player is your friend already.");
            if (friends.Count >= Limits.Friends)
                throw new BackendException(ErrorCode.LimitReached, $"A player has at most {Limits.Friends} friends.");
            // Places count from zero, so the present count is the next one: a player with 3
            // friends gets the new one at place 3, after the others.
            await FriendTable.AddAsync(db, player, newFriend, place: friends.Count);
        });
    }

    /// <summary>
    /// The pattern matches on which fields are not null, so giving two of them, or none, falls
    /// through to the refusal.
    /// </summary>
    Task<long> IdentifyAsync(long player, FriendIdentifier identifier) => identifier switch
    {
        ({ } id, null, null, null) => OnlyMatchAsync(db => PlayerTable.WithIdAsync(db, PlayerIds.Parse(id))),
        (null, { } name, null, null) => OnlyMatchAsync(db => PlayerTable.FirstTwoWithUserNameAsync(db, Validate.UserName(name))),
        (null, null, { } email, null) => accounts.LookUpAsync(player, Validate.Email(email, ErrorCode.MalformedFriendEmail)),
        (null, null, null, { } name) => OnlyMatchAsync(db => PlayerTable.FirstTwoWithDisplayNameAsync(db, Validate.DisplayName(name))),
        _ => throw new BackendException(ErrorCode.BadRequest, "Give exactly one of playerId, userName, email and displayName."),
    };

    /// <summary>
    /// The name queries fetch at most two rows, which is enough to tell no match, one match and
    /// several apart.
    /// </summary>
    async Task<long> OnlyMatchAsync(Func<DbConnection, Task<IEnumerable<long>>> query) => (await database.ReadAsync(query)).ToList() switch
    {
        [var only] => only,
        [] => throw new BackendException(ErrorCode.NoSuchPlayer, "There is no such player."),
        _ => throw new BackendException(ErrorCode.AmbiguousName, "Several players have this name."),
    };
}
