/*
 * Checks the order of the boards, the boards fed by uploaded totals, and the weekly prize, on both
 * databases. Scores are sent in parallel where the order or a prize might suffer from it. Daily
 * and weekly figures come from the growth of a player's total, so the tests move the clock over
 * midnight and over the end of a week. Serve uploads such a total, and Own reads the player's own
 * value.
 */
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class LeaderboardTests
{
    [Theory, OnSqlite, OnPostgres]
    public void Pages_and_windows_agree_on_one_order_after_scores_move_at_once(Form form)
    {
        using var backend = new TestBackend(form);
        // Falls from first to last, so an index is also the expected position; the four fives at 7
        // to 10 make a tie.
        int[] values = [int.MaxValue, 70_001, 70_000, 512, 511, 256, 255, 5, 5, 5, 5, 0];
        var players = values.Select((_, number) => backend.Join($"p{number}")).ToList();
        Parallel.For(0, values.Length, number =>
        {
            // Each player first posts the mirrored value, then the real one: player 0 goes from 0
            // to the maximum while player 11 goes the other way. The last score counts, even if
            // lower.
            players[number].Score(Statistics.Xp, values[^(number + 1)]);
            players[number].Score(Statistics.Xp, values[number]);
        });

        var board = players[0].Page(Statistics.Xp);

        Assert.Equal(values, board.Select(entry => entry.Value));
        // Starts in the middle of the tie, so equal scores must keep one order from call to call.
        Assert.Equal(board.Skip(8), players[0].Page(Statistics.Xp, start: 8));
        // The window has the player in its middle, but shifts at the ends to stay full: position
        // 11 of 12 gives Clamp(9, 0, 7) = 7, thus entries 7 to 11.
        Assert.All(board, entry => Assert.Equal(
            board.Skip(Math.Clamp(entry.Position - 2, 0, board.Count - 5)).Take(5),
            players.Single(player => player.Id == entry.PlayerId).Around(Statistics.Xp, 5)));
        Assert.Empty(backend.Join("unranked").Around(Statistics.Xp, 5));
    }

    [Theory, OnSqlite, OnPostgres]
    public void Uploads_feed_the_boards_that_a_player_cannot_write(Form form)
    {
        using var backend = new TestBackend(form);
        var ann = backend.Join("ann");
        Assert.All([Statistics.AllTime, Statistics.Daily, Statistics.WeeklyPrize, "Other"],
            statistic => Assert.Equal(ErrorCode.NotAllowed, Refusal(() => ann.Score(statistic, 100))));
        ann.Serve(40);
        Assert.Equal(40, ann.Own(Statistics.Daily));

        backend.Clock.Now = backend.Clock.Now.Date.AddDays(1);
        Assert.Empty(ann.Page(Statistics.Daily));
        // Growth counts above the highest total so far, which is 40: the steps add 10, 0, 5 and 0,
        // making 15 for the day and 55 in all.
        foreach (var total in (int[])[50, 10, 55, -1])
            ann.Serve(total);
        // Data that cannot be read as a total is still accepted as a write but moves no board;
        // even "99" fails, being a string and not a number.
        foreach (var unreadable in (string[])["", "[]", "[7]", "{}", """[{"cusTotalServed":"99"}]"""])
            ann.Write((DataKeys.ExtraVars, unreadable));

        Assert.Equal(55, ann.Own(Statistics.AllTime));
        Assert.Equal(15, ann.Own(Statistics.Daily));
    }

    [Theory, OnSqlite, OnPostgres]
    public void The_ten_who_grew_most_in_a_week_get_their_markers_once(Form form)
    {
        using var backend = new TestBackend(form);
        var players = Enumerable.Range(0, 11).Select(number => backend.Join($"p{number}")).ToList();
        foreach (var (number, player) in players.Index())
            player.Serve(100 - number);
        // The last second of a Sunday: the week is still open, so there is no marker yet.
        backend.Clock.Now = new DateTime(2026, 3, 8, 23, 59, 59);
        Assert.Null(players[0].Own(Statistics.WeeklyPrize));

        backend.Clock.Now += TimeSpan.FromSeconds(1);
        // Falls in the new week, so it cannot lift player 10, who grew least at 90, into the ten
        // of the week just ended.
        players[10].Serve(500);
        // The claims run at once, while AsOrdered keeps each marker at its player's index.
        var markers = players.AsParallel().AsOrdered().Select(ClaimPrize).ToList();

        Assert.Equal([100, 90, 80, 70, 70, 70, 70, 70, 70, 70, null], markers);
        Assert.All(players, player => Assert.Equal(0, player.Own(Statistics.WeeklyPrize)));

        backend.Clock.Now += TimeSpan.FromDays(7);
        // Player 10 alone grew in the second week, from 90 to 500, and comes first.
        Assert.Equal(100, players[10].Own(Statistics.WeeklyPrize));
        Assert.Equal(0, players[0].Own(Statistics.WeeklyPrize));
    }

    static int? ClaimPrize(Player player)
    {
        var marker = player.Own(Statistics.WeeklyPrize);
        // Zero is accepted on this board, where the test above has 100 refused; it marks the prize
        // as taken.
        player.Score(Statistics.WeeklyPrize, 0);
        return marker;
    }
}
