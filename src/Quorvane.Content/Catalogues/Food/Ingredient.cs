namespace Quorvane.Content;

/// <summary>Numbered as the supermarket's tabs are. A need string's ingredient type is one more.</summary>
public enum IngredientCategory
{
    Meats,
    Dairy,
    Veggies,
    Spices,
}

/// <param name="Index">Its place in its category, which saves store: only ever append.</param>
/// <param name="PackPrice">The coins for ten units.</param>
public sealed record Ingredient(string Name, IngredientCategory Category, int Index, int PackPrice, Picture Picture)
{
    public string TextKey { get; } = $"Ingredient.{Category}.item{Index + 1}";
}
