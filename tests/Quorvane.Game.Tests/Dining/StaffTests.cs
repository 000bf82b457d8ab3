/*
 * Tests hiring, promotion and the income staff earn while the player is away. Away employs one
 * role, saves, and returns after the given minutes, when the offline window may appear.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class StaffTests
{
    [Fact]
    public void Hiring_and_promoting_cost_what_is_shown_and_last()
    {
        var waitresses = StaffCatalogue.Roles[StaffRole.Waitresses];
        // Pays for the hire, one promotion at the single price and one at double, and leaves 50.
        // The third promotion must be refused.
        using var game = TestGame.AfterTutorial(level: 11, coins: waitresses.hirePrice + waitresses.lvlupPrice * (1 + 2) + 50);
        game.Press("hud.staff");
        Assert.False(game.IsShown("staff.3.hire"));

        game.Press("staff.2.hire");
        for (var i = 0; i < 3; i++)
            game.Press("staff.2.promote");

        Assert.True(game.IsShown("staff.refusal"));
        Assert.Equal((50, "Lvl 3", "2x"), (game.Hub.scoreNum, game.TextOf("staff.2.level"), game.TextOf("staff.2.count")));
        game.QuitAndReturnAfter();
        Assert.Equal(2, game.Objects.waitresses.Count(waitress => waitress.Node.Shown));
    }

    [Theory]
    [InlineData(StaffRole.Chef, 600, null)]
    [InlineData(StaffRole.Waitresses, 5, null)]
    [InlineData(StaffRole.Waitresses, 6, 0)]
    [InlineData(StaffRole.Waitresses, 11, 1)]
    [InlineData(StaffRole.Waitresses, 150, 10)]
    [InlineData(StaffRole.DeliveryRider, 150, 242)]
    [InlineData(StaffRole.StreetVendor, 90, 270)]
    [InlineData(StaffRole.NightManager, 600_000_000, int.MaxValue)]
    public void Staff_earn_while_the_player_is_away(int role, int minutes, int? income)
    {
        using var game = Away(role, minutes);

        // A null income means that no window appears, while 0 means that it appears with nothing
        // earned. The longest absence must stop at int.MaxValue instead of overflowing.
        Assert.Equal(income is not null, game.IsShown("offline"));
        Assert.Equal(income ?? 0, game.Hub.returnReward.rewardValue);
        Assert.InRange(game.Hub.returnReward.netReward, 0, income ?? 0);
    }

    [Fact]
    public void An_absence_is_paid_once_less_the_ingredients()
    {
        using var game = Away(StaffRole.StreetVendor, 19);
        Assert.Equal(("+57", "-22"), (game.TextOf("offline.sales"), game.TextOf("offline.costs")));
        game.Press("offline.claim");
        // Claiming removes the exit date, so loading the map again finds no absence to pay.
        Assert.False(Prefs.Has(GameScript.DateOfExitKey));

        GameConstan.LoadCorrectCurrentMap();
        game.Wait(3);

        Assert.False(game.IsShown("offline"));
        // Sales of 57 less costs of 22 give 35, added once to the 500 coins.
        Assert.Equal((535, 35), (game.Hub.scoreNum, game.Hub.tempProfits));
    }

    /// <summary>
    /// Saves after employing, so that the hire is on file before the quit. The caller must dispose
    /// the returned game.
    /// </summary>
    static TestGame Away(int role, int minutes)
    {
        var game = TestGame.AfterTutorial();
        game.Employ(role);
        game.Hub.SaveVars();
        game.QuitAndReturnAfter(TimeSpan.FromMinutes(minutes));
        return game;
    }
}
