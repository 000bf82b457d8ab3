namespace Quorvane.Content;

/// <summary>What is counted. The achievements of a group differ only in their goals and rewards.</summary>
public enum AchievementGroup
{
    Appliances,
    Furniture,
    Decorating,
    Expansions,
    Customers,
    Portions,
    Staff,
    Coins,
    Coffee,
    Soda,
    Steak,
    Skewers,
    Pizza,
    Fish,
    Chicken,
    Lobster,
    Pasta,
    Burgers,
    Grill,
    Oven,
}

/// <param name="Id">A number up to 54, the last that the cloud copy holds. Progress is stored under it.</param>
public sealed record AchievementRow(string Id, AchievementGroup Group, int Goal, PrizeCurrency Currency, int Amount)
{
    /// <summary>In the order they are shown.</summary>
    public static IReadOnlyList<AchievementRow> All { get; } = ContentFiles.Rows<AchievementRow>("achievements");
}
