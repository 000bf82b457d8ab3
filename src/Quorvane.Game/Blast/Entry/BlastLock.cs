using System.Globalization;

namespace Quorvane.Game;

/// <summary>The wait between plays of the puzzle, which runs on while the game is closed.</summary>
public sealed class BlastLock(GameScript gameScript, Node redNotification) : Component
{
    public const string UsedKey = "DizeZirorUsed";
    public const string StartKey = "LockedDizeZiror";
    public const string EndKey = "reactivateLockedDizeZirorTime";

    const float dizeZirorTimer = 120;
    const float ReminderDelay = 10;

    public static TimeSpan TimeLeft => End - Now;

    static DateTime End =>
        double.TryParse(Prefs.Text(EndKey), CultureInfo.InvariantCulture, out var number) && number is > 0 and < 2_900_000
            ? DateTime.FromOADate(number)
            : DateTime.FromOADate(0);

    /// <summary>Starts or ends the wait if it is time to.</summary>
    public bool TestLocked()
    {
        var isUsedUp = Prefs.Int(UsedKey) >= GameConstan.chefGoRounds;
        if (!isUsedUp || (TimeLeft <= TimeSpan.Zero && Prefs.Has(StartKey)))
        {
            Unlock();
            return false;
        }

        redNotification.Hide();
        if (TimeLeft <= TimeSpan.Zero)
            Begin();
        return true;
    }

    /// <summary>
    /// The wait counts from the choice of prize, so that a game closed during the play waits no longer. The scene is about to
    /// give way to the puzzle, so the reminder is asked for at once.
    /// </summary>
    public static void BeginAtPlay()
    {
        StoreWait();
        AskForReminder();
    }

    public void ForceUnlock()
    {
        if (gameScript.gemNum < GameConstan.chefGoForceUnlockPrice)
            return;

        gameScript.AddGem(-GameConstan.chefGoForceUnlockPrice);
        // The wait asks for its reminder as it starts, so it may be waiting in the scheduler already.
        Cancel(AskForReminder);
        MobileNotificationManager.CancelDizeZirorReady(End);
        Unlock();
    }

    static void Store(string key, DateTime date) => Prefs.Set(key, date.ToOADate().ToString("R", CultureInfo.InvariantCulture));

    /// <summary>For a play that was counted with no wait stored beside it.</summary>
    void Begin()
    {
        StoreWait();
        After(ReminderDelay, AskForReminder);
    }

    static void StoreWait()
    {
        Store(StartKey, Now);
        Store(EndKey, Now.AddMinutes(dizeZirorTimer));
    }

    void Unlock()
    {
        Prefs.Remove(StartKey);
        Prefs.Remove(EndKey);
        Prefs.Set(UsedKey, 0);
        redNotification.Show();
    }

    static void AskForReminder() => MobileNotificationManager.DizeZirorReadyPushNotiff(End);
}
