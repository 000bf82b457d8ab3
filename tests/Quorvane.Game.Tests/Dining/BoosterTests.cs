/*
 * Tests using a booster and buying more with gems. The constructor starts a game with 19 gems and
 * opens the booster panel, which each test relies on.
 */
namespace Quorvane.Game.Tests.Dining;

public sealed class BoosterTests : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial(level: 8, gems: 19);

    public BoosterTests() => game.Press("hud.boosters");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_booster_costs_one_and_runs_a_minute_across_scenes()
    {
        game.Press("booster.0");
        game.Wait(20.5f);
        game.Press("booster.0");
        // The second press neither takes another from the stock nor restarts the minute.
        Assert.Equal(("4X", "40"), (game.TextOf("booster.0.stock"), game.TextOf("booster.0.seconds")));

        var hub = game.Hub;
        GameConstan.LoadCorrectCurrentMap();
        game.WaitUntil(() => game.Hub != hub);
        // 20.5 and 38 seconds make 58.5, just inside the minute; three more pass its end, even
        // across the reload.
        game.Wait(38);
        Assert.True(GameConstan.autoServeBooster);
        game.Wait(3);
        Assert.False(GameConstan.autoServeBooster || GameConstan.clickedBooster);
    }

    [Fact]
    public void An_empty_stock_opens_the_shop_which_sells_for_ten_gems()
    {
        Booster.DoubleXp.Stock = 0;
        game.Press("booster.2");
        game.Press("boosters.2.buy");
        game.Press("boosters.2.buy");

        Assert.True(game.IsShown("boosters.refusal"));
        // The first purchase takes 19 gems to 9, too few for the second.
        Assert.Equal((9, "1X", false), (game.Hub.gemNum, game.TextOf("booster.2.stock"), GameConstan.doubleXpBooster));
    }
}
