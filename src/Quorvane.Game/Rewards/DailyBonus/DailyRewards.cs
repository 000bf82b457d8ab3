/*
 * Decides which day of the reward ladder can be claimed, and records claims in Prefs. CheckRewards
 * works out availableReward and lastReward from the saved day and time. ClaimPrize tells the
 * listener, saves, and checks again, which leaves nothing to claim until a day has passed. The
 * clock is read on start and on return to the foreground, and runs on by frame time in between.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>One reward a day, up a ladder that starts again after its last day or after a missed one.</summary>
public sealed class DailyRewards : Component
{
    public const string LastTimeKey = "LastRewardTime";
    public const string LastDayKey = "LastReward";
    public const string DebugTimeKey = "DebugTime";

    const string RoundTrip = "O";

    static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The day that can be claimed now, from 1; 0 for none.</summary>
    public int availableReward;

    public int lastReward;

    /// <summary>Told the day as it is claimed.</summary>
    public Action<int>? onClaimPrize;

    // Runs by itself, so that winding the system's clock on during play brings no reward.
    DateTime now;

    DateTime lastRewardTime;
    TimeSpan debugTime;

    /// <summary>
    /// Days count from 1, so day 1 reads entry 0 and day 0 throws.
    /// </summary>
    public static Prize GetReward(int day) => Prize.DailyLadder[day - 1];

    public static void Reset()
    {
        Prefs.Remove(LastDayKey);
        Prefs.Remove(LastTimeKey);
        Prefs.Remove(DebugTimeKey);
    }

    /// <summary>
    /// Time left until 24 hours after the last claim: 14 hours if it was 10 hours ago, and zero or
    /// less once a reward is due.
    /// </summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - (now + debugTime) + Day;

    public void CheckRewards()
    {
        lastReward = Prefs.Int(LastDayKey);
        var stored = Prefs.Text(LastTimeKey);
        // With no readable time of a last claim, the ladder starts at day 1.
        if (!DateTime.TryParseExact(stored, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out lastRewardTime))
        {
            (availableReward, lastReward) = (1, 0);
            return;
        }

        // Whole spans of 24 hours. After day 3, 23 hours give 0 and no reward, 30 hours give 1 and
        // day 4, and 48 hours give 2 and a restart at day 1. After the last day, a single span
        // restarts it too.
        var days = (now + debugTime - lastRewardTime).Duration().Days;
        if (days > 1 || (days == 1 && lastReward >= Prize.DailyLadder.Count))
            lastReward = 0;
        availableReward = days == 0 ? 0 : lastReward + 1;
    }

    public void ClaimPrize()
    {
        if (availableReward <= 0)
            return;

        // Called before anything is saved, while availableReward still holds the claimed day.
        onClaimPrize?.Invoke(availableReward);
        Prefs.Set(LastDayKey, availableReward);
        Prefs.Set(LastTimeKey, (now + debugTime).ToString(RoundTrip, CultureInfo.InvariantCulture));
        Prefs.Set(DebugTimeKey, (int)debugTime.TotalHours);
        RenewFriendAllowances();
        CheckRewards();
        MobileNotificationManager.DailyRewardsPushNotiff(now + Day);
    }

    protected override void OnStart()
    {
        // Read before the first check, which adds it to the clock.
        debugTime = TimeSpan.FromHours(Prefs.Int(DebugTimeKey));
        OnForeground();
    }

    protected override void OnFrame()
    {
        // Dividing by the time scale undoes it, so the clock keeps real seconds at any game speed.
        // At scale 0 it stands still, which also avoids dividing by zero.
        if (Engine.Current.TimeScale > 0)
            now = now.AddSeconds(Scene.FrameTime / Engine.Current.TimeScale);
    }

    protected override void OnBackground() => CheckRewards();

    protected override void OnForeground()
    {
        now = Now;
        CheckRewards();
    }

    static void RenewFriendAllowances()
    {
        for (var friend = 0; friend < Prefs.Int(FriendMenu.NumberOfFriendsKey); friend++)
        {
            Prefs.Remove(FriendMenu.GiftSentKeyPrefix + friend.Plain());
            Prefs.Remove(FriendVisit.StoleKeyPrefix + friend.Plain());
        }
    }
}
