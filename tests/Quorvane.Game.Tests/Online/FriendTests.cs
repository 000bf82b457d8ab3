/*
 * Checks what passes between players: gifts, invitations, visits, the boards and the weekly prize.
 * An OtherPlayer stands for a second account and writes its cloud record directly, while the
 * TestGame meets that record through the friends window. What the game does in return is read from
 * its widgets, its purse and the other account's data. Several tests restart the game, because
 * accepted invitations and the weekly prize turn up after a return.
 */
namespace Quorvane.Game.Tests;

public sealed class FriendTests
{
    [Fact]
    public void Gifts_go_both_ways_and_each_pays()
    {
        using var game = TestGame.LoggedIn();
        using var bob = new OtherPlayer(game, "Bob");
        game.Press("hud.friends");
        game.AddFriend("Bob");
        game.Press("friend.0.gift");
        game.Step();
        // The gift lies in Bob's record under the sender's name, and its button is gone so that it
        // cannot be sent again.
        Assert.Equal(("Ann", false), (bob.Data[DataKeys.FriendGift], game.IsShown("friend.0.gift")));

        for (var gift = 1; gift <= 2; gift++)
        {
            bob.SendGiftTo(game.PlayerId);
            game.Press("friends.tab.1");
            game.Press("friends.tab.2");
            game.Step();
            game.ClaimGiftBox("friend-gift");
            // Each gift is worth one gem: 16 after the first and 17 after the second.
            Assert.Equal(15 + gift, game.Purse.Gems);
        }
    }

    [Fact]
    public void Invitations_are_escaped_and_those_accepted_are_paid_one_after_another()
    {
        using var game = TestGame.LoggedIn();
        game.Press("hud.friends");
        // Bob has no account yet, so adding him ends in an error but also invites him. That makes
        // his the first of three invitations, before the two sent by address.
        game.AddFriend("Bob");
        game.Press("friends-error.ok");
        game.Press("add-friend.close");
        game.Press("friends.tab.1");
        foreach (var address in new[] { "cat@example.org", "x@example.org?bcc=y&z" })
        {
            game.FillIn("invite.email", address);
            game.Press("invite.send");
        }

        // The signs ?, = and & are escaped, so the typed address cannot add a bcc field to the
        // mail. Index 2 is the third link, after those for Bob and Cat.
        Assert.StartsWith("mailto:x@example.org%3Fbcc%3Dy%26z?subject=Quorvane%20Invitation&body=Hello", game.Device.OpenedLinks[2]);

        using OtherPlayer bob = new(game, "Bob"), cat = new(game, "Cat");
        game.QuitAndReturnAfter();
        game.Wait(5.2f);

        // Closed on the first gift, which is offered again.
        Assert.True(game.IsShown("invitation-accepted"));
        game.QuitAndReturnAfter();
        game.Wait(5.2f);
        game.ClaimGiftBox("invitation-accepted");
        game.ClaimGiftBox("invitation-accepted");
        Assert.Equal((35, "true", "true"), (game.Purse.Gems, bob.Data[DataKeys.LoggedInByInvite], cat.Data[DataKeys.LoggedInByInvite]));
        Assert.Single(Invitations.WaitingKeys);
    }

    [Fact]
    public void An_invitation_that_no_mail_program_takes_is_stored_and_copied()
    {
        using var game = TestGame.LoggedIn();
        // The device answers that no program took the link, which has to lead to the clipboard and
        // the notice.
        game.Device.LinkAnswer = _ => Task.FromResult(false);
        game.Press("hud.friends");
        game.Press("friends.tab.1");

        game.FillIn("invite.email", "cat@example.org");
        game.Press("invite.send");
        game.Step();

        // The word to the player lies over the friends window, from which the invitation went.
        var notice = game.Find<Widget>(OutsideLinks.NoticeName);
        // The notice is counted while shown and again when hidden. If it were painted beneath the
        // shade, hiding it would not change the count.
        var shown = PicturesOverTheShade(game, notice.ScreenBounds);
        notice.Hide();
        Assert.True(shown > PicturesOverTheShade(game, notice.ScreenBounds), "The notice lies under the window.");
        Assert.StartsWith("cat@example.org\nQuorvane Invitation\n\nHello!", game.Keyboard.Clipboard);
        Assert.Contains("Once you join you will get 10 free gems.", game.Keyboard.Clipboard);
        // The count doubles as the number of the latest invitation, so it completes the key of the
        // stored address.
        Assert.Equal("cat@example.org", Prefs.Text(Invitations.AddressKeyPrefix + Prefs.Int(Invitations.CountKey)));
    }

