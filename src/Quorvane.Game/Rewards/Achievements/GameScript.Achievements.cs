namespace Quorvane.Game;

public sealed partial class GameScript
{
    /// <summary>Counts a customer's whole order, each time a part of it is put on the table.</summary>
    public static void FoodAchievements(int cookTool, int dishIndex, int drinkTool)
    {
        foreach (var group in DishAchievements.CountedBy((CookingTool)cookTool, dishIndex, (CookingTool)drinkTool))
            Achievements.instance.AchievementsUpdate(group);
    }
}
