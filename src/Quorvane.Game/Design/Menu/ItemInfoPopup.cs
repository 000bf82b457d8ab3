/*
 * Shows the details of one catalogue item in a popup that is built once and refilled at each call
 * of ShowItemInfo. Appliances also get a tag with the time they save and, unless they are
 * dishwashers, a grid of their dishes.
 */
namespace Quorvane.Game;

/// <summary>An item's picture and description, and for an appliance the dishes that it cooks.</summary>
public sealed class ItemInfoPopup
{
    readonly GameScript hub;
    readonly PopupFrame window;
    readonly Flow content = Column().Gap(20);

    public ItemInfoPopup(GameScript hub)
    {
        this.hub = hub;
        // The callback reads the window field when the player closes the popup, by which time the
        // assignment is complete.
        window = hub.WindowLayer.Add(Popup("design.about", "UI.Design.About", () => hub.CloseWindow(window!), 1160, content));
    }

    public static Widget TimeSaved(int percent) =>
        Panel(Skin.Tag, Row(Icon(Icons.Clock, 26), Value($"- {percent.Plain()}%", TextStyle.Strong.Sized(20))).Gap(4))
            .Pad(8, 4, 12, 8).Blocking(false);

    public void ShowItemInfo(ItemData item)
    {
        var showcase = Showcase.Of(Icon(item.img, 290, 280), ItemInv.Backing(item), 320).Wide(340);
        var words = Column(
            Text(item.TitleKey, TextStyle.Heading.AtStart),
            Text(ItemTexts.InfoKey(item.Family, item.indexDB), TextStyle.Body.AtStart).Named("design.about.text"),
            Spacer(),
            Row(Fact(item.Currency, "UI.Design.Price", item.price), Fact(Icons.Xp, "UI.LevelUp.Experience", item.xp),
                Fact(Icons.Lock, "UI.Design.Level", item.lvlRequired)).Gap(10));
        // The previous item's widgets have to go first, or the new ones would be added below them.
        content.DestroyChildren();
        content.Add(Row(showcase, words.Grow()).Gap(30));
        // The benefit and type tables are indexed by the appliance's place on its shelf, so
        // another family's index would mean nothing there.
        if (item.Family == ItemFamily.Appli)
        {
            showcase.Add(TimeSaved(hub.newDataBase.appliBenefit[item.indexDB]).At(Anchor.BottomLeft, 10, -10));
            content.With(Dishes((ObjectInfo.AppliType)hub.newDataBase.appliType[item.indexDB]));
        }

        hub.OpenWindow(window);
    }

    static PanelView Fact(Picture icon, string key, float value)
    {
        var fact = Showcase.Fact(icon, key, out var figure);
        figure.Text = value.Plain();
        return fact;
    }

    /// <summary>
    /// Recipe books are counted from zero and appliance types from one, so type 2 reads book 1.
    /// </summary>
    static PanelView? Dishes(ObjectInfo.AppliType type) => type == ObjectInfo.AppliType.appliDishwash
        ? null
        : Panel(Skin.Page, Grid(96, 84, Recipes.Of((int)type - 1).foodCooked.Select(dish => Icon(dish, 96, 84)))).Pad(18).Fill();
}