    [Fact]
    public void A_visit_skips_unsound_records_uploads_nothing_and_its_coin_adds_up()
    {
        using var game = TestGame.LoggedIn();
        using OtherPlayer ann = new(game, "Ann"), bob = new(game, "Bob");
        bob.Compete(level: 3, served: 1, avatar: 999);
        // Only some of Bob's records can be used. Of his five objects the table, the appliance and
        // the counter are placed, while the design 9999 and the row "x" drop out, which gives the
        // three spawned objects below. His one counter takes the first food entry, with four
        // portions.
        bob.Write(DataKeys.Tiles, """[{"gridX":-4},{"gridX":20,"gridY":30,"spriteName":9999},null]""");
        bob.Write(DataKeys.Walls, """[7,{"wallSpriteNum":-1},{"innerArrayVal":0,"attachedChildType":"windows"}]""");
        bob.Write(DataKeys.Objects, """
            [{"Name":"table","rowPos":20,"colPos":30}, {"Name":"table","arrayVal":9999}, {"Name":"fChair","rowPos":"x"},
             {"Name":"fAppli","rowPos":22,"colPos":28,"foodItemId":1,"cookingProccessStep":9,"messageState":"Cooking","secs":3},
             {"Name":"fCounter","rowPos":18,"colPos":28}]
            """);
        bob.Write(DataKeys.CounterFood, """[{"foodItemId":1,"foodItemCount":4},{"foodItemId":2,"foodItemCount":1}]""");
        game.Press("hud.friends");
        game.AddFriend("Bob");
        game.Engine.Prefs.Set(GameScript.ClickableCoinKey, 25);
        game.ThroughReload(() => game.Press("friend.0.visit"));
        // Ann's record is read once the visit has begun, so a save made in Bob's restaurant would
        // show as a difference.
        var uploaded = ann.Data[DataKeys.ExtraVars];
        GameConstan.SaveExtraVarsToBrisal();
        game.Wait(2);

        Assert.Equal((3, 4, "Bob"), (game.Objects.allSpawnedObjects.Count, game.Counters[0].foodItemCount, game.TextOf("visit.name")));
        Assert.Equal(uploaded, ann.Data[DataKeys.ExtraVars]);
        game.TakeFriendsCoin();
        game.ThroughReload(() => game.Press("visit.home"));
        // The purse is read at home, after another reload, so the coin's worth has to survive the
        // change of scene. The next visit to Bob then offers no coin.
        Assert.Equal(550, game.Purse.Coins);

        game.Press("hud.friends");
        game.Wait(2.2f);
        game.ThroughReload(() => game.Press("friend.0.visit"));
        Assert.Null(game.Hub.visit.Coin);
    }

