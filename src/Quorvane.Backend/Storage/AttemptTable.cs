/*
 * Keeps one row per subject with the attempts made and an expiry time. Taking is a single
 * statement whose row count gives the answer: with 3 allowed, made goes 1, 2, 3, and a fourth try
 * changes no row. The expiry is set by the first attempt and not moved by later ones.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class AttemptTable
{
    /// <summary>Counts one more attempt, or returns false when the subject has none left.</summary>
    public static async Task<bool> TakeAsync(DbConnection db, string subject, int allowed, long expiresAt) =>
        await db.ExecuteAsync("""
            INSERT INTO attempts VALUES (@subject, 1, @expiresAt)
            ON CONFLICT (subject) DO UPDATE SET made = attempts.made + 1 WHERE attempts.made < @allowed
            """, new { subject, allowed, expiresAt }) == 1;

    /// <summary>
    /// The guard keeps made from going below zero, and a subject without a row is left alone.
    /// </summary>
    public static Task GiveBackAsync(DbConnection db, string subject) =>
        db.ExecuteAsync("UPDATE attempts SET made = made - 1 WHERE subject = @subject AND made > 0", new { subject });

    public static Task<int> DeleteExpiredAsync(DbConnection db, long now) =>
        db.ExecuteAsync("DELETE FROM attempts WHERE expires_at <= @now", new { now });
}
