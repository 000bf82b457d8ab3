/*
 * Checks the restaurant's grid: the starter layout, which cells are blocked, how the floor grows,
 * how chairs turn, and the routes walkers take. Cells are addressed as row and column, and at the
 * start rows up to 15 and columns up to 23 are locked. The first tests read a running game, while
 * the route test builds its own grid and needs no game at all.
 */
namespace Quorvane.Game.Tests;

public sealed class FloorTests
{
    [Fact]
    public void A_new_game_has_the_starter_restaurant_with_the_coffee_machine_on_its_counter()
    {
        using var game = TestGame.AfterTutorial();
        var (floor, coffee) = (game.Hub.tileManager, game.Appliance(ObjectInfo.AppliType.appliCoffee));

        // Nine rows of twelve columns are visible at the start.
        Assert.Equal(9 * 12, floor.Cells.Count(cell => cell.Visibility));
        Assert.Equal(20, game.Hub.addingWallsItems.spawnedWallAndTheirObjects.Count(wall => wall.active));
        Assert.Equal([(20, 32), (16, 34), (19, 32)], game.Counters.Select(counter => (counter.oldRow, counter.oldCol)));
        // The coffee machine belongs to the middle counter and is sorted one above that cell, so
        // that it is drawn in front of the counter it stands on.
        Assert.Equal((game.Counters[1], floor.getSort(16, 34) + 1), (coffee.parent, coffee.SortingOrder));
        Assert.Equal(2, coffee.Node.Position.Y - floor.tileMatrix[16, 34].Position.Y, 0.001f);
    }

    [Fact]
    public void The_map_repair_blocks_just_the_walls_and_the_furniture()
    {
        using var game = TestGame.AfterTutorial();
        var floor = game.Hub.tileManager;
        game.Objects.Place(18, 30, Kinds.FloorDecor, Array.IndexOf(game.Hub.newDataBase.floorDecorNineSquare, true));
        // A cell deep in the locked area counts as a wall until the repair has run, which is why
        // the count is taken only after the wait.
        Assert.True(floor.IsWall(5, 5));

        game.Wait(1);

        Assert.Equal(60 + 12 + 9, floor.Cells.Count(cell => cell.IsWall));
        // The decoration keeps its name in the grid but blocks nothing, and its diagonal neighbour
        // stays free floor.
        Assert.Equal((Kinds.FloorDecor, Kinds.FreeFloor), (floor.getNames(18, 30), floor.getNames(17, 29)));
    }

    [Fact]
    public void An_expansion_costs_fifty_gems_raises_a_wall_and_lasts()
    {
        using var game = TestGame.AfterTutorial(level: 2, gems: 49);
        game.Tap(game.Hub.tileManager.arrow1Right);
        game.Press("expansion.buy");
        // One gem short: neither the floor nor the purse may change.
        Assert.Equal((15, 49), (game.Hub.tileManager.xLockedRows, game.Hub.gemNum));

        // 49 and 11 make 60, so the 10 gems found after the restart show a price of 50.
        game.Hub.AddGem(11);
        game.Press("expansion.buy");
        game.QuitAndReturnAfter();

        var floor = game.Hub.tileManager;
        Assert.Equal((14, 23, 10, 4), (floor.xLockedRows, floor.yLockedCols, game.Hub.gemNum, game.Hub.levelForExpandArrow));
        // The newly opened row 15 must span columns 24 to 35, the full width of the starter floor,
        // and all of it with the same picture.
        Assert.Equal(
            Enumerable.Range(24, 12),
            floor.Cells.Where(cell => cell is { X: 15, Visibility: true, spriteName: 50 }).Select(cell => cell.Y));
        Assert.True(game.Hub.addingWallsItems.spawnedWallAndTheirObjects[50].Node.Shown && floor.IsWall(15, 35));
        Assert.Equal((false, true), (floor.arrow2Left.Shown, floor.arrow2LeftLocked.Shown));
    }

    [Fact]
    public void A_pan_that_begins_on_an_arrow_offers_no_expansion()
    {
        using var game = TestGame.AfterTutorial(level: 2);
        var arrow = game.PointOn(game.Hub.tileManager.arrow2Left)!.Value;
        game.PointerDown(arrow);
        game.GlideTo(arrow + new Vector2(200, 0));
        // The pointer rests before it is let go, so the release comes from a standing pointer and
        // must still not count as a click on the arrow.
        game.Wait(1);
        game.PointerUp();

        Assert.False(game.IsShown("expansion"));
    }

    /// <summary>
    /// The numbers are offsets from the chair at (18, 30) to two tables. The second row names one
    /// place twice, so it shows what a table at (1, 0) does alone: a mirrored back chair. In the
    /// last two rows that table is joined by another and the result differs, so the other table
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 1, Kinds.FrontChair, true)]
    [InlineData(1, 0, 1, 0, Kinds.BackChair, true)]
    [InlineData(1, 0, 0, 1, Kinds.BackChair, false)]
    [InlineData(1, 0, 0, -1, Kinds.FrontChair, false)]
    public void A_chair_turns_towards_a_table(int row1, int col1, int row2, int col2, string kind, bool mirrored)
    {
        using var game = TestGame.AfterTutorial();
        game.Objects.Place(18 + row1, 30 + col1, Kinds.Table);
        game.Objects.Place(18 + row2, 30 + col2, Kinds.Table);
        var chair = game.Objects.Place(18, 30, Kinds.FrontChair);

        // Asked for once both tables stand, since the chair's direction depends on its neighbours.
        chair.RefreshChairStuff();

        Assert.Equal((kind, mirrored, game.Objects.PictureOf(kind, 0)), (chair.Kind, chair.Sprite.Mirrored, chair.Sprite.Picture));
    }

    /// <summary>
    /// Each route begins with the door's own cell, so a walker already there gets a route of one
    /// cell. A target that cannot be reached gives null, not an empty route.
    /// </summary>
    [Theory]
    [InlineData(16, 24, "23,29 23,28 23,27 23,26 23,25 23,24 22,24 21,24 20,24 19,24 18,24 17,24 16,24")]
    [InlineData(20, 28, "23,29 23,28 22,28 21,28 20,28")]
    [InlineData(17, 33, "23,29 23,30 23,31 23,32 23,33 22,33 21,33 20,33 19,33 18,33 17,33")]
    [InlineData(23, 29, "23,29")]
    [InlineData(24, 29, null)]
    public void Walkers_take_these_routes_from_the_door(int row, int col, string? expected)
    {
        // The routes must be the same whether the locked cells are walls or open, so no walker
        // takes a shortcut through the locked part.
        foreach (var lockedIsBlocked in (bool[])[true, false])
        {
            var grid = new MyPathNode[TileManager.gridRowsX, TileManager.gridColumnsY];
            for (var i = 0; i < grid.Length; i++)
            {
                // Turns the running index into a cell: the quotient is the row and the remainder
                // the column.
                var (x, y) = Math.DivRem(i, TileManager.gridColumnsY);
                grid[x, y] = new MyPathNode(x, y) { IsWall = TileManager.IsWallCell(x, y) || (lockedIsBlocked && (x <= 15 || y <= 23)) };
            }

            var route = new MySolver(grid).Search((23, 29), (row, col), null);

            Assert.Equal(expected, route is null ? null : string.Join(' ', route.Select(cell => $"{cell.X},{cell.Y}")));
        }
    }
}
