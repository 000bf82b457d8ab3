/*
 * Builds the three windows that can open over a dish on a station: while it cooks, once it has
 * spoiled, and when it stands on a counter. Each For method makes a box, has Build fill its label
 * and picture fields, and attaches the box to the finished frame. After that, Present fills in the
 * dish and shows the window, and Price can be set at any time.
 */
namespace Quorvane.Game;

/// <summary>A window about the dish on one station: its picture, its name, a line of news and two buttons.</summary>
public sealed class StationBox : Component
{
    /// <summary>
    /// ForSpoiledDish fills this with a fixed text; the other two boxes leave it empty until a
    /// caller writes to it.
    /// </summary>
    public Label countText = null!;

    /// <summary>
    /// Stays null in the counter box, which has no price button, so setting Price there changes
    /// just the stored number.
    /// </summary>
    Label? priceText;
    Label dishName = null!;
    PictureView dish = null!;

    /// <summary>In gems.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            priceText?.Text = value.Plain();
        }
    }

    public static StationBox ForCooking(ObjectsAdding objects)
    {
        var box = new StationBox();
        var window = box.Build("cooking-box", "UI.Kitchen.Cooking", objects.CloseCookingStoveMessageBox, Palette.Butter.Light, Icons.Clock,
            BinButton("cooking-box.discard", objects.ClearTheFoodOnStove),
            PriceButton("cooking-box.finish", "UI.Kitchen.Finish", Icons.Gem, objects.BuyInstantCookedFood, out box.priceText));
        return Refusal.OfGems(window).Attach(box);
    }

    public static StationBox ForSpoiledDish(ObjectsAdding objects)
    {
        var box = new StationBox();
        var window = box.Build("spoiled-box", "UI.Kitchen.Spoiled", objects.CloseFoodLostMessageBox, Palette.Stone, Icons.FaceUpset,
            BinButton("spoiled-box.discard", objects.ClearTheFoodOnStove),
            PriceButton("spoiled-box.restore", "UI.Kitchen.Restore", Icons.Gem, objects.RecoverDish, out box.priceText));
        box.countText.Say("UI.Kitchen.WaitedTooLong");
        return Refusal.OfGems(window).Attach(box);
    }

    public static StationBox ForCounter(ObjectsAdding objects)
    {
        var box = new StationBox();
        return box.Build("counter-box", "UI.Kitchen.OnCounter", objects.CloseKeepOrClearFoodPop, Palette.Mint, Icons.Plates,
            BinButton("counter-box.clear", objects.ClearCounterTable),
            Button("counter-box.keep", "UI.Kitchen.Keep", objects.CloseKeepOrClearFoodPop)).Attach(box);
    }

    public void Present(string nameKey, Picture picture)
    {
        dishName.Say(nameKey);
        dish.Picture = picture;
        Node.Show();
    }

    static FaceButton BinButton(string name, Action pressed) =>
        Button(name, pressed, Icon(Icons.Bin, 42), Text("UI.Kitchen.Discard", FaceButton.Lettering)).In(Palette.Tomato);

    /// <summary>
    /// The buttons are arguments and so are made before this body runs: PriceButton has already set
    /// priceText when the out parameters here fill dishName, dish and countText.
    /// </summary>
    PopupFrame Build(string name, string titleKey, Action close, Colour colour, Picture icon, FaceButton left, FaceButton right) =>
        Popup(name, titleKey, close, 880,
            Value("", TextStyle.Heading.Sized(40)).Into(out dishName),
            Showcase.Of(Icon(null, 320, 240).Into(out dish), colour, 290),
            Row(Icon(icon, 52), Value("", TextStyle.Strong.Sized(32)).Named(name + ".text").Into(out countText)).Gap(12),
            Row(left.Fill().Grow(), right.Fill().Grow()).Fill());
}
