/*
 * Checks friend lists, the error codes for adding, and what one player may write to or see of
 * another, on both databases. Friendship runs one way: adding somebody changes the adder's list
 * and not the other's. Gifts and visits depend on that direction, so the tests try both. Each test
 * joins its players afresh, and the names given to Join reappear as display names and in the email
 * addresses.
 */
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class FriendTests
{
    [Theory, OnSqlite, OnPostgres]
    public void Friends_are_listed_in_the_order_of_adding_and_ranked_by_level(Form form)
    {
        using var backend = new TestBackend(form);
        var (ann, bob, cy) = (backend.Join("ann"), backend.Join("bob"), backend.Join("cy"));
        var (di, ed) = (backend.Join("di"), backend.Join("ed"));
        bob.Score(Statistics.Levels, 9);
        bob.SetAvatar("3");
        ed.Score(Statistics.Levels, 4);

        // The four ways to name a friend, in an order that differs from that of joining, so that
        // the list must follow the adding. The email also differs in case.
        ann.Add(new(Email: "ED@example.org"));
        ann.Add(new(PlayerId: bob.Id));
        ann.Add(new(DisplayName: "di"));
        ann.Add(new(UserName: "cyexample"));

        Assert.Equal([new(ed.Id, "ed"), new(bob.Id, "bob"), new(di.Id, "di"), new Friend(cy.Id, "cy")], ann.Friends());
        // Positions start at 0. Di and Cy have no score and are left out, and Ed, who set no
        // avatar, shows an empty one.
        Assert.Equal([new(0, bob.Id, "bob", "3", 9), new BoardEntry(1, ed.Id, "ed", "", 4)], ann.FriendLevels());
        // Being added by Ann gives Bob no friend in return.
        Assert.Empty(bob.Friends());
    }

    [Theory, OnSqlite, OnPostgres]
    public void Adding_a_friend_fails_with_the_codes_that_the_game_tests(Form form)
    {
        using var backend = new TestBackend(form);
        var (ann, bob) = (backend.Join("ann"), backend.Join("bob"));
        // Gives two players the display name "bob", which makes the name ambiguous below.
        backend.Join("cy").Rename("bob");
        ann.Add(new(PlayerId: bob.Id));

        (FriendIdentifier Friend, int Code)[] cases =
        [
            (new(Email: "nobody@example.org"), 1001),
            (new(PlayerId: "00000000000000AA"), 1014),
            (new(UserName: "nobody"), 1014),
            (new(Email: ""), 10005),
            (new(Email: "bob@example.org"), 1183),
            (new(PlayerId: ann.Id), (int)ErrorCode.NotAllowed),
            (new(DisplayName: "bob"), (int)ErrorCode.AmbiguousName),
            (new(PlayerId: bob.Id, Email: "cy@example.org"), (int)ErrorCode.BadRequest),
        ];
        // The bare numbers are the values the game compares with, so they must not follow a
        // renumbered enum. Bob gives 1183 because he is already a friend, though he was added by
        // id and is named here by email; two identifiers at once are a bad request.
        Assert.All(cases, bad => Assert.Equal(bad.Code, (int)Refusal(() => ann.Add(bad.Friend))));
        // Bob, added before the cases, is still the one friend: no refused call added anybody.
        Assert.Single(ann.Friends());
    }

    [Theory, OnSqlite, OnPostgres]
    public void Only_a_gift_to_a_friend_or_the_flag_of_a_found_player_can_be_written(Form form)
    {
        using var backend = new TestBackend(form);
        var (ann, friend, invited) = (backend.Join("ann"), backend.Join("bob"), backend.Join("cy"));
        ann.Add(new(Email: "bob@example.org"));
        // Finding Cy is what later lets Ann set his flag. Bob was added by email but never looked
        // up with Find, so his flag stays closed to her.
        Assert.Equal(invited.Id, ann.Find("CY@example.org"));
        Assert.Equal(ErrorCode.NoSuchAccount, Refusal(() => ann.Find("nobody@example.org")));

        (Player From, Player To, string Key, string Value)[] refused =
        [
            (ann, invited, DataKeys.FriendGift, "ann"),
            (friend, ann, DataKeys.FriendGift, "bob"),
            (ann, friend, DataKeys.Coins, "0"),
            (ann, friend, DataKeys.LoggedInByInvite, "true"),
            (friend, invited, DataKeys.LoggedInByInvite, "true"),
            (ann, invited, DataKeys.LoggedInByInvite, "false"),
        ];
        // The gift fails towards a player who is not a friend, and from Bob, who never added Ann.
        // The flag fails without a look-up by the writer, and with a value other than "true".
        Assert.All(refused, bad => Assert.Equal(ErrorCode.NotAllowed, Refusal(() => bad.From.Leave(bad.To.Id, bad.Key, bad.Value))));

        // The text sent is not kept: the gift is stored with the giver's display name, "ann".
        ann.Leave(friend.Id, DataKeys.FriendGift, "somebody else");
        ann.Leave(invited.Id, DataKeys.LoggedInByInvite, "true");
        Assert.Equal(new(DataKeys.FriendGift, "ann"), Assert.Single(friend.Read()));
        Assert.Equal(new(DataKeys.LoggedInByInvite, "true"), Assert.Single(invited.Read()));
    }

    [Theory, OnSqlite, OnPostgres]
    public void A_visit_shows_a_friend_s_restaurant_and_nothing_else(Form form)
    {
        using var backend = new TestBackend(form);
        var (ann, bob) = (backend.Join("ann"), backend.Join("bob"));
        // Kept in ordinal order, since the visit's keys are sorted that way before they are
        // compared.
        string[] shown = ["Coins", "CouFood", "ExtraVars", "Gems", "Level", "SpwObjects", "SpwTile", "SpwWalls", "Xp"];
        bob.Write([.. shown.Concat(["Stora", "SavedDate", "FriendGift"]).Select(key => (key, "1"))]);
        // Bob adding Ann does not let her in; the visitor has to have added the host.
        bob.Add(new(PlayerId: ann.Id));
        Assert.Equal(ErrorCode.NotAllowed, Refusal(() => ann.Visit(bob.Id)));

        ann.Add(new(PlayerId: bob.Id));

        Assert.Equal(shown, ann.Visit(bob.Id).Keys.Order(StringComparer.Ordinal));
    }
}
