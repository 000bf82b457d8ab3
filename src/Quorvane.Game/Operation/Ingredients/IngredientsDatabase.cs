/*
 * Holds the player's stock as one array of units per category, with the ingredient's Index as
 * position.
 */
namespace Quorvane.Game;

/// <summary>The ingredients and how many units of each the player owns.</summary>
public sealed class IngredientsDatabase
{
    public readonly int[] meatsOwned = new int[IngredientCatalogue.Of(0).Count];
    public readonly int[] dairyOwned = new int[IngredientCatalogue.Of(1).Count];
    public readonly int[] veggiesOwned = new int[IngredientCatalogue.Of(2).Count];
    public readonly int[] spicesOwned = new int[IngredientCatalogue.Of(3).Count];

    public int OwnedAmountofIngredient(Ingredient ingredient) => Owned(ingredient.Category)[ingredient.Index];

    public bool HasThisIngredient(IngredientNeed need) => OwnedAmountofIngredient(need.Ingredient) >= need.Units;

    public void DecreaseIngredientCount(IngredientNeed need)
    {
        // All or nothing: with 3 units in stock and 5 needed, nothing is taken, so the count does
        // not fall below zero here.
        if (HasThisIngredient(need))
            Owned(need.Ingredient.Category)[need.Ingredient.Index] -= need.Units;
    }

    /// <summary>
    /// Hands out the array itself, so callers that write to it change the stock. Any other category
    /// value ends up at the spices.
    /// </summary>
    public int[] Owned(IngredientCategory category) => category switch
    {
        IngredientCategory.Meats => meatsOwned,
        IngredientCategory.Dairy => dairyOwned,
        IngredientCategory.Veggies => veggiesOwned,
        _ => spicesOwned,
    };
}
