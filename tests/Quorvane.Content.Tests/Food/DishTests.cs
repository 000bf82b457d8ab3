/*
 * Holds the recipe data to the rules of play: levels, times, prices, ingredients and the positions
 * that achievements count on. Dishes flattens the rows of all appliances into one list, on which
 * most tests run. Needs turns the need texts of a dish back into ingredients, so the checks on
 * cost, stock and supermarket cover the text format as well.
 */
namespace Quorvane.Content.Tests;

/// <summary>A failed check prints the row at fault.</summary>
public class DishTests
{
    /// <summary>
    /// Pack prices are divided by this to get the price of one unit. It is a float so that the
    /// division keeps its fraction.
    /// </summary>
    const float PackSize = 10;

    static readonly DishRow[] Dishes = [.. Recipes.All.SelectMany(recipes => recipes.Rows)];

    [Fact]
    public void Every_appliance_has_its_dishes_from_its_first_level()
    {
        (int Dishes, int FirstLevel)[] expected = [(12, 1), (8, 4), (9, 6), (6, 1), (3, 8), (4, 12), (5, 15), (5, 19), (6, 24)];

        // The place in the list is the number of the tool, so the first pair says that tool 0 has
        // 12 dishes, starting at level 1. The next check holds each Tool to its place.
        Assert.Equal(expected, Recipes.All.Select(recipes => (recipes.Count, (int)recipes.levelCost.Min())));
        Assert.Equal(Enumerable.Range(0, expected.Length), Recipes.All.Select(recipes => recipes.Tool));
        Assert.Distinct(Dishes.Select(dish => dish.Name));
    }

    /// <summary>
    /// The indices are positions among the dishes of one tool, so a row inserted before them breaks
    /// the match. The sort is a case-sensitive regular expression that may match anywhere in the
    /// name.
    /// </summary>
    [Theory]
    [InlineData(CookingTool.Stove, "Burger|Toastie|Sandwich", 0, 1, 6)]
    [InlineData(CookingTool.Stove, "Pasta", 7)]
    [InlineData(CookingTool.Oven, "Pizza", 0, 1, 2, 3, 4)]
    [InlineData(CookingTool.Oven, "Chicken", 5)]
    [InlineData(CookingTool.Grill, "burger", 0)]
    [InlineData(CookingTool.Grill, "Skewers", 1, 5)]
    [InlineData(CookingTool.Grill, "Fish", 6)]
    [InlineData(CookingTool.Grill, "Steak", 7)]
    [InlineData(CookingTool.Grill, "Lobster", 8)]
    public void Dishes_stand_where_their_achievements_count_them(CookingTool tool, string sort, params int[] indices) =>
        Assert.All(indices, index => Assert.Matches(sort, Recipes.Of((int)tool).Rows[index].Name));

    [Fact]
    public void Every_dish_counts_down_and_the_first_is_ready_within_half_a_minute()
    {
        // A countdown runs one unit less than the recipe says.
        Assert.All(Dishes, dish => Assert.True(dish is { Time: >= 2, Unit: "s" or "m" or "h" }));
        Assert.True(Recipes.Stove.Rows[0] is { Level: 1, Time: <= 30, Unit: "s" });
    }

    [Fact]
    public void Every_dish_earns_at_least_twice_what_it_costs() => Assert.All(Dishes, dish =>
    {
        // Three units from a pack priced 20 add 3 * 20 / 10 = 6 to the coins. A dish that costs 6
        // must then bring in at least 12 from all its servings.
        var cost = dish.Coins + Needs(dish).Sum(need => need.Quantity * need.Ingredient.PackPrice / PackSize);

        Assert.InRange(cost, 1, dish.Servings * dish.Profit / 2f);
        Assert.True(dish is { Xp: > 0, Gems: > 0 });
    });

    [Fact]
    public void Soda_is_paid_with_coins_and_all_else_with_up_to_three_ingredients() => Assert.All(Dishes, dish =>
    {
        var isSoda = dish.Tool == CookingTool.Soda;

        Assert.Equal(isSoda, dish.Coins > 0);
        Assert.Equal(isSoda, dish.Needs is null);
        // A need text reads category plus one, index and quantity, so "1_2_3" means three of
        // ingredient 2 in category 0, and a leading 0 marks an empty slot. Only three slots are
        // read back, so a fourth need would be missing here and fail the comparison, as would a
        // changed order.
        Assert.Equal(
            dish.Needs?.Select(need => (need.Key, need.Value)) ?? [],
            Needs(dish).Select(need => (need.Ingredient.Name, need.Quantity)));
    });

    [Fact]
    public void The_starting_stock_cooks_each_first_dish_five_times()
    {
        var stock = new Dictionary<(IngredientCategory, int), int>
        {
            [(IngredientCategory.Dairy, 0)] = 20,
            [(IngredientCategory.Dairy, 1)] = 30,
            [(IngredientCategory.Veggies, 0)] = 20,
            [(IngredientCategory.Veggies, 1)] = 20,
            [(IngredientCategory.Spices, 2)] = 20,
            [(IngredientCategory.Spices, 16)] = 20,
        };
        // Sums each ingredient over the level 1 dishes of all appliances together. With 20 in
        // stock, they may use at most 4 of it between them, as 5 * 4 = 20. An ingredient that is
        // not in the stock counts as 0 and fails.
        var needs = Dishes.Where(dish => dish.Level == 1).SelectMany(Needs).GroupBy(need => need.Ingredient, need => need.Quantity);

        Assert.All(needs, need =>
            Assert.True(5 * need.Sum() <= stock.GetValueOrDefault((need.Key.Category, need.Key.Index)), need.Key.Name));
    }

    [Fact]
    public void The_supermarket_sells_nothing_that_no_dish_needs()
    {
        Assert.Equal([10, 6, 14, 17], Enumerable.Range(0, 4).Select(tab => IngredientCatalogue.Of(tab).Count));
        // Looks for ingredients on sale that no dish uses. The opposite case, a need that is not
        // on sale, is an error of NeedText.
        Assert.Empty(IngredientCatalogue.All.Except(Dishes.SelectMany(Needs).Select(need => need.Ingredient)));
    }

    [Fact]
    public void A_need_for_an_unknown_ingredient_names_its_dish()
    {
        // The with expression makes a changed copy, so the shared row stays intact for other
        // tests.
        var dish = Recipes.Stove.Rows[0] with { Needs = new() { ["moonDust"] = 1 } };

        Assert.Contains(dish.Name, Assert.Throws<InvalidDataException>(() => dish.NeedText(0)).Message);
    }

    // Read back from the need strings, as the cookbook does.
    static IEnumerable<(Ingredient Ingredient, int Quantity)> Needs(DishRow dish) =>
        from slot in Enumerable.Range(0, 3)
        let need = Array.ConvertAll(dish.NeedText(slot).Split('_'), int.Parse)
        where need[0] != 0
        select (IngredientCatalogue.Of(need[0] - 1)[need[1]], need[2]);
}
