/*
 * Builds the heaviest save that the benchmarks play, starting from a test game that is past the
 * tutorial. The steps share that one game and its hub, and run in order: the space is expanded
 * first, then kitchen and seats are placed, and decorations last, because they only top up the
 * number of objects. The game then runs briefly, saves and quits, so that its folder can be opened
 * by another engine or process.
 */
namespace Quorvane.Tools.Bench;

/// <summary>Fully expanded, with 300 objects, 60 appliances cooking, seats for 60 customers and 4 waitresses.</summary>
static class CrowdedRestaurant
{
    public const int Customers = 60;

    const int Objects = 300;
    const int Appliances = 60;
    const int Counters = 16;
    const int FirstCol = 1;
    const int RowLength = 30;

    /// <summary>A game that has been quit, whose data folder holds the restaurant.</summary>
    public static TestGame Save()
    {
        var game = TestGame.AfterTutorial(level: 100, coins: 1_000_000, gems: 10_000);

        // The real program will open the folder, by the real clock.
        game.Clock.Now = DateTime.Now;
        Expand(game.Hub);
        AddKitchen(game);
        AddSeats(game);
        AddDecorations(game);
        game.Employ(StaffRole.Waitresses, HireWaitresses.TopLevel);
        game.Hub.happyCustomersNet = 100;
        Prefs.Set(GameScript.CleanDishesKey, 100_000);
        Prefs.Set(GameScript.PaidTaxesKey, 1);

        game.Wait(2.5f);
        game.Hub.MassSaveAll();
        game.Quit();
        return game;
    }

    static void Expand(GameScript hub)
    {
        (string, int)[] sides = [(TileArrow.Right, TileManager.initialXEdgeRow + 1), (TileArrow.Left, TileManager.initialYEdgeCol + 1)];
        foreach (var (side, lines) in sides)
        {
            hub.expansionType = side;
            for (var i = 0; i < lines; i++)
                hub.ActualRestaurantSpaceIncrease();
        }

        // Varies the floor by position, in blocks of five by nine cells: cell (12, 20) gets 12 / 5
        // + 20 / 9 = 4.
        foreach (var cell in hub.tileManager.Cells)
            cell.spriteName = cell.X / 5 + cell.Y / 9;
    }

    static void AddKitchen(TestGame game)
    {
        var catalogue = game.Hub.newDataBase;
        int[] cookers = [.. catalogue.appliType.Index()
            .Where(model => model.Item != (int)ObjectInfo.AppliType.appliDishwash).Select(model => model.Index)];
        // Stops on the number of appliances standing, not on the number of attempts, so those
        // already there count towards the 60. Each row takes 30, and every second row is used:
        // attempt 31 goes to row 3, column 2.
        for (var i = 0; game.Objects.allSpawnedAppliences.Count < Appliances; i++)
            game.Objects.Place(1 + i / RowLength * 2, FirstCol + i % RowLength, Kinds.FrontAppli, cookers[i % cookers.Length]);

        foreach (var appliance in game.Objects.allSpawnedAppliences)
        {
            var tool = (int)appliance.appliType - 1;
            appliance.StartCookingDish(tool, Recipes.Of(tool).Count, StationState.Cooking, CookingStep.Countdown, 1);
            appliance.Process!.Countdown.Set(3, 0, 30);
        }

        for (var i = 0; game.Counters.Count < Counters; i++)
            game.Objects.Place(20, FirstCol + i, Kinds.FrontCounter, i);
        // Only empty counters are numbered. The first nine get tools 0 to 8, each with dish 1;
        // later ones get the stove, with dish i - 7, so number 9 holds dish 2.
        foreach (var (i, counter) in game.Counters.Where(counter => counter.child is null).Index())
            TestGame.PutOnCounter(counter, i < 9 ? (CookingTool)i : CookingTool.Stove, 1 + i / 9 * (i - 8), portions: 500);
    }

    static void AddSeats(TestGame game)
    {
        // Fifteen seats to a row, two columns apart, with rows three apart: seat 16 stands at row
        // 9, column 3, facing upper left.
        for (var i = 0; i < Customers; i++)
            game.PlaceSeat(6 + i / 15 * 3, FirstCol + i % 15 * 2, i % 2 == 0 ? Facing.LowerRight : Facing.UpperLeft, i % 24, i % 24);
    }

    static void AddDecorations(TestGame game)
    {
        // Each small model is used at most once, and Dequeue throws if there are fewer models than
        // places to fill.
        var small = new Queue<int>(
            game.Hub.newDataBase.floorDecorNineSquare.Index().Where(model => !model.Item).Select(model => model.Index));
        var places = game.Hub.tileManager.Cells
            .Where(cell => cell is { X: 0 or 18 or 22, Y: < 23 } or { X: < 15, Y: 32 or 34 } or { X: 4, Y: < 31 });
        // Take gets its number once, before the loop, so the decorations placed here don't shorten
        // it.
        foreach (var cell in places.Take(Objects - game.Objects.allSpawnedObjects.Count))
            game.Objects.Place(cell.X, cell.Y, Kinds.FloorDecor, small.Dequeue());
    }
}
