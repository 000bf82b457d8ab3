/*
 * Leaves a level 2 restaurant for the town and enters the supermarket from there.
 */
namespace Quorvane.Testing.Tour;

sealed class TownLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 2);
        game.GoToTown();
        Show("town", game);
        game.Press("town.supermarket");
        Show("town-supermarket", game);
    }
}
