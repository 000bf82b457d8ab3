/*
 * Edits the restaurant through the editor's pointer and button steps, then checks the grid, the
 * object lists, the save file and what is shown. Fixed cases cover counters with appliances,
 * dragging, button reach, rotation, selling and storing; a seeded random run then mixes such
 * edits. Each test builds and disposes its own game and opens the editor before it edits. In the
 * random run Edit performs one change to a placed object, while Owned, Layout and AssertAgreement
 * judge the result. The cell numbers rely on the furnishing that AfterTutorial sets up.
 */
namespace Quorvane.Game.Tests;

public sealed class RearrangingTests
{
    [Theory]
    [InlineData(true, "move")]
    [InlineData(true, "sell")]
    [InlineData(true, "store")]
    [InlineData(false, "move")]
    [InlineData(false, "sell")]
    [InlineData(false, "store")]
    public void Of_a_counter_and_its_appliance_the_one_that_stays_keeps_the_cell(bool takesAppliance, string how)
    {
        using var game = TestGame.AfterTutorial();
        var (machine, counter) = (game.CoffeeMachine, game.CoffeeMachine.parent!);
        var (taken, left) = takesAppliance ? (machine, counter) : (counter, machine);
        game.OpenDesign();

        if (how == "move")
            game.Move(taken, 18, 30);
        else if (how == "sell")
            game.Sell(taken.Node);
        else
            game.Store(taken.Node);

        Assert.True(machine.parent is null && counter.child is null);
        Assert.Equal((true, left.Kind), (game.Hub.tileManager.IsWall(16, 34), game.Hub.tileManager.getNames(16, 34)));
        // Checks the height as well as the cell: an appliance whose counter has gone must come
        // down to floor level and not hang where the counter top was.
        Assert.Equal(Iso.FloorLift, left.Node.Position.Y - TileManager.PositionOf(16, 34).Y, 0.001f);
    }

    [Fact]
    public void Only_a_small_appliance_goes_onto_a_counter_and_only_an_empty_one()
    {
        using var game = TestGame.AfterTutorial();
        // Fills the counter at (20, 32), so that it can refuse the coffee machine below; the one
        // at (19, 32) stays empty.
        TestGame.PutOnCounter(game.Objects.ObjectOn((20, 32))!, CookingTool.Stove, 1, 5);
        game.OpenDesign();

        game.Move(game.Stove, 19, 32);
        game.Move(game.CoffeeMachine, 20, 32);
        // Both moves are refused: the stove is too big even for an empty counter, and the small
        // machine finds its counter taken. Each must be back in its starting cell, the machine
        // still linked to its old counter.
        Assert.Equal(((20, 34), (16, 34), (16, 34)), (game.Stove.Cell, game.CoffeeMachine.Cell, game.CoffeeMachine.parent!.Cell));

        game.Move(game.CoffeeMachine, 19, 32);
        Assert.Equal((19, 32), game.CoffeeMachine.parent!.Cell);
    }

