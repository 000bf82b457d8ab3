/*
 * Plays a level 3 kitchen in four stretches that share one game: buying ingredients, cooking,
 * repairing, and a line-up of appliances. Their order matters. Shop needs a pantry that still
 * lacks something, Cook then fills it and uses the stove, and KeepUp breaks that same stove.
 * LineUp comes last because it hides all that was placed before.
 */
namespace Quorvane.Testing.Tour;

sealed class KitchenLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 3, coins: 2400);
        game.Hub.restaurantOpen = false;
        Shop(game);
        Cook(game);
        KeepUp(game);
        LineUp(game);
    }

    void Shop(TestGame game)
    {
        game.OpenCookbook(game.Stove);
        Show("cookbook", game);
        game.Press("cookbook.close");

        game.OpenCookbook(game.CoffeeMachine);
        game.Press("cookbook.batch.20");
        Show("cookbook-coffee", game);
        game.Press("cookbook.make.2");
        Show("missing-ingredients", game);
        // The supermarket opens over the cookbook, which is why the cookbook is closed only at the
        // end.
        game.Press("missing.shop");
        game.Wait(0.3f);
        game.Press("supermarket.tab.2");
        game.Press("supermarket.item.tomato");
        Show("supermarket", game);
        game.Press("supermarket.tab.4");
        Show("supermarket-stock", game);
        game.Press("supermarket.close");
        game.Press("cookbook.close");
    }

    void Cook(TestGame game)
    {
        // Without this the stove dish would stop at the missing ingredients, as the coffee did in
        // Shop.
        game.FillPantry();
        TestGame.PutOnCounter(game.Counters[0], CookingTool.Stove, dish: 1, portions: 24);
        game.Cook(game.CoffeeMachine, dish: 1, batch: 5);
        game.OpenCookbook(game.Stove);
        game.Press("cookbook.make.2");
        Show("preparing", game, after: 1.2f);
        game.Prepare(game.Stove);
        Show("cooking", game, after: 8);

        game.Tap(game.Stove);
        Show("cooking-box", game);
        game.Press("cooking-box.finish");
        game.Step(2);
        // Moves the timer to the deadline, so the finished dish spoils in the next steps without
        // the wait.
        game.Stove.timerExpiration = CookingProcess.expirationDeadline;
        game.Step(2);
        game.Tap(game.Stove);
        Show("spoiled-box", game);
        game.Press("spoiled-box.discard");

        game.Tap(game.Counters[0]);
        Show("counter-box", game);
        game.Press("counter-box.keep");
    }

    void KeepUp(TestGame game)
    {
        game.Stove.Break();
        game.Tap(game.Stove);
        Show("repair", game);
        game.Press("repair.fix");

        var dishwasher = game.PlaceAppliance(ObjectInfo.AppliType.appliDishwash, 18, 34);
        game.Tap(dishwasher);
        Show("dishwasher", game);
        game.Press("dishwasher.close");
    }

    /// <summary>Every kind at work: a row from the front, a row mirrored and a row from the back.</summary>
    void LineUp(TestGame game)
    {
        const int firstRow = 17;
        game.Hub.restaurantOpen = false;
        // Hides the objects without removing them, before the new appliances are placed.
        foreach (var placed in game.Objects.allSpawnedObjects)
            placed.Node.Hide();

        foreach (var catalogue in Recipes.All)
        {
            for (var facing = 0; facing < 3; facing++)
            {
                // Catalogue numbers start one below the appliance types, so tool 0 becomes type 1
                // in column 25. The three facings stand in rows 17, 20 and 23.
                var appliance = game.PlaceAppliance((ObjectInfo.AppliType)(catalogue.Tool + 1), firstRow + 3 * facing, 25 + catalogue.Tool);
                appliance.Face(back: facing == 2, mirrored: facing == 1);
                appliance.ResetFoodOnStovePosition();
                appliance.StartCookingDish(catalogue.Tool, 2, StationState.CookingStarted, CookingStep.ThirdBar, 1);
                // Reads Process without a null check, so it has to follow StartCookingDish.
                appliance.Process!.InitializeFoodsOnAppliences();
            }
        }

        Show("appliances", game, after: 6);
    }
}
