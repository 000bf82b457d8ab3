/*
 * Checks the event that depends on the weekday: when it counts, which goal its button shows, how
 * gifts are paid and how it ends. The clock and the stored count are set before the game starts,
 * so a test can begin at any point of the event. Progress then comes from CheckWeeklyEventTrigger,
 * which also notices that the day has changed.
 */
namespace Quorvane.Game.Tests;

public sealed class WeeklyEventTests
{
    /// <summary>
    /// 7 minutes and 30 seconds past five hours remain until midnight, which the button shows as
    /// "05H 07M": seconds are dropped.
    /// </summary>
    static readonly DateTime Monday = new(2026, 3, 9, 18, 52, 30);

    [Theory]
    [InlineData(10, 0, null)]
    [InlineData(11, 0, "3 / 50")]
    [InlineData(11, 1, null)]
    [InlineData(11, 4, "3 / 80")]
    [InlineData(11, 5, "1 / 40")]
    public void An_event_counts_on_its_day_from_level_eleven(int level, int daysAfterMonday, string? progress)
    {
        using var game = TestGame.AfterTutorial(level, arrange: game => game.Clock.Now = Monday.AddDays(daysAfterMonday));

        // Two calls without a drink and one with it: Monday and Friday count 3, Saturday only the
        // one with the drink.
        foreach (var hadDrink in (bool[])[false, true, false])
            game.Hub.CheckWeeklyEventTrigger(hadDrink);

        Assert.Equal(progress, game.IsShown("hud.event") ? game.TextOf("hud.event.progress") : null);
    }

    /// <summary>
    /// A goal stays on show until it is passed: 50 still reads against 50, while 51 reads against
    /// 150. Past the last goal the count runs on, as in "301 / 300".
    /// </summary>
    [Theory]
    [InlineData(50, "50 / 50")]
    [InlineData(51, "51 / 150")]
    [InlineData(301, "301 / 300")]
    public void The_button_shows_the_next_goal_and_the_time_to_midnight(int count, string progress)
    {
        using var game = OnMonday(count);

        Assert.Equal((progress, "05H 07M"), (game.TextOf("hud.event.progress"), game.TextOf("hud.event.time")));
    }

    [Fact]
    public void A_gift_opens_at_its_goal_and_pays_once()
    {
        using var game = OnMonday(50);
        var stock = game.Hub.ingredientsDatabase;
        var (meat, spice) = (stock.meatsOwned[0], stock.spicesOwned[2]);
        game.Press("hud.event");

        // A count of 50 reaches only the first goal, so this gift answers with a hint.
        game.Press("event.tier2.gift");
        Assert.True(game.IsShown("event.tier2.hint"));
        game.Press("event.tier1.gift");
        game.PressTwice("event-reward.claim");
        // A gift already claimed must not open its reward again.
        game.Press("event.tier1.gift");

        Assert.False(game.IsShown("event-reward"));
        Assert.Equal((25, meat + 10, spice + 10), (game.Purse.Gems, stock.meatsOwned[0], stock.spicesOwned[2]));
    }

    [Fact]
    public void The_last_gift_ends_the_event_until_next_week_of_which_one_reminder_tells()
    {
        using var game = OnMonday(300);
        game.Hub.CheckWeeklyEventTrigger(drinkServed: false);
        game.Press("hud.event");
        game.Press("event.tier3.open");
        game.Press("event-reward.claim");
        Assert.Equal((0, false), (game.Hub.nrOpenedWindows, game.IsShown("event")));

        game.QuitAndReturnAfter();
        game.QuitAndReturnAfter();
        Assert.False(game.IsShown("hud.event"));
        // Comparing with a list of one also proves that the second return did not schedule the
        // reminder again.
        Assert.Equal([new DateTime(2026, 3, 16, 10, 0, 0)], game.Reminders("FoodJam"));

        game.QuitAndReturnAfter(TimeSpan.FromDays(7));
        Assert.Equal("0 / 50", game.TextOf("hud.event.progress"));
    }

    [Fact]
    public void A_window_that_midnight_closes_gives_back_its_count()
    {
        using var game = OnMonday(10);
        game.Press("hud.event");

        // Midnight passes while the window is open; the next trigger call has to close it, release
        // its window count and delete the stored progress.
        game.Clock.Now = Monday.Date.AddDays(1);
        game.Hub.CheckWeeklyEventTrigger(drinkServed: false);

        Assert.Equal((0, false, false), (game.Hub.nrOpenedWindows, game.IsShown("event"), Prefs.Has("FoodJamCustomers")));
    }

    static TestGame OnMonday(int count) => TestGame.AfterTutorial(level: 11, arrange: game =>
    {
        game.Clock.Now = Monday;
        game.EditPreferences(preferences => preferences.Set("FoodJamCustomers", count));
    });
}
