/*
 * Records when a board's week ends and whether it has been awarded: OpenAsync adds it, DueAsync
 * lists it once ended, and ClaimAsync marks it.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class WeekTable
{
    /// <summary>
    /// A board already present keeps its first end time.
    /// </summary>
    public static Task OpenAsync(DbConnection db, string board, long endsAt) =>
        db.ExecuteAsync("INSERT INTO weeks (board, ends_at) VALUES (@board, @endsAt) ON CONFLICT DO NOTHING", new { board, endsAt });

    /// <summary>
    /// Listing reserves nothing; ClaimAsync decides who awards.
    /// </summary>
    public static Task<IEnumerable<string>> DueAsync(DbConnection db, long now) =>
        db.QueryAsync<string>("SELECT board FROM weeks WHERE NOT awarded AND ends_at <= @now ORDER BY ends_at", new { now });

    /// <summary>True for one transaction only, however many servers ask.</summary>
    public static async Task<bool> ClaimAsync(DbConnection db, string board) =>
        await db.ExecuteAsync("UPDATE weeks SET awarded = TRUE WHERE board = @board AND NOT awarded", new { board }) == 1;
}
