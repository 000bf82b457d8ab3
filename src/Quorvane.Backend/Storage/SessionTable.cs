/*
 * Stores sessions under a token hash, finds them by it and deletes those whose time has come.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class SessionTable
{
    public sealed record Row(long Player, long ExpiresAt);

    public static Task AddAsync(DbConnection db, string tokenHash, Row session) => db.ExecuteAsync(
        "INSERT INTO sessions VALUES (@tokenHash, @Player, @ExpiresAt)", new { tokenHash, session.Player, session.ExpiresAt });

    /// <summary>
    /// Gives null for an unknown hash. Expiry is not part of the query, so the caller has ExpiresAt
    /// to compare.
    /// </summary>
    public static Task<Row?> FindAsync(DbConnection db, string tokenHash) => db.QuerySingleOrDefaultAsync<Row>(
        "SELECT player_id AS Player, expires_at AS ExpiresAt FROM sessions WHERE token_hash = @tokenHash", new { tokenHash });

    public static Task DeleteExpiredAsync(DbConnection db, long now) =>
        db.ExecuteAsync("DELETE FROM sessions WHERE expires_at <= @now", new { now });
}
