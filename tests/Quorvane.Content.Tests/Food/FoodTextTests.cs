namespace Quorvane.Content.Tests;

public class FoodTextTests
{
    [Fact]
    public void Every_dish_tab_and_ingredient_has_an_English_name()
    {
        using var english = new StreamReader(typeof(Recipes).Assembly.GetManifestResourceStream("Texts/English.txt")!);
        var known = english.ReadToEnd().Split('\n').Select(line => line.Split(" = ")[0]);
        var used = Recipes.All.SelectMany(recipes => recipes.dishName.Concat(recipes.category))
            .Concat(IngredientCatalogue.All.Select(ingredient => ingredient.TextKey));

        Assert.Empty(used.Except(known));
    }
}
