namespace Quorvane.Game;

public static partial class GameConstan
{
    /// <summary>By booster. It outlives the scene, so that a trip to town costs no time.</summary>
    public static readonly int[] boosterSecondsLeft = new int[Booster.All.Count];

    /// <summary>A booster's button was tapped within the last second.</summary>
    public static bool clickedBooster;

    public static bool autoServeBooster => Booster.AutoServe.IsRunning;
    public static bool doubleProfitBooster => Booster.DoubleProfit.IsRunning;
    public static bool doubleXpBooster => Booster.DoubleXp.IsRunning;

    static void ResetBoosters()
    {
        Array.Clear(boosterSecondsLeft);
        clickedBooster = false;
    }
}
