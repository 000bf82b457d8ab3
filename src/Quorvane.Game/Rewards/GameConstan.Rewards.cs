/*
 * Renews the rewards' static state, with a fresh state for each event row and no gem ready.
 */
namespace Quorvane.Game;

public static partial class GameConstan
{
    /// <summary>Monday's, Friday's and Saturday's.</summary>
    public static IReadOnlyList<WeeklyEventState> weeklyEvents = [];

    static void ResetRewards()
    {
        weeklyEvents = [.. WeeklyEventRow.All.Select(row => new WeeklyEventState(row))];
        RewardAds.watchAds = false;
    }
}
