/*
 * Builds the window in which the player picks a dish for an appliance, then checks and charges the
 * choice. AddTo makes the tabs, cards and batch buttons, and has to run before the window is
 * shown, because OnShown and the refresh work on what Build filled. Whoever opens the window sets
 * arrayValue first, since the cards take the appliance's time saving from it. A click on a card
 * goes to ClickOnFood, which hands the dish to CookBook.ClickFood and takes the ingredients once
 * that has accepted it.
 */
namespace Quorvane.Game;

/// <summary>The cookbook of one kind of appliance.</summary>
public sealed class CookbooksPopups(GameScript gameScript, FoodItems catalogue) : Component
{
    const float PageHeight = 690;
    const float CardGap = 16;
    const float FrameWidth = 140;

    // Part of a further card shows that the page scrolls.
    const float MostCardsInView = 4.3f;

    static readonly int[] BatchSizes = [1, 5, 20];

    public int curMultiplier = 1;

    /// <summary>The catalogue index of the appliance that it was opened for.</summary>
    public int arrayValue;

    /// <summary>
    /// Filled tab by tab, so a card's place here need not match its dish. Go by the card's id.
    /// </summary>
    readonly List<RecipeDish> cards = [];
    /// <summary>
    /// Stays empty unless the catalogue is of drinks, and then no button changes the batch of 1.
    /// </summary>
    readonly List<FaceButton> multipliers = [];
    readonly List<Widget> categories = [];
    TabStrip links = null!;
    MissingIngredients notEnoughIngredientsPopup = null!;

    Tutorial Tutorial => gameScript.tutorial;

    public static CookbooksPopups AddTo(GameScript hub, FoodItems catalogue)
    {
        var book = new CookbooksPopups(hub, catalogue) { notEnoughIngredientsPopup = MissingIngredients.AddTo(hub) };
        return hub.WindowLayer.Add(book.Build()).Attach(book);
    }

    public void ClickCategory(int index)
    {
        links.Selected = index;
        foreach (var (each, category) in categories.Index())
            category.Shown = each == index;
        RefreshResourcesCost();
        Sound.instance.PlayButton(Sound.Button.Default);
    }

    public void ClickOnMultiplier(int value)
    {
        // The value is a place in BatchSizes, so 2 gives a batch of 20.
        curMultiplier = BatchSizes[value];
        RefreshResourcesCost();
    }

    public void RefreshResourcesCost()
    {
        foreach (var (index, button) in multipliers.Index())
            button.Colour = BatchSizes[index] == curMultiplier ? Palette.Teal : Palette.Oak;
        foreach (var card in cards)
            card.PrepareRecipeTexts(curMultiplier, gameScript.newDataBase.appliBenefit[arrayValue]);
    }

    public void ClickOnFood(RecipeDish card)
    {
        if (!Tutorial.IsFinished && card.id != 1)
            return;

        // Ids count from 1, the catalogue from 0. The same list is checked here and taken from the
        // stock below, so both cover the whole batch.
        var needs = IngredientNeed.Of(catalogue, card.id - 1, curMultiplier);
        if (!HasAllTheIngredients(needs))
        {
            notEnoughIngredientsPopup.Present(card, needs);
            return;
        }

        if (!card.CanPay(curMultiplier))
        {
            Node.Get<Refusal>().Show();
            return;
        }

        if (!card.IsUnlocked)
            return;

        // Saved at once with its price: a quit during the first bar must neither lose the dish nor give the price back.
        using (GameScript.SaveAsOne())
        {
            // A refusal leaves before any ingredient is taken.
            if (!gameScript.cookBook.ClickFood(card.id, curMultiplier))
                return;
            // The tutorial uses up no stock, and HasAllTheIngredients asks for none while the step
            // is below SlideCount.
            if (Tutorial.IsFinished)
                needs.ForEach(gameScript.ingredientsDatabase.DecreaseIngredientCount);
            gameScript.SaveVars();
            gameScript.SaveApplienceFood();
        }
    }

    /// <summary>What the ingredients of one batch cost in the supermarket.</summary>
    public float DishPriceInIngredients(int index) =>
        IngredientNeed.Of(catalogue, index, 1).Sum(need => need.Units * need.Ingredient.PackPrice / (float)GameScript.UnitsPerPack);

    public void Close()
    {
        if (!Tutorial.IsFinished)
            return;

        Sound.instance.PlayButton(Sound.Button.Close);
        gameScript.cookBook.CloseClick();
    }

    protected override void OnShown()
    {
        // The first tab stays, because it holds dish 1, which the tutorial needs: GroupBy keeps
        // the order in which the categories first occur.
        for (var tab = 1; tab < links.Count; tab++)
            links[tab].Shown = Tutorial.IsFinished;
        // Refreshes the cards too, as coins, stock or level may have changed while the book was
        // closed.
        ClickCategory(0);
    }

    protected override void OnHidden() => notEnoughIngredientsPopup.Node.Hide();

    bool HasAllTheIngredients(List<IngredientNeed> needs) =>
        Tutorial.tutorialStep < Tutorial.SlideCount || needs.TrueForAll(gameScript.ingredientsDatabase.HasThisIngredient);

    PopupFrame Build()
    {
        var tabs = Enumerable.Range(0, catalogue.Count).GroupBy(dish => catalogue.category[dish]).ToList();
        links = Tabs("cookbook.tab", ClickCategory, tabs.Select(tab => ((string?)tab.Key, (Picture?)catalogue.foodCus[tab.First()])));
        categories.AddRange(tabs.Select(tab => Scroll("cookbook.page", Row(tab.Select(Card)).Gap(CardGap), sideways: true).Fill()));

        var page = TabbedPage(links, PageHeight, categories).Fill();
        // Three dishes in the fullest tab give 3 × 396 + 140 = 1328. Six are held to 4.3 × 396 +
        // 140 = 1842.8, and the row scrolls.
        var width = Math.Min(tabs.Max(tab => tab.Count()), MostCardsInView) * (RecipeDish.Width + CardGap) + FrameWidth;
        var content = catalogue.IsDrink ? Overlay(page, BatchButtons()).Fill() : page;
        return Refusal.OfCoins(Popup("cookbook", "UI.Cookbook.Title", Close, width, content));
    }

    Widget Card(int dish)
    {
        cards.Add(new RecipeDish(gameScript, catalogue, dish + 1));
        return cards[^1].Build(ClickOnFood);
    }

    Flow BatchButtons()
    {
        multipliers.AddRange(BatchSizes.Select((size, index) =>
            Button($"cookbook.batch.{size}", () => ClickOnMultiplier(index), Value($"×{size}", FaceButton.Lettering)).Size(130, 64)));
        return Row(multipliers).Gap(10).At(Anchor.TopRight, -24, 0);
    }
}
