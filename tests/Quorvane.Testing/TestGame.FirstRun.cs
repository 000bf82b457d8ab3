/*
 * Takes a new player from the menu through story, tutorial and naming, and on to the town or a
 * promo code. AtTutorial starts the game and skips the story, after which FollowTheHand can click
 * through the tutorial up to a chosen point.
 */
namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public int TutorialStep => Hub.tutorial.tutorialStep;

    /// <summary>From an empty data folder past the story, to the tutorial's first slide.</summary>
    public static TestGame AtTutorial(Action<TestGame>? arrange = null)
    {
        var game = new TestGame();
        // Runs before Start, so that its changes are in place when the game boots.
        arrange?.Invoke(game);
        game.Start();
        game.WaitForScene(GameConstan.sceneIdMenu);
        game.Press("menu.play");
        game.Press("story.skip");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        return game;
    }

    /// <summary>Clicks wherever the tutorial's hand points, until the condition holds.</summary>
    public void FollowTheHand(Func<bool> until)
    {
        // Stops a hand that makes no progress: if the condition still fails after 40 clicks, the
        // next round throws.
        const int mostClicks = 40;
        for (var clicks = 0; !until(); clicks++)
        {
            if (clicks == mostClicks)
                throw new InvalidOperationException($"The hand leads nowhere at step {TutorialStep}.");

            // The condition may come true while no pointer is shown, so it ends the wait too and
            // is checked again before the click.
            WaitUntil(() => until() || IsShown("tutorial.pointer"), most: 90);
            if (!until())
                Click(Find<Widget>("tutorial.pointer").ScreenBounds.Centre);
            Wait(0.3f);
        }
    }

    public void ChooseNameAndAvatar(string name, int avatar)
    {
        // Types without choosing a field, so the name window has to be open already.
        Type(name);
        Press("name.ok");
        Press($"avatar.{avatar}");
        Press("avatar.ok");
    }

    public void GoToTown()
    {
        Press("hud.town");
        WaitForScene(GameConstan.sceneIdTown);
    }

    /// <summary>From play or from any of the settings' windows.</summary>
    public void ClaimCode(string code)
    {
        // Opens only the windows that aren't shown yet, the settings before the promo window that
        // is reached from them.
        if (!IsShown("settings"))
            Press("hud.settings");
        if (!IsShown("promo"))
            Press("settings.promo");
        FillIn("promo.text", code);
        Press("promo.claim");
    }
}
