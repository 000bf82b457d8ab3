/*
 * Tests how customers arrive: in a chain about six seconds apart that must survive windows, the
 * editor and a shut door without stopping or doubling. Other tests cover a blocked door, bonus
 * customers and the trash. Windows are worked by space-separated button names pressed in order,
 * and time is advanced by the test, so the limits are in game seconds.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class ArrivalTests
{
    [Theory]
    [InlineData("hud.staff", "staff.close")]
    [InlineData("hud.level", "profile.close")]
    [InlineData("hud.friends friends.login", "login.close friends.close")]
    public void Customers_come_again_after_an_arrival_fell_in_a_pause_and_only_in_one_chain(string wayIn, string wayOut)
    {
        using var game = TestGame.AfterTutorial(level: 3);
        game.WaitUntil(() => game.Customers.Count == 1);
        Array.ForEach(wayIn.Split(' '), game.Press);
        game.Wait(20);
        Assert.Single(game.Customers);

        // Closing, reopening and closing again gives a second chain two chances to start. In the
        // 6.5 seconds that follow one arrival is due: a total of 1 would mean a dead chain, 3 a
        // doubled one.
        Array.ForEach($"{wayOut} {wayIn} {wayOut}".Split(' '), game.Press);
        game.Wait(6.5f);

        Assert.Equal(2, game.Customers.Count);
    }

    [Theory]
    [InlineData("hud.design design.close")]
    [InlineData("hud.design design.close hud.settings settings.close hud.design design.close")]
    [InlineData("hud.level profile.close hud.design design.close hud.friends friends.login login.close friends.close")]
    public void After_the_editor_and_windows_customers_come_one_interval_apart_and_a_dead_chain_restarts(string presses)
    {
        using var game = TestGame.AfterTutorial(level: 3);
        game.WaitUntil(() => game.Customers.Count == 1);
        Array.ForEach(presses.Split(' '), game.Press);

        var arrivals = ArrivalTimes(game, seconds: 45);
        // At six seconds apart, 45 seconds hold about 7.5 arrivals; the range allows for where in
        // the interval the count begins.
        Assert.InRange(arrivals.Count, 6, 8);
        Assert.All(arrivals.Zip(arrivals.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 5.9, 6.1));

        game.Press("hud.design");
        // Cancels the pending arrivals both inside the editor and after closing it, so a customer
        // can come only if the game notices the dead chain itself. Opening the editor has cleared
        // the room, hence the wait for a count of 1.
        game.Hub.CancelCusInvokes();
        game.Press("design.close");
        game.Hub.CancelCusInvokes();
        game.WaitUntil(() => game.Customers.Count == 1, most: 15);
    }

    [Fact]
    public void A_closed_door_keeps_customers_out_until_it_is_opened()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.OpenCloseRestaurantPopup();
        game.Press("door.shut");
        game.Wait(20);
        Assert.Empty(game.Customers);

        game.Hub.OpenCloseRestaurantPopup();
        game.Press("door.open");
        // Seven seconds is just over one interval, so opening the door must restart the arrivals
        // promptly.
        game.WaitUntil(() => game.Customers.Count == 1, most: 7);
        Assert.True(game.Objects.doorOpen);
        game.Wait(0.7f);
        Assert.False(game.Objects.doorOpen);
    }

    [Fact]
    public void A_blocked_door_is_reported()
    {
        using var game = TestGame.AfterTutorial();
        // Puts a table on every entry cell; the arrival due within 6.5 seconds must then bring the
        // notice instead of a customer.
        foreach (var (row, col) in GameScript.EntryCells)
            game.Objects.Place(row, col, Kinds.Table);

        game.Wait(6.5f);

        Assert.Empty(game.Customers);
        Assert.True(game.IsShown("door.blocked"));
    }

    [Fact]
    public void Scores_bring_bonus_customers_who_start_no_chain()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Equal(new ProductivityScore(Total: 37, Staff: 2, Appliances: 22, Seating: 13), game.Hub.GetProductivity());
        Assert.Equal(new VisualScore(Total: 155, Decor: 155, Furniture: 0, Expansion: 0), game.Hub.GetVisuals());
        Array.Fill(game.Hub.staffLevels, 4);
        game.Hub.CheckStatsFromItems();
        Assert.Equal(15, game.Hub.bonusCusTime);

        game.WaitUntil(() => game.Customers.Count == 1);
        // Stops the ordinary chain, so the second customer can only be a bonus one. The 13 seconds
        // after that cover two ordinary intervals and would reveal a chain started by that
        // customer.
        game.Hub.CancelCusInvokes();
        game.Wait(10);
        Assert.Equal(2, game.Customers.Count);
        game.Wait(13);
        Assert.Equal(2, game.Customers.Count);
    }

    [Fact]
    public void Eight_pieces_of_trash_lie_until_tapped_for_experience()
    {
        using var game = TestGame.AfterTutorial();
        for (var i = 0; i < 9; i++)
            game.Hub.ActualSpawnTrash(TileManager.PositionOf(16, 24 + i));
        // Nine pieces were spawned, but the ninth is not kept.
        Assert.Equal(8, game.Hub.spawnedClickableTrash.Count);
        game.Wait(0.5f);

        game.Tap(game.Hub.spawnedClickableTrash[5]);
        game.Wait(2);

        Assert.Equal((7, 1), (game.Hub.spawnedClickableTrash.Count, game.Hub.xpPoints));
    }

    /// <summary>When each customer came in, as far as the count of those present shows it.</summary>
    static List<double> ArrivalTimes(TestGame game, float seconds)
    {
        var (times, present, end) = (new List<double>(), game.Customers.Count, game.Scene.Time + seconds);
        while (game.Scene.Time < end)
        {
            game.Step();
            if (game.Customers.Count > present)
                times.Add(game.Scene.Time);
            // Updated on each step, also downwards, so that an arrival after a departure still
            // counts as a rise.
            present = game.Customers.Count;
        }

        return times;
    }
}
