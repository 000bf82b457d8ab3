/*
 * Reports the connection from the status that the backend's own test last left, so asking costs no
 * request. A new test is started by forceReverification, and its result shows in HasInternet
 * later.
 */
namespace Quorvane.Game;

/// <summary>Whether the backend can be reached.</summary>
public static class Reachability
{
    public const string NoInternetKey = "NoInternet";

    /// <summary>True until the first test has answered, too.</summary>
    public static bool HasInternet() =>
        GameConstan.Backend.Reachability.Status is ReachabilityStatus.Verified or ReachabilityStatus.PendingVerification;

    public static void forceReverification() => GameConstan.Backend.Reachability.Verify();

    public static void netStatusChanged(ReachabilityStatus status)
    {
        Log.Info(status.ToString());
        // Only a settled result changes the preference: 1 for a failure, 0 for a verified
        // connection. A pending test leaves the last value.
        if (status is ReachabilityStatus.Offline or ReachabilityStatus.Error)
        {
            Log.Info("NOT Connected to Internet");
            Log.Info("Not Internet in this screen......");
            Prefs.Set(NoInternetKey, 1);
        }
        else if (status == ReachabilityStatus.Verified)
        {
            Prefs.Set(NoInternetKey, 0);
            Log.Info("Connected to Internet");
        }
    }
}
