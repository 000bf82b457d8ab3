/*
 * Tours design mode from the catalogue through placing, dragging, selling, painting and wall
 * pieces to the storage. Later pictures build on earlier steps: the storage shows the chair, the
 * wall piece and the floor piece that were put away on the way.
 */
namespace Quorvane.Testing.Tour;

sealed class DesignLeg : TourLeg
{
    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 9, coins: 900, gems: 40);
        game.OpenDesign();
        Show("design-bar", game);
        game.OpenCategory(ItemFamily.Chair);
        Show("design-catalogue", game);
        game.OpenCategory(ItemFamily.Appli);
        game.Press("design.size");
        Show("design-catalogue-large", game);
        game.Press("design.info.4");
        Show("design-info", game);
        game.Press("design.about.close");

        game.Take(ItemFamily.FloorDecor, 0);
        // This first tap only previews the piece, which is what the picture shows; the tap after
        // it confirms.
        game.TapCell(18, 30);
        Show("design-ghost", game);
        game.TapCell(18, 30);

        var chair = game.Objects.allSpawnedChairs[1];
        game.PointerDown(game.PointOn(chair.Node)!.Value);
        game.GlideTo(game.ScreenPointOf(18, 28));
        // Taken with the pointer still down, so that the drag is caught under way.
        Show("design-drag", game);
        game.PointerUp();
        Show("design-buttons", game, after: 2);
        game.Press("design.sell");
        Show("design-sell", game);
        // Declines the sale, so that the chair is still there to be stored.
        game.Press("sell.keep");
        game.Store(chair.Node);

        game.Take(ItemFamily.Tile, 1);
        game.PointerDown(game.ScreenPointOf(20, 26));
        // Paints out along row 20 and back along row 19, eight cells with the starting one. The
        // picture is taken before the pointer lifts.
        foreach (var (row, col) in ((int, int)[])[(20, 27), (20, 28), (20, 29), (19, 29), (19, 28), (19, 27), (19, 26)])
            game.GlideTo(game.ScreenPointOf(row, col));
        Show("design-paint", game);
        game.PointerUp();

        game.Take(ItemFamily.WallDecor, 1);
        game.TapWall(20, 35);
        Show("design-wall-items", game, after: 2.5f);
        // The second tap hangs the previewed piece and returns its wall segment, through which the
        // piece is reached and stored.
        game.Store(game.TapWall(20, 35).attachedChildObj);
        game.Store(game.Objects.ObjectOn((18, 30))!.Node);
        game.OpenStorage();
        Show("design-storage", game, after: 2.5f);
    }
}
