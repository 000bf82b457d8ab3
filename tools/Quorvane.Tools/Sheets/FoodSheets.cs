/*
 * Draws dishes and ingredients for checking by eye. The dish sheet goes through the recipes twice,
 * first for the served dishes and then for their stages.
 */
namespace Quorvane.Tools.Sheets;

/// <summary>Every dish at card size, then the stages of each at one scale.</summary>
sealed class DishSheet() : Sheet("dishes", 6, 5)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells()
    {
        var dishes = Recipes.All.SelectMany(recipes => Enumerable.Range(0, recipes.Count).Select(index => (recipes, index))).ToList();
        return dishes.Select(dish => (dish.recipes.Rows[dish.index].Name, dish.recipes.foodCus[dish.index]))
            .Concat(dishes.Select(dish => (dish.recipes.Rows[dish.index].Name + " stages", Stages(dish.recipes, dish.index))));
    }

    /// <summary>
    /// Puts the six stages in two rows of three, 112 apart across and 100 down: stage 4, on the
    /// counter, lands at (112, 100). The same index must be valid in all six arrays.
    /// </summary>
    static Picture Stages(FoodItems recipes, int index)
    {
        Picture[][] stages =
        [
            recipes.foodPrecooking, recipes.foodCooking, recipes.foodIntermediary,
            recipes.foodBurnt, recipes.foodCounter, recipes.foodCus,
        ];
        return new Picture("stages", pen =>
        {
            foreach (var (place, stage) in stages.Index())
                pen.Draw(stage[index], place % 3 * 112, place / 3 * 100);
        });
    }
}

sealed class IngredientSheet() : Sheet("ingredients", 10, 5)
{
    protected override IEnumerable<(string Label, Picture Picture)> Cells() =>
        IngredientCatalogue.All.Select(ingredient => ($"{ingredient.Index} {ingredient.Name}", ingredient.Picture));
}
