/*
 * Lists the ingredients of a dish in a popup, coloured by whether the stock covers them, and leads
 * on to the shop. AddTo builds the popup once; Present fills it for one recipe and shows it.
 * Present also remembers the category of the first shortage, which VisitSupermarketMissingIngred
 * uses to open the matching tab.
 */
namespace Quorvane.Game;

/// <summary>Shows what a dish needs beside what the player has, and the way to the supermarket.</summary>
public sealed class MissingIngredients(GameScript gameScript) : Component
{
    static readonly Colour hasIngredient = Palette.Leaf.Shade;
    static readonly Colour noIngredient = Palette.Tomato;

    Label notEnoughTitle = null!;
    PictureView notEnoughIcon = null!;
    Flow notEnoughIngreds = null!;
    IngredientCategory firstMissing;

    IngredientsDatabase Stock => gameScript.ingredientsDatabase;

    public static MissingIngredients AddTo(GameScript hub)
    {
        var popup = new MissingIngredients(hub);
        var shop = Button("missing.shop", popup.VisitSupermarketMissingIngred,
            Icon(Icons.Basket, 48), Text("UI.Market.Title", FaceButton.Lettering));
        return hub.WindowLayer.Add(Popup("missing", "UI.Missing.Title", popup.CloseNotEnoughIngredients, 980,
            Row(Icon(null, 170, 130).Into(out popup.notEnoughIcon), Value("", TextStyle.Heading.Sized(40)).Into(out popup.notEnoughTitle)),
            Panel(Skin.Page, Row().Gap(12).Into(out popup.notEnoughIngreds)).Pad(20).Fill(),
            Text("UI.Missing.Note"),
            shop)).Attach(popup);
    }

    /// <summary>
    /// Call it only if at least one need is not covered: First throws when it finds none.
    /// </summary>
    public void Present(RecipeDish card, List<IngredientNeed> needs)
    {
        notEnoughTitle.Say(card.NameKey);
        notEnoughIcon.Picture = card.Picture;
        firstMissing = needs.First(need => !Stock.HasThisIngredient(need)).Ingredient.Category;
        // The slots of the last recipe go first, as the popup is reused.
        notEnoughIngreds.DestroyChildren();
        // A plus sign stands before each slot but the first, so three needs give two signs.
        foreach (var (slot, need) in needs.Index())
            notEnoughIngreds.With(slot > 0 ? Icon(Icons.Plus, 40) : null, Slot(need));
        Node.Show();
    }

    public void VisitSupermarketMissingIngred()
    {
        CloseNotEnoughIngredients();
        // The category's number doubles as the tab's index.
        gameScript.OpenSupermarketWindow((int)firstMissing);
    }

    public void CloseNotEnoughIngredients()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        Node.Hide();
    }

    /// <summary>
    /// Reads the stock as it is now, so the text and colour hold until the next Present. With 3
    /// owned and 5 needed it says "3 / 5" in the colour for a shortage.
    /// </summary>
    PanelView Slot(IngredientNeed need)
    {
        var colour = Stock.HasThisIngredient(need) ? hasIngredient : noIngredient;
        return Panel(Skin.Card, Column(
            Icon(need.Ingredient.Picture, 120),
            Text(need.Ingredient.TextKey, TextStyle.Strong.Sized(26)).High(36).Fill(),
            Value($"{Stock.OwnedAmountofIngredient(need.Ingredient)} / {need.Units}", TextStyle.Strong.Sized(36).In(colour))).Gap(4))
            .Pad(12, 16, 12, 22).Wide(226);
    }
}
