/*
 * Plays short game sessions under a test clock and checks which reminders are pending, which shown
 * ones stay in the tray, and that the "IOS" build type leaves none pending. The build type goes in
 * through the arrange step, before the game starts; quitting and returning then lets a new run
 * meet what the last one stored.
 */
using Quorvane.Platform.Device;

namespace Quorvane.Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void The_come_back_ladder_is_scheduled_once_and_general_reminders_keep_to_their_budget()
    {
        using var game = TestGame.AfterTutorial(level: 2, arrange: game => game.Settings = game.Settings with { BuildType = "Windows" });
        var start = game.Clock.Now;
        for (var i = 0; i < 9; i++)
            game.QuitAndReturnAfter();

        // Assert.Single demands exactly one reminder per step, so nine returns may neither repeat
        // nor lose one.
        var hours = ComeBackStep.Ladder.Select(step => (Assert.Single(game.Reminders($"First{step.Name}")) - start).TotalHours);
        Assert.Equal([5, 26, 72, 120, 168, 240, 336, 504, 720, 1080, 1440, 2160], hours.Select(Math.Floor));
        // Range takes a start and a count, so General(4, 13) covers P4 to P16.
        Assert.Equal((1, 9), (General(1, 3), General(4, 13)));
        Assert.Equal(NotificationImportance.High, game.Engine.Notifications.Channels["channel_id7"].Importance);

        game.Press("hud.daily");
        game.Press("daily.claim");
        game.QuitAndReturnAfter();
        Assert.Equal((2, 12), (General(1, 3), General(4, 13)));

        int General(int first, int count) => Enumerable.Range(first, count).Sum(number => game.Reminders($"P{number}").Count());
    }

    [Fact]
    public void A_start_takes_back_what_the_last_run_left_in_the_tray()
    {
        using var game = TestGame.AfterTutorial();
        game.Clock.Now += TimeSpan.FromHours(6);
        game.Step();
        // Without this check the empty tray below would prove nothing.
        Assert.NotEmpty(game.Device.Notifications);

        game.QuitAndReturnAfter();

        Assert.Empty(game.Device.Notifications);
    }

    [Fact]
    public void The_ios_build_schedules_nothing()
    {
        using var game = TestGame.AfterTutorial(level: 3, arrange: game => game.Settings = game.Settings with { BuildType = "IOS" });
        game.EnterPuzzle();
        game.Press("blast.back");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        game.Wait(11);

        Assert.Empty(game.Engine.Notifications.Pending);
    }
}
