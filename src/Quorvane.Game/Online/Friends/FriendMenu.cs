/*
 * Runs the friends window: OnShown picks the login page or the tabs, and with a login asks for the
 * friends' levels and then, after a delay, for the list, from which DisplayFriends makes the
 * cards. Requests by player id and by email share AddFriend; success refreshes a visible list,
 * while an email without an account turns into an invitation. Backend answers can outlive the
 * window, so DisplayFriends, FriendAddedSuccessfully and ShowErrorFindingUser test IsDestroyed
 * before they touch a widget.
 */
namespace Quorvane.Game;

/// <summary>The friends window: the list of friends, the invitation and the leaderboards.</summary>
public sealed partial class FriendMenu : Component
{
    public const string NumberOfFriendsKey = "NumberOfFriends";
    public const string GiftSentKeyPrefix = "FriendGiftSent_";

    const int FriendsTab = 0;
    const int InviteTab = 1;
    const int LeaderboardTab = 2;

    /// <summary>Gives the friends' levels and avatars time to arrive first.</summary>
    const float ListDelay = 2;

    readonly GameScript hub;
    /// <summary>
    /// The player ids that already have a card. Ids are only ever added, so a friend keeps the
    /// first card, with the level and avatar of that moment, for as long as this window exists.
    /// </summary>
    readonly HashSet<string> myFriends = [];

    public void AddFriendByBrisalId(string playerId) => AddFriend(new FriendIdentifier(PlayerId: playerId));

    public void SubmitFriendRequest() => AddFriend(new FriendIdentifier(Email: addFriendField.Text.Trim()));

    public void OpenAddFriendPop()
    {
        hub.OpenWindow(addFriendPop);
        addFriendField.TakeFocus();
    }

    protected override void OnShown()
    {
        var loggedIn = GameConstan.IsLoggedInBrisal();
        (notLoggedIn.Shown, pages.Shown) = (!loggedIn, loggedIn);
        if (loggedIn)
            RefreshFriends();
    }

    // The window may be opened while the automatic login is still under way.
    protected override void OnFrame()
    {
        if (notLoggedIn.Shown && GameConstan.IsLoggedInBrisal())
            OnShown();
    }

    protected override void OnHidden() => menuLeaderboard.Hide();

    /// <summary>
    /// Uses the avatar in the cached board entry, or draws one at random if there is none. The draw
    /// is written back to the entry, so later calls find it until a new read replaces the cache; a
    /// player without an entry gets a fresh draw each time.
    /// </summary>
    static int GetFriendAvatar(string playerId)
    {
        var cached = GameConstan.friendsLevels.GetValueOrDefault(playerId);
        if (cached is { Avatar.Length: > 0 })
            return OnlinePieces.AvatarIndex(cached.Avatar);

        var drawn = Dice.Next(Portraits.Avatars.Count);
        if (cached is not null)
            GameConstan.friendsLevels[playerId] = cached with { Avatar = drawn.Plain() };
        return drawn;
    }

    void RefreshFriends()
    {
        // Asked for before the list, because DisplayFriends takes levels and avatars from what
        // this brings.
        GameConstan.GetFriendsLeaderboardStats(Statistics.Levels);
        ClickTab(FriendsTab);
    }

    void ClickTab(int tab)
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        tabs.Selected = tab;
        (menuFriends.Shown, menuInvite.Shown, menuLeaderboard.Shown) = (tab == FriendsTab, tab == InviteTab, tab == LeaderboardTab);
        // Each turn to this tab starts another read. If two overlap, myFriends keeps the second
        // from adding the same cards again.
        if (tab == FriendsTab)
            Run(PrepareListOfFriends());
    }

    IEnumerable<Wait> PrepareListOfFriends()
    {
        status.Say("UI.Online.Loading");
        yield return Wait.Seconds(ListDelay);
        GameConstan.Backend.ReadFriends(DisplayFriends, DisplayBrisalError);
    }

    void DisplayBrisalError(BackendError error)
    {
        GameConstan.FailureCallback(error);
        // The label sits inside emptyList, so this text is seen only while the list has no cards.
        status.Say("UI.Online.TryLater");
    }

    void DisplayFriends(IReadOnlyList<Friend> friends)
    {
        // Stored before the test below, since a preference does not need the window to be alive.
        Prefs.Set(NumberOfFriendsKey, friends.Count);
        if (IsDestroyed)
            return;

        // Add returns false for an id it already holds, so only new friends pass. Index runs
        // before Where, so position is the place in the whole answer: if the first two friends
        // have cards and the third is new, it gets position 2. FriendProfile builds its widget
        // names and gift key from that number.
        foreach (var (position, friend) in friends.Index().Where(each => myFriends.Add(each.Item.PlayerId)))
        {
            // A friend whose level has not arrived by now is shown at level 1.
            var level = GameConstan.friendsLevels.GetValueOrDefault(friend.PlayerId)?.Value ?? 1;
            var visited = new VisitedFriend(friend.PlayerId, friend.DisplayName, GetFriendAvatar(friend.PlayerId), level, position);
            friendsHolder.Add(new FriendProfile(hub, visited).Card);
        }

        status.Say("UI.Friends.None");
        emptyList.Shown = myFriends.Count == 0;
    }

    /// <summary>
    /// The email goes along to the failure handler, which may invite that address; it is null for a
    /// request by player id.
    /// </summary>
    void AddFriend(FriendIdentifier friend) =>
        GameConstan.Backend.AddFriend(friend, FriendAddedSuccessfully, error => ShowErrorFindingUser(error, friend.Email));

    void FriendAddedSuccessfully()
    {
        Log.Info("Friend added successfully!");
        if (IsDestroyed)
            return;

        addFriendField.Text = "";
        hub.CloseWindow(addFriendPop, sound: null);
        // A hidden list can wait, as OnShown refreshes it at the next opening.
        if (Node.IsVisible)
            RefreshFriends();
    }

    void ShowErrorFindingUser(BackendError error, string? email)
    {
        if (IsDestroyed)
            return;

        switch (error.Code)
        {
            case ErrorCode.NoSuchAccount or ErrorCode.NoSuchPlayer:
                errorPop.Show("UI.Friends.NoSuchUser");
                // Only a request by email leaves an address to invite. If that address fails the
                // check, SendEmailInvite replaces the message just shown with the one for a bad
                // email.
                if (email is not null)
                    SendEmailInvite(email);
                break;
            case ErrorCode.MalformedEmail or ErrorCode.MalformedFriendEmail:
                errorPop.Show("UI.Online.BadEmail");
                break;
            case ErrorCode.AlreadyFriends:
                errorPop.Show("UI.Friends.Already");
                break;
            default:
                errorPop.Show("UI.Online.TryLater", error.Report);
                break;
        }
    }

    void SendEmailInvite(string address)
    {
        // The check wants exactly one @ and a dotted domain with something after its last dot: a
        // domain of "b.c" passes, "b" and "b." do not.
        if (!Invitations.VerifyEmailAddress(address))
        {
            Log.Info("inviteFriendEmail is NOT good");
            errorPop.Show("UI.Online.BadEmail");
            return;
        }

        Log.Info("inviteFriendEmail is good");
        // Stored whether or not the player goes on to send the mail. FriendGifts later looks up
        // the stored addresses to see who has joined.
        Invitations.StoreEmailInvite(address);
        OutsideLinks.Open(Invitations.MailLink(address));
        Sound.instance.PlayButton(Sound.Button.Default);
        inviteField.Text = "";
    }
}
