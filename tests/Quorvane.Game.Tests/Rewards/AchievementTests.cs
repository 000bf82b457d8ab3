/*
 * Checks the table of achievements, the counting of progress and the paying of finished goals.
 * Progress is fed in through AchievementsUpdate, FoodAchievements or the purse, and
 * AchievementProgress gives it back as text such as "26=30", listing what has moved. Counting
 * starts about two seconds after a game begins, so the tests wait 2.1 seconds before they feed
 * anything.
 */
namespace Quorvane.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void The_list_holds_every_id_once_with_rising_goals_in_each_group()
    {
        Assert.Equal(Enumerable.Range(1, 41).Select(id => id.Plain()), AchievementRow.All.Select(row => row.Id));
        // Comparing with the distinct, sorted goals rejects both a falling goal and a repeated one
        // within a group.
        Assert.All(AchievementRow.All.GroupBy(row => row.Group, row => row.Goal), goals => Assert.Equal(goals.Distinct().Order(), goals));
    }

    [Fact]
    public void Only_gains_after_the_first_two_seconds_count()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.AddCoin(7);
        game.Wait(2.1f);

        game.Hub.AddCoin(30);
        game.Hub.AddCoin(-10);
        Achievements.instance.AchievementsUpdate("99", 1);

        // The early 7 coins are missing, the loss of 10 takes nothing back, and the unknown id 99
        // leaves no trace. One gain of 30 moves all four coin goals.
        Assert.Equal("26=30 27=30 28=30 29=30", game.AchievementProgress);
    }

    /// <summary>
    /// The parts add up: tool 1 always gives 41 and tool 2 gives 40, the dish picks another id, and
    /// drink tools 3 and 4 give 30 and 31. A drink tool of -1 stands for no drink. Dish numbers
    /// belong to their tool, so 5 means 36 on tool 1 but 33 on tool 2.
    /// </summary>
    [Theory]
    [InlineData(0, 6, -1, "39=1")]
    [InlineData(0, 7, 3, "30=1 38=1")]
    [InlineData(0, 2, 4, "31=1")]
    [InlineData(1, 4, -1, "34=1 41=1")]
    [InlineData(1, 5, -1, "36=1 41=1")]
    [InlineData(2, 0, -1, "39=1 40=1")]
    [InlineData(2, 5, -1, "33=1 40=1")]
    [InlineData(2, 6, -1, "35=1 40=1")]
    [InlineData(2, 7, -1, "32=1 40=1")]
    [InlineData(2, 8, -1, "37=1 40=1")]
    [InlineData(8, 0, -1, "")]
    public void An_order_counts_for_its_dish_its_appliance_and_its_drink(int tool, int dish, int drinkTool, string progress)
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(2.1f);

        GameScript.FoodAchievements(tool, dish, drinkTool);

        Assert.Equal(progress, game.AchievementProgress);
    }

    [Fact]
    public void Finished_goals_are_announced_at_the_next_start_and_each_pays_once()
    {
        using var game = TestGame.ExpectingRewards();
        game.Wait(2.1f);
        Achievements.instance.AchievementsUpdate("15", 26);
        Achievements.instance.AchievementsUpdate("25", 3);
        game.QuitAndReturnAfter();
        Assert.Equal("Happy Customers I", game.TextOf("new-achievement.title"));

        game.Press("new-achievement.open");
        var (list, row) = (game.Find<Widget>("achievements.list"), game.Find<Widget>("achievement.15"));
        // The window has to open scrolled to the finished goal, with its row within 20 units of
        // the list's top.
        Assert.InRange(row.CanvasBounds.TopLeft.Y - list.CanvasBounds.TopLeft.Y, 0, 20);
        game.PressTwice("achievement.15.claim");
        Assert.True(game.IsShown("hud.achievements.badge"));
        game.PressTwice("achievement.25.claim");
        Assert.False(game.IsShown("hud.achievements.badge"));
        // The 100 coins reach the purse only during the wait that follows, while the gems are
        // already complete.
        Assert.Equal((500, 25), game.Purse);
        game.Wait(2.1f);
        Assert.Equal((600, 25), game.Purse);

        Achievements.instance.AchievementsUpdate("15", 1);
        game.QuitAndReturnAfter();
        game.Press("hud.achievements");
        // Progress stops once the goal is paid: the further customer leaves 26, not 27.
        Assert.Equal("Finished   26 / 25", game.TextOf("achievement.15.progress"));
        Assert.False(game.IsShown("achievement.15.claim"));
    }
}
