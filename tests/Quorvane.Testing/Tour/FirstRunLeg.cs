/*
 * Tours a first run without any skipping: launch, menu, story, tutorial, naming and the first
 * level-up. FollowTheHand carries the tutorial from one pictured step to the next, so the pictures
 * depend on the order in which the game goes through its steps.
 */
namespace Quorvane.Testing.Tour;

sealed class FirstRunLeg : TourLeg
{
    /// <summary>
    /// Steps must stand in rising order and be ones at which the game stops, as the tour waits for
    /// an exact match; a step already passed would end in an exception.
    /// </summary>
    static readonly (int Step, string Screen)[] TutorialScreens =
        [(2, "cook"), (3, "recipe"), (6, "finish"), (10, "open-design"), (11, "chairs"), (12, "design")];

    protected override void Play()
    {
        using var game = new TestGame();
        game.Start();
        Show("launch", game, after: 0.4f);
        game.WaitForScene(GameConstan.sceneIdMenu);
        Show("menu", game);
        game.Press("menu.play");
        foreach (var screen in (string[])["story", "story-2", "story-3", "story-4"])
        {
            Show(screen, game, after: 0.6f);
            // Pressed after each picture, so the fourth press leaves the story for the restaurant.
            game.Press("story.next");
        }

        game.WaitForScene(GameConstan.sceneIdGameplay);
        Show("tutorial-welcome", game);
        foreach (var (step, screen) in TutorialScreens)
        {
            game.FollowTheHand(until: () => game.TutorialStep == step);
            Show($"tutorial-{screen}", game);
        }

        // Waits for the pin and not for a step number, to catch the piece while it is being
        // placed.
        game.FollowTheHand(until: () => game.Hub.designbuttonProcess.Pin.Shown);
        Show("tutorial-place", game);
        game.FollowTheHand(until: () => game.TutorialStep == 14);
        Show("tutorial-done", game, after: 1.2f);
        game.FollowTheHand(until: () => game.Hub.tutorial.IsFinished);
        game.Type("Robin");
        // Taken between typing and confirming, so that the name is visible in the window.
        Show("name", game);
        game.Press("name.ok");
        game.Press("avatar.4");
        Show("avatar", game);
        game.Press("avatar.ok");
        // The level-up window is claimed before the tour goes on to the staff slide.
        game.WaitUntil(() => game.IsShown("level-up"));
        game.Press("level-up.claim");
        Show("tutorial-staff", game);
        // Gets a longer limit, as the game has to run on by itself until this slide appears.
        game.WaitUntil(() => game.Hub.tutorial.specialSlide1.Shown, most: 90);
        Show("tutorial-customer", game);
    }
}
