namespace Quorvane.Content;

/// <param name="role">Tells the rows of the file apart; the rules go by a role's place in it.</param>
/// <param name="coinsProfits">The base of the role's stat, to which its level adds.</param>
public sealed record StaffRow(string role, int hirePrice, int lvlupPrice, int coinsProfits);

public static class StaffCatalogue
{
    /// <summary>Greeter, chef, waitresses, the earner by the hour, the two earners by the minute, singer.</summary>
    public static IReadOnlyList<StaffRow> Roles { get; } = ContentFiles.Rows<StaffRow>("staff");
}
