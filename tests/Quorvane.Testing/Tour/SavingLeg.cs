using Quorvane.Platform.Storage;

namespace Quorvane.Testing.Tour;

sealed class SavingLeg : TourLeg
{
    const string Objects = "GameSaved3.dat";

    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 2);
        // A full disk refuses the copy that is written beside the file, as well as the file.
        game.Disk.Write = name => name.StartsWith(Objects, StringComparison.Ordinal) ? DiskFaults.DiskFull() : null;
        game.Hub.SaveObjects();
        Files.Flush();
        game.GoToTown();
        Show("saving-disk-full", game, after: 6);

        game.Disk.Write = name => name == Objects ? new IOException("Another program has the file open.") : null;
        // Play runs far ahead of the writer here, which tries a held file a few times before it gives up.
        game.WaitUntil(() =>
        {
            Files.Flush();
            return Files.Holdup is { Trouble: SavingTrouble.Held };
        });
        game.Press("town.back");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        Show("saving-held", game);

        game.Device.LinkAnswer = _ => Task.FromResult(false);
        game.Press("hud.settings");
        game.Press("settings.privacy");
        Show("saving-and-link-copied", game);

        game.Press("settings.close");
        game.Press("hud.exit");
        Show("saving-exit", game);
    }
}
