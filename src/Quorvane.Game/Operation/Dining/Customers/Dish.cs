namespace Quorvane.Game;

/// <summary>A dish or a drink, by its cooking tool and its 0-based place in that tool's catalogue.</summary>
public readonly record struct Dish(int Tool, int Index)
{
    public bool IsDrink => Catalogue.IsDrink;
    public Picture Picture => Catalogue.foodCus[Index];
    public int Price => (int)Catalogue.profitPerServing[Index];
    public int Xp => (int)(Catalogue.xpPoints[Index] / Catalogue.servings[Index]);

    FoodItems Catalogue => Recipes.Of(Tool);

    /// <summary>What a counter has at least one portion of.</summary>
    public static Dish? On(ObjectInfo? counter) =>
        counter is { foodItemId: > 0, foodItemCount: > 0 } ? new Dish(counter.cookingToolNr, counter.foodItemId - 1) : null;
}
