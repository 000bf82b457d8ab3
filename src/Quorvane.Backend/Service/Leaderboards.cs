/*
 * Writes the scores that players may set themselves and reads boards as pages, among friends or
 * around one player. Each read checks its range, turns the statistic's name into the stored
 * board's name through CurrentBoardAsync, runs its query and numbers the rows. The daily statistic
 * maps to a board named after today, and reading the weekly prize first settles the weeks that
 * have ended. Positions count from zero.
 */
using System.Data.Common;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

sealed class Leaderboards(Database database, Competition competition)
{
    public Task WriteAsync(long player, StatisticRequest request)
    {
        // Level and experience take any value that the score check below accepts, while the weekly
        // prize takes only 0, so a player can clear a marker but not grant one. The other boards
        // are refused here.
        if (request is not ({ Statistic: Statistics.Levels or Statistics.Xp } or { Statistic: Statistics.WeeklyPrize, Value: 0 }))
            throw new BackendException(ErrorCode.NotAllowed, "A player may only write level and experience, and clear the weekly prize.");

        var value = Validate.Score(request.Value);
        return database.TransactAsync(async db =>
        {
            await database.LockAsync(db, player);
            // The function ignores the old score, so the new value replaces it even when it is
            // lower.
            await ScoreTable.ChangeAsync(db, request.Statistic, player, _ => value);
        });
    }

    public async Task<Board> PageAsync(BoardRequest request)
    {
        var (start, count) = (Validate.BoardStart(request.Start), Validate.BoardCount(request.MaxCount));
        var board = await CurrentBoardAsync(request.Statistic);
        return Numbered(start, await database.ReadAsync(db => ScoreTable.PageAsync(db, board, start, count)));
    }

    public async Task<Board> AmongFriendsAsync(long player, BoardRequest request)
    {
        var (start, count) = (Validate.BoardStart(request.Start), Validate.BoardCount(request.MaxCount));
        var board = await CurrentBoardAsync(request.Statistic);
        return Numbered(start, await database.ReadAsync(db => ScoreTable.AmongFriendsAsync(db, board, player, start, count)));
    }

    public async Task<Board> AroundAsync(long player, AroundRequest request)
    {
        var count = Validate.BoardCount(request.MaxCount);
        var board = await CurrentBoardAsync(request.Statistic);
        return await database.ReadAsync(db => WindowAsync(db, board, player, count));
    }

    static async Task<Board> WindowAsync(DbConnection db, string board, long player, int count)
    {
        // Nobody's entry may stand in for the player's: the game pays the weekly prize to whoever reads a marker.
        if (await ScoreTable.FindAsync(db, board, player) is not { } own)
            return new Board([]);

        // Up to count - 1 rows are fetched on both sides, so that one side can fill in for the
        // other. With a count of 5 there are 4 others: normally 2 above and 2 below. If only 1 is
        // below, max(2, 4 - 1) shows up to 3 above; if only 1 is above, 3 are taken from below.
        // TakeLast relies on the rows above being in board order, nearest last.
        var others = count - 1;
        var above = (await ScoreTable.AboveAsync(db, board, own, others)).ToList();
        var below = (await ScoreTable.BelowAsync(db, board, own, others)).ToList();
        // The player is in the middle, unless an end of the board is too near.
        var shownAbove = Math.Min(above.Count, Math.Max(others / 2, others - below.Count));
        // Scores move between these queries, and a position must not come out negative.
        var start = Math.Max(0, await ScoreTable.PositionAsync(db, board, own) - shownAbove);
        return Numbered(start, [.. above.TakeLast(shownAbove), own, .. below.Take(others - shownAbove)]);
    }

    async Task<string> CurrentBoardAsync(string statistic)
    {
        // This has to finish before the board is read, or the markers of a week that has just
        // ended would be missing. It runs its own transactions, so it stays outside the caller's
        // read.
        if (statistic == Statistics.WeeklyPrize)
            await competition.AwardEndedWeeksAsync();

        return statistic switch
        {
            Statistics.Levels or Statistics.Xp or Statistics.AllTime or Statistics.WeeklyPrize => statistic,
            Statistics.Daily => competition.TodaysBoard,
            _ => throw new BackendException(ErrorCode.BadRequest, "There is no such statistic."),
        };
    }

    /// <summary>
    /// Numbers the rows upward from start, so they must already be in board order. Among friends,
    /// the position is therefore the place within that filtered list.
    /// </summary>
    static Board Numbered(int start, IEnumerable<ScoreTable.Row> rows) => new(
    [
        .. rows.Select((row, index) =>
            new BoardEntry(start + index, PlayerIds.Format(row.Player), row.DisplayName, row.Avatar, (int)row.Value)),
    ]);
}
