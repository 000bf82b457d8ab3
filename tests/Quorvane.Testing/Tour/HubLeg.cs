/*
 * Plays a level 2 restaurant through its hub windows, closing or confirming most of them before
 * the next one opens, then quits and hands the data folder to the tourist.
 */
namespace Quorvane.Testing.Tour;

sealed class HubLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 2, coins: 12_480, gems: 85);
        game.Hub.AddXp(15);
        Show("restaurant", game, after: 2);

        game.Press("hud.tips");
        game.Press("tips.next");
        Show("tips", game);
        game.Press("tips.close");

        game.Tap(game.Hub.tileManager.arrow1Right);
        Show("expansion", game);
        game.Press("expansion.buy");

        game.Hub.AddXp(9);
        // Waits 4.5 seconds instead of the usual 0.4 before the level-up is looked at.
        Show("level-up", game, after: 4.5f);
        game.Press("level-up.claim");

        game.Hub.tempProfits = 2345;
        game.Hub.OpenTaxWindow();
        Show("tax", game);
        game.Press("tax.pay");

        game.Press("hud.exit");
        Show("exit", game);
        game.Press("exit.yes");
        QuitAndKeep(game);
    }
}
