namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public BlockSpawner Board => Scene.All<BlockSpawner>().Single();

    /// <summary>Opens the puzzle's entry and plays for the first prize on offer.</summary>
    public void EnterPuzzle()
    {
        Press("hud.puzzle");
        Press(VisibleWidgets.First(widget => widget.Name.StartsWith("blast-entry.play.")));
        WaitForScene(GameConstan.id_scene_minigame1);
    }

    /// <summary>From the window of the ending, or from beside the board while the level is still open.</summary>
    public void RetryPuzzle() => Press(new[] { "blast-won.retry", "blast-lost.retry" }.FirstOrDefault(IsShown) ?? "blast.retry");

    public void TapBrick(Point cell) => ClickWorld(BlockSpawner.PositionOf(cell));

    /// <summary>Always takes the move that clears the most wanted bricks, and of those the largest, until the level is decided.</summary>
    /// <returns>Whether it was won.</returns>
    public bool PlayPuzzleGreedily()
    {
        var (board, level) = (Board, Board.dizeZiror);
        while (!level.gamePaused && !board.gameOver)
        {
            TapBrick(BlockSpawner.Cells.Where(cell => board.Grid[cell.x, cell.y] is not null).MaxBy(Worth));
            Leap(0.25f);
            Step();
            WaitUntil(() => board.TakesTaps || board.gameOver);
            Step();
        }

        return level.CheckGoal();

        (int Wanted, int Size) Worth(Point cell)
        {
            var brick = board.Grid[cell.x, cell.y]!;
            var cleared = brick.IsSpecial ? [.. BlockSpawner.ReachOf(cell, brick.Kind)] : board.GroupAt(cell);
            var colours = cleared.Select(each => (int)(board.Grid[each.x, each.y]?.Colour ?? 0)).Where(colour => colour > 0);
            return cleared.Count < 2
                ? (-1, 0)
                : (colours.CountBy(colour => colour).Sum(each => Math.Min(each.Value, level.scores[each.Key])), cleared.Count);
        }
    }
}
