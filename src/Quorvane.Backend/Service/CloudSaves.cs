using System.Text.Json;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>Each player's map of keys to texts.</summary>
sealed class CloudSaves(Database database, Competition competition)
{
    const string CustomersServedField = "cusTotalServed";

    public async Task<PlayerValues> ReadAsync(long player) => new(await database.ReadAsync(db => PlayerDataTable.ReadAsync(db, player)));

    public async Task WriteAsync(long player, PlayerValues request)
    {
        var data = Validate.Data(request.Data);
        var served = data.TryGetValue(DataKeys.ExtraVars, out var extraVars) ? CustomersServed(extraVars) : null;

        // Most writes add no key and feed no board, and so need no lock.
        if (served is null && await database.WriteAsync(db => PlayerDataTable.TryReplaceAsync(db, player, data)))
            return;

        await database.TransactAsync(async db =>
        {
            await database.LockAsync(db, player);
            await PlayerDataTable.PutAsync(db, player, data);
            if (await PlayerDataTable.CountAsync(db, player) > Limits.KeysPerPlayer)
                throw new BackendException(ErrorCode.LimitReached, $"A player holds at most {Limits.KeysPerPlayer} keys.");
            if (served is { } total)
                await competition.RecordCustomersServedAsync(db, player, total);
        });
    }

    // A value is the player's own text: one that cannot be read is stored all the same, and feeds no board.
    static int? CustomersServed(string extraVars)
    {
        try
        {
            using var records = JsonDocument.Parse(extraVars);
            var first = records.RootElement.EnumerateArray().FirstOrDefault();
            return first.TryGetProperty(CustomersServedField, out var field) && field.TryGetInt32(out var served) && served >= 0
                ? served
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
