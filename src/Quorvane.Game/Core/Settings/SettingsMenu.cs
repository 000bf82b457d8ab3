/*
 * Answers the buttons of the settings window. SettingsView creates this component and fills its
 * public fields while it builds the window, which must be done before the first showing because
 * OnShown uses them. The music and sound switches live in the preferences: a handler writes the
 * new value, and ShowSwitches then redraws both buttons from it. Pausing happens outside, in
 * GameScript.OpenSettingsMenu, and closing is handed to GameScript.NoFromExit.
 */
namespace Quorvane.Game;

/// <summary>The settings window's handlers. It pauses the game, but is not counted as a window.</summary>
public sealed class SettingsMenu(GameScript gameScript) : Component
{
    const string MailAdvice = "\r\n We are always here for support. If you found any glitch, please let us know.";

    public PushButton FB_but = null!;
    public PushButton TW_but = null!;
    public PushButton exit_But = null!;
    public PushButton reviewBut = null!;
    public FaceButton musicBut = null!;
    public FaceButton soundBut = null!;
    public PopupFrame langPop = null!;
    public PopupFrame promoPop = null!;

    /// <summary>
    /// Marks the build in the subject of a support mail. Builds without a case of their own,
    /// Windows among them, give "PC".
    /// </summary>
    static string BuildTag => GameConstan.buildType switch
    {
        GameConstan.BuildType.GooglePlay => "GP",
        GameConstan.BuildType.Amazon => "Ama",
        GameConstan.BuildType.IOS => "IOS",
        GameConstan.BuildType.Mac => "MAC",
        _ => "PC",
    };

    public static void SendEmail()
    {
        // Subject and body are escaped one by one, because a bare "&", space or line break would
        // upset the fields of the link. OutsideLinks.CopyOf undoes the escaping when the mail has
        // to go to the clipboard.
        var subject = MyEscapeURL($"{GameConstan.gameName} {BuildTag}");
        var body = MyEscapeURL($"version = {GameConstan.version}{MailAdvice}");
        OutsideLinks.Open($"mailto:{GameConstan.settings.SupportMail}?subject={subject}&body={body}");
        Click();
    }

    public static void ChangeLanguage(string language)
    {
        // Sets the language for the running game and stores it under LanguageKey. The language
        // list stays open, since nothing here hides it.
        LocalizationManager.Language = language;
        Prefs.Set(LanguageInit.LanguageKey, language);
        Click();
    }

    public static void ExitGame() => GameScript.ClearAll();

    public static void OpenFB() => OpenOnce(GameConstan.settings.Links.SocialPage, HideSocialLinks.SocialPageKey);

    public static void OpenTW() => OpenOnce(GameConstan.settings.Links.MailingList, HideSocialLinks.MailingListKey);

    public static void OpenPage(string address)
    {
        Click();
        OutsideLinks.Open(address);
    }

    public void ChangeMusic()
    {
        // The preference is written first, since CheckMusic and ShowSwitches act on the new state.
        Prefs.Set(Music.OnKey, Music.IsOn ? 0 : 1);
        GameScript.CheckMusic();
        ShowSwitches();
        Click();
    }

    public void ChangeSound()
    {
        Prefs.Set(Sound.OnKey, Sound.IsOn ? 0 : 1);
        ShowSwitches();
        Click();
    }

    public void OpenLanguages()
    {
        langPop.Show();
        Click();
    }

    public void CloseLanguages()
    {
        langPop.Hide();
        Sound.instance.PlayButton(Sound.Button.Close);
    }

    public void OpenReview()
    {
        // Sends the highest number of stars directly, without asking the player for a rating here.
        gameScript.showMyReview.SendReview(ShowMyReview.MostStars);
        // Hidden by hand, because OnShown checks for a sent review only at the next showing.
        reviewBut.Hide();
    }

    public void TakeScreenshot()
    {
        Sound.instance.PlayButton(Sound.Button.Open);
        gameScript.TakeScreenshot();
    }

    public void CloseSettingsMenu()
    {
        Sound.instance.PlayButton(Sound.Button.Close);
        gameScript.NoFromExit();
    }

    protected override void OnShown()
    {
        // The exit button is for Mac builds alone. The two social buttons are left to
        // HideSocialLinks, which sits on the same window.
        exit_But.Shown = GameConstan.buildType == GameConstan.BuildType.Mac;
        reviewBut.Shown = Prefs.Int(GameScript.ReviewSentKey) == 0;
        ShowSwitches();
    }

    static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    static void Click() => Sound.instance.PlayButton(Sound.Button.Default);

    /// <summary>
    /// HideSocialLinks reads the stored mark when the window is shown, so the button stays in view
    /// until the next opening.
    /// </summary>
    static void OpenOnce(string address, string key)
    {
        OpenPage(address);
        Prefs.Set(key, HideSocialLinks.Opened);
    }

    void ShowSwitches()
    {
        SettingsView.ShowSwitch(musicBut, Music.IsOn);
        SettingsView.ShowSwitch(soundBut, Sound.IsOn);
    }
}
