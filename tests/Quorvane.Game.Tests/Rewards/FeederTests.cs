namespace Quorvane.Game.Tests;

/// <summary>Real play reaches the achievements, the events and the reminders.</summary>
public sealed class FeederTests : IDisposable
{
    /// <summary>
    /// The fixed clock gives each run the same day and hour, on which the running event may depend.
    /// </summary>
    readonly TestGame game = TestGame.AfterTutorial(level: 11, coins: 50_000, gems: 60, arrange: game =>
        game.Clock.Now = new DateTime(2026, 3, 9, 9, 0, 0));

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a fresh game that is already past the
    /// two seconds in which nothing counts.
    /// </summary>
    public FeederTests() => game.Wait(2.1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dish_sets_one_reminder_and_counts_its_portions_once()
    {
        game.FillPantry();
        game.Cook(game.Stove, dish: 2);
        // The time is taken before the restart, which must neither move the reminder nor add a
        // second one. The later restart must not count the finished portions again.
        var ready = Now.AddSeconds(game.Stove.Process!.Countdown.SecondsLeft);
        game.QuitAndReturnAfter();
        game.Wait(2.1f);
        game.FinishCooking(game.Stove);
        game.QuitAndReturnAfter();
        game.Wait(3);

        Assert.Equal(ready, Assert.Single(game.Reminders("DishReady")), TimeSpan.FromSeconds(1));
        // Dishes are numbered from 1 and servings from 0, so dish 2 is found at index 1.
        Assert.Equal(Recipes.Stove.servings[1], Progress(21));
    }

    [Fact]
    public void Hiring_and_expanding_count()
    {
        game.Hub.hireWaitresses.Hire(StaffRole.Chef);
        game.Tap(game.Hub.tileManager.arrow1Right);
        game.Press("expansion.buy");

        // The full text also shows that the coins spent here do not touch the coin goals 26 to 29.
        Assert.Equal("13=1 14=1 25=1", game.AchievementProgress);
    }

    [Fact]
    public void The_editor_counts_a_move_and_a_stroke_of_paint_but_no_bought_furniture()
    {
        game.OpenDesign();
        game.Move(game.Stove, 18, 30);
        game.Buy(ItemFamily.Table, 0, 20, 30);
        // Moving the stove accounts for all four; the bought table must not raise them to 2.
        Assert.Equal("1=1 2=1 3=1 4=1", game.AchievementProgress);

        game.Take(ItemFamily.Tile, 2);
        // Two tiles are painted in one stroke, which counts once.
        game.Stroke((20, 30), (20, 31));
        Assert.Equal("1=1 2=1 3=1 4=1 9=1 10=1 11=1 12=1", game.AchievementProgress);
    }

    [Fact]
    public void A_customer_who_eats_counts_for_the_dish_the_achievements_and_the_event()
    {
        var counter = game.Stock(game.Counters[0], new Dish((int)CookingTool.Stove, 7), 5);
        // The closed restaurant keeps other guests from adding to the counts, so the one seated
        // customer explains each 1 below.
        game.Hub.restaurantOpen = false;
        game.SeatCustomer().orderedFood = Dish.On(counter);

        game.Tap(counter);
        game.WaitUntil(() => Progress(15) > 0, most: 90);

        Assert.Equal((1, 1, 1), (Progress(38), Progress(15), Progress(20)));
        Assert.Equal("1 / 50", game.TextOf("hud.event.progress"));
    }

    static float Progress(int id) => Prefs.Float(Achievements.ProgressKeyPrefix + id);
}
