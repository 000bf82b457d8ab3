/*
 * Builds the friends window with its three tab pages, the login page that takes their place when
 * nobody is logged in, and the popups for adding a friend and for errors. The widgets are made
 * once, in the constructor, and afterwards OnShown and ClickTab only switch which of them are
 * visible. The order in the constructor matters, as later pieces take in earlier ones.
 */
namespace Quorvane.Game;

public sealed partial class FriendMenu
{
    const float PageHeight = 720;

    readonly TextField addFriendField = OnlinePieces.EmailField("add-friend.email");
    readonly TextField inviteField = OnlinePieces.EmailField("invite.email");
    readonly GridView friendsHolder = Grid(300, 430);
    readonly Label status = Value("", TextStyle.Body);
    readonly Widget emptyList;
    readonly Widget notLoggedIn;
    readonly Widget pages;
    readonly Widget menuFriends;
    readonly Widget menuInvite;
    readonly Widget menuLeaderboard;
    readonly TabStrip tabs;
    readonly PopupFrame addFriendPop;
    readonly ErrorPopup errorPop;

    /// <summary>Adds the window and its popups, hidden, to the hub's.</summary>
    public FriendMenu(GameScript hub)
    {
        this.hub = hub;
        tabs = Tabs("friends.tab", ClickTab,
            ("UI.Hud.Friends", Icons.Friends), ("UI.Invite.Tab", Icons.Mail), ("UI.Boards.Title", Icons.Trophy));
        // FriendsPage puts this into its overlay, so it must exist before the pages are built.
        emptyList = Column(Icon(Icons.Friends, 200), status).Wide(900);
        // Its Page is needed for the tabs now, but its prize popup is added only once Window is in
        // the layer.
        var boards = new ScoreManager(hub, this);
        pages = TabbedPage(tabs, PageHeight, menuFriends = FriendsPage(), menuInvite = InvitePage(), menuLeaderboard = boards.Page);
        Window = Popup("friends", "UI.Hud.Friends", hub.CloseFriendsPop, 1420, notLoggedIn = LoginPage(), pages.At(Anchor.Across));
        // The close action reads the addFriendPop field when it is pressed, not here, so the field
        // may still be unset while the popup is being made.
        addFriendPop = Popup("add-friend", "UI.Friends.Add", () => hub.CloseWindow(addFriendPop!), 900,
            Icon(Icons.Friends, 140),
            Text("UI.Friends.AddNote"),
            addFriendField,
            Button("add-friend.submit", "UI.Friends.Add", SubmitFriendRequest).Wide(420));
        hub.WindowLayer.With(Window.Carrying(this), addFriendPop);
        boards.AddPrizePopup();
        errorPop = new ErrorPopup(hub, "friends-error");

        // Submitting a field runs the same method as its button, so both ways share the trimming
        // and the checks.
        addFriendField.Submitted += SubmitFriendRequest;
        inviteField.Submitted += InviteTypedAddress;
    }

    public PopupFrame Window { get; }

    void InviteTypedAddress() => SendEmailInvite(inviteField.Text.Trim());

    Widget FriendsPage() => Column(
        Overlay(Scroll("friends.list", friendsHolder), emptyList).Fill().Grow(),
        Button("friends.add", OpenAddFriendPop, Icon(Icons.Friends, 48), Text("UI.Friends.Add", FaceButton.Lettering)).Wide(460))
        .Pad(0, 0, 0, 16).Fill();

    /// <summary>
    /// The prize takes its number from FriendGifts, which also pays it out. The mail text in
    /// Invitations spells out the same 10, so the two change together. The page starts hidden
    /// because the friends tab is the one selected on opening.
    /// </summary>
    Widget InvitePage() => Column(
        Row(Icon(Icons.Mail, 190), Icon(Icons.ArrowRight, 70), Prize.Gems(FriendGifts.InvitationGems).Showcase()).Gap(40).At(Anchor.Centre),
        Text("UI.Invite.Note"),
        inviteField,
        Button("invite.send", "UI.Invite.Send", InviteTypedAddress).Wide(460)).Gap(28).Wide(900).Hidden();

    /// <summary>
    /// The hub's login is looked up only on the press, so it need not be set yet when this window
    /// is built.
    /// </summary>
    Widget LoginPage() => Column(
        Panel(Skin.Page, Row(
            Benefit(Icons.Cloud, "UI.Friends.WhyCloud"),
            Benefit(Icons.Gift, "UI.Friends.WhyGifts"),
            Benefit(Icons.Trophy, "UI.Friends.WhyBoards")).Gap(20)).Pad(22).Fill(),
        Button("friends.login", "UI.Login.Title", () => hub.login.StartBrisalLogin()).Wide(380)).Gap(26).At(Anchor.Across);

    static Widget Benefit(Picture icon, string key) =>
        Panel(Skin.Card, Column(Icon(icon, 190), Text(key).High(130))).Pad(22).Fill().Grow();
}
