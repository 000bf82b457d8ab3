namespace Quorvane.Content;

/// <summary>The nine kinds of appliance that cook, by the tool number that saves store.</summary>
public enum CookingTool
{
    Stove,
    Oven,
    Grill,
    Coffee,
    Soda,
    Popcorn,
    Donut,
    Icecream,
    Sushi,
}
