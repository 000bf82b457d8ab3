/*
 * Checks staff prices against the order in which roles unlock, and the starting speed of a
 * waitress against that of the customers.
 */
namespace Quorvane.Content.Tests;

public class StaffTests
{
    const int Waitresses = 2;
    const float CustomerSpeed = 3;

    /// <summary>
    /// Indexed by role and not sorted: the last role unlocks at 9, between the second and the
    /// third, so it must be priced between them.
    /// </summary>
    static readonly int[] UnlockLevels = [1, 4, 11, 17, 21, 25, 9];

    [Fact]
    public void A_role_that_unlocks_later_costs_more()
    {
        Assert.Equal(UnlockLevels.Length, StaffCatalogue.Roles.Count);
        var roles = StaffCatalogue.Roles.Index().OrderBy(role => UnlockLevels[role.Index]).Select(role => role.Item).ToList();

        Assert.True(roles[0] is { hirePrice: > 0, lvlupPrice: > 0 });
        Assert.All(roles.Zip(roles.Skip(1)), pair =>
            Assert.True(pair.First.hirePrice < pair.Second.hirePrice && pair.First.lvlupPrice < pair.Second.lvlupPrice));
    }

    [Fact]
    public void A_new_waitress_keeps_up_with_the_customers() =>
        Assert.InRange(StaffCatalogue.Roles[Waitresses].coinsProfits + 0.3f, CustomerSpeed, 1.5f * CustomerSpeed);
}
