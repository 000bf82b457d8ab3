/*
 * Tours the puzzle in one game: its entry window, a board in play, a loss, a win, and the entry as
 * it looks after the prize is claimed. The loss is played for on purpose with small groups, and
 * the win by retrying with greedy play.
 */
namespace Quorvane.Testing.Tour;

sealed class BlastLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 3,
            arrange: game => game.EditPreferences(preferences => preferences.Set(DizeZiror.LevelKey, 4)));
        game.Press("hud.puzzle");
        Show("blast-entry", game);
        game.Press("blast-entry.close");

        game.EnterPuzzle();
        // Each number is a rank by size: three times the largest group, then the second largest.
        // Groups are found anew for each tap, as the board has changed.
        foreach (var rank in (int[])[0, 0, 0, 1])
        {
            game.Wait(1.5f);
            game.TapBrick(Groups(game).ElementAt(rank)[0]);
        }

        Show("blast-board", game, after: 0.12f);

        // Taking the smallest group each time makes little progress, so the level ends in the loss
        // shown next.
        while (!game.Board.dizeZiror.gamePaused)
        {
            game.Wait(1);
            game.TapBrick(Groups(game).Last()[0]);
        }

        Show("blast-lost", game, after: 2);

        // Retries at least once, since the board has just been lost, and repeats until greedy play
        // wins.
        do
        {
            game.RetryPuzzle();
            game.Wait(1);
        }
        while (!game.PlayPuzzleGreedily());

        Show("blast-won", game, after: 2);
        game.Press("blast-won.claim");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        game.Wait(3);
        game.Press("hud.puzzle");
        Show("blast-locked", game);
    }

    /// <summary>The groups that can be blasted, the largest first.</summary>
    static IEnumerable<List<Point>> Groups(TestGame game) =>
        BlockSpawner.Cells.Select(game.Board.GroupAt).Where(group => group.Count > 1).OrderByDescending(group => group.Count);
}
