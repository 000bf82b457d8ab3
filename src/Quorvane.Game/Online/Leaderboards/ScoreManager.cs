/*
 * Runs the leaderboard page, which shows either its boards or the offline notice, depending on the
 * internet test. Each showing forgets the two short boards, so that their lists are read anew, and
 * then, if online and logged in, opens the levels board around the player and asks for the weekly
 * prize. The choices at the side pick the board, and the two tabs pick which list of a short board
 * is seen. AddPrizePopup must have run before the page first loads, as LoadList uses the popup.
 */
namespace Quorvane.Game;

/// <summary>The leaderboard tab: all time, today and levels.</summary>
sealed class ScoreManager : Component
{
    /// <summary>
    /// These three double as indices into choices, so they must differ and stay within 0 to 2.
    /// </summary>
    const int AllTime = 0;
    const int Daily = 1;
    const int Levels = 2;

    readonly GameScript hub;
    readonly FriendMenu friendMenu;
    readonly AllTimeBoard leaderboardTotals = new();
    readonly ShortBoard leaderboardDaily = new(Statistics.Daily, Icons.Smile, _ => null);
    readonly ShortBoard leaderboardLevels;
    readonly PanelView[] choices = new PanelView[3];
    readonly TabStrip listTabs;
    readonly Widget boards;
    readonly Widget noInternetPop;
    RankingPrize dailyPrizePopup = null!;

    public ScoreManager(GameScript hub, FriendMenu friendMenu)
    {
        (this.hub, this.friendMenu) = (hub, friendMenu);
        // Made here because a field initializer can't refer to the instance method
        // AddFriendButton.
        leaderboardLevels = new ShortBoard(Statistics.Levels, Icons.LevelBadge, AddFriendButton);
        listTabs = Tabs("board.list", SwapList, ("UI.Boards.Top", Icons.Crown), ("UI.Boards.Around", Icons.Friends)).High(62);
        boards = Row(
            Column(
                Choice(Levels, "board.levels", Icons.LevelBadge, "UI.Boards.Levels"),
                Choice(Daily, "board.daily", Icons.Calendar, "UI.Boards.Daily"),
                Choice(AllTime, "board.all-time", Icons.Trophy, "UI.Boards.AllTime")).Fill().Wide(280),
            Column(listTabs, Panel(Skin.Inset, leaderboardTotals.View, leaderboardDaily.View, leaderboardLevels.View).Fill().Grow())
                .Gap(0).Fill().Grow()).Pad(14, 4, 8, 4).Fill();
        noInternetPop = OnlinePieces.Offline("board.retry", RetryInternet).Wide(800);
        Page = Overlay(boards, noInternetPop).Fill().Hidden().Carrying(this);
    }

    public Widget Page { get; }

    /// <summary>The prize must lie over the friends window, so it is added after it.</summary>
    public void AddPrizePopup() => dailyPrizePopup = new RankingPrize(hub);

    protected override void OnShown()
    {
        leaderboardDaily.Forget();
        leaderboardLevels.Forget();
        CheckInternet();
        leaderboardTotals.AllowPagingSoon();
    }

    // A retry's test answers some time after the press.
    protected override void OnFrame()
    {
        // While the notice is up the test is asked on each frame. The first success hides the
        // notice through CheckInternet, so the list is loaded once and not on the frames after.
        if (noInternetPop.Shown && Reachability.HasInternet())
            CheckInternet();
    }

    protected override void OnHidden() => leaderboardTotals.View.Hide();

    void RetryInternet()
    {
        Reachability.forceReverification();
        CheckInternet();
    }

    void CheckInternet()
    {
        boards.Shown = Reachability.HasInternet();
        noInternetPop.Shown = !boards.Shown;
        if (boards.Shown && GameConstan.IsLoggedInBrisal())
            LoadList();
    }

    void LoadList()
    {
        // Asks for the user data when none is held or when the local level is ahead, such as 7
        // against a held 5. A held copy without a readable level gives null, which makes the
        // comparison false.
        if (GameConstan.tempReceivedResult is not { } held || hub.levelNum > CloudJson.ReadNumber(held.GetValueOrDefault(DataKeys.Level)))
            GameConstan.BrisalReceiveUserData();
        // Goes before the window is swapped, because SwapLeaderboardWindow picks the tab from
        // AroundPlayer.
        leaderboardLevels.SwapList(aroundPlayer: true);
        SwapLeaderboardWindow(Levels);
        dailyPrizePopup.GetLeaderboardAroundPlayerDailyPrizes();
    }

    void SwapLeaderboardWindow(int board)
    {
        foreach (var (index, choice) in choices.Index())
            choice.Look = index == board ? Skin.ChosenCard : Skin.Card;
        leaderboardTotals.View.Shown = board == AllTime;
        leaderboardDaily.View.Shown = board == Daily;
        leaderboardLevels.View.Shown = board == Levels;
        listTabs.Shown = board != AllTime;
        if (listTabs.Shown)
            SwapList(ShownShortBoard().AroundPlayer ? 1 : 0);
    }

    /// <summary>
    /// Goes by which view is visible, so the views must be switched before this is asked. If the
    /// daily one is hidden, the answer is levels.
    /// </summary>
    ShortBoard ShownShortBoard() => leaderboardDaily.View.Shown ? leaderboardDaily : leaderboardLevels;

    void SwapList(int list)
    {
        listTabs.Selected = list;
        ShownShortBoard().SwapList(aroundPlayer: list == 1);
    }

    PushButton Choice(int board, string name, Picture icon, string key) => Pressable(name, () => SwapLeaderboardWindow(board),
        choices[board] = Panel(Skin.Card, Column(Icon(icon, 104), Text(key, TextStyle.Strong.Sized(26) with { Wraps = true })).Gap(4))
            .Pad(14).Fill()).Fill().Grow();

    Widget? AddFriendButton(BoardEntry entry)
    {
        Log.Info("PrintLocalLeaderboardData");
        if (LoginBrisal.IsPlayer(entry.PlayerId) || GameConstan.IsUserFriendOfPlayer(entry.PlayerId))
            return null;

        var button = Button($"board.add.{entry.Position}", null, Icon(Icons.Plus, 28)).In(Palette.Butter).Size(76, 46).Pad(0, 0, 0, 5);
        button.Pressed = () =>
        {
            // Hidden at once, so that the same row can't be pressed a second time.
            button.Hide();
            friendMenu.AddFriendByBrisalId(entry.PlayerId);
        };
        return button;
    }
}
