/*
 * Keeps the build's settings and the state that has to survive a change of scene, all of it
 * static. Reset fills in the settings and the build type, so it has to run before StorePage or
 * CheckIfTablet, which read them. The other features' static state is cleared through the same
 * call.
 */
namespace Quorvane.Game;

/// <summary>The game's constants, and what outlives a scene. Each feature's share lies in its own folder.</summary>
public static partial class GameConstan
{
    public const string gameName = "Quorvane";
    public const int version = 1068;
    public const string updateLog = "- Free Gift Dishwasher, faster loading, 4x Waitresses, Weekly Events, Boosters, New appliances";

    public const int sceneIdLaunch = 0;
    public const int sceneIdMenu = 1;
    public const int sceneIdGameplay = 2;
    public const int sceneIdTown = 3;
    public const int sceneIdFriends = 4;
    public const int id_scene_minigame1 = 5;

    public static BuildSettings settings = null!;
    public static BuildType buildType;
    public static bool isTablet;
    public static string username = "";
    public static int avatarId;

    /// <summary>
    /// Reset finds a member by its name in the settings, so renaming one breaks settings that hold
    /// the old name.
    /// </summary>
    public enum BuildType
    {
        GooglePlay,
        Amazon,
        IOS,
        Mac,
        Windows,
    }

    /// <summary>The game's page in this build's store.</summary>
    public static string StorePage => buildType switch
    {
        BuildType.Amazon => settings.Links.AmazonStore,
        BuildType.IOS => settings.Links.IosStore,
        BuildType.Mac => settings.Links.MacStore,
        _ => settings.Links.GooglePlayStore,
    };

    /// <summary>Puts all process-wide state back to how a new process finds it.</summary>
    public static void Reset(BuildSettings buildSettings)
    {
        settings = buildSettings;
        // Throws if the settings name no known build type; the match is case-sensitive.
        buildType = Enum.Parse<BuildType>(settings.BuildType);
        (isTablet, username, avatarId) = (false, "", 0);
        ResetBlast();
        ResetBoosters();
        LocalizationManager.Reset();
        ResetRewards();
        ResetOnline();
    }

    public static void LoadCorrectCurrentMap() => Engine.Current.Load(Engine.Current.Scene.Name);

    public static void CheckIfTablet()
    {
        const float smallestDiagonal = 6.5f;

        var screen = Engine.Current.ScreenSize;
        var (longSide, shortSide) = ((int)Math.Max(screen.X, screen.Y), (int)Math.Min(screen.X, screen.Y));
        // Whole-number division: 1920 by 1080 gives 1 and passes the test below, while 2400 by
        // 1080 gives 2 and fails. The zero check avoids dividing by zero.
        var ratio = shortSide == 0 ? 0 : longSide / shortSide;
        // Both tests can only turn the flag on; Reset turns it off.
        isTablet |= DeviceDiagonalSizeInInches() > smallestDiagonal && ratio < 2;
        isTablet |= buildType == BuildType.IOS && Device.Info.Model.StartsWith("iPad", StringComparison.Ordinal);
    }

    /// <summary>
    /// Pixels over dots per inch give the sides in inches, and the vector's length is the diagonal:
    /// 2048 by 1536 at 264 gives about 9.7.
    /// </summary>
    public static float DeviceDiagonalSizeInInches() => (Engine.Current.ScreenSize / Device.Info.Dpi).Length();
}
