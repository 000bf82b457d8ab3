namespace Quorvane.Game;

/// <summary>So many units of one ingredient.</summary>
public readonly record struct IngredientNeed(Ingredient Ingredient, int Units)
{
    /// <summary>What a batch of a dish takes: nothing for soda, else up to three ingredients.</summary>
    public static List<IngredientNeed> Of(FoodItems catalogue, int dishIndex, int multiplier) =>
    [
        .. new[] { catalogue.actualIngred1, catalogue.actualIngred2, catalogue.actualIngred3 }
            .Select(slot => Array.ConvertAll(slot[dishIndex].Split('_'), int.Parse))
            .Where(parts => parts[0] != 0)
            .Select(parts => new IngredientNeed(IngredientCatalogue.Of(parts[0] - 1)[parts[1]], parts[2] * multiplier)),
    ];
}
