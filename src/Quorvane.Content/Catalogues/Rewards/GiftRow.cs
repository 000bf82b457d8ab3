namespace Quorvane.Content;

public enum Milestone
{
    Level,
    SodaAndPopcorn,
    GrillAndCoffee,
    OvenAndCoffee,
    DonutsAndIcecream,
    FirstPlace,
}

/// <summary>An item for the storage, given at a milestone. It is named by its design and theme.</summary>
public sealed record GiftRow(Milestone Milestone, ItemFamily Family, string Design, int XpReward, string? Theme = null, int Level = 0)
{
    /// <summary>A gift's place is its id, under which its claim is stored: only ever append.</summary>
    public static IReadOnlyList<GiftRow> All { get; } = ContentFiles.Rows<GiftRow>("gifts");

    /// <summary>The item's index in its family.</summary>
    public int ArrayValue =>
        ItemCatalogue.Of(Family).Index().First(each => (each.Item.Row.Design, each.Item.Row.Theme) == (Design, Theme)).Index;
}
