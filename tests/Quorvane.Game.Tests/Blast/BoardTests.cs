/*
 * Plays the puzzle board of the minigame through taps on cells and checks scores, goals, moves and
 * the bricks left behind. Most tests call Lay first, which opens the scene and sets up known
 * bricks, 10 moves and 50 of each goal, then tap and let game time pass. In Level.scores, entry 0
 * holds the points and entries 1 to 4 count down the bricks of each colour still wanted. The last
 * test plays whole levels instead, to measure how hard they are.
 */
using Xunit.Abstractions;

namespace Quorvane.Game.Tests;

public sealed class BoardTests(ITestOutputHelper output) : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial(level: 3);

    /// <summary>
    /// Looked up at each use, because opening the scene again can bring a new board.
    /// </summary>
    DizeZiror Level => game.Board.dizeZiror;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Points are the square of the group, so 5 bricks give 25. A null means that no special is
    /// left, false one that is not a bomb, and true a bomb.
    /// </summary>
    [Theory]
    [InlineData("R", 0, null)]
    [InlineData("RRRR", 16, null)]
    [InlineData("RRRRR", 25, false)]
    [InlineData("RRRRRR", 36, false)]
    [InlineData("RRRRRRR", 49, true)]
    public void A_group_scores_its_square_and_a_large_one_leaves_a_special(string bottomRow, int points, bool? leavesBomb)
    {
        Lay(bottomRow);
        game.TapBrick(new Point(0, 0));
        game.Wait(1);

        var blasted = points > 0 ? bottomRow.Length : 0;
        // Red is colour 3, so its goal falls by the size of the group. A lone brick changes
        // nothing and costs no move.
        Assert.Equal((points, 50 - blasted, blasted > 0 ? 9 : 10), (Level.scores[0], Level.scores[3], Level.movesNr));
        Assert.Equal(leavesBomb, game.Board.Grid[0, 0] is { IsSpecial: true } special ? special.Kind == Bomb.Type.Bomb : null);
        AssertBoardIsWhole();
    }

    /// <summary>
    /// The board is 9 by 9. A row and a column share one cell, hence 9 + 9 - 1 = 17. In the last
    /// case the row clears 9 and the two bombs add 3 cells above it, making 12.
    /// </summary>
    [Theory]
    [InlineData("*", 4, 1)]
    [InlineData("-", 9, 1)]
    [InlineData("|", 9, 1)]
    [InlineData("-...|", 17, 2)]
    [InlineData("**-", 12, 3)]
    public void Specials_clear_their_reach_and_set_each_other_off_for_a_move_each(string bottomRow, int cleared, int moves)
    {
        Lay(bottomRow);
        game.TapBrick(new Point(0, 0));

        Assert.Equal((cleared, 10 - moves), (game.Board.Grid.Cast<BombAndBrick>().Count(brick => brick.IsBlasted), Level.movesNr));
        // Specials count towards no goal, so the goals fall by the cleared cells less one for each
        // special set off.
        Assert.Equal(cleared - moves, 4 * 50 - Level.scores[1..].Sum());
    }

    [Fact]
    public void A_special_tapped_while_bricks_fall_spends_no_move()
    {
        Lay("|.......*");
        game.TapBrick(new Point(0, 0));
        // Waits for the moment the board stops taking taps, so that the next tap comes during the
        // fall.
        game.WaitUntil(() => !game.Board.TakesTaps);

        game.TapBrick(new Point(8, 0));

        Assert.Equal((9, false), (Level.movesNr, game.Board.Grid[8, 0]!.IsBlasted));
    }

    [Fact]
    public void A_blasted_brick_counts_once_and_frees_the_cell_it_has_fallen_to()
    {
        Lay("RR", "YY");
        game.TapBrick(new Point(0, 0));
        // Hits a brick that the first tap has already blasted, which must cost neither a move nor
        // a goal.
        game.TapBrick(new Point(1, 0));
        game.Step(5);
        game.TapBrick(new Point(0, 1));
        game.Wait(2);

        Assert.Equal((8, 48, 48), (Level.movesNr, Level.scores[3], Level.scores[4]));
        AssertBoardIsWhole();
    }

    [Fact]
    public void A_chain_that_spends_the_last_move_and_then_completes_the_goals_is_only_won()
    {
        // The red at the far end of the row is the only brick still wanted, and the row special
        // that reaches it spends the last move.
        Lay("-|......R");
        Level.movesNr = 1;
        ((int[])[0, 0, 0, 1, 0]).CopyTo(Level.scores, 0);

        game.TapBrick(new Point(0, 0));
        game.Wait(3);

        Assert.Equal((true, false), (game.IsShown("blast-won"), game.IsShown("blast-lost")));
    }

    [Theory]
    [InlineData(1, 40, 90)]
    [InlineData(2, 40, 90)]
    [InlineData(3, 40, 90)]
    [InlineData(4, 40, 90)]
    [InlineData(5, 40, 90)]
    [InlineData(6, 1, 39)]
    [InlineData(7, 1, 39)]
    [InlineData(8, 1, 39)]
    public void A_greedy_player_wins_the_first_five_levels_often_and_the_rest_less(int level, int fewest, int most)
    {
        Prefs.Set(DizeZiror.LevelKey, level);

        var wins = Enumerable.Range(0, 100).Count(_ =>
        {
            game.Engine.Open(GameConstan.id_scene_minigame1);
            return game.PlayPuzzleGreedily();
        });

        // Written before the check, so the count is in the output whether or not the range holds.
        output.WriteLine($"Level {level}: {wins} wins in 100");
        Assert.InRange(wins, fewest, most);
    }

    /// <summary>A chequer of blue and green with no move in it, under rows given from the bottom.</summary>
    void Lay(params string[] rows)
    {
        game.Engine.Open(GameConstan.id_scene_minigame1);
        Level.movesNr = 10;
        // Fills entries 1 to 4 and leaves the points in entry 0 alone.
        Array.Fill(Level.scores, 50, 1, 4);
        foreach (var cell in BlockSpawner.Cells)
        {
            // A missing row gives '.', and a place past the end of a row gives a zero character;
            // both fall through to the chequer.
            var mark = rows.ElementAtOrDefault(cell.y)?.ElementAtOrDefault(cell.x) ?? '.';
            // R becomes colour 3 and Y colour 4. Other cells take 1 or 2 by the parity of x + y,
            // so no two neighbours match.
            var colour = "RY".IndexOf(mark) is var warm and >= 0 ? 3 + warm : 1 + (cell.x + cell.y) % 2;
            // The place of the mark in the string is cast to Bomb.Type, so the order of the marks
            // must follow that enum.
            if ("*-|".IndexOf(mark) is var special and >= 0)
                game.Board.Create(cell, BombAndBrick.Type.None, (Bomb.Type)special);
            else
                game.Board.Create(cell, (BombAndBrick.Type)colour);
        }
    }

    void AssertBoardIsWhole()
    {
        // Equal counts show that no blasted brick lingers in the scene; then each cell must hold a
        // brick resting at its own position.
        Assert.Equal(BlockSpawner.Cells.Count(), game.Scene.All<BombAndBrick>().Count());
        Assert.All(BlockSpawner.Cells, cell => Assert.Equal(BlockSpawner.PositionOf(cell), game.Board.Grid[cell.x, cell.y]?.Node.Position));
    }
}
