/*
 * Builds a large furnished restaurant in code and shows it once guests are eating. Play widens the
 * space first, since the fixed rows and columns used later need it, then clears the room in design
 * mode, paints it, fits the kitchen and furnishes it. Only after design mode is closed does
 * OpenForBusiness stock the counters and employ staff. The two constants mark the edge of the
 * kitchen for its floor, its walls and its counters.
 */
namespace Quorvane.Testing.Tour;

/// <summary>A restaurant as it may look after some weeks of play.</summary>
sealed class ShowpieceLeg : TourLeg
{
    const int FirstKitchenCol = 32;
    const int LastKitchenRow = 21;

    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 24, coins: 48_260, gems: 420);
        foreach (var side in (string[])[TileArrow.Right, TileArrow.Right, TileArrow.Left, TileArrow.Left])
        {
            game.Hub.expansionType = side;
            game.Hub.ActualRestaurantSpaceIncrease();
        }

        game.OpenDesign();
        // FindAll returns a list of its own, so objects can leave allSpawnedObjects while ForEach
        // runs. Posts stay.
        game.Objects.allSpawnedObjects.FindAll(placed => placed.Kind != Kinds.Post).ForEach(game.Objects.RemoveObject);
        Paint(game);
        FitKitchen(game);
        Furnish(game);
        game.Hub.CheckStatsFromItems();
        game.CloseDesign();
        OpenForBusiness(game);
        (game.Scene.Camera.Position, game.Scene.Camera.Size) = (new Vector2(2.6f, 3.6f), 8);
        game.MoveTo(new Vector2(-1));
        game.Wait(25);
        // Guests come in their own time, so this waits for four of them to be eating, within a
        // limit of 300.
        game.WaitUntil(() => game.Customers.Count(customer => customer.state == CustomerState.Eating) >= 4, most: 300);
        Show("decorated-restaurant", game, after: 0);
    }

    static void Paint(TestGame game)
    {
        var floor = game.Hub.tileManager;
        foreach (var cell in floor.Cells.Where(cell => cell.Visibility))
        {
            // X is the row and Y the column: cell (21, 32) is kitchen, while (22, 32) is not.
            // Kitchen wins over runner where both hold.
            var isKitchen = cell.Y >= FirstKitchenCol && cell.X <= LastKitchenRow;
            var isRunner = cell.Y is TileManager.doorCol1 or TileManager.doorCol2;
            floor.setNum(cell.X, cell.Y, isKitchen ? 4 : isRunner ? 2 : 3);
            floor.PutCorrectSprite(cell.X, cell.Y);
        }

        var walls = game.Hub.addingWallsItems;
        foreach (var wall in walls.spawnedWallAndTheirObjects)
            wall.arrayValue = wall.IsOnLastColumn && wall.oldRow <= LastKitchenRow ? 8 : 0;
        // Applies the values set in the loop, before anything is hung on the walls.
        walls.ForceWallsAfterLoading();

        (int Row, int Col, ItemFamily Family, int Index)[] hangings =
        [
            (24, 23, ItemFamily.Window, 4), (24, 25, ItemFamily.WallDecor, 0), (24, 26, ItemFamily.WallDecor, 10),
            (24, 27, ItemFamily.Window, 4),
            (24, 32, ItemFamily.WallDecor, 2), (24, 34, ItemFamily.WallDecor, 1), (22, 35, ItemFamily.WallDecor, 8),
            (19, 35, ItemFamily.WallDecor, 4), (17, 35, ItemFamily.Window, 0), (15, 35, ItemFamily.WallDecor, 12),
        ];
        foreach (var (row, col, family, index) in hangings)
            walls.At(row, col)!.Hang(new NewDataBase.ItemData(game.Hub.newDataBase[family], index));
    }

    static void FitKitchen(TestGame game)
    {
        foreach (var (row, model) in ((int, int)[])[(21, 7), (20, 4), (19, 6), (18, 27), (15, 21)])
            game.Objects.Place(row, 34, Kinds.FrontAppli, model);
        foreach (var row in (int[])[20, 19, 17, 16, 15])
            game.Objects.Place(row, FirstKitchenCol, Kinds.FrontCounter);
        game.Objects.Place(16, 34, Kinds.FrontCounter);
        // Goes to the same cell as the counter placed just before, so the counter has to be there
        // first.
        game.Objects.Place(16, 34, Kinds.FrontAppli, 1);
    }

    static void Furnish(TestGame game)
    {
        (int Row, int Col, int Chair, int Table)[] sets = [(22, 24, 0, 0), (19, 23, 1, 1), (16, 24, 0, 0), (20, 27, 0, 0), (17, 28, 1, 1)];
        // Each set makes two seats: (22, 24) gives one at row 22, column 25 and one at row 20,
        // column 24, facing each other's way along the table.
        foreach (var (row, col, chair, table) in sets)
        {
            game.PlaceSeat(row, col + 1, Facing.LowerLeft, chair, table);
            game.PlaceSeat(row - 2, col, Facing.UpperLeft, chair, table);
        }

        (int Row, int Col, int Model)[] decorations =
            [(23, 22, 5), (23, 28, 0), (23, 31, 3), (23, 34, 4), (14, 22, 29), (14, 26, 28), (14, 31, 1), (14, 34, 24), (20, 22, 7)];
        foreach (var (row, col, model) in decorations)
            game.Objects.Place(row, col, Kinds.FloorDecor, model);
    }

    static void OpenForBusiness(TestGame game)
    {
        (CookingTool Tool, int Dish)[] menu =
            [(CookingTool.Stove, 1), (CookingTool.Oven, 1), (CookingTool.Stove, 4), (CookingTool.Oven, 3), (CookingTool.Stove, 8)];
        // Zip stops at the shorter list, so counters beyond the five dishes stay empty. Portions
        // grow with the dish number: dish 1 gets 42 and dish 8 gets 84.
        foreach (var (counter, (tool, dish)) in game.Counters.Zip(menu))
            TestGame.PutOnCounter(counter, tool, dish, 36 + 6 * dish);
        game.Hub.AddHappyCustomer(35);
        game.Hub.AddXp(240);
        game.Employ(StaffRole.Chef);
        game.Employ(StaffRole.Waitresses, level: 8);
    }
}
