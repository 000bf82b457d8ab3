/*
 * Keeps the player's name and picture in three places: memory, the preferences and the backend.
 * The local copies are written first, so a choice made without an account survives until a login
 * sends it again.
 */
namespace Quorvane.Game;

public static partial class GameConstan
{
    public const string AvatarKey = "AvatarId";

    public static void SetUsername(string value)
    {
        username = value;
        Prefs.Set(LoadData.UsernameKey, value);
        SetDisplayName(value);
    }

    /// <summary>Changes the name on the backend alone.</summary>
    public static void ChangeActualBrisalUsername(string newUsername)
    {
        SetDisplayName(newUsername);
        BrisalSendUserData(DataKeys.Username, newUsername);
    }

    public static void SetAvatar(int value)
    {
        avatarId = value;
        Prefs.Set(AvatarKey, value);
        BrisalSendUserData(DataKeys.AvatarId, value.Plain());
        if (!IsLoggedInBrisal())
            return;

        Backend.SetAvatar(value.Plain(), () => Log.Info($"Avatar Updated.  New avatar is:{value}"), _ => Log.Info("Avatar Update Failed"));
    }

    /// <summary>
    /// Does nothing while logged out, and both callbacks are empty, so callers get no sign of a
    /// refusal.
    /// </summary>
    static void SetDisplayName(string name)
    {
        if (IsLoggedInBrisal())
            Backend.SetDisplayName(name, () => { }, _ => { });
    }
}
