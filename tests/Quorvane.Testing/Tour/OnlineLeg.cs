/*
 * Takes one player, Ann, from a local game to an online one: she registers, gains friends, reads
 * the leaderboards, meets a conflict of saves and at last loses the server. The steps share one
 * game and depend on their order, since friends and boards need her account. Rivals are played
 * through OtherPlayer, which acts on the server beside the game.
 */
namespace Quorvane.Testing.Tour;

sealed class OnlineLeg : TourLeg
{
    static readonly string[] Rivals =
        ["Bruno", "Carmen", "Dmitri", "Elif", "Farah", "Gustav", "Hana", "Ivo", "Jun", "Keira", "Luca", "Mirela", "Noor", "Oskar"];

    protected override void Play()
    {
        using var game = TestGame.AfterTutorial(level: 12, coins: 12_480, gems: 85);
        GameConstan.SetUsername("Ann");
        (game.Hub.cusTotalServed, game.Hub.totalProfits, game.Hub.staffLevels[StaffRole.Waitresses]) = (1340, 48_200, 3);
        TestGame.PutOnCounter(game.Counters[0], CookingTool.Stove, 2, 12);
        // The numbers above were set straight on the hub, so they are saved before the account
        // comes into play.
        game.Hub.SaveVars();
        Register(game);
        MeetFriends(game);
        Compete(game);
        Sync(game);
        game.ReturnWithoutServer();
        Show("no-internet", game);
    }

    void Register(TestGame game)
    {
        game.Press("hud.friends");
        Show("friends-logged-out", game);
        game.Press("friends.close");
        game.TryToLogIn("Ann", "short");
        Show("login-error", game);
        game.Press("login-error.ok");
        // Only the password is replaced; the name stays as TryToLogIn entered it.
        game.FillIn("login.password", TestGame.Password);
        Show("login", game);
        game.ThroughReload(() => game.Press("login.submit"));
        game.Press("hud.level");
        Show("profile", game);
        game.Press("profile.delete");
        Show("delete-account", game);
        game.Press("delete-account.close");
        game.Press("profile.close");
    }

    void MeetFriends(TestGame game)
    {
        using var ann = new OtherPlayer(game, "Ann");
        foreach (var (i, name) in Rivals.Index())
        {
            using var rival = new OtherPlayer(game, name);
            // Bruno gets level 19 and 1500 served, Oskar at index 13 gets level 6 and 330. Ann's
            // level 12 equals Ivo's, and her 1340 served falls between Carmen's 1410 and Dmitri's
            // 1320.
            rival.Compete(level: 19 - i, served: 1500 - 90 * i, avatar: i + 1);
            if (i == 0)
                rival.CopyRestaurantOf(ann);
            // Carmen's gift is the one that is opened after the visit to a friend.
            if (i == 1)
                rival.SendGiftTo(ann.Id);
        }

        game.Press("hud.friends");
        foreach (var name in Rivals.Take(4))
            game.AddFriend(name);
        Show("friends", game);
        game.Press("friends.tab.1");
        Show("invite", game);
        game.Press("friends.tab.0");
        game.ThroughReload(() => game.Press("friend.0.visit"));
        Show("friend-visit", game, after: 2.5f);
        game.ThroughReload(() => game.Press("visit.home"));
        game.Press("friend-gift.open");
        Show("friend-gift", game);
        game.Press("friend-gift.claim");
        game.Wait(2);
    }

    void Compete(TestGame game)
    {
        game.Press("hud.friends");
        game.Press("friends.tab.2");
        Show("leaderboard-levels", game);
        game.Press("board.all-time");
        Show("leaderboard-all-time", game);
        game.Press("friends.tab.1");
        // The leaderboard tab is left before the clock jumps six days and chosen again afterwards,
        // which brings up the weekly prize.
        game.Clock.Now += TimeSpan.FromDays(6);
        game.Press("friends.tab.2");
        Show("weekly-prize", game);
    }

    void Sync(TestGame game)
    {
        // This second session for Ann ends before the game returns. Its level 14 and 20,315 coins
        // differ from the level 12 and 12,480 coins she began with, so there is something to
        // settle.
        using (var elsewhere = new OtherPlayer(game, "Ann"))
        {
            elsewhere.Write(DataKeys.Level, "14");
            elsewhere.Write(DataKeys.Coins, "20315");
        }

        game.QuitAndReturnAfter();
        Show("sync", game);
    }
}
