/*
 * Deals with what wears out or runs low: broken appliances, the dishwasher and the clean plates.
 * Appliances are broken directly and plates are set through the preferences, so each test starts
 * right at the limit it checks. The dishwasher tests close the restaurant, because guests would
 * use up plates and spoil the count.
 */
namespace Quorvane.Game.Tests;

public class UpkeepTests
{
    /// <summary>
    /// With 49 coins nothing is charged and the repair window stays open; 50 is exactly enough and
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(49, true, 49)]
    [InlineData(50, false, 0)]
    public void A_repair_costs_fifty_coins(int coins, bool staysBroken, float left)
    {
        using var game = TestGame.AfterTutorial(coins: coins);
        game.Stove.Break();

        game.Tap(game.Stove);
        game.Press("repair.fix");

        Assert.Equal((staysBroken, staysBroken, left), (game.Stove.tempBroken, game.IsShown("repair"), game.Hub.scoreNum));
    }

    [Fact]
    public void A_dishwasher_adds_plates_and_shows_its_own_seconds()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;
        var dishwasher = game.PlaceAppliance(ObjectInfo.AppliType.appliDishwash, 18, 34);
        // Just before the first wash is due, the count must still be the 500 of the start.
        game.Wait(8.5f);
        Assert.Equal(500, game.Hub.GetCleanDishesNr());
        game.Wait(1);
        game.Cook(game.Stove, dish: 1);

        game.Tap(dishwasher);
        game.Wait(2);

        Assert.Equal("506", game.TextOf("dishwasher.plates"));
        // The stove is cooking at the same time, so a box that showed the wrong station's
        // countdown would differ from this number.
        Assert.Equal(((int)dishwasher.secs).Plain(), game.TextOf("dishwasher.seconds"));
        Assert.InRange(dishwasher.secs, 50, 58);
    }

    [Fact]
    public void A_broken_dishwasher_neither_washes_nor_saves()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;
        game.PlaceAppliance(ObjectInfo.AppliType.appliDishwash, 18, 34).Break();
        // Longer than a working dishwasher needs for its first plates.
        game.Wait(12);
        game.Hub.SaveObjects();
        var saved = game.Stove.oldRow;

        // Any save from here on would store the stove in another row.
        game.Stove.oldRow--;
        game.Wait(3);

        // The file still has the old row, so the broken dishwasher set off no save of its own.
        Assert.Equal(saved, SaveFile.Objects.Read()!.rowPos![game.Objects.allSpawnedObjects.IndexOf(game.Stove)]);
        Assert.Equal(500, game.Hub.GetCleanDishesNr());
    }

    /// <summary>
    /// A warning comes at 98 but not at 97, so it is tied to certain numbers and not to every low
    /// count. At 0 the count does not go below zero, and the warning comes again.
    /// </summary>
    [Theory]
    [InlineData(99, 98, true)]
    [InlineData(98, 97, false)]
    [InlineData(0, 0, true)]
    public void Plates_warn_as_they_run_out(int before, int after, bool warns)
    {
        using var game = TestGame.AfterTutorial();
        Prefs.Set(GameScript.CleanDishesKey, before);

        game.Hub.AddCleanDishesNr(-1);

        Assert.Equal((after, warns), (game.Hub.GetCleanDishesNr(), game.IsShown("kitchen.few-plates")));
    }
}
