/*
 * Tracks one weekly event in memory, backed by Prefs so that it survives a restart. Refresh
 * compares today with the event's weekday and the stored day: it clears what is left of an old
 * event, then resumes today's or, if it was finished, keeps it off. Counting and claiming write to
 * Prefs at once, while a finished mark takes effect at the next Refresh.
 */
namespace Quorvane.Game;

/// <summary>Where one weekly event stands. Only a refresh turns it on or off.</summary>
public sealed class WeeklyEventState(WeeklyEventRow row)
{
    public const int UnlockLevel = 11;

    const int ReminderHour = 10;

    readonly string finishedKey = row.Name + "EventFinished";
    readonly string pushedKey = row.Name + "EventPushed";
    readonly string dayKey = row.Name + "EventDay";

    public WeeklyEventRow Row => row;

    public bool IsOn { get; private set; }

    public int Count { get; private set; }

    public string TitleKey => $"UI.Event.Title.{row.Name}";

    public Picture Emblem => row.Day switch
    {
        DayOfWeek.Monday => Icons.FaceVeryHappy,
        DayOfWeek.Friday => Icons.AutoServe,
        _ => Recipes.Soda.foodCus[0],
    };

    /// <summary>The first goal that the count has not passed, or the last.</summary>
    public int ShownGoal => (row.Tiers.FirstOrDefault(tier => Count <= tier.Goal) ?? row.Tiers[^1]).Goal;

    public static string TimeLeft(DateTime now)
    {
        // At 21:30 this gives "02H 30M", with seconds dropped. TotalHours is used because exactly
        // at midnight a whole day is left, which must read "24H 00M" and not 00.
        var left = now.Date.AddDays(1) - now;
        return $"{(int)left.TotalHours:00}H {left.Minutes:00}M";
    }

    public bool HasReached(int tier) => Count >= row.Tiers[tier].Goal;

    public bool IsClaimed(int tier) => Prefs.Has(GiftKey(tier));

    /// <summary>How much of the way from the tier before is done.</summary>
    public float Progress(int tier)
    {
        // With goals of 10 and 30, a count of 15 puts tier 1 at (15 - 10) / (30 - 10) = 0.25. The
        // result is not clamped: a count of 5 gives -0.25 there. Neighbouring goals must differ,
        // or the divisor is 0.
        var from = tier == 0 ? 0 : row.Tiers[tier - 1].Goal;
        return (float)(Count - from) / (row.Tiers[tier].Goal - from);
    }

    public void Refresh()
    {
        // A player who comes back exactly a week later has had no other day to clear the last event.
        var today = DateOnly.FromDateTime(Now).DayNumber;
        // A missing day falls back to today, so it does not count as a change. A day stored last
        // week is 7 lower and does.
        if (Now.DayOfWeek != row.Day || Prefs.Int(dayKey, today) != today)
        {
            // Removed separately because Reset leaves this mark alone; that is what keeps a
            // finished event off for the rest of its day.
            Prefs.Remove(finishedKey);
            Reset();
        }

        if (Now.DayOfWeek != row.Day)
            return;

        if (Prefs.Has(finishedKey))
            Reset();
        else
            Resume();
        // Must follow Reset, which removes this key. Without the day, a finished event would look
        // current a week later and stay off.
        Prefs.Set(dayKey, today);
    }

    public void CountCustomer() => Prefs.Set(row.CountKey, ++Count);

    public void MarkClaimed(int tier) => Prefs.Set(GiftKey(tier), 1);

    public void MarkFinished() => Prefs.Set(finishedKey, 1);

    string GiftKey(int tier) => $"{row.Name}Gift{tier + 1}";

    void Resume()
    {
        (IsOn, Count) = (true, Prefs.Int(row.CountKey));
        // Resume runs at each refresh of a running event, so this mark keeps the reminder to one
        // until the next Reset.
        if (Prefs.Has(pushedKey))
            return;

        Action<DateTime> remind = row.Day switch
        {
            DayOfWeek.Monday => MobileNotificationManager.FoodJamReadyPushNotiff,
            DayOfWeek.Friday => MobileNotificationManager.DishDashReadyPushNotiff,
            _ => MobileNotificationManager.WeekendLoveReadyPushNotiff,
        };
        // On the event's day this is the same weekday next week, at 10:00.
        remind(Now.Date.AddDays(7).AddHours(ReminderHour));
        Prefs.Set(pushedKey, 1);
    }

    void Reset()
    {
        (IsOn, Count) = (false, 0);
        Prefs.Remove(row.CountKey);
        Prefs.Remove(pushedKey);
        Prefs.Remove(dayKey);
        for (var tier = 0; tier < row.Tiers.Count; tier++)
            Prefs.Remove(GiftKey(tier));
    }
}
