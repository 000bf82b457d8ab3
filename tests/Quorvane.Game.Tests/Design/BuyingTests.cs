/*
 * Plays the design mode through taps, strokes and drags, and checks what is bought, placed, stored
 * or sold against the coins and gems left. An item is first taken from its card into the hand,
 * then shown on a cell, and paid for only when it is set down. Design mode must be open before
 * anything is taken. Prices are read from the game's own data, so the expected sums follow a
 * change of price.
 */
namespace Quorvane.Game.Tests;

public sealed class BuyingTests
{
    const int Sailboat = 26;

    /// <summary>
    /// In turn: a chair too high for level 1, a chair too dear for 10 coins, and an appliance of
    /// which three already stand.
    /// </summary>
    [Theory]
    [InlineData(1, 99_999, ItemFamily.Chair, 23)]
    [InlineData(1, 10, ItemFamily.Chair, 0)]
    [InlineData(1, 99_999, ItemFamily.Appli, 4)]
    public void A_locked_dear_or_surplus_item_stays_on_its_card(int level, int coins, ItemFamily family, int index)
    {
        using var game = TestGame.AfterTutorial(level, coins);
        // Three stoves use up what the kitchen may hold of them. They are placed in all the cases,
        // but only the appliance is refused with the limit notice.
        foreach (var col in (int[])[28, 29, 30])
            game.PlaceAppliance(ObjectInfo.AppliType.appliStove, 17, col);
        game.OpenDesign();

        game.Take(family, index);

        Assert.Null(game.Design.InHand);
        Assert.Equal(family == ItemFamily.Appli, game.IsShown("design.limit"));
    }

    [Fact]
    public void The_second_tap_buys_onto_the_ghosts_own_cell_even_at_its_corner()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenDesign();
        game.Take(ItemFamily.Table, 0);
        var price = game.Design.InHand!.price;

        TapCornerTwice(21, 28);
        game.TapCell(19, 30);
        game.Drag(game.ScreenPointOf(19, 30), game.ScreenPointOf(19, 28));
        // None of the taps and the drag so far has bought anything, as no two taps in a row fell
        // on a cell that could take the table.
        Assert.Equal(500, game.Hub.scoreNum);

        TapCornerTwice(21, 29);
        Assert.Equal((500 - price, Kinds.Table), (game.Hub.scoreNum, game.Objects.ObjectOn((21, 29))!.Kind));
        Assert.False(game.Find<PushButton>("design.close").Enabled);

