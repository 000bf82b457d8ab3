/*
 * Builds the repair window and the dishwasher window once each call, wired to the close and action
 * methods of the game script. The appliance they are about is looked up later, through
 * tempFixerAppli and tempDishwasherAppli.
 */
namespace Quorvane.Game;

static class UpkeepWindows
{
    public static PopupFrame Repair(GameScript hub)
    {
        var appliance = Portrait(() => hub.tempFixerAppli).With(Icon(Effects.Broken, 110).At(Anchor.TopRight, 50, 0));
        var window = Popup("repair", "UI.Repair.Title", hub.CloseFixAppliWindow, 760,
            Showcase.Of(appliance, Palette.Stone, 300),
            Text("UI.Repair.Note"),
            PriceButton("repair.fix", "UI.Repair.Fix", Icons.Coin, hub.FixAppli, out var price));
        price.Text = GameScript.RepairPrice.Plain();
        return Refusal.OfCoins(window);
    }

    /// <summary>
    /// Fills two label fields of the hub, so it must run before the hub's refresh methods write to
    /// them.
    /// </summary>
    public static PopupFrame Dishwasher(GameScript hub)
    {
        var window = Popup("dishwasher", "UI.Dishwasher.Title", hub.CloseDishwasherWindow, 820,
            Showcase.Of(Portrait(() => hub.tempDishwasherAppli), Palette.Sky.Light, 300),
            Value("", TextStyle.Body).Say("UI.Dishwasher.Note", ObjectInfo.PlatesPerCycle),
            Row(
                Showcase.Fact(Icons.Plates, "UI.Dishwasher.Clean", out hub.dishwasherWindowTotalDishes, 44),
                Showcase.Fact(Icons.Clock, "UI.Tag.secondsleft", out hub.dishwasherWindowTimer, 44)).Fill());
        hub.dishwasherWindowTotalDishes.Name = "dishwasher.plates";
        hub.dishwasherWindowTimer.Name = "dishwasher.seconds";
        return window;
    }

    /// <summary>
    /// Asks for the appliance at each animation step, because it is not known when the window is
    /// built; with none set, the picture is null.
    /// </summary>
    static PictureView Portrait(Func<ObjectInfo?> appliance) =>
        Icon(null, 250).Animated((view, _) => view.Picture = appliance()?.Sprite.Picture);
}
