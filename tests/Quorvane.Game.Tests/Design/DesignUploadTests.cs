/*
 * Checks which cloud keys the design editor uploads on opening and on closing: each key is marked
 * stale as a second player, the step is run, and the keys that no longer read stale are listed.
 */
namespace Quorvane.Game.Tests;

public sealed class DesignUploadTests
{
    const string Stale = "stale";

    static readonly string[] Keys = [DataKeys.Gems, DataKeys.Tiles, DataKeys.Objects, DataKeys.Walls, DataKeys.Storage];

    [Fact]
    public void Opening_uploads_the_values_and_closing_what_was_edited()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        game.Wait(2);

        Assert.Equal([DataKeys.Gems], UploadedBy(game.OpenDesign));
        Assert.Empty(UploadedBy(game.CloseDesign));

        game.OpenDesign();
        game.Store(game.Objects.allSpawnedChairs[0].Node);
        Assert.Equal(Keys, UploadedBy(game.CloseDesign));

        game.OpenDesign();
        game.Move(game.Stove, 18, 30);
        // Storage is last in Keys, so the slice expects the other four: a move leaves it alone,
        // while storing a chair above uploads all five.
        Assert.Equal(Keys[..^1], UploadedBy(game.CloseDesign));

        string[] UploadedBy(Action act)
        {
            game.Wait(0.3f);
            foreach (var key in Keys)
                cloud.Write(key, Stale);
            act();
            game.Wait(0.3f);
            return [.. Keys.Where(key => cloud.Data[key] != Stale)];
        }
    }
}
