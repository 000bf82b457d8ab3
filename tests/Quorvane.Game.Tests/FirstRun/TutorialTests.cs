namespace Quorvane.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_restart_in_the_kitchen_starts_over_with_an_empty_stove()
    {
        using var game = TestGame.AtTutorial();
        game.FollowTheHand(until: () => game.TutorialStep == 6);
        game.Hub.SaveVars();

        game.QuitAndReturnAfter();

        Assert.Equal((1, 0), (game.TutorialStep, game.Stove.foodItemId));
        game.FollowTheHand(until: () => game.TutorialStep == 10);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(Tutorial.SlideCount)]
    public void A_saved_step_with_no_way_on_finishes_the_tutorial(int step)
    {
        using var game = ReturningAt(step);

        Assert.True(game.Hub.tutorial.IsFinished && Prefs.Has(Tutorial.FinishedKey) && game.IsShown("name"));
    }

    [Theory]
    [InlineData("Robin", @"^Robin_\d{1,3}$", 4)]
    [InlineData("Robina", "^Robina$", 4)]
    [InlineData(null, @"^Player\d{1,3}$", 1)]
    public void The_name_and_the_avatar_are_stored_and_rewarded(string? typed, string stored, int avatar)
    {
        using var game = ReturningAt(11);
        Assert.False(game.Find<FaceButton>("name.ok").Enabled);

        if (typed is null)
            game.Press("name.close");
        else
            game.ChooseNameAndAvatar(typed, avatar);
        game.Wait(2);

        Assert.Matches(stored, Prefs.Text(LoadData.UsernameKey));
        Assert.Equal((avatar, 5f), (GameConstan.avatarId, game.Hub.xpPoints));
    }

    static TestGame ReturningAt(int step)
    {
        var game = TestGame.AtTutorial();
        game.Hub.tutorial.JustSetTutorialStep(step);
        game.Hub.SaveVars();
        game.QuitAndReturnAfter();
        return game;
    }
}