        void TapCornerTwice(int row, int col)
        {
            // A point 0.85 to the left of the cell's position lies near its corner and must still
            // count as this cell. The first tap brings the ghost there, and the second buys.
            game.ClickWorld(TileManager.PositionOf(row, col) - new Vector2(0.85f, 0));
            game.ClickWorld(TileManager.PositionOf(row, col) - new Vector2(0.85f, 0));
        }
    }

    [Fact]
    public void A_large_decoration_needs_nine_cells_and_may_move_over_its_own()
    {
        using var game = TestGame.AfterTutorial(level: 30, coins: 99_999);
        game.OpenDesign();
        game.Take(ItemFamily.FloorDecor, Sailboat);
        game.PlaceOn(20, 29);
        game.PlaceOn(16, 30);
        // Both places lack some of the nine free cells, so neither attempt may cost anything.
        Assert.Equal(99_999, game.Hub.scoreNum);

        game.PlaceOn(18, 30);
        var boat = game.Objects.ObjectOn((17, 29))!;
        // Centred on (18, 30) the boat covers rows 17 to 19 and columns 29 to 31. One row further
        // it needs rows 18 to 20, six cells of which are its own and must not count as taken.
        // Afterwards (20, 31) is taken and (17, 29) is free.
        game.Move(boat, 19, 30);

        Assert.Equal((19, 30), boat.Cell);
        Assert.True(game.Hub.tileManager.IsWall(20, 31) && !game.Hub.tileManager.IsWall(17, 29));
    }

    [Fact]
    public void A_stroke_is_paid_on_release_and_every_release_frees_the_camera()
    {
        using var game = TestGame.AfterTutorial();
        var floor = game.Hub.tileManager;
        game.OpenDesign();
        game.Take(ItemFamily.Tile, 1);
        var price = game.Design.InHand!.price;

        // The card lay over the floor, and this stroke is on the lawn.
        game.Stroke((23, 22), (23, 23));
        Assert.True(game.Hub.swipe.cameraCanMove && floor.Cells.All(cell => cell.spriteName != 1));

        // The stroke lays and pays for three cells. The single tap after it adds nothing, which
        // both the price and the columns found after the return confirm.
        game.Stroke((20, 27), (20, 28), (20, 29));
        game.TapCell(20, 30);
        Assert.Equal(500 - 3 * price, game.Hub.scoreNum);

        game.QuitAndReturnAfter();
        Assert.Equal([27, 28, 29], game.Hub.tileManager.Cells.Where(cell => cell.spriteName == 1).Select(cell => cell.Y));
    }

    [Fact]
    public void A_stored_window_is_hung_again_for_nothing_and_sold_for_gems()
    {
        using var game = TestGame.AfterTutorial(gems: 0);
        var windows = game.Hub.newDataBase[ItemFamily.Window];
        game.OpenDesign();
        game.Store(game.Hub.addingWallsItems.At(24, 26)!.attachedChildObj);
        // Only one window has been stored, so the count of 1 tells which kind it was.
        var index = Array.IndexOf(windows.StoredNum, 1);

        var slot = game.Hang(ItemFamily.Window, index, 18, 35);
        // Hanging uses up the stored one and costs no gems, of which there are none to spend. It
        // gives no experience either.
        Assert.Equal((true, 0, 0, 0), (slot.HasItem, windows.StoredNum[index], game.Hub.gemNum, game.Hub.xpPoints));

        game.Sell(slot.attachedChildObj);
        Assert.Equal((false, windows.Price[index] / 2), (slot.HasItem, game.Hub.gemNum));
        // Once the window is sold, no floor tile may keep a tint from the placing.
        Assert.All(game.Hub.tileManager.tileMatrix.Cast<FloorTile>(), tile => Assert.Equal(Colour.Plain, tile.Tint));
    }

    [Fact]
    public void A_door_is_always_paid_for_even_with_a_stored_count()
    {
        using var game = TestGame.AfterTutorial(level: 30, gems: 50);
        var doors = game.Hub.newDataBase[ItemFamily.Door];
        game.OpenDesign();
        doors.StoredNum[1] = 2;

        game.Hang(ItemFamily.Door, 1, TileManager.doorRow1, TileManager.doorCol1);

        // The full price is gone and the stored count is still 2, so the count was neither used
        // nor changed.
        Assert.Equal((1, 50 - doors.Price[1], 2f), (game.Hub.addingWallsItems.doorVal, game.Hub.gemNum, doors.StoredNum[1]));
    }

    [Fact]
    public void Wall_paint_doors_and_windows_are_kept_and_previews_are_not()
    {
        using var game = TestGame.AfterTutorial(level: 30, gems: 500);
        game.OpenDesign();
        game.Take(ItemFamily.Wall, 6);
        game.TapWall(18, 35);
        game.Hang(ItemFamily.Window, 0, 18, 35);
        game.Hang(ItemFamily.Door, 1, TileManager.doorRow1, TileManager.doorCol2);
        // Taken before the attempts that must fail, so the comparison after the return also shows
        // that these cost nothing.
        var gems = game.Hub.gemNum;

        // A wide window beside another, and a small one in the doorway.
        game.Hang(ItemFamily.Window, 1, 19, 35);
        game.Hang(ItemFamily.Window, 0, TileManager.doorRow1, TileManager.doorCol2);
        // Leaves a window showing on the wall as a mere preview, which closing the design mode
        // must clear away.
        game.TapWall(22, 35);
        game.CloseDesign();
        Assert.Null(game.Hub.addingWallsItems.At(22, 35)!.attachedChildObj.Picture);

        game.QuitAndReturnAfter();
        var walls = game.Hub.addingWallsItems;
        Assert.Equal(500 - game.Hub.newDataBase[ItemFamily.Window].Price[0] - game.Hub.newDataBase[ItemFamily.Door].Price[1], gems);
        Assert.Equal((6, 1, gems), (walls.At(18, 35)!.arrayValue, walls.doorVal, game.Hub.gemNum));
        // The first two windows were there from the start, and only the one at (18, 35) was added.
        // Neither refused window nor the preview has been saved.
        Assert.Equal([(24, 26), (24, 29), (18, 35)],
            walls.spawnedWallAndTheirObjects.Where(wall => wall.HasItem).Select(wall => wall.Cell));
    }
}
