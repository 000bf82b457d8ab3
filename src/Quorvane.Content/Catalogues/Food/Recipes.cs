/*
 * Creates each appliance's recipes once and offers them by name or by tool number. All has to stay
 * below the nine properties, since initialisers run in textual order and it would otherwise
 * collect nulls.
 */
namespace Quorvane.Content;

/// <summary>The nine recipe catalogues.</summary>
public static class Recipes
{
    public static StoveFoodItems Stove { get; } = new();

    public static OvenFoodItems Oven { get; } = new();

    public static GrillFoodItems Grill { get; } = new();

    public static CoffeeFoodItems Coffee { get; } = new();

    public static SodaFoodItems Soda { get; } = new();

    public static PopcornFoodItems Popcorn { get; } = new();

    public static DonutFoodItems Donut { get; } = new();

    public static IcecreamFoodItems Icecream { get; } = new();

    public static SushiFoodItems Sushi { get; } = new();

    /// <summary>In the order of their tool numbers.</summary>
    public static IReadOnlyList<FoodItems> All { get; } = [Stove, Oven, Grill, Coffee, Soda, Popcorn, Donut, Icecream, Sushi];

    /// <summary>
    /// The tool number is the position in All, so 7 gives Icecream.
    /// </summary>
    public static FoodItems Of(int tool) => All[tool];
}
