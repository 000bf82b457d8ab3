namespace Quorvane.Game;

/// <summary>One kind of booster, with the player's stock of it and the time that it still runs.</summary>
public sealed record Booster(int Index, string StockKey, int StartingStock, string NameKey, string NoteKey, Picture Icon)
{
    public const int Seconds = 60;

    public static readonly Booster AutoServe =
        new(0, "AutoServeBoosterQnt", 5, "UI.Tag.AutoServeBooster", "UI.Boosters.AutoServeNote", Icons.AutoServe);

    public static readonly Booster DoubleProfit =
        new(1, "DoubleProfitsBoosterQnt", 1, "UI.Tag.DoubleProfitBooster", "UI.Boosters.DoubleProfitNote", Icons.DoubleProfit);

    public static readonly Booster DoubleXp =
        new(2, "DoubleXpBoosterQnt", 1, "UI.Tag.DoubleXpBooster", "UI.Boosters.DoubleXpNote", Icons.DoubleXp);

    public static readonly IReadOnlyList<Booster> All = [AutoServe, DoubleProfit, DoubleXp];

    public int Stock
    {
        get => Prefs.Int(StockKey, StartingStock);
        set => Prefs.Set(StockKey, value);
    }

    public string StockText => Stock.Plain() + "X";

    public int SecondsLeft
    {
        get => GameConstan.boosterSecondsLeft[Index];
        set => GameConstan.boosterSecondsLeft[Index] = value;
    }

    public bool IsRunning => SecondsLeft > 0;
}
