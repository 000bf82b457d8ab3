/*
 * Stores pairs of searcher and found player, which OtherPlayers consults before it accepts an
 * invitation flag.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

/// <summary>Who has looked whom up by e-mail.</summary>
static class FoundPlayerTable
{
    /// <summary>
    /// Finding the same player again is no error: the existing row stays and the result is 0.
    /// </summary>
    public static Task<int> AddAsync(DbConnection db, long player, long found) =>
        db.ExecuteAsync("INSERT INTO found_players VALUES (@player, @found) ON CONFLICT DO NOTHING", new { player, found });

    public static Task<bool> ContainsAsync(DbConnection db, long player, long found) => db.ExecuteScalarAsync<bool>(
        "SELECT EXISTS (SELECT 1 FROM found_players WHERE player_id = @player AND found_id = @found)", new { player, found });
}
