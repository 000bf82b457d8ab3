namespace Quorvane.Testing.Tour;

sealed class FirstRunLeg : TourLeg
{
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
            game.Press("story.next");
        }

        game.WaitForScene(GameConstan.sceneIdGameplay);
        Show("tutorial-welcome", game);
        foreach (var (step, screen) in (ReadOnlySpan<(int, string)>)[(2, "cook"), (3, "recipe"), (6, "finish"), (10, "open-design")])
        {
            game.FollowTheHand(until: () => game.TutorialStep == step);
            Show($"tutorial-{screen}", game);
        }

        game.Hub.tutorial.FinishTutorial();
        game.Type("Robin");
        Show("name", game);
        game.Press("name.ok");
        game.Press("avatar.4");
        Show("avatar", game);
        game.Press("avatar.ok");
    }
}
