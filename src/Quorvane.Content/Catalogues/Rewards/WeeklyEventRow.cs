namespace Quorvane.Content;

/// <param name="Name">The stem of the event's preference and text keys.</param>
/// <param name="NeedsDrink">Whether a happy customer only counts after a drink.</param>
public sealed record WeeklyEventRow(string Name, string CountKey, DayOfWeek Day, bool NeedsDrink, IReadOnlyList<EventTier> Tiers)
{
    public static IReadOnlyList<WeeklyEventRow> All { get; } = ContentFiles.Rows<WeeklyEventRow>("weekly-events");
}

public sealed record EventTier(int Goal, IReadOnlyList<IngredientPack> Packs, PrizeCurrency Currency, int Amount)
{
    public Prize Prize => new(Currency, Amount);
}

/// <summary>A pack of one ingredient.</summary>
public sealed record IngredientPack(int Category, int Item)
{
    public Ingredient Ingredient => IngredientCatalogue.Of(Category)[Item];
}
