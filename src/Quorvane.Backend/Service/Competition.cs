using System.Data.Common;
using System.Globalization;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>The boards that the service feeds itself. A period is part of its board's name, so a new day resets nothing.</summary>
sealed class Competition(Database database, TimeProvider time)
{
    const int DaysInWeek = 7;
    const string WeeklyGrowth = "Weekly Growth";

    static readonly int[] MarkersByPosition = [100, 90, 80, 70, 70, 70, 70, 70, 70, 70];

    public string TodaysBoard => BoardOf(Statistics.Daily, Today);

    DateTimeOffset Today => new(time.GetUtcNow().UtcDateTime.Date, TimeSpan.Zero);

    /// <summary>Growth is measured from the highest total, so that going back to an older save earns nothing twice.</summary>
    public async Task RecordCustomersServedAsync(DbConnection db, long player, int total)
    {
        var today = Today;
        var growth = Math.Max(0, total - (await ScoreTable.ValueAsync(db, Statistics.AllTime, player) ?? 0));
        await ScoreTable.ChangeAsync(db, Statistics.AllTime, player, Grow);
        await ScoreTable.ChangeAsync(db, BoardOf(Statistics.Daily, today), player, Grow);
        if (growth == 0)
            return;

        var monday = today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
        var week = BoardOf(WeeklyGrowth, monday);
        await WeekTable.OpenAsync(db, week, monday.AddDays(DaysInWeek).ToUnixTimeSeconds());
        await ScoreTable.ChangeAsync(db, week, player, Grow);

        int Grow(int score) => score + growth;
    }

    /// <summary>Called before markers are read, so that no server has to be running at the moment when a week ends.</summary>
    public async Task AwardEndedWeeksAsync()
    {
        foreach (var week in await database.ReadAsync(db => WeekTable.DueAsync(db, time.GetUtcNow().ToUnixTimeSeconds())))
            await database.TransactAsync(db => AwardAsync(db, week));
    }

    async Task AwardAsync(DbConnection db, string week)
    {
        if (!await WeekTable.ClaimAsync(db, week))
            return;

        var winners = (await ScoreTable.PageAsync(db, week, 0, MarkersByPosition.Length)).ToList();
        foreach (var winner in winners)
            await database.LockAsync(db, winner.Player);
        foreach (var (winner, marker) in winners.Zip(MarkersByPosition))
            await ScoreTable.ChangeAsync(db, Statistics.WeeklyPrize, winner.Player, _ => marker);
    }

    static string BoardOf(string name, DateTimeOffset firstDay) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {firstDay:yyyy-MM-dd}");
}
