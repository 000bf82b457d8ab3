/*
 * Adds ingredient packs to the player's stock, hands out the starting stock once, and opens and
 * closes the supermarket.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const string InitialStockKey = "SetInitialIngredientsStock";
    public const int UnitsPerPack = 10;

    static readonly (int Tab, int Item, int Packs)[] InitialStock =
        [(1, 0, 2), (1, 1, 3), (2, 1, 2), (2, 2, 2), (2, 0, 2), (3, 0, 1), (3, 1, 1), (3, 2, 2), (3, 5, 1), (3, 16, 2)];

    public SupermarketWindow supermarketWindow = null!;

    /// <summary>Adds one pack.</summary>
    public void AddIngredients(int openCateg, int itemIndex)
    {
        // Owned treats an unknown category as spices, so such a number is stopped here.
        if (Enum.IsDefined((IngredientCategory)openCateg))
            ingredientsDatabase.Owned((IngredientCategory)openCateg)[itemIndex] += UnitsPerPack;
        SaveVars();
    }

    public void SetInitialIngredientsStock()
    {
        // The stored key keeps a later call from adding the stock again.
        if (Prefs.Has(InitialStockKey))
            return;

        // Packs become units: (1, 1, 3) adds 30 of item 1 in category 1.
        foreach (var (tab, item, packs) in InitialStock)
            ingredientsDatabase.Owned((IngredientCategory)tab)[item] += packs * UnitsPerPack;
        SaveVars();
        Prefs.Set(InitialStockKey, 1);
    }

    public void OpenSupermarketWindow() => OpenWindow(supermarketWindow.Node);

    public void OpenSupermarketWindow(int indexType)
    {
        OpenSupermarketWindow();
        // Comes after opening, because showing the window selects the vegetables.
        supermarketWindow.ClickOnCategory(indexType);
    }

    public void CloseSuperMarketWindow()
    {
        CloseWindow(supermarketWindow.Node);
        // Purchases may have changed what the open recipe page says about its ingredients.
        if (cookBookOpen)
            cookBook.Current?.RefreshResourcesCost();
    }
}
