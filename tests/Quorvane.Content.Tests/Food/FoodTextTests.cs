/*
 * Checks that each dish name, dish tab and ingredient refers to a key found among the English
 * texts.
 */
namespace Quorvane.Content.Tests;

public class FoodTextTests
{
    [Fact]
    public void Every_dish_tab_and_ingredient_has_an_English_name()
    {
        var used = Recipes.All.SelectMany(recipes => recipes.dishName.Concat(recipes.category))
            .Concat(IngredientCatalogue.All.Select(ingredient => ingredient.TextKey));

        Assert.Empty(used.Except(EnglishKeys.All));
    }
}
