/*
 * Maps an order's tools and dish to the achievement groups it advances, and lends a dish's picture
 * to groups that have none of their own. Both directions read the same table.
 */
namespace Quorvane.Game;

/// <summary>Which dishes count for which achievement.</summary>
static class DishAchievements
{
    /// <summary>
    /// Dish numbers are positions in the tool's foodCus pictures.
    /// </summary>
    static readonly (CookingTool Tool, int[] Dishes, AchievementGroup Group)[] Table =
    [
        (CookingTool.Stove, [0, 1, 6], AchievementGroup.Burgers),
        (CookingTool.Stove, [7], AchievementGroup.Pasta),
        (CookingTool.Oven, [0, 1, 2, 3, 4], AchievementGroup.Pizza),
        (CookingTool.Oven, [5], AchievementGroup.Chicken),
        (CookingTool.Grill, [0], AchievementGroup.Burgers),
        (CookingTool.Grill, [1, 5], AchievementGroup.Skewers),
        (CookingTool.Grill, [6], AchievementGroup.Fish),
        (CookingTool.Grill, [7], AchievementGroup.Steak),
        (CookingTool.Grill, [8], AchievementGroup.Lobster),
    ];

    /// <summary>
    /// A grilled dish 0 with a soda yields Grill, Burgers and Soda; a stove dish outside the table
    /// yields nothing for the food.
    /// </summary>
    public static IEnumerable<AchievementGroup> CountedBy(CookingTool cookTool, int dishIndex, CookingTool drinkTool)
    {
        if (cookTool is CookingTool.Grill or CookingTool.Oven)
            yield return cookTool == CookingTool.Grill ? AchievementGroup.Grill : AchievementGroup.Oven;
        foreach (var row in Table.Where(row => row.Tool == cookTool && row.Dishes.Contains(dishIndex)))
            yield return row.Group;
        if (drinkTool is CookingTool.Soda or CookingTool.Coffee)
            yield return drinkTool == CookingTool.Soda ? AchievementGroup.Soda : AchievementGroup.Coffee;
    }

    public static Picture PictureOf(AchievementGroup group)
    {
        // Burgers have two rows, and the first one, for the stove, supplies the picture.
        var (tool, dishes, _) = Table.First(row => row.Group == group);
        return Recipes.Of((int)tool).foodCus[dishes[0]];
    }
}
