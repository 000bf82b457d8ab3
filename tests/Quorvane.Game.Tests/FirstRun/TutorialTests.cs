/*
 * Plays the tutorial by following its pointing hand, then disturbs it with stray clicks, restarts
 * and odd saved steps. FollowTheHand carries the player on until a condition holds, and the tests
 * look at the tutorial step, the stove and the hub between such stretches. ReturningAt stores a
 * chosen step and restarts, which is also the short way to the name window, since a saved step of
 * 11 ends the tutorial at once.
 */
namespace Quorvane.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The sizes cover a wide, a nearly square and a very wide screen. The flag decides whether the
    /// player hurries on at step 5 or first lets the dish finish, since the hand must lead on in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, true)]
    public void The_hand_leads_from_an_empty_folder_to_the_first_paying_customer(int width, int height, bool waitsForTheDish)
    {
        using var game = TestGame.AtTutorial(fresh => fresh.Display.Size = new Vector2(width, height));

        game.FollowTheHand(until: () => game.TutorialStep == 5);
        if (waitsForTheDish)
            game.WaitUntil(() => game.Stove.HasFinishedDish, most: 90);
        game.FollowTheHand(until: () => game.Hub.tutorial.IsFinished);
        game.Press("name.close");
        game.WaitUntil(() => game.IsShown("level-up"));
        game.Press("level-up.claim");
        game.WaitUntil(() => game.Hub.tutorial.specialSlide1.Shown);
        game.FollowTheHand(until: () => !game.Hub.tutorial.specialSlide1.Shown);
        game.WaitUntil(() => game.Hub.totalProfits > 0, most: 60);

        // Whatever gems the tutorial hands out or takes must cancel out by the time the first
        // customer has paid.
        Assert.Equal(GameScript.StartingGems, game.Hub.gemNum);
    }

    [Fact]
    public void Stray_clicks_never_leave_the_player_stuck()
    {
        // Fixed seeds make every run the same, so a failing one can be repeated by its number.
        foreach (var seed in Enumerable.Range(0, 12))
        {
            using var game = TestGame.AtTutorial();
            var random = new Random(seed);
            for (var round = 0; round < 30 && !game.Hub.tutorial.IsFinished; round++)
            {
                ClickAstray(game, random);
                // Read after the stray click, so the hand has to lead on from wherever that click
                // left the tutorial. This happens in about one round of three; in the others the
                // clicks pile up.
                var step = game.TutorialStep;
                if (random.Next(3) == 0)
                    game.FollowTheHand(until: () => game.TutorialStep != step || game.Hub.tutorial.IsFinished);
            }

            // The real check: from any state the clicks produced, the hand alone must reach the
            // end.
            game.FollowTheHand(until: () => game.Hub.tutorial.IsFinished);
        }
    }

    [Fact]
    public void A_restart_in_the_kitchen_starts_over_with_an_empty_stove()
    {
        using var game = TestGame.AtTutorial();
        game.FollowTheHand(until: () => game.TutorialStep == 6);
        game.Hub.SaveVars();

        game.QuitAndReturnAfter();

        // Step 6 was saved, yet the game returns at step 1 with nothing on the stove, so the
        // cooking lesson can be played again from its beginning.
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

    /// <summary>
    /// Robin gets an underscore and up to three digits, while Robina is stored as typed. A null
    /// closes the window without a choice, which gives a numbered Player and avatar 1. The 5
    /// experience points are the same in each case.
    /// </summary>
    [Theory]
    [InlineData("Robin", @"^Robin_\d{1,3}$", 4)]
    [InlineData("Robina", "^Robina$", 4)]
    [InlineData(null, @"^Player\d{1,3}$", 1)]
    public void The_name_and_the_avatar_are_stored_and_rewarded(string? typed, string stored, int avatar)
    {
        using var game = ReturningAt(11);
        // Nothing has been chosen yet, so the window can be closed but not confirmed.
        Assert.False(game.Find<FaceButton>("name.ok").Enabled);

        if (typed is null)
            game.Press("name.close");
        else
            game.ChooseNameAndAvatar(typed, avatar);
        game.Wait(2);

        Assert.Matches(stored, Prefs.Text(LoadData.UsernameKey));
        Assert.Equal((avatar, 5f), (GameConstan.avatarId, game.Hub.xpPoints));
    }

    /// <summary>On any object or button but those that leave the restaurant.</summary>
    static void ClickAstray(TestGame game, Random random)
    {
        // Objects stand in the world and have to be turned into screen points; buttons already
        // have them.
        Vector2[] places =
        [
            .. game.Objects.allSpawnedObjects.Concat(game.Objects.allSpawnedAppliences)
                .Select(placed => game.Scene.Camera.ToScreen(placed.Node.Position)),
            .. game.VisibleWidgets.OfType<PushButton>().Select(button => button.ScreenBounds.Centre),
        ];
        var place = random.Pick(places);
        // A point with no widget or button under it gives a null name, which passes the test, so
        // clicks on the bare floor are kept.
        if (game.Scene.Canvas.WidgetAt(place)?.Enclosing<PushButton>()?.Name is not ("hud.town" or "exit.yes"))
            game.Click(place);
        // Waits of very different length let the next click fall both during and after whatever
        // the last one set off.
        game.Wait(random.Pick([0.05f, 0.5f, 3]));
    }

    /// <summary>
    /// The step must be saved before quitting, since the restarted game reads it from the stored
    /// variables.
    /// </summary>
    static TestGame ReturningAt(int step)
    {
        var game = TestGame.AtTutorial();
        game.Hub.tutorial.JustSetTutorialStep(step);
        game.Hub.SaveVars();
        game.QuitAndReturnAfter();
        return game;
    }
}
