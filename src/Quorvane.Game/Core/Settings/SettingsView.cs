/*
 * Builds the settings window with its language list, promo popup and no-share notice, and joins
 * them to the game. AddTo is the way in: it creates the SettingsMenu, then calls Window, which
 * fills the menu's button fields as it lays out the rows. Presses go to SettingsMenu's handlers,
 * which change the state. Whatever depends on that state is refreshed by ShowSwitch or by
 * callbacks, so the window is built once and not rebuilt after a change.
 */
namespace Quorvane.Game;

static class SettingsView
{
    /// <summary>
    /// The full row of five tiles with four gaps of 18 comes to 5 * 250 + 4 * 18 = 1322, which
    /// stays below the 1500 given to the window's Popup.
    /// </summary>
    const float TileWidth = 250;

    public static void AddTo(GameScript hub)
    {
        var menu = hub.settingsMenu = new SettingsMenu(hub);
        // Window has to run before HideSocialLinks is created, because it sets FB_but and TW_but,
        // and the constructor takes their values at that moment. The chained call keeps this
        // order: its receiver is evaluated before its arguments.
        var window = Window(hub, menu).Carrying(menu, new HideSocialLinks(menu.FB_but, menu.TW_but));
        hub.WindowLayer.With(window, menu.langPop = LanguageList(menu), menu.promoPop = PasswordType.Build(hub));
        hub.noShareMessage = hub.notices.Add(
            Notice("settings.no-share", Icons.Camera, Text("UI.Settings.NoShare", TextStyle.Strong), GameScript.NoShareSeconds));
        // The pause button of the restaurant is what opens the settings.
        hub.pauseBut.Pressed = hub.OpenSettingsMenu;
    }

    /// <summary>
    /// SettingsMenu calls this at each showing and after each toggle, so the "On" captions given in
    /// Window are replaced before they can mislead.
    /// </summary>
    public static void ShowSwitch(FaceButton button, bool isOn)
    {
        button.Colour = isOn ? Palette.Action : Palette.Tomato;
        button.Caption.Say(isOn ? "UI.Settings.On" : "UI.Settings.Off");
    }

    /// <summary>
    /// The button fields are assigned in the middle of the layout. The promo tile needs its lambda:
    /// promoPop is still null while this runs, and is read only at the press.
    /// </summary>
    static PopupFrame Window(GameScript hub, SettingsMenu menu) => Popup("settings", "UI.Hud.Settings", menu.CloseSettingsMenu, 1500,
        Panel(Skin.Page, Row(
            Choice(Icons.Music, "UI.Settings.Music", menu.musicBut = Button("settings.music", "UI.Settings.On", menu.ChangeMusic)),
            Choice(Icons.Speaker, "UI.Settings.Sound", menu.soundBut = Button("settings.sound", "UI.Settings.On", menu.ChangeSound)),
            Choice(Icons.Globe, "UI.Settings.Language", LanguageButton(menu))).Gap(18).Fill()).Pad(18).Fill(),
        Row(
            Tile("settings.promo", Icons.Ticket, "UI.Promo.Title", () => menu.promoPop.Show()),
            Tile("settings.screenshot", Icons.Camera, "UI.Settings.Screenshot", menu.TakeScreenshot),
            Tile("settings.tips", Icons.Bulb, "UI.Tips.Title", () => hub.OpenWindow(hub.tipsWindow)),
            Tile("settings.support", Icons.Mail, "UI.Settings.Support", SettingsMenu.SendEmail),
            menu.reviewBut = Tile("settings.review", Icons.Star, "UI.Hud.Review", menu.OpenReview)).Gap(18),
        Row(
            menu.FB_but = Link("settings.social", Icons.Social, "UI.Settings.Community", SettingsMenu.OpenFB),
            menu.TW_but = Link("settings.newsletter", Icons.Newsletter, "UI.Settings.Newsletter", SettingsMenu.OpenTW),
            menu.exit_But = Link("settings.exit", Icons.Exit, "UI.Exit.Title", SettingsMenu.ExitGame).In(Palette.Tomato)).Gap(24),
        Row(
            SmallPrint("settings.privacy", "UI.Settings.Privacy", GameConstan.settings.Links.PrivacyPolicy),
            VersionText(TextStyle.Caption),
            SmallPrint("settings.terms", "UI.Settings.Terms", GameConstan.settings.Links.TermsOfUse)).Gap(60));

    static PanelView Choice(Picture icon, string key, FaceButton button) => Panel(Skin.Card,
        Column(Row(Icon(icon, 110), Text(key, TextStyle.Heading)).Gap(18), button.Fill()).Gap(16).Fill()).Pad(26, 22, 26, 28).Fill().Grow();

    /// <summary>
    /// The caption is given as a function and not as a finished text, so it can follow a change of
    /// language.
    /// </summary>
    static FaceButton LanguageButton(SettingsMenu menu) =>
        Button("settings.language", menu.OpenLanguages, Value("", FaceButton.Lettering).Say(OwnNameOfLanguage)).In(Palette.Teal);

    /// <summary>
    /// When the current language matches no entry, the first language of the list stands in, so the
    /// list must not be empty.
    /// </summary>
    static string OwnNameOfLanguage() =>
        (Languages.All.FirstOrDefault(language => language.Name == LocalizationManager.Language) ?? Languages.All[0]).OwnName;

    static PushButton Tile(string name, Picture icon, string key, Action pressed) => Pressable(name, pressed,
        Panel(Skin.Card, Column(Icon(icon, 104), Text(key, TextStyle.Strong.Sized(26)).High(40).Fill()).Gap(8).Fill())
            .Pad(14, 22).Size(TileWidth, 204));

    static FaceButton Link(string name, Picture icon, string key, Action pressed) =>
        Button(name, pressed, Icon(icon, 50), Text(key, FaceButton.Lettering)).In(Palette.Sky).Wide(400);

    /// <summary>
    /// Goes through OpenPage and not OpenOnce, so these links leave no mark and are not hidden
    /// after use.
    /// </summary>
    static PushButton SmallPrint(string name, string key, string address) =>
        Pressable(name, () => SettingsMenu.OpenPage(address), Text(key, TextStyle.Caption.In(Palette.Teal.Shade)));

    static PopupFrame LanguageList(SettingsMenu menu)
    {
        // Cards stand three to a row and the last row takes the remainder: seven languages would
        // give rows of 3, 3 and 1.
        var rows = Languages.All.Chunk(3).Select(row => Row(row.Select(LanguageCard)).Gap(16));
        return Popup("languages", "UI.Settings.Language", menu.CloseLanguages, 1280, Panel(Skin.Page, Column(rows).Gap(12)).Pad(22));
    }

    static PushButton LanguageCard(Language language)
    {
        var tick = Icon(Icons.Tick, 40).At(Anchor.Left);
        var face = Panel(Skin.Card, tick, Value(language.OwnName).Size(256, 50).At(Anchor.Centre, 14)).Pad(16, 0, 16, 6).Size(360, 88);
        // Each card compares itself with the current language in its own callback. After a choice
        // the tick therefore moves from the old card to the new one without either knowing of the
        // other.
        return Pressable($"languages.{language.Name}", () => SettingsMenu.ChangeLanguage(language.Name), face.Animated((card, _) =>
        {
            tick.Shown = LocalizationManager.Language == language.Name;
            card.Look = tick.Shown ? Skin.ChosenCard : Skin.Card;
        }));
    }
}
