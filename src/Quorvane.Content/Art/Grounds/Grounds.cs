namespace Quorvane.Content.Art;

/// <summary>The scenery around the restaurant.</summary>
public static class Grounds
{
    /// <summary>The edge of the floor along the lower-right side of a cell, with the pivot at that cell's centre.</summary>
    public static readonly Picture Kerb = new("kerb", Borders.Kerb);

    /// <summary>One-cell pieces that join along the columns, for the cells just beyond the kerb.</summary>
    public static readonly IReadOnlyList<Picture> Hedges =
        [.. new[] { Rose, White, Rose.Light, Butter }
            .Select((blossom, i) => new Picture($"hedge.{i}", pen => Borders.Hedge(pen, blossom, i)))];

    /// <summary>In drawing order: the flat ones first, then the standing ones from the back to the front.</summary>
    public static readonly IReadOnlyList<GroundProp> Props = GardenPlan.LayOut();
}