    [Fact]
    public void The_boards_page_both_ways_and_offer_strangers_as_friends()
    {
        // With 305 served the player stands below Rival31, who has 310, and above Rival30, who has
        // 300. That is row 34 of 65, counted from 0, so the list has to open away from the top and
        // load rows in both directions.
        using var game = TestGame.LoggedIn(prepare: game => game.Hub.cusTotalServed = 305);
        for (var i = 1; i <= 64; i++)
        {
            using var rival = new OtherPlayer(game, $"Rival{i}");
            rival.Compete(level: i, served: 10 * i, avatar: 0);
        }

        game.Press("hud.friends");
        game.Press("friends.tab.2");
        game.Press("board.all-time");
        game.Wait(3);
        Assert.False(game.IsShown("board.row.0"));
        foreach (var (travel, row) in new[] { (0f, "board.row.0"), (float.MaxValue, "board.row.64") })
        {
            game.WaitUntil(() =>
            {
                // The travel is set again at each look, because newly loaded rows can move the
                // ends of the list.
                game.Find<ScrollView>("board.scroll").Travel = travel;
                return game.IsShown(row);
            }, most: 1);
        }

        game.Press("board.levels");
        game.Press("board.list.0");
        game.Step();
        game.Press("board.add.0");
        game.Wait(2.2f);
        // Rival64 has the highest level and so heads the levels board, where row 0 is added as a
        // friend.
        Assert.Equal("Rival64", game.TextOf("friend.0.name"));
    }

    [Fact]
    public void The_boards_show_the_picture_chosen_before_the_account_was_made()
    {
        using var game = TestGame.LoggedIn(prepare: game =>
        {
            game.Hub.cusTotalServed = 12;
            game.Press("hud.level");
            game.Press("profile.avatar.4");
            game.Press("profile.close");
        });
        game.Press("hud.friends");
        game.Press("friends.tab.2");
        // The player is alone on both boards, so row 0 has to be the player's own and show avatar
        // 4.
        foreach (var board in new[] { "board.levels", "board.all-time" })
        {
            game.Press(board);
            game.WaitUntil(() => game.IsShown("board.row.0"), most: 3);
            var pictures = game.Find<Widget>("board.row.0").Tree(shownOnly: true).OfType<PictureView>().Select(view => view.Picture);
            Assert.Contains(Portraits.Avatars[4], pictures);
        }
    }

    [Fact]
    public void A_long_name_is_cut_and_stays_inside_its_card()
    {
        using var game = TestGame.LoggedIn();
        var name = new string('W', 40);
        using var friend = new OtherPlayer(game, name);
        game.Press("hud.friends");
        game.AddFriend(name);

        var label = game.Find<Label>("friend.0.name");
        // The name is shortened twice: first to 23 letters and an ellipsis, then by the label's
        // fitting, as 24 wide letters still do not go into the card.
        Assert.Equal(name[..23] + "…", label.Text);
        Assert.True(label.Fitting.IsCut);
        Assert.InRange(label.CanvasBounds.Width, 1, game.Find<FaceButton>("friend.0.visit").CanvasBounds.Width);
    }

    [Fact]
    public void The_weekly_prize_is_paid_once()
    {
        using var game = TestGame.LoggedIn(prepare: game => game.Hub.cusTotalServed = 10);
        game.QuitAndReturnAfter(TimeSpan.FromDays(7));
        // The purse is read after the week has passed, so the sums below hold whatever the return
        // itself paid. The second press of the claim must add nothing.
        var (coins, gems) = game.Purse;
        OpenBoards();
        game.PressTwice("weekly-prize.claim");
        Assert.Equal((coins + 50_000, gems + 100), game.Purse);

        game.QuitAndReturnAfter();
        OpenBoards();
        Assert.False(game.IsShown("weekly-prize"));

        void OpenBoards()
        {
            game.Wait(0.3f);
            game.Press("hud.friends");
            game.Press("friends.tab.2");
            game.Step();
        }
    }

    static int PicturesOverTheShade(TestGame game, Rect place)
    {
        var quads = game.PaintedQuads();
        // Quads come in painting order, so those behind the shade's index lie over it. Without a
        // shade the index is negative and all quads would be counted, hence this check.
        Assert.True(game.ShadeIn(quads) >= 0, "Nothing shades the scene.");
        return quads.Skip(game.ShadeIn(quads) + 1).Count(quad => place.Contains(quad.Centre));
    }
}
