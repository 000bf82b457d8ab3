/*
 * Runs a shop with one tab per ingredient category and a further tab that lists what the player
 * owns. ClickOnCategory rebuilds the shelf for a tab, ClickOnItem puts a card's ingredient in the
 * till, and ClickBuy trades coins for one pack of it. The shelf list ties each ingredient to its
 * card and count label, so that choosing and buying update cards in place. The chosen ingredient
 * is dropped on a change of tab.
 */
namespace Quorvane.Game;

/// <summary>Sells ingredients by the pack, and shows all that the player has in store.</summary>
public sealed class SupermarketWindow(GameScript gameScript) : Component
{
    /// <summary>
    /// Comes right after the four categories, whose numbers serve as tab indexes.
    /// </summary>
    const int StorageTab = 4;
    const float PageHeight = 660;

    /// <summary>
    /// The cards of the current tab; Card adds to it, ClickOnCategory empties it.
    /// </summary>
    readonly List<(Ingredient Item, PanelView Face, Label Owned)> shelf = [];
    TabStrip buts = null!;
    ScrollView holder = null!;
    GridView grid = null!;
    Widget buyingAreaBg = null!;
    Widget buyingArea = null!;
    Widget invitation = null!;
    PictureView buyingIcon = null!;
    Label buyingName = null!;
    Label priceArea = null!;
    /// <summary>
    /// Null until a card is tapped; the till shows its invitation meanwhile.
    /// </summary>
    Ingredient? chosen;

    IngredientsDatabase Stock => gameScript.ingredientsDatabase;

    /// <summary>Needs no floor, so the town has one too.</summary>
    public static void AddTo(GameScript hub)
    {
        hub.supermarketWindow = new SupermarketWindow(hub);
        hub.WindowLayer.Add(hub.supermarketWindow.Build()).Attach(hub.supermarketWindow);
    }

    public void ClickOnCategory(int index)
    {
        var isShop = index != StorageTab;
        buts.Selected = index;
        buyingAreaBg.Shown = isShop;
        ((PopupFrame)Node).Title.Say(isShop ? "UI.Market.Title" : "UI.Market.Storage");

        // The storage tab mixes the categories and leaves out whatever the player has none of.
        var items = isShop ? IngredientCatalogue.Of(index) : IngredientCatalogue.All.Where(item => Stock.OwnedAmountofIngredient(item) > 0);
        // Emptied before the new cards are made, because Card enters them here; otherwise later
        // refreshes would write to labels of destroyed cards.
        shelf.Clear();
        grid.DestroyChildren();
        grid.With(items.Select(item => Card(item, isShop)));
        holder.Travel = 0;
        // Needs the new shelf, as does the refresh after it: both go through its cards, whose
        // count labels start out blank.
        Choose(null);
        RefreshStockValues();
    }

    public void ClickOnItem(Ingredient item)
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        buyingIcon.Picture = item.Picture;
        buyingName.Say(item.TextKey);
        priceArea.Text = item.PackPrice.Plain();
        Choose(item);
    }

    public void ClickBuy()
    {
        // The buy button sits in the area that is shown only with an item chosen, hence no null
        // check. Having exactly the price is enough.
        if (gameScript.scoreNum < chosen!.PackPrice)
        {
            Node.Get<Refusal>().Show();
            return;
        }

        // Spans both the payment and the goods, since AddIngredients saves by itself.
        using (GameScript.SaveAsOne())
        {
            gameScript.AddCoin(-chosen.PackPrice);
            gameScript.AddIngredients((int)chosen.Category, chosen.Index);
        }

        RefreshStockValues();
        Sound.instance.PlayButton(Sound.Button.CashRegister);
    }

    /// <summary>
    /// Rewrites the labels without rebuilding the grid, so the scroll position and the chosen card
    /// stay.
    /// </summary>
    public void RefreshStockValues()
    {
        foreach (var (item, _, owned) in shelf)
            owned.Text = Stock.OwnedAmountofIngredient(item).Plain();
    }

    /// <summary>
    /// Each showing starts afresh at the vegetables; a caller that wants another tab selects it
    /// afterwards.
    /// </summary>
    protected override void OnShown() => ClickOnCategory((int)IngredientCategory.Veggies);

    void Choose(Ingredient? item)
    {
        chosen = item;
        (buyingArea.Shown, invitation.Shown) = (item is not null, item is null);
        // With null no card matches, so the former choice loses its highlight.
        foreach (var card in shelf)
            card.Face.Look = card.Item == item ? Skin.ChosenCard : Skin.Card;
    }

    PopupFrame Build()
    {
        // The order of the tabs must match the category numbers, with storage last, because the
        // index goes straight to ClickOnCategory.
        buts = Tabs("supermarket.tab", ClickOnCategory,
            ("UI.Market.Meats", Icons.Meats),
            ("UI.Market.Dairy", Icons.Dairy),
            ("UI.Market.Veggies", Icons.Veggies),
            ("UI.Market.Spices", Icons.Spices),
            ("UI.Market.Storage", Icons.Store));
        holder = Scroll("supermarket.shelf", grid = Grid(172, 190)).Fill().Grow();
        var page = TabbedPage(buts, PageHeight, Row(holder, Till()).Gap(0).Fill()).Fill();
        return Refusal.OfCoins(Popup("supermarket", "UI.Market.Title", gameScript.CloseSuperMarketWindow, 1660, page));
    }

    /// <summary>
    /// Stacks the buying area and the invitation in one panel; Choose shows one of the two.
    /// </summary>
    Widget Till()
    {
        var pack = Value($"+{GameScript.UnitsPerPack}", TextStyle.Outlined.Sized(48)).At(Anchor.BottomRight, -14, -8);
        buyingArea = Column(
            buyingName = Value("", TextStyle.Heading).High(50).Fill(),
            Showcase.Of(buyingIcon = Icon(null, 200), Palette.Butter.Light, 290).With(pack),
            PriceButton("supermarket.buy", "UI.Boosters.Buy", Icons.Coin, ClickBuy, out priceArea).Fill()).At(Anchor.Across);
        invitation = Column(Icon(Icons.Basket, 190), Text("UI.Market.Choose")).At(Anchor.Across);
        return buyingAreaBg = Overlay(Panel(Skin.Card, buyingArea, invitation).Pad(20).Fill()).Pad(0, 14, 14, 14).Wide(370).Fill();
    }

    Widget Card(Ingredient item, bool isForSale)
    {
        var name = $"supermarket.item.{item.Name}";
        var owned = Value("", TextStyle.Strong.Sized(24)).Named(name + ".owned");
        var face = Panel(Skin.Card,
            Icon(item.Picture, 104).At(Anchor.Top, 0, 16),
            Text(item.TextKey, TextStyle.Strong.Sized(22)).High(48).At(Anchor.AcrossBottom, 0, -4),
            Panel(Skin.Tag, owned).Blocking(false).Pad(12, 2, 12, 5).At(Anchor.TopRight)).Blocking(false).Pad(8).Fill();
        shelf.Add((item, face, owned));
        // Cards in storage cannot be pressed, so nothing can be chosen there.
        return isForSale ? Pressable(name, () => ClickOnItem(item), face).Fill() : face;
    }
}
