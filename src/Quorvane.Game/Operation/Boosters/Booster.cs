namespace Quorvane.Game;

/// <summary>One kind of booster, with the player's stock of it and the time that it still runs.</summary>
/// <param name="SecondsKey">Where the time still to run is kept, so that a booster paid for runs its whole minute.</param>
public sealed record Booster(
    int Index, string StockKey, string SecondsKey, int StartingStock, string NameKey, string NoteKey, Picture Icon)
{
    public const int Seconds = 60;

    public static readonly Booster AutoServe = new(
        0, "AutoServeBoosterQnt", "AutoServeBoosterSecondsLeft", 5, "UI.Tag.AutoServeBooster", "UI.Boosters.AutoServeNote", Icons.AutoServe);

    public static readonly Booster DoubleProfit = new(
        1, "DoubleProfitsBoosterQnt", "DoubleProfitsBoosterSecondsLeft", 1, "UI.Tag.DoubleProfitBooster", "UI.Boosters.DoubleProfitNote",
        Icons.DoubleProfit);

    public static readonly Booster DoubleXp = new(
        2, "DoubleXpBoosterQnt", "DoubleXpBoosterSecondsLeft", 1, "UI.Tag.DoubleXpBooster", "UI.Boosters.DoubleXpNote", Icons.DoubleXp);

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

    /// <summary>
    /// Keeps the time still to run for the next start. Not every second: after a crash the booster may run a little longer, never
    /// shorter.
    /// </summary>
    public void Keep()
    {
        if (IsRunning)
            Prefs.Set(SecondsKey, SecondsLeft);
        else
            Prefs.Remove(SecondsKey);
    }

    /// <summary>Takes up the time that was left when the game was closed. The closed game does not count against it.</summary>
    public void Resume()
    {
        if (!IsRunning)
            GameConstan.boosterSecondsLeft[Index] = Math.Clamp(Prefs.Int(SecondsKey), 0, Seconds);
    }
}
