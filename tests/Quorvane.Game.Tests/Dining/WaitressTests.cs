/*
 * Tests how waitresses carry portions from counters to waiting customers, above all when food,
 * plates or a path are lacking. Most tests first call Seat, which closes the restaurant, stocks
 * one counter and seats the customers, then employ staff and let time pass. Portion counts and
 * customer states show whether anybody was served.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class WaitressTests : IDisposable
{
    static readonly Dish Meal = new((int)CookingTool.Stove, 0);
    static readonly Dish OtherMeal = new((int)CookingTool.Stove, 1);

    readonly TestGame game = TestGame.AfterTutorial(level: 4);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ten_minutes_with_waitresses_keep_paying_and_nobody_is_stuck()
    {
        // High enough for favourite dishes, and for no level-up to interrupt.
        game.Hub.levelNum = 200;
        Prefs.Set(GameScript.PaidTaxesKey, 1);
        game.Stock(game.Counters[0], Meal, 500);
        game.Stock(game.Counters[2], OtherMeal, 500);
        game.PlaceSeat(16, 30, Facing.UpperLeft);
        game.PlaceSeat(19, 30, Facing.LowerRight);
        game.Employ(StaffRole.Waitresses, HireWaitresses.TopLevel);

        // Checks the coins every two minutes, so a standstill partway is caught and not hidden by
        // earlier income.
        for (var i = 0; i < 5; i++)
        {
            var coins = game.Hub.scoreNum;
            game.Wait(120);
            Assert.True(game.Hub.scoreNum > coins);
        }

        game.Hub.restaurantOpen = false;
        game.WaitUntil(() => game.Customers.Count == 0, most: 130);
        Assert.Equal(5, game.Hub.vacancyScript.FreeSeats.Count);
        // Of the 1000 portions stocked, those gone must equal the customers served: none lost on
        // the way, none served twice.
        Assert.Equal(game.Hub.cusTotalServed, 1000 - game.Counters.Sum(counter => counter.foodItemCount));
    }

    [Fact]
    public void Two_waitresses_do_not_share_the_last_portion()
    {
        var counter = Seat(customers: 2, portions: 1);
        // Level 3 brings two waitresses, so both could set out for the single portion.
        game.Employ(StaffRole.Waitresses, 3);

        game.Wait(10);
        Assert.Single(game.Customers, customer => customer.state == CustomerState.Eating);

        game.Stock(counter, Meal, 1);
        game.WaitUntil(() => game.Customers.TrueForAll(customer => customer.foodGenerated), most: 10);
    }

    [Fact]
    public void She_leaves_a_counter_alone_that_holds_another_dish_by_now()
    {
        var counter = Seat(customers: 1, portions: 1);
        game.Employ(StaffRole.Waitresses);
        // The dish is swapped right after she is employed, before any time passes, so a waitress
        // who remembers the old dish would take the wrong one.
        game.Stock(counter, OtherMeal, 4);

        game.Wait(10);

        Assert.Equal((4, CustomerState.WaitingForFood), (counter.foodItemCount, game.Customers[0].state));
    }

    [Fact]
    public void She_goes_back_to_work_when_there_are_plates_again()
    {
        var counter = Seat(customers: 1, portions: 3);
        // Uses up all 500 clean plates, so the food must stay on the counter until some are added.
        game.Hub.AddCleanDishesNr(-500);
        game.Employ(StaffRole.Waitresses);
        game.Wait(8);
        Assert.Equal(3, counter.foodItemCount);

        game.Hub.AddCleanDishesNr(6);

        game.WaitUntil(() => game.Customers[0].foodGenerated, most: 10);
        Assert.Equal(2, counter.foodItemCount);
    }

    [Fact]
    public void A_seat_out_of_reach_costs_no_portion_and_does_not_put_her_off_the_only_counter()
    {
        var counter = Seat(customers: 1, portions: 3);
        var chair = game.Customers[0].seat!.Chair;
        // The ring is the border of the five-by-five square around the chair. ToList matters: a
        // lazy filter would run again after the cells became walls, find none and leave the ring
        // closed.
        var ring = game.Hub.tileManager.Cells
            .Where(cell => !cell.IsWall && Math.Max(Math.Abs(cell.X - chair.oldRow), Math.Abs(cell.Y - chair.oldCol)) == 2).ToList();
        ring.ForEach(cell => cell.IsWall = true);
        game.Employ(StaffRole.Waitresses);
        game.Wait(10);
        Assert.Equal(3, counter.foodItemCount);

        ring.ForEach(cell => cell.IsWall = false);
        game.Customers[0].Vanish();
        game.Wait(3);
        var next = game.SeatCustomer();

        // The same counter must serve the next customer, which shows that the failed trip did not
        // make her avoid it.
        game.WaitUntil(() => next.foodGenerated, most: 15);
    }

    ObjectInfo Seat(int customers, int portions)
    {
        game.Hub.restaurantOpen = false;
        var counter = game.Stock(game.Counters[0], Meal, portions);
        for (var i = 0; i < customers; i++)
            game.SeatCustomer();
        return counter;
    }
}