    [Fact]
    public void A_dragged_object_takes_the_pointer_and_the_view_stays_until_the_edge()
    {
        using var game = TestGame.AfterTutorial();
        var chair = game.Objects.allSpawnedChairs[0];
        game.OpenDesign();
        var view = game.Scene.Camera.Position;

        game.Move(chair, 18, 30);
        Assert.Equal(((18, 30), view), (chair.Cell, game.Scene.Camera.Position));

        // Holds the chair four pixels from the right edge without letting go, as the view scrolls
        // only while the drag lasts there. Half a second must shift it by more than one unit.
        game.PointerDown(game.PointOn(chair.Node)!.Value);
        game.GlideTo(new Vector2(game.Display.Size.X - 4, game.Display.Size.Y / 2));
        game.Wait(0.5f);
        Assert.True(game.Scene.Camera.Position.X > view.X + 1, $"The view stayed at {game.Scene.Camera.Position}.");
        game.PointerUp();
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_buttons_beside_anything_picked_on_screen_can_be_pressed(int width, int height)
    {
        using var game = TestGame.AfterTutorial(level: 30, gems: 500, arrange: fresh => fresh.Display.Size = new Vector2(width, height));
        var walls = game.Hub.addingWallsItems;
        // Walks the two walls: columns 24 to 34 along row 24, then rows 16 to 23 along column 35.
        // Doorways are left out because nothing is hung on them here.
        var slots = Enumerable.Range(24, 11).Select(col => walls.At(24, col)!).Concat(Enumerable.Range(16, 8).Select(row => walls.At(row, 35)!))
            .Where(slot => !slot.IsDoorway).ToList();
        game.OpenDesign();
        foreach (var slot in slots.Where(slot => !slot.HasItem))
            game.Hang(ItemFamily.WallDecor, 0, slot.oldRow, slot.oldCol);
        game.CloseDesign();
        game.OpenDesign();

        // Evaluated only in the loop below, after the empty slots have been filled, so each slot
        // yields the item hanging on it.
        var picked = slots.Select(slot => slot.attachedChildObj).Concat(game.Objects.allSpawnedObjects.Select(placed => placed.Node));
        var unreachable = new List<string>();
        // PointOn gives null for a node with no point on screen; such a node can't be tapped and
        // is passed over.
        foreach (var node in picked.Where(node => game.PointOn(node) is not null))
        {
            game.Tap(node);
            // Only buttons shown for this object count, since not each object offers all three.
            // Failures are collected rather than asserted at once, so one run names every button
            // out of reach.
            unreachable.AddRange(new[] { "design.rotate", "design.store", "design.sell" }
                .Where(game.IsShown).Where(button => !game.CanReach(game.Find<Widget>(button))).Select(button => $"{button} of the {node.Name} at {node.Position}"));
        }

        Assert.Empty(unreachable);
    }

    [Fact]
    public void Every_step_of_a_rotation_is_saved()
    {
        using var game = TestGame.AfterTutorial();
        // The saved arrays run parallel to allSpawnedObjects, so the stove's index in the list
        // also finds its name and flip in the file.
        var index = game.Objects.allSpawnedObjects.IndexOf(game.Stove);
        game.OpenDesign();
        game.Tap(game.Stove);
        (string, bool)[] facings = [(Kinds.FrontAppli, true), (Kinds.BackAppli, false), (Kinds.BackAppli, true), (Kinds.FrontAppli, false)];

        foreach (var facing in facings)
        {
            // Two presses lead to each expected facing, eight in all, and the file is read after
            // every pair, so a step that is shown but not written fails here.
            game.Press("design.rotate");
            game.Press("design.rotate");
            game.Wait(0.2f);
            var saved = SaveFile.Objects.Read()!;
            Assert.Equal(facing, (saved.Name![index]!, saved.flip![index]));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stove_sold_while_cooking_or_broken_leaves_nothing_to_the_next(bool broken)
    {
        using var game = TestGame.AfterTutorial();
        var old = game.Stove;
        if (broken)
            old.tempBroken = true;
        else
            game.Cook(old, dish: 1);
        game.OpenDesign();

        game.Sell(old.Node);
        // The game starts with 500 coins, so the sale brought 100.
        Assert.Equal(600, game.Hub.scoreNum);
        game.Store(game.CoffeeMachine.Node);
        // With the stove sold, the editor refuses to store the coffee machine, though the first
        // test stores the same machine while the stove still stands.
        Assert.True(game.IsShown("design.no-storing"));
        var stove = game.Buy(ItemFamily.Appli, 4, 18, 30);
        game.CloseDesign();
        game.Wait(10);

        // The purchase hands back the very object that was sold, so its dish, state and breakage
        // must have been reset. The ten seconds before this give a leftover cooking timer the
        // chance to show itself.
        Assert.Same(old, stove);
        Assert.Equal((StationState.Idle, false, false), (stove.messageState, stove.HasDish, stove.tempBroken));
    }

    [Fact]
    public void A_stored_chair_comes_back_free_and_seats_a_customer()
    {
        using var game = TestGame.AfterTutorial();
        game.Stock(game.Counters[0], new Dish(0, 0), 20);
        game.SeatCustomer();
        game.OpenDesign();
        Assert.Empty(game.Customers);
        // Loops over a copy, because storing a chair takes it out of allSpawnedChairs, and
        // changing a list while enumerating it throws.
        foreach (var chair in game.Objects.allSpawnedChairs.ToArray())
            game.Store(chair.Node);

        game.QuitAndReturnAfter();
        game.OpenDesign();
        game.OpenStorage();
        game.Press("design.stored.chair.0");
        game.PlaceOn(18, 28);
        game.CloseDesign();

        // Three chairs went into storage and one came out, which leaves 2; the coins still stand
        // at 500, so placing it was not charged.
        Assert.Equal((500, 2), (game.Hub.scoreNum, game.Hub.newDataBase[ItemFamily.Chair].StoredNum[0]));
        game.WaitUntil(() => game.Customers.Exists(customer => customer.state == CustomerState.WaitingForFood));
    }

    [Fact]
    public void Random_editing_keeps_the_grid_the_lists_the_links_the_storage_and_the_files_in_agreement()
    {
        using var game = TestGame.AfterTutorial(level: 30, coins: 999_999);
        // The fixed seed makes a failing sequence repeat on the next run. Adding or reordering
        // draws changes all the edits that follow.
        var dice = new Random(7);
        (ItemFamily Family, int Index)[] wares =
            [(ItemFamily.Chair, 0), (ItemFamily.Table, 0), (ItemFamily.Counter, 0), (ItemFamily.Appli, 0), (ItemFamily.FloorDecor, 26)];
        var owned = Owned(game);
        game.OpenDesign();

        for (var turn = 0; turn < 250; turn++)
        {
            // One turn in four aims at a counter, so that appliances often meet one; the rest fall
            // on rows 16 to 23 and columns 25 to 35.
            var (row, col) = dice.Next(4) == 0 ? dice.Pick(game.Counters).Cell : (dice.Next(16, 24), dice.Next(25, 36));
            var placed = dice.Pick(game.Objects.allSpawnedObjects);
            var (action, coins) = (dice.Next(8), game.Hub.scoreNum);
            (game.Scene.Camera.Position, game.Scene.Camera.Size) = (TileManager.PositionOf(19, 30), 9);
            game.Design.EmptyHand();
            if (action < 3)
            {
                var (family, index) = dice.Pick(wares);
                game.Take(family, index);
                game.PlaceOn(row, col);
                game.Design.ClickedOnBackBlockHud();
            }
            else if (placed.Kind != Kinds.Post && game.PointOn(placed.Node) is not null)
            {
                Edit(game, placed, action, row, col);
            }

            // Sign turns the change in coins into a change in pieces: a purchase lowers the coins
            // and gives +1, a sale raises them and gives -1, and a move, a rotation, storing or a
            // refusal gives 0.
            owned += Math.Sign(coins - game.Hub.scoreNum);
            Assert.Equal(owned, Owned(game));
            AssertAgreement(game);
        }

        // The layout is taken before quitting, so the comparison shows whether the files alone
        // restore it.
        var layout = Layout(game);
        game.QuitAndReturnAfter();
        Assert.Equal(layout, Layout(game));
        Assert.Equal(owned, Owned(game));
    }

    /// <summary>
    /// Random actions 3 and 4 move the object, 5 rotates, 6 stores and 7 sells it. A sale may first
    /// ask for confirmation, which is given only if the question appears.
    /// </summary>
    static void Edit(TestGame game, ObjectInfo placed, int action, int row, int col)
    {
        if (action < 5)
        {
            game.Move(placed, row, col);
            return;
        }

        game.Tap(placed);
        game.Press(action == 5 ? "design.rotate" : action == 6 ? "design.store" : "design.sell");
        if (game.IsShown("sell.confirm"))
            game.Press("sell.confirm");
    }

    /// <summary>
    /// Counts pieces on the floor and in storage together, so storing one or taking it out leaves
    /// the sum unchanged.
    /// </summary>
    static float Owned(TestGame game) =>
        game.Objects.allSpawnedObjects.Count + game.Hub.newDataBase.Shelves.Sum(shelf => shelf.StoredNum.Sum());

    /// <summary>
    /// Sorted, so that a different list order after loading doesn't matter. The height is rounded
    /// to two decimals and still tells an appliance on a counter from one on the floor.
    /// </summary>
    static string[] Layout(TestGame game) =>
    [
        .. game.Objects.allSpawnedObjects
            .Select(each =>
                $"{each.Cell} {each.Kind} {each.arrayValue} {each.Sprite.Mirrored} {each.parent?.Cell} {each.Node.Position.Y:F2}")
            .Order(),
    ];

    static void AssertAgreement(TestGame game)
    {
        var (objects, all) = (game.Objects, game.Objects.allSpawnedObjects);
        foreach (var cell in game.Hub.tileManager.Cells.Where(cell => game.Hub.tileManager.IsFloor((cell.X, cell.Y))))
        {
            // False sorts before true, so a counter comes first and the appliance on it last, as
            // the pattern below expects.
            var here = all.Where(placed => placed.Covers((cell.X, cell.Y))).OrderBy(placed => placed.IsAppliance).ToArray();
            Assert.Equal(here.Length > 0, cell.IsWall);
            // A cell carries the kind of the topmost object that has it as its own Cell. One that
            // is merely covered by a larger object is occupied, yet still reads FreeFloor.
            Assert.Equal(here.LastOrDefault(placed => placed.Cell == (cell.X, cell.Y))?.Kind ?? Kinds.FreeFloor, cell.Names);
            Assert.True(here is [] or [{ parent: null, child: null }]
                || (here is [var under, var top] && under.child == top && top.parent == under));
        }

        // These comparisons include order: each list by kind must follow the order of
        // allSpawnedObjects.
        Assert.Equal(all.Where(placed => placed.IsChair), objects.allSpawnedChairs);
        Assert.Equal(all.Where(placed => placed.IsTable), objects.allSpawnedTables);
        Assert.Equal(all.Where(placed => placed.IsCounter), objects.allSpawnedCounters);
        Assert.Equal(all.Where(placed => placed.IsAppliance), objects.allSpawnedAppliences);
        // Skipped as long as no file can be read. Otherwise the three parallel arrays must match
        // the objects one by one, in list order.
        if (SaveFile.Objects.Read() is { } saved)
            Assert.Equal(all.Select(placed => (placed.oldRow, placed.oldCol, (string?)placed.Kind)),
                saved.rowPos!.Zip(saved.colPos!, saved.Name!));
    }
}
