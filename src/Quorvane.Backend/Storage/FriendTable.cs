/*
 * Stores friendships as one-way rows: player, friend and the friend's place in that player's list.
 * A row for one player says nothing about the other's list.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class FriendTable
{
    /// <summary>
    /// The names come from the players table at each read, so a changed display name shows at once.
    /// </summary>
    public static async Task<List<(long Id, string DisplayName)>> ListAsync(DbConnection db, long player) =>
    [
        .. await db.QueryAsync<(long, string)>("""
            SELECT id, display_name FROM friends JOIN players ON id = friend_id
            WHERE player_id = @player ORDER BY place
            """, new { player }),
    ];

    public static Task<bool> ContainsAsync(DbConnection db, long player, long friend) => db.ExecuteScalarAsync<bool>(
        "SELECT EXISTS (SELECT 1 FROM friends WHERE player_id = @player AND friend_id = @friend)", new { player, friend });

    /// <summary>
    /// The caller chooses the place and should hold the player's lock, so that no other add picks
    /// the same one.
    /// </summary>
    public static Task AddAsync(DbConnection db, long player, long friend, int place) =>
        db.ExecuteAsync("INSERT INTO friends VALUES (@player, @friend, @place)", new { player, friend, place });
}
