/*
 * Builds the kitchen's interface around a hub: the cookbook and hints go into the world, two
 * notices among the hub's notices, and the boxes and upkeep windows into the window layer. The hub
 * keeps a reference to each of them, through which later code fills, shows and hides them.
 */
namespace Quorvane.Game;

/// <summary>Adds the cookbooks, the stations' boxes and the kitchen's hints to the player's own restaurant.</summary>
static class Kitchen
{
    public static void AddTo(Scene scene, GameScript hub)
    {
        scene.World.Add(new Node("kitchen"))
            .Carrying(hub.cookBook = new CookBook(hub))
            .With(hub.messageTapToPrepare, hub.messageTapToServe, hub.messageDishBonusGem);
        hub.notices.With(
            hub.messageboxForCounterFree = Notice("kitchen.no-counter", Icons.ServingBowl, Text("UI.Kitchen.NoCounter", TextStyle.Strong)),
            hub.messageCleanDishes = Notice("kitchen.few-plates", Icons.Plates, Text("UI.Kitchen.FewPlates", TextStyle.Strong)));

        // The boxes are handed hub.objectsAdding, so it must be set before this runs.
        hub.stoveCookingDishMessageBox = StationBox.ForCooking(hub.objectsAdding);
        hub.lostMessageBox = StationBox.ForSpoiledDish(hub.objectsAdding);
        hub.counterTableMessageBox = StationBox.ForCounter(hub.objectsAdding);
        hub.WindowLayer.With(
            hub.stoveCookingDishMessageBox.Node,
            hub.lostMessageBox.Node,
            hub.counterTableMessageBox.Node,
            hub.fixAppliWindow = UpkeepWindows.Repair(hub),
            hub.dishwasherWindow = UpkeepWindows.Dishwasher(hub));
        SupermarketWindow.AddTo(hub);
    }

    /// <summary>A hidden tag with a few words, to hang at a station.</summary>
    public static Placard Hint(Picture icon, string key)
    {
        // Starts hidden and without a place; MessagePos and CheckSpecialDishesServedPrize set the
        // position before they show a hint.
        var tag = Panel(Skin.Tag, Row(Icon(icon, 40), Text(key, TextStyle.Strong.Sized(28))).Gap(6)).Pad(12, 4, 16, 8);
        return new Placard(tag) { Layer = Layers.DragItems, Order = 150 }.Hidden();
    }
}
