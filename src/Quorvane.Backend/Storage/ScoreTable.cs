/*
 * Stores one value per player and board, and reads pages, neighbours and positions from them. A
 * row in scores also carries the band that ScoreBand derives from value and id, and score_bands
 * counts the players in a band. ChangeAsync writes both, through MoveAsync, and PositionAsync
 * depends on their agreement. Bands rise with value and then id, so sorting by band first leaves
 * the ranking unchanged and lets the index scores_by_rank serve it.
 */
using System.Data.Common;
using Dapper;

namespace Quorvane.Backend.Storage;

/// <summary>Boards rank by value, and ties by player id, the higher first.</summary>
static class ScoreTable
{
    public sealed record Row(long Player, string DisplayName, string Avatar, long Value);

    /// <summary>
    /// The aliases match the parameters of Row, which Dapper fills by name. The prefix is needed
    /// because friends has a player_id too, and it is why WithProfilesAsync names its subquery
    /// scores.
    /// </summary>
    const string Columns = "scores.player_id AS Player, display_name AS DisplayName, avatar, value";
    const string BestFirst = "ORDER BY band DESC, value DESC, scores.player_id DESC";

    /// <summary>
    /// Null means no score yet, which ChangeAsync tells apart from a stored 0.
    /// </summary>
    public static Task<int?> ValueAsync(DbConnection db, string board, long player) =>
        db.ExecuteScalarAsync<int?>("SELECT value FROM scores WHERE player_id = @player AND board = @board", new { board, player });

    /// <summary>Only within a transaction that has locked the player, or the sizes of the bands would drift.</summary>
    public static async Task ChangeAsync(DbConnection db, string board, long player, Func<int, int> change)
    {
        var before = await ValueAsync(db, board, player);
        var value = change(before ?? 0);
        // A first result of 0 is still stored, because 0 does not equal null.
        if (value == before)
            return;

        var band = ScoreBand.Of(value, player);
        await db.ExecuteAsync("""
            INSERT INTO scores VALUES (@player, @board, @band, @value)
            ON CONFLICT (player_id, board) DO UPDATE SET band = excluded.band, value = excluded.value
            """, new { board, player, band, value });
        // The old band is computed again from the old value, which works because ScoreBand.Of
        // depends on value and id alone.
        await MoveAsync(db, board, before is { } old ? ScoreBand.Of(old, player) : null, band);
    }

    public static Task<IEnumerable<Row>> PageAsync(DbConnection db, string board, int start, int count) =>
        WithProfilesAsync(db, $"WHERE board = @board {BestFirst} LIMIT @count OFFSET @start", new { board, start, count });

    /// <summary>
    /// Sorts without the band, as the rows are found through the friends and not through the
    /// ranking index.
    /// </summary>
    public static Task<IEnumerable<Row>> AmongFriendsAsync(DbConnection db, string board, long player, int start, int count) =>
        db.QueryAsync<Row>($"""
            SELECT {Columns} FROM friends
            JOIN scores ON scores.player_id = friend_id AND board = @board
            JOIN players ON id = friend_id
            WHERE friends.player_id = @player
            ORDER BY value DESC, friend_id DESC LIMIT @count OFFSET @start
            """, new { board, player, start, count });

    public static async Task<Row?> FindAsync(DbConnection db, string board, long player) =>
        (await WithProfilesAsync(db, "WHERE player_id = @player AND board = @board", new { board, player })).SingleOrDefault();

    /// <summary>The nearest rows above, best first.</summary>
    public static Task<IEnumerable<Row>> AboveAsync(DbConnection db, string board, Row row, int count) => WithProfilesAsync(db, """
        WHERE board = @board AND (band, value, player_id) > (@band, @value, @player) AND player_id <> @player
        ORDER BY band, value, player_id LIMIT @count
        """, PlaceOf(board, row, count));

    /// <summary>
    /// Leaving out the player matters when their score has changed since the row was read: they
    /// could otherwise turn up as their own neighbour.
    /// </summary>
    public static Task<IEnumerable<Row>> BelowAsync(DbConnection db, string board, Row row, int count) => WithProfilesAsync(db, $"""
        WHERE board = @board AND (band, value, player_id) < (@band, @value, @player) AND player_id <> @player
        {BestFirst} LIMIT @count
        """, PlaceOf(board, row, count));

    /// <summary>
    /// Counts the better rows, so the best has position 0. With 10 and 5 players in the bands above
    /// and 3 better rows in the same band, the result is 18.
    /// </summary>
    public static Task<int> PositionAsync(DbConnection db, string board, Row row) => db.ExecuteScalarAsync<int>("""
        SELECT (SELECT COALESCE(SUM(players), 0) FROM score_bands WHERE board = @board AND band > @band)
             + (SELECT COUNT(*) FROM scores WHERE board = @board AND band = @band AND (value, player_id) > (@value, @player))
        """, PlaceOf(board, row));

    static object PlaceOf(string board, Row row, int count = 0) =>
        new { board, band = ScoreBand.Of((int)row.Value, row.Player), value = row.Value, player = row.Player, count };

    // The rows are chosen first, so that only those few are joined.
    static Task<IEnumerable<Row>> WithProfilesAsync(DbConnection db, string choice, object parameters) => db.QueryAsync<Row>(
        $"SELECT {Columns} FROM (SELECT player_id, band, value FROM scores {choice}) AS scores JOIN players ON id = player_id {BestFirst}",
        parameters);

    static async Task MoveAsync(DbConnection db, string board, int? from, int to)
    {
        // Small changes often stay within a band: 300 and 301 both drop one bit to 150, so no
        // count changes.
        if (from == to)
            return;

        List<(int Band, int Players)> changes = from is { } left ? [(left, -1), (to, 1)] : [(to, 1)];
        // Always the lower band first, or two players who swap bands would wait for each other.
        await db.ExecuteAsync("""
            INSERT INTO score_bands VALUES (@board, @Band, @Players)
            ON CONFLICT (board, band) DO UPDATE SET players = score_bands.players + excluded.players
            """, changes.Order().Select(change => new { board, change.Band, change.Players }));
    }
}
