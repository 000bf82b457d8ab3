/*
 * Opens and closes the hiring window around a pause, and pays for time away. CheckQuitDateRewards
 * reads the stored exit time, moves the cooking timers on and, if IncomeFor finds income, opens
 * the reward window. That window later calls GiveReturnReward with the net sum.
 */
namespace Quorvane.Game;

// The hiring window, and what the staff earn while the player is away.
public sealed partial class GameScript
{
    const int MinutesAwayUnpaid = 5;
    const int MinutesAwayForWaitresses = 11;
    const int WaitressCoinsPerHour = 5;

    public PopupFrame hireWaitressPopup = null!;
    public ReturnReward returnReward = null!;

    public HireWaitresses hireWaitresses => field ??= new HireWaitresses(this);

    public void OpenHirePop()
    {
        PauseGame();
        OpenWindow(hireWaitressPopup);
        tutorial.HideSpecialSlide2();
    }

    public void CloseHirePop()
    {
        UnpauseGame();
        CloseWindow(hireWaitressPopup);
        SaveVars();
        ResumeArrivals();
    }

    public void CheckQuitDateRewards()
    {
        // Used up, so that no absence is ever paid twice.
        var dateOfExit = StoredDate.Read(DateOfExitKey);
        Prefs.Remove(DateOfExitKey);
        if (dateOfExit is null)
            return;

        var away = Now - dateOfExit.Value;
        // An absence of zero or less, as after the clock was set back, moves no timers; a huge one
        // is capped at the int limit.
        if (int.CreateSaturating(away.TotalSeconds) is > 0 and var seconds)
            Run(DelayFoodCookingTimersReturn(0.3f, seconds));
        if (IncomeFor(away) is not { } income)
            return;

        // Must be set before the window opens, since ReturnReward writes its figures when shown.
        returnReward.rewardValue = income;
        OpenWindow(returnReward.Node, sound: null);
    }

    public void GiveReturnReward(int net)
    {
        AddCoin(net);
        // Added as long and then capped, so a large total cannot wrap to a negative one.
        tempProfits = int.CreateSaturating((long)net + Prefs.Int(TempProfitsKey));
        Prefs.Set(TempProfitsKey, tempProfits);
    }

    /// <summary>Null if the absence was too short, or nobody was there to earn anything.</summary>
    int? IncomeFor(TimeSpan away)
    {
        // Whole units, rounded down: 5 minutes 59 seconds counts as 5 and earns nothing.
        var (minutes, hours) = ((long)away.TotalMinutes, (long)away.TotalHours);
        var hasWaitresses = staffLevels[StaffRole.Waitresses] > 0;
        var hasEarners = staffLevels[StaffRole.DeliveryRider..(StaffRole.NightManager + 1)].Any(level => level > 0);
        if (minutes <= MinutesAwayUnpaid || !(hasWaitresses || hasEarners))
            return null;

        var tips = hasWaitresses && minutes >= MinutesAwayForWaitresses ? Math.Max(1, WaitressCoinsPerHour * hours) : 0;
        var perMinute = hireWaitresses.EarningsOf(StaffRole.StreetVendor) + hireWaitresses.EarningsOf(StaffRole.NightManager);
        // For 130 minutes away with waitresses, a rider earning 20 and 3 per minute from the
        // others: 10 + 2 * 20 + 130 * 3 = 440.
        return int.CreateSaturating(tips + hours * hireWaitresses.EarningsOf(StaffRole.DeliveryRider) + minutes * perMinute);
    }
}
