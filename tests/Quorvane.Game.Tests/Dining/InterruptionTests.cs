/*
 * Tests two interruptions of the customers' routine: a window that pauses arrivals, and patience
 * running out, which a customer cast for a trailer ignores.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class InterruptionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Customers_come_again_after_the_statistics_or_the_login(bool login)
    {
        using var game = TestGame.AfterTutorial();
        var hub = game.Hub;
        (Action Open, Action Close) window = login
            ? (hub.login.StartBrisalLogin, hub.login.CancelLogin)
            : (hub.OpenStatsPop, hub.CloseStatsPop);
        game.SeatCustomer();
        window.Open();
        game.Wait(10);
        // A copy, since the live list changes; Except then finds a newcomer even if earlier
        // customers have left meanwhile.
        var before = game.Customers.ToList();

        window.Close();

        game.WaitUntil(() => game.Customers.Except(before).Any(), most: 7);
    }

    [Theory]
    [InlineData(false, CusChatsHolder.Message.NoFood, -1)]
    [InlineData(true, CusChatsHolder.Message.Happy, 0)]
    public void An_unserved_customer_complains_unless_cast_for_a_trailer(bool forTrailer, CusChatsHolder.Message said, float change)
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;
        var customer = game.SeatCustomer();
        var meter = game.Hub.happyCustomersNet;

        (customer.forTrailer, customer.startTimer) = (forTrailer, customer.endTimer);
        // The timer has just been set to its end, so two steps replace the whole wait for patience
        // to run out.
        game.Step(2);

        Assert.Equal((said, meter + change), (customer.Chat.Showing, game.Hub.happyCustomersNet));
    }
}
