/*
 * Opens the settings window in the player's own restaurant and takes a picture of the game to
 * share. What becomes of the picture depends on the build: Mac writes a file, Windows only shows a
 * notice, and the others pass it to the device's share facility after a short wait.
 */
using Quorvane.Platform.Device;

namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const float NoShareSeconds = 7;

    const float ShareDelay = 0.3f;

    // In the player's own restaurant only.
    public SettingsMenu settingsMenu = null!;
    public Widget noShareMessage = null!;

    public void OpenSettingsMenu()
    {
        // Until the tutorial is finished a press does nothing, without even a sound.
        if (!tutorial.IsFinished)
            return;

        // When the window is already up, only the sound and the music change below still run, so
        // the game is not paused a second time.
        if (!settingsMenu.Node.Shown)
        {
            if (cookBookOpen)
                cookBook.CloseClick();
            exitPop.Hide();
            PauseGame();
            settingsMenu.Node.Show();
        }

        Sound.instance.PlayButton(Sound.Button.Default);
        ChangeGameMusic(1);
    }

    public void TakeScreenshot()
    {
        Sound.instance.PlayButton(Sound.Button.Open);
        NoFromExit();
        switch (GameConstan.buildType)
        {
            case GameConstan.BuildType.Mac:
                // The name carries the engine's running time, so pictures taken at different
                // moments of one run get different names.
                Files.Write($"DeZavevevuvi_{((float)Engine.Current.SecondsRunning).Plain()}.png", Engine.Current.CapturePng());
                break;
            case GameConstan.BuildType.Windows:
                noShareMessage.Show();
                Log.Warning("This build has no share facility.");
                break;
            default:
                // Here the picture is taken 0.3 seconds after NoFromExit, while the Mac case
                // captures within the same call.
                After(ShareDelay, ShareScreenshot);
                break;
        }
    }

    static void ShareScreenshot()
    {
        var outcome = Device.Share.Share(new SharedPicture(
            "shared img.png",
            Engine.Current.CapturePng(),
            "Check out Da Didozavazu!",
            $"I'm building da didozavazu empire in the new game {GameConstan.gameName}.",
            GameConstan.StorePage));
        Log.Info($"Share result: {(outcome.IsShared ? "Shared" : "NotShared")}, selected app: {outcome.Target}");
    }
}
