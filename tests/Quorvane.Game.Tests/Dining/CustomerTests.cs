/*
 * Follows customers from the door through seating, ordering and eating to paying or leaving cross.
 * The constructor closes the restaurant, so only customers that a test spawns are present and the
 * counts are exact. A new game here has 500 coins, 500 clean dishes, three free seats and a
 * satisfaction meter of 5, from which the expected numbers follow.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class CustomerTests : IDisposable
{
    static readonly Dish Meal = new((int)CookingTool.Stove, 1);
    static readonly Dish Coffee = new((int)CookingTool.Coffee, 0);

    readonly TestGame game = TestGame.AfterTutorial(level: 4);

    public CustomerTests() => game.Hub.restaurantOpen = false;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whoever_gets_the_last_portion_pays_for_it_and_for_the_drink(bool boosted)
    {
        var counter = game.Stock(game.Counters[0], Meal, 1);
        game.Stock(game.Counters[2], Coffee, 5);
        game.Employ(StaffRole.Singer);
        Booster.AutoServe.SecondsLeft = Booster.DoubleProfit.SecondsLeft = boosted ? Booster.Seconds : 0;

        var customer = game.SeatCustomer();
        // Without the booster a tap on the counter serves the meal; with it the customer must
        // already be eating.
        if (!boosted)
            game.Tap(counter);
        Assert.Equal((CustomerState.Eating, 0, 499), (customer.state, counter.foodItemId, game.Hub.GetCleanDishesNr()));
        game.WaitUntil(() => game.Customers.Count == 0);
        game.Wait(5);

        // Two coins come on top of the prices while the singer is employed, and the profit booster
        // doubles the whole sum.
        var bill = (Meal.Price + Coffee.Price + 2) * (boosted ? 2 : 1);
        Assert.Equal((500 + bill, bill, 6), (game.Hub.scoreNum, game.Hub.tempProfits, game.Hub.happyCustomersNet));
        Assert.Equal(Math.Max(1, Meal.Xp + Coffee.Xp), game.Hub.xpPoints);
        // The drink is on the bill in both cases, but a portion leaves the coffee counter only
        // under auto-serve.
        Assert.Equal(boosted ? 4 : 5, game.Counters[2].foodItemCount);
    }

    [Fact]
    public void A_customer_whose_counter_was_emptied_waits_and_leaves_cross()
    {
        game.Hub.happyCustomersNet = 100;
        Booster.AutoServe.SecondsLeft = Booster.Seconds;
        var counter = game.Stock(game.Counters[0], Meal, 3);
        game.Hub.ActualSpawnCustomer();
        var customer = game.Customers[0];
        game.WaitUntil(() => customer.orderedFood == Meal);
        // Emptied after the order but before serving, so the customer holds an order that nothing
        // can fill.
        counter.ClearCounter();

        game.WaitUntil(() => customer.state == CustomerState.WaitingForFood);
        game.Wait(30.1f);

        Assert.Equal((CusChatsHolder.Message.NoFood, 98), (customer.Chat.Showing, game.Hub.happyCustomersNet));
        // No plate was used and the seat is free again.
        Assert.Equal((500, 3), (game.Hub.GetCleanDishesNr(), game.Hub.vacancyScript.FreeSeats.Count));
    }

    [Fact]
    public void A_table_takes_one_customer_even_if_two_check_in_together()
    {
        // Adds a fourth chair but no fourth table, so one of four customers finds no place and
        // lowers the meter from 5 to 4.
        game.PlaceSeat(20, 26, Facing.UpperLeft);
        for (var i = 0; i < 4; i++)
            game.Hub.ActualSpawnCustomer();

        game.Wait(15);

        Assert.Equal(3, game.Customers.Count);
        Assert.Equal(3, game.Customers.DistinctBy(customer => customer.seat!.Table).Count());
        Assert.Equal(4, game.Hub.happyCustomersNet);
    }

    [Fact]
    public void A_seat_out_of_reach_is_passed_over_and_costs_no_other()
    {
        // Walls off one chair with tables. It must be skipped yet stay in the list of free seats:
        // of three, only the one taken is missing.
        foreach (var (row, col) in new[] { (22, 25), (22, 24), (21, 24), (20, 25), (20, 24) })
            game.Objects.Place(row, col, Kinds.Table);

        var chair = game.SeatCustomer().seat!.Chair;

        Assert.Equal((21, 28), (chair.oldRow, chair.oldCol));
        Assert.Equal(2, game.Hub.vacancyScript.FreeSeats.Count);
    }

    [Theory]
    [InlineData(23, 32, 23, 32)]
    [InlineData(23, 31, 22, 32)]
    public void Customers_who_cannot_reach_the_post_do_not_pile_up(int row, int col, int otherRow, int otherCol)
    {
        game.Objects.Place(row, col, Kinds.Table);
        game.Objects.Place(otherRow, otherCol, Kinds.Table);

        game.Hub.ActualSpawnCustomer();

        Assert.Empty(game.Customers);
    }

    [Fact]
    public void A_chair_on_the_edge_of_the_grid_is_approached_from_inside()
    {
        game.Wait(2);
        game.PlaceSeat(0, 0, Facing.UpperRight);

        // Two neighbours of the corner (0, 0) lie outside the grid and must not be offered as
        // approaches.
        Assert.Equal([(1, 0)], game.Hub.vacancyScript.FreeSeats.Last().Approaches(game.Hub.tileManager));
    }

    [Fact]
    public void The_hundredth_happy_customer_leaves_gems()
    {
        game.Hub.customerGemBonusRound = 98;
        game.Stock(game.Counters[0], Meal, 5);
        Booster.AutoServe.SecondsLeft = Booster.Seconds;
        for (var i = 0; i < 3; i++)
            game.SeatCustomer();

        game.Wait(25);

        // The second of the three customers brings the count from 98 to 100 and leaves the gems;
        // the third begins the next round at 1.
        Assert.Equal((17, 1), (game.Hub.gemNum, game.Hub.customerGemBonusRound));
    }
}
