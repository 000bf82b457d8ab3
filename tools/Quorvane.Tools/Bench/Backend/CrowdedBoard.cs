/*
 * Bulk-loads made-up players, with one all-time score each, into a temporary PostgreSQL through
 * COPY. The players go in before the scores that name them. The band counts are then rebuilt from
 * the scores, and the caller gets the new ids in ascending order.
 */
using Npgsql;
using Quorvane.Backend;
using Quorvane.Backend.Service;
using Quorvane.Backend.Storage;

namespace Quorvane.Tools.Bench;

/// <summary>Fills the all-time board straight in the database: registering this many players would take a day.</summary>
static class CrowdedBoard
{
    const double TypicalScore = 2_000;

    public static long[] Fill(TemporaryPostgres postgres, int count)
    {
        var players = Enumerable.Range(0, count).Select(_ => PlayerIds.Draw()).Order().ToArray();
        using var connection = new NpgsqlConnection(postgres.ConnectionString);
        connection.Open();
        Copy(connection, "players (id, email, password_hash, display_name)", players.Select(id => $"{id}\t{id}@example.org\t-\tChef"));
        Copy(connection, "scores (player_id, board, band, value)", players.Select(ScoreRow));
        postgres.Execute("""
            DELETE FROM score_bands;
            INSERT INTO score_bands SELECT board, band, COUNT(*) FROM scores GROUP BY board, band;
            ANALYZE players, scores, score_bands
            """);
        return players;
    }

    // Most players have served few customers, and a few very many.
    static string ScoreRow(long player)
    {
        // Squaring the logarithm of a uniform draw makes the long tail: a draw of 0.5 gives about
        // 960, one of 0.99 about 42,400. NextDouble can return 0 but not 1, so subtracting it from
        // 1 keeps the logarithm finite.
        var value = (int)(TypicalScore * Math.Pow(Math.Log(1 - Random.Shared.NextDouble()), 2));
        return $"{player}\t{Statistics.AllTime}\t{ScoreBand.Of(value, player)}\t{value}";
    }

    static void Copy(NpgsqlConnection connection, string table, IEnumerable<string> rows)
    {
        using var writer = connection.BeginTextImport($"COPY {table} FROM STDIN");
        writer.Timeout = (int)TimeSpan.FromMinutes(2).TotalMilliseconds;
        foreach (var row in rows)
            writer.WriteLine(row);
    }
}
