namespace Quorvane.Game;

/// <summary>The prize for a place among last week's best.</summary>
sealed class RankingPrize : PrizePopup
{
    static readonly Dictionary<int, (string RankKey, int Gems, int Coins)> ByMarker = new()
    {
        [100] = ("UI.Weekly.First", 100, 50_000),
        [90] = ("UI.Weekly.Second", 80, 40_000),
        [80] = ("UI.Weekly.Third", 60, 30_000),
        [70] = ("UI.Weekly.TopTen", 40, 20_000),
    };

    readonly Label rankVar;
    bool isClaimed;

    public RankingPrize(GameScript hub)
        : this(hub, Value("", TextStyle.Heading.Sized(56)).Named("weekly-prize.rank"))
    {
    }

    RankingPrize(GameScript hub, Label rank)
        : base(hub, "weekly-prize", "UI.Weekly.Title", Row(Icon(Icons.Trophy, 90), rank), Text("UI.Weekly.Note")) => rankVar = rank;

    protected override float ClosingSeconds => 0.4f;

    public void GetLeaderboardAroundPlayerDailyPrizes() =>
        GameConstan.Backend.ReadBoardAroundPlayer(Statistics.WeeklyPrize, 1, OnMarker, GameConstan.FailureCallback);

    protected override void OnClaimed()
    {
        isClaimed = true;
        GameConstan.SendBrisalScore(Statistics.WeeklyPrize, 0);
    }

    // Only the claim clears the marker, which a closing game might not get sent: unclaimed, the prize is offered again.
    protected override void OnQuit()
    {
    }

    void OnMarker(IReadOnlyList<BoardEntry> entries)
    {
        // A read may overtake the clearing of the marker, and must not pay again.
        if (IsDestroyed || isClaimed || entries is not [var entry, ..])
            return;

        Log.Info($"prize username = {entry.DisplayName}");
        Log.Info($"prize stat value = {entry.Value}");
        if (!ByMarker.TryGetValue(entry.Value, out var prize))
            return;

        rankVar.Say(prize.RankKey);
        Offer(Prize.Gems(prize.Gems), Prize.Coins(prize.Coins));
    }
}
