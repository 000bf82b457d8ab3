namespace Quorvane.Content;

/// <summary>One dish. Its place among the rows of its tool gives its id, which saves store: only ever append.</summary>
/// <param name="Tab">The cookbook tab that it is listed under.</param>
/// <param name="Unit">Of <paramref name="Time"/>: "s", "m" or "h".</param>
/// <param name="Profit">What a customer pays for one portion.</param>
/// <param name="Gems">The price of finishing it at once, or of saving it once spoiled.</param>
/// <param name="Coins">Soda only: its price, in place of ingredients.</param>
/// <param name="Needs">Up to three ingredients by name, with the units of each.</param>
/// <param name="Garnish">An ingredient that costs nothing, shown in the bubbles that the needs leave empty.</param>
public sealed record DishRow(
    string Name, CookingTool Tool, string Tab, int Level, int Time, string Unit, int Servings, int Profit, int Xp, int Gems,
    int Coins = 0, OrderedDictionary<string, int>? Needs = null, string? Garnish = null)
{
    const string NoNeed = "0_0_0";

    /// <summary>The need in slot 0, 1 or 2, as "type_index_quantity".</summary>
    public string NeedText(int slot)
    {
        if (Needs is null || slot >= Needs.Count)
            return NoNeed;

        var (name, quantity) = Needs.GetAt(slot);
        var ingredient = Find(name);
        return $"{(int)ingredient.Category + 1}_{ingredient.Index}_{quantity}";
    }

    /// <summary>The ingredient in the appliance's first, second or third bubble.</summary>
    public Picture Bubble(int slot) => Find(slot < Needs?.Count ? Needs.GetAt(slot).Key : Garnish).Picture;

    Ingredient Find(string? name) => IngredientCatalogue.All.FirstOrDefault(ingredient => ingredient.Name == name)
        ?? throw new InvalidDataException($"dishes.json, row {Name}: '{name ?? "garnish"}' is not an ingredient.");
}
