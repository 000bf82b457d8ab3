namespace Quorvane.Game;

public static partial class GameConstan
{
    public const string AvatarKey = "AvatarId";

    public static void SetUsername(string value) => Prefs.Set(LoadData.UsernameKey, username = value);

    public static void SetAvatar(int value) => Prefs.Set(AvatarKey, avatarId = value);
}
