/*
 * Checks how an account is named, kept, deleted and carried to a second device, and how the game
 * runs on without its server. Most tests drive a TestGame through its buttons, then read the
 * preferences, the device's secrets or the cloud. An OtherPlayer opened under the player's own
 * name, Ann, shows what the server holds for that account. One game has to end before the next
 * begins, as the process has room for one running engine.
 */
namespace Quorvane.Game.Tests;

public sealed class AccountTests
{
    [Theory]
    [InlineData("a@b.c", "^abc[a-y]{5}[0-9]{1,4}$")]
    [InlineData("first.last_x@example.org", "^firstlastxexampleorg$")]
    [InlineData("a-very-long-address-indeed@example.org", "^averylongaddressinde$")]
    public void A_user_name_is_made_from_the_address(string email, string pattern) =>
        Assert.Matches(pattern, UserNames.ReturnEmailWithoutSpecialChars(email, new Random(1)));

    [Fact]
    public void The_password_lives_only_in_the_credential_store_until_the_account_is_deleted()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        game.Device.Secrets.Clear();
        // With the secrets emptied, this old preference is the only place that holds the password.
        // The restart has to log in from it and then remove the key.
        game.Engine.Prefs.Set(LoginBrisal.OldPasswordKey, TestGame.Password);
        game.QuitAndReturnAfter();
        game.Wait(0.2f);
        Assert.True(GameConstan.IsLoggedInBrisal());
        Assert.False(game.Engine.Prefs.Has(LoginBrisal.OldPasswordKey));

        game.Press("hud.level");
        game.Press("profile.delete");
        game.ThroughReload(() => game.Press("delete-account.confirm"));
        Assert.Empty(game.Device.Secrets);
        // Deletion replaces the name but keeps the record, level included.
        Assert.Equal(("SelfDeletedUser", "5"), (cloud.Data[DataKeys.Username], cloud.Data[DataKeys.Level]));

        game.TryToLogIn("Ann", "not the password");
        game.Step(2);
        Assert.Equal(("WrongPassword", ""), (game.TextOf("login-error.detail"), game.PlayerId));
    }

    [Fact]
    public void The_game_plays_on_when_the_server_is_gone()
    {
        using var game = TestGame.LoggedIn();
        game.ReturnWithoutServer();
        game.Press("no-internet.retry");
        game.Press("no-internet.close");
        game.Leap(181);

        Assert.Equal((0, false, 1), (game.Hub.nrOpenedWindows, game.Hub.paused, game.Engine.Prefs.Int(Reachability.NoInternetKey)));
    }

    [Fact]
    public void Progress_moves_to_a_second_device_through_a_hosted_server()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(("QUORVANE_DATA", folder.Path));
        using (var first = TestGame.AfterTutorial(level: 9, arrange: UseServer))
            first.LogIn("Ann");

        using var second = TestGame.AfterTutorial(level: 3, arrange: UseServer);
        second.LogIn("Ann");
        second.ThroughReload(() => second.Press("sync.load"));

        Assert.Equal(9, second.Hub.levelNum);
        // Without a local database file, level 9 can only have come through the server process.
        Assert.False(File.Exists(second.PathOf("backend.db")));

        void UseServer(TestGame game) => game.Settings = game.Settings with { BackendAddress = server.Address.ToString() };
    }

    [Fact]
    public void The_profile_changes_name_and_avatar_and_its_stars_follow_the_score_down()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        // Twelve locked rows fewer raise the score behind the stars. Putting them back before the
        // second look has to lower the count.
        game.Hub.tileManager.xLockedRows -= 12;
        game.Press("hud.level");
        var starsBefore = Stars();
        game.FillIn("profile.name", "Annie");
        game.Press("profile.avatar.3");
        game.Press("profile.close");
        game.Hub.tileManager.xLockedRows += 12;
        game.Press("hud.level");

        Assert.True(Stars() < starsBefore);
        Assert.Equal(("Annie", "3"), (game.Engine.Prefs.Text(LoadData.UsernameKey), cloud.Data[DataKeys.AvatarId]));

        int Stars() => game.VisibleWidgets.OfType<PictureView>()
            .Count(star => star.Name == "profile.looks.star" && star.Picture == Icons.Star);
    }
}
