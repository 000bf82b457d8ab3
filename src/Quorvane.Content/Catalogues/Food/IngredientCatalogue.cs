/*
 * Loads the ingredients once, grouped into one tab per category, and joins each to its picture;
 * DishRow looks them up by name in All.
 */
namespace Quorvane.Content;

/// <summary>What the supermarket sells.</summary>
public static class IngredientCatalogue
{
    /// <summary>
    /// Must stay above All, whose initialiser reads it: static initialisers run in textual order.
    /// </summary>
    static readonly Ingredient[][] Tabs = Load();

    public static IReadOnlyList<Ingredient> All { get; } = [.. Tabs.SelectMany(tab => tab)];

    /// <param name="tab">0 meats, 1 dairy, 2 veggies, 3 spices.</param>
    public static IReadOnlyList<Ingredient> Of(int tab) => Tabs[tab];

    static Ingredient[][] Load()
    {
        var rows = ContentFiles.Rows<Row>("ingredients").ToLookup(row => row.Category);
        return Array.ConvertAll(Enum.GetValues<IngredientCategory>(), category => rows[category].Select(Join).ToArray());
    }

    /// <summary>
    /// The index counts within the category, not the file.
    /// </summary>
    static Ingredient Join(Row row, int index) => new(row.Name, row.Category, index, row.PackPrice, IngredientArt.Draw(row.Name));

    sealed record Row(string Name, IngredientCategory Category, int PackPrice);
}
