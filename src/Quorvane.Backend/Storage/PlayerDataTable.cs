/*
 * Stores each player's data as one row per key. There are two ways to write: TryReplaceAsync
 * changes existing keys in a single statement, and PutAsync also adds new ones. CloudSaves tries
 * the first where it can and falls back to the second inside a locked transaction, where it also
 * counts the keys.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

static class PlayerDataTable
{
    /// <summary>
    /// One statement for each possible number of keys, built once. The statement for n keys is at
    /// index n - 1.
    /// </summary>
    static readonly string[] ReplaceStatements = [.. Enumerable.Range(1, Limits.KeysPerPlayer).Select(ReplaceStatement)];

    public static async Task<Dictionary<string, string>> ReadAsync(DbConnection db, long player)
    {
        var rows = await db.QueryAsync<(string, string)>("SELECT key, value FROM player_data WHERE player_id = @player", new { player });
        return rows.ToDictionary();
    }

    public static Task<int> CountAsync(DbConnection db, long player) =>
        db.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM player_data WHERE player_id = @player", new { player });

    /// <summary>
    /// Dapper runs the statement once for each pair, so the caller's transaction is what makes the
    /// whole map succeed or fail together. Keys that are not in the map keep their values.
    /// </summary>
    public static Task PutAsync(DbConnection db, long player, Dictionary<string, string> data) => db.ExecuteAsync(
        "INSERT INTO player_data VALUES (@player, @Key, @Value) ON CONFLICT (player_id, key) DO UPDATE SET value = excluded.value",
        data.Select(pair => new { player, pair.Key, pair.Value }));

    /// <summary>Replaces the values in one statement if every key exists already; otherwise changes nothing and returns false.</summary>
    public static async Task<bool> TryReplaceAsync(DbConnection db, long player, Dictionary<string, string> data)
    {
        var parameters = new DynamicParameters();
        parameters.Add("player", player);
        // The names key0, value0, key1 and so on must match those that ReplaceStatement writes.
        foreach (var (index, (key, value)) in data.Index())
        {
            parameters.Add($"key{index}", key);
            parameters.Add($"value{index}", value);
        }

        // Needs between 1 and Limits.KeysPerPlayer entries, which Validate.Data ensures.
        return await db.ExecuteAsync(ReplaceStatements[data.Count - 1], parameters) > 0;
    }

    static string ReplaceStatement(int keyCount)
    {
        var indices = Enumerable.Range(0, keyCount);
        var choices = string.Join(' ', indices.Select(index => $"WHEN @key{index} THEN @value{index}"));
        // The same condition picks the rows and counts them. If 2 keys are sent and only 1 exists,
        // the count is 1 and not 2, so no row changes. It also keeps the CASE from reaching a row
        // that has no matching WHEN, which would become null.
        var named = $"player_id = @player AND key IN ({string.Join(", ", indices.Select(index => $"@key{index}"))})";
        return $"""
            UPDATE player_data SET value = CASE key {choices} END
            WHERE {named} AND (SELECT COUNT(*) FROM player_data WHERE {named}) = {keyCount}
            """;
    }
}
