namespace Quorvane.Game;

public sealed partial class GameScript
{
    /// <summary>Adds one pack to the stock.</summary>
    public void AddIngredients(int openCateg, int itemIndex)
    {
        var stock = ingredientsDatabase;
        int[][] owned = [stock.meatsOwned, stock.dairyOwned, stock.veggiesOwned, stock.spicesOwned];
        if (owned.ElementAtOrDefault(openCateg) is { } units)
            units[itemIndex] += IngredientPack.Units;
        SaveVars();
    }
}
