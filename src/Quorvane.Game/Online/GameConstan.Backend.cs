/*
 * Creates the backend client and wraps its writes for the rest of the game. Connect must run
 * first, as Backend is null until then. The senders return at once when nobody is logged in;
 * otherwise they hand over the request and go on, and its outcome is only logged. ResetOnline
 * clears the online state that static fields would carry along.
 */
using System.Globalization;

namespace Quorvane.Game;

// The way to the backend. Every call tests the login itself, and without one does nothing.
public static partial class GameConstan
{
    public static BackendClient Backend { get; private set; } = null!;

    /// <summary>The hub of the present scene, if that has one: an answer may outlive the scene that asked.</summary>
    public static GameScript? LiveHub => GameScript.instance is { IsDestroyed: false } hub ? hub : null;

    public static void Connect(Engine engine, ServiceOptions? options)
    {
        // An empty address in the settings selects the embedded backend, which is given the game's
        // file path. Any other must be an absolute address, or the Uri constructor throws.
        Backend = settings.BackendAddress.Length == 0
            ? BackendClient.Embedded(Files.Path, Clock, options)
            : BackendClient.Hosted(new Uri(settings.BackendAddress), Clock);
        Backend.TitleId = settings.TitleId;
        Backend.Reachability.StatusChanged += Reachability.netStatusChanged;
        // The client lives as long as the engine: it is pumped at the engine's steps and disposed
        // when the engine ends.
        engine.Stepping += Backend.Pump;
        engine.Ended += Backend.Dispose;
    }

    public static bool IsLoggedInBrisal() => Backend.IsLoggedIn;

    public static void BrisalSendUserData(string dataName, string number)
    {
        // Nothing is sent from a friend's restaurant, so what is loaded there cannot land in the
        // player's own data. Without a live hub the first test fails to match and the login alone
        // decides.
        if (LiveHub is { isFriendLocation: true } || !IsLoggedInBrisal())
            return;

        // The date travels as text in the short form of the current culture, and SyncProgress
        // shows that text unchanged.
        var today = Now.ToString("d", CultureInfo.CurrentCulture);
        var data = new Dictionary<string, string> { [dataName] = number, [DataKeys.SavedDate] = today };
        Backend.WriteData(data, OnDataSent, FailureCallback);
        Log.Info($"BrisalSendUserData {dataName}");
    }

    /// <summary>
    /// Has no test for a friend's restaurant, since the write goes to the data of the player in
    /// userId.
    /// </summary>
    public static void BrisalSendDifferentPlayerUserData(string dataName, string value, string userId)
    {
        if (!IsLoggedInBrisal())
            return;

        Backend.WriteOtherPlayerKey(userId, dataName, value, OnDataSent, FailureCallback);
        Log.Info($"BrisalSendDifferentPlayerUserData {dataName}");
    }

    public static void SendBrisalScore(string pollName, int value)
    {
        if (!IsLoggedInBrisal())
            return;

        Log.Info($"Player Logged In SendBrisalScore {pollName} value {value}");
        Backend.WriteStatistic(pollName, value, () => Log.Info("Successfully submitted high score"), FailureCallback);
    }

    public static void FailureCallback(BackendError error)
    {
        Log.Warning("Something went wrong with your API call. Here's some debug information:");
        Log.Error(error.Report);
    }

    static void OnDataSent() => Log.Info("Successfully submitted Data");

    /// <summary>
    /// Backend itself is left as it is.
    /// </summary>
    static void ResetOnline()
    {
        DropCloudCopy();
        cloudIsUnseen = false;
        friendsLevels = [];
        visitedFriend = VisitedFriend.Nobody;
    }
}
