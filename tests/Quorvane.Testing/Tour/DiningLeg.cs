/*
 * Tours a well-furnished restaurant at work, then its staff, boosters, closing, offline income and
 * singer. Furnish prepares the room, and IsLively picks the moment for the first picture. The rest
 * runs on in the same game, including a restart after nine hours away.
 */
namespace Quorvane.Testing.Tour;

sealed class DiningLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 21, coins: 12_480, gems: 35);
        Prefs.Set(GameScript.PaidTaxesKey, 1);
        Furnish(game);
        game.Hub.AddHappyCustomer(81);
        // The picture needs several things to happen at once, so the game runs until they
        // coincide, with a limit above which the wait fails.
        game.WaitUntil(() => IsLively(game), most: 120);
        Show("busy-restaurant", game, after: 0.5f);

        game.Press("hud.staff");
        game.Press("staff.3.hire");
        Show("staff", game);
        game.Press("staff.close");

        game.Press("hud.boosters");
        Booster.DoubleXp.Stock = 0;
        game.Press("booster.1");
        // Puts the round at its threshold just before the check, so that the bonus is due without
        // serving that many customers.
        game.Hub.customerGemBonusRound = GameScript.CustomersPerGemBonus;
        game.Hub.CheckSpecialBonusPayment(game.Objects.allSpawnedTables[0]);
        game.Hub.doorOccupiedNotice!.Show();
        Show("booster-running", game);
        game.Press("booster.2");
        Show("boosters", game);
        game.Press("boosters.close");

        game.Wait(1);
        game.Hub.OpenCloseRestaurantPopup();
        Show("open-close", game);
        game.Press("door.shut");
        // Opened a second time because the window has to be pictured with the restaurant shut.
        game.Hub.OpenCloseRestaurantPopup();
        Show("closed", game);

        // Moves the clock on nine hours between quitting and starting, which gives the offline
        // income time to build up.
        game.QuitAndReturnAfter(TimeSpan.FromHours(9));
        Show("offline-income", game);
        game.Press("offline.claim");

        // The stage is placed before the singer is employed, so that there is somewhere to
        // perform.
        game.Objects.Place(16, 32, Kinds.FloorDecor, ObjectsAdding.SingerStageIndex);
        game.Employ(StaffRole.Singer);
        Show("singer", game, after: 8);
    }

    /// <summary>
    /// Holds only while a waitress carries something, a customer says thanks, at least three are
    /// eating and another still waits for food.
    /// </summary>
    static bool IsLively(TestGame game) => game.Objects.waitresses.Any(waitress => waitress.withCargo)
        && game.Customers.Exists(customer => customer.Chat.Showing == CusChatsHolder.Message.ThankYou)
        && game.Customers.Count(customer => customer.state == CustomerState.Eating) >= 3
        && game.Customers.Exists(customer => customer.state == CustomerState.WaitingForFood);

    /// <summary>
    /// Seats and decoration come first, then food and staff. The pantry is filled before the stove
    /// is used, and saving comes last so that it covers all that was set up.
    /// </summary>
    static void Furnish(TestGame game)
    {
        game.PlaceSeat(18, 28, Facing.LowerLeft);
        game.PlaceSeat(16, 30, Facing.UpperLeft);
        game.PlaceSeat(19, 30, Facing.LowerRight);
        game.Objects.Place(23, 25, Kinds.FloorDecor, 0);
        game.Objects.Place(23, 27, Kinds.FloorDecor, 3);
        game.Objects.Place(23, 31, Kinds.FloorDecor, 1);
        Decorate(game);
        game.FillPantry();
        game.Cook(game.Stove, dish: 4);
        // Index 1 is stored as dish 2, and index 2 as dish 3. The counter between these two gets
        // no stock here.
        game.Stock(game.Counters[0], new Dish((int)CookingTool.Stove, 1), 24);
        game.Stock(game.Counters[2], new Dish((int)CookingTool.Stove, 2), 16);
        game.Employ(StaffRole.Greeter, HireWaitresses.TopLevel);
        game.Employ(StaffRole.Chef, 2);
        game.Employ(StaffRole.Waitresses, 3);
        game.Hub.SpawnClickableTrash();
        game.Hub.SaveObjects();
    }

    static void Decorate(TestGame game)
    {
        (int Row, int Col, int Model)[] pieces = [(24, 24, 0), (24, 32, 5), (22, 35, 1), (20, 35, 4), (18, 35, 2)];
        foreach (var (row, col, model) in pieces)
        {
            // Each position must have a wall segment. The model is stored counting from 1, so
            // model 0 becomes 1.
            var wall = game.Hub.addingWallsItems.At(row, col)!;
            (wall.attachedChildType, wall.innerArrayVal) = (Kinds.WallDecor, model + 1);
        }

        // Called once after the loop, when every segment has its new values, to bring the walls in
        // line with them.
        game.Hub.addingWallsItems.ForceWallsAfterLoading();
    }
}
