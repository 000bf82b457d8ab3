/*
 * Schedules reminders through the engine's notification service. On start it clears those already
 * shown, then asks for a pair of general ones, the come-back steps not yet scheduled and, while
 * the count is low, two more pairs. The public reminder methods each schedule one for the time
 * their caller gives. Everything ends in Send, which does nothing on iOS builds. Marks in Prefs
 * carry over between runs and limit what is sent again.
 */
using Quorvane.Platform.Device;

namespace Quorvane.Game;

/// <summary>Schedules every reminder of the game: the general ones as the restaurant opens, the others when asked.</summary>
public sealed class MobileNotificationManager : Component
{
    public const string GeneralSentKey = "GeneralPushNotifSent";
    public const string GeneralCountKey = "GeneralPushNotifSent2";

    /// <summary>
    /// Outside Google Play the second general reminder stops once its count is 9. The extras budget
    /// below only decides whether a start adds two more pairs.
    /// </summary>
    const int GeneralBudget = 9;
    const int ExtrasBudget = 8;
    const int LastCertainStepHours = 720;
    const int NextDayStepHours = 26;

    static readonly NotificationChannel ComeBack = Channel("channel_id", "Come Back");
    /// <summary>
    /// Scheduling and cancelling both use this channel, since a reminder is cancelled by channel id
    /// and time.
    /// </summary>
    static readonly NotificationChannel DizeZirorReady = Channel("channel_id4", "Dize Ziror Ready");

    static bool IsGooglePlay => GameConstan.buildType == GameConstan.BuildType.GooglePlay;

    static bool SchedulesAny => GameConstan.buildType != GameConstan.BuildType.IOS;

    public static void DailyRewardsPushNotiff(DateTime endtime) => Send(Channel("channel_id2", "Daily Reward"), "D1", endtime);

    public static void DishReadyPushNotiff(DateTime endtime) => Send(Channel("channel_id15", "Dedi Davu Ready"), "DishReady", endtime);

    public static void FoodJamReadyPushNotiff(DateTime endtime) => Send(Channel("channel_id14", "Revo Dad Ready"), "FoodJam", endtime);

    public static void DishDashReadyPushNotiff(DateTime endtime) => Send(Channel("channel_id14", "Revo Dad Ready"), "DishDash", endtime);

    public static void WeekendLoveReadyPushNotiff(DateTime endtime) =>
        Send(Channel("channel_id16", "Dedi Davu Ready"), "WeekendLove", endtime);

    public static void DizeZirorReadyPushNotiff(DateTime endtime) => Send(DizeZirorReady, "DizeZiror1", endtime);

    /// <summary>Takes back the reminder asked for this end of the wait, in this run or an earlier one.</summary>
    public static void CancelDizeZirorReady(DateTime endtime) => Engine.Current.Notifications.Cancel(DizeZirorReady.Id, endtime);

    /// <summary>
    /// Clears the limits of the general reminders only; come-back steps stay marked.
    /// </summary>
    public static void RestoreGeneralBudget()
    {
        Prefs.Remove(GeneralSentKey);
        Prefs.Remove(GeneralCountKey);
    }

    protected override void OnStart()
    {
        // The last run's reminders have done their work: the player is back.
        Engine.Current.Notifications.ClearShown();
        if (!SchedulesAny)
            return;

        SendGeneralPair();
        // Drawn anew at each start. The steps beyond 720 hours, 45D to 90D, may thus be left out
        // now and scheduled at a later start, with their hours counted from then.
        var includesLateSteps = Dice.Next(2) == 1;
        foreach (var step in ComeBackStep.Ladder.Where(step => includesLateSteps || step.Hours <= LastCertainStepHours))
            ReturnPushNotiff(step);
        // The count already includes the pair above. Outside Google Play, starting from 0, three
        // starts bring it to 3, 6 and 9; the fourth adds nothing.
        if (Prefs.Int(GeneralCountKey) >= ExtrasBudget)
            return;

        SendGeneralPair();
        SendGeneralPair();
    }

    static void SendGeneralPair()
    {
        GeneralPushNotiff();
        GeneralPushNotiff2();
    }

    /// <summary>
    /// On Google Play the dice decide each time and the sent mark is not consulted. Elsewhere this
    /// reminder goes out once, until the budget is restored.
    /// </summary>
    static bool GeneralPushCondition() => IsGooglePlay ? Dice.Next(4) < 3 : !Prefs.Has(GeneralSentKey);

    static bool GeneralPushCondition2() => IsGooglePlay || Prefs.Int(GeneralCountKey) < GeneralBudget;

    static void GeneralPushNotiff()
    {
        if (!GeneralPushCondition())
            return;

        Send(ComeBack, $"P{Dice.Next(1, 4)}", Now.AddHours(Dice.Next(2, 5)));
        Prefs.Set(GeneralSentKey, 1);
    }

    static void GeneralPushNotiff2()
    {
        if (!GeneralPushCondition2())
            return;

        Send(Channel("channel_id5", "Upcoming"), $"P{Dice.Next(4, 17)}", Now.AddMinutes(Dice.Next(180, 540)));
        // Counted on Google Play as well, where it does not limit this reminder but still ends the
        // extra pairs.
        Prefs.Set(GeneralCountKey, Prefs.Int(GeneralCountKey) + 1);
    }

    static void ReturnPushNotiff(ComeBackStep step)
    {
        // Either state of the step counts, so a step whose prize was shown is not scheduled again.
        if (Prefs.Has(step.StateKey))
            return;

        var channel = ComeBack with { Id = step.ChannelId, Name = "We miss you Channel", Importance = NotificationImportance.High };
        // The 26-hour step registers its own channel but is scheduled on the id of ComeBack.
        Send(channel, $"First{step.Name}", Now.AddHours(step.Hours), sendOn: step.Hours == NextDayStepHours ? ComeBack.Id : null);
        Prefs.Set(step.StateKey, ComeBackStep.Scheduled);
    }

    static NotificationChannel Channel(string id, string subject) =>
        new(id, $"{subject} Channel", $"{subject} notifications", NotificationImportance.Default);

    static void Send(NotificationChannel channel, string textKey, DateTime fireTime, string? sendOn = null)
    {
        // Checked here as well as in OnStart, because the public methods are called from
        // elsewhere.
        if (!SchedulesAny)
            return;

        var service = Engine.Current.Notifications;
        service.ClearShown();
        service.Register(channel);
        // One key gives both texts: "FoodJam" reads PushNotifications.Title.FoodJam and
        // PushNotifications.Description.FoodJam.
        var (title, text) = (Localize($"PushNotifications.Title.{textKey}"), Localize($"PushNotifications.Description.{textKey}"));
        service.Schedule(sendOn ?? channel.Id, title, text, fireTime);
    }
}
