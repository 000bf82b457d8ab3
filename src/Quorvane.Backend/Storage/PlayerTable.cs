/*
 * Adds, finds and changes player accounts. The three queries that return lists of ids serve
 * Friendships, which accepts a result only if it holds exactly one id. Names and addresses are
 * compared as given, so callers pass them through Validate first, to get the form in which they
 * were stored.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class PlayerTable
{
    /// <summary>
    /// Holds what a login has to compare, and carries the id and hash of a new account into
    /// AddAsync.
    /// </summary>
    public sealed record Account(long Id, string PasswordHash);

    /// <summary>False when the address is taken.</summary>
    public static async Task<bool> AddAsync(DbConnection db, Account account, string email, string? userName, string displayName) =>
        await db.ExecuteAsync("""
            INSERT INTO players (id, email, password_hash, user_name, display_name)
            VALUES (@Id, @email, @PasswordHash, @userName, @displayName)
            ON CONFLICT (email) DO NOTHING
            """, new { account.Id, email, account.PasswordHash, userName, displayName }) == 1;

    /// <summary>
    /// Gives null when no player has the address. The alias lets Dapper match the column to the
    /// record's PasswordHash parameter.
    /// </summary>
    public static Task<Account?> FindByEmailAsync(DbConnection db, string email) =>
        db.QuerySingleOrDefaultAsync<Account>("SELECT id, password_hash AS PasswordHash FROM players WHERE email = @email", new { email });

    /// <summary>
    /// Returns a list of none or one, so that an id can be handled by the same code as a name.
    /// </summary>
    public static Task<IEnumerable<long>> WithIdAsync(DbConnection db, long id) =>
        db.QueryAsync<long>("SELECT id FROM players WHERE id = @id", new { id });

    /// <summary>
    /// The limit of 2 is enough to show that a name is ambiguous without reading every player who
    /// has it.
    /// </summary>
    public static Task<IEnumerable<long>> FirstTwoWithUserNameAsync(DbConnection db, string name) =>
        db.QueryAsync<long>("SELECT id FROM players WHERE user_name = @name LIMIT 2", new { name });

    public static Task<IEnumerable<long>> FirstTwoWithDisplayNameAsync(DbConnection db, string name) =>
        db.QueryAsync<long>("SELECT id FROM players WHERE display_name = @name LIMIT 2", new { name });

    /// <summary>
    /// Throws when there is no such player, so the id must belong to an existing one, such as the
    /// logged-in caller.
    /// </summary>
    public static Task<string> DisplayNameAsync(DbConnection db, long id) =>
        db.QuerySingleAsync<string>("SELECT display_name FROM players WHERE id = @id", new { id });

    /// <summary>
    /// The result is the number of rows changed: 0 means that no player has this id.
    /// </summary>
    public static Task<int> SetDisplayNameAsync(DbConnection db, long id, string name) =>
        db.ExecuteAsync("UPDATE players SET display_name = @name WHERE id = @id", new { id, name });

    public static Task<int> SetAvatarAsync(DbConnection db, long id, string avatar) =>
        db.ExecuteAsync("UPDATE players SET avatar = @avatar WHERE id = @id", new { id, avatar });
}
