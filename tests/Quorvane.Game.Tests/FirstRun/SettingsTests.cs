/*
 * Drives the settings window and what hangs off it through a whole running game: language and
 * mirrored layout, links to the outside, the screenshot, and the codes a player can claim. Tests
 * that need the window open start from InSettings, which picks the build type before the game
 * starts; the others begin after the tutorial with chosen coins, gems or level. Widgets are
 * pressed by name, and the outcome is read from the hub, the preferences, the device's record of
 * opened links, or the clipboard. Where a choice must last, the game is quit and started again
 * before the second check.
 */
namespace Quorvane.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_settings_pause_without_counting_and_let_a_customer_in_on_closing()
    {
        using var game = InSettings();
        // The window sets the pause itself and leaves the count of opened windows at 0, so code
        // that looks only at that count does not see it.
        Assert.Equal((true, 0), (game.Hub.paused, game.Hub.nrOpenedWindows));

        game.Press("settings.close");

        Assert.False(game.Hub.paused || game.IsShown("settings"));
        Assert.Single(game.Customers);
    }

    [Fact]
    public void Choices_hold_at_once_and_after_a_restart()
    {
        using var game = InSettings();

        game.Press("settings.music");
        game.Press("settings.sound");
        game.Press("settings.social");
        game.Press("settings.language");
        game.Press("languages.German");
        // Checked before the restart, so the switch has to act on the running player and not just
        // on the stored preference.
        Assert.False(GameScript.musicPlayer.IsPlaying);
        Assert.Equal([game.Settings.Links.SocialPage], game.Device.OpenedLinks);

        game.QuitAndReturnAfter();
        game.Press("hud.settings");
        Assert.False(Music.IsOn || Sound.IsOn || game.IsShown("settings.social"));
        // The newsletter button proves that the window is open, so the social button missing in
        // the check before it cannot be put down to a closed window.
        Assert.True(game.IsShown("settings.newsletter"));
        Assert.Equal("German", Prefs.Text(LanguageInit.LanguageKey));
    }

    [Fact]
    public void In_arabic_lists_and_grids_run_from_the_right()
    {
        using var game = InSettings();
        game.Press("settings.language");
        game.Press("languages.Arabic");
        // The first entry of a list read from the right stands furthest right, so English, though
        // listed first, must lie wholly beyond Arabic.
        Assert.True(RightOf("languages.English", "languages.Arabic"));
        game.Press("languages.close");
        game.Press("settings.close");

        game.Press("hud.level");
        Assert.True(RightOf("profile.avatar.0", "profile.avatar.1"));
        game.Press("profile.close");

        game.OpenDesign();
        game.Press("design.category.2");
        var list = game.Find<ScrollView>("design.list");
        var first = game.VisibleWidgets.First(widget => widget.Name.StartsWith("design.card."));
        // The first card has to end inside the list's right edge and begin past its middle; a list
        // still filled from the left would fail the second half.
        Assert.True(first.ScreenBounds.Right <= list.ScreenBounds.Right && first.ScreenBounds.X > list.ScreenBounds.Centre.X);

        // Compares the left edge of one with the right edge of the other, so widgets that overlap
        // or merely touch do not count.
        bool RightOf(string one, string other) => game.Find<Widget>(one).ScreenBounds.X > game.Find<Widget>(other).ScreenBounds.Right;
    }

    [Theory]
    [InlineData("German", false)]
    [InlineData("Arabic", true)]
    public void A_language_read_from_the_right_mirrors_the_whole_screen(string language, bool mirrored)
    {
        string[] controls =
        [
            "hud.level", "hud.coins", "hud.gems", "hud.happy", "hud.plates",
            "hud.daily", "hud.rewarded", "hud.gifts", "hud.puzzle", "hud.boosters",
            "hud.settings", "hud.achievements", "hud.tips", "hud.exit",
            "hud.town", "hud.friends", "hud.staff", "hud.design",
        ];
        using var game = TestGame.AfterTutorial(level: 8);
        // Taken before the language changes; these positions are the yardstick for both rows.
        // Middles keeps the order of the controls, which the Zip below relies on.
        var english = Middles();

        game.Press("hud.settings");
        game.Press("settings.language");
        game.Press($"languages.{language}");
        game.Press("languages.close");
        game.Press("settings.close");
        var width = game.Display.Size.X;

        // In a mirrored language a control belongs as far from the right edge as it was from the
        // left: on a screen 1920 wide, a middle at 100 must move to 1820. Otherwise it stays where
        // it was. A difference of up to 1.5 is allowed for rounding, and the text built here names
        // each control that is off.
        var misplaced = controls.Zip(english, Middles())
            .Where(each => Math.Abs(each.Third - (mirrored ? width - each.Second : each.Second)) > 1.5f)
            .Select(each => $"{each.First} at {each.Third:0}, and at {each.Second:0} in English");
        Assert.Empty(misplaced);

        float[] Middles() => [.. controls.Select(name => game.Find<Widget>(name).ScreenBounds.Centre.X)];
    }

    /// <summary>
    /// The last two numbers count pictures handed to the device's sharing and PNG files in the data
    /// folder. The two phone builds share one, Mac writes one, and Windows does neither but shows
    /// the no-share notice.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", "GP", 1, 0)]
    [InlineData("IOS", "IOS", 1, 0)]
    [InlineData("Mac", "MAC", 0, 1)]
    [InlineData("Windows", "PC", 0, 0)]
    public void The_support_mail_and_the_screenshot_follow_the_build(string build, string tag, int shared, int files)
    {
        using var game = InSettings(build);
        Assert.Equal(build == "Mac", game.IsShown("settings.exit"));

        game.Press("settings.support");
        game.Press("settings.screenshot");
        game.Wait(1);

        var mail = Assert.Single(game.Device.OpenedLinks);
        // The address is compared in its escaped form: %20 is a blank, %3D an equals sign and
        // %0D%0A a line break. Only the beginning is fixed, so the rest of the body may vary.
        Assert.StartsWith($"mailto:{game.Settings.SupportMail}?subject=Quorvane%20{tag}&body=version%20%3D%201068%0D%0A%20We%20are", mail);
        Assert.False(game.IsShown("settings"));
        Assert.Equal(build == "Windows", game.IsShown("settings.no-share"));
        game.Quit();
        Assert.Equal((shared, files), (game.Device.SharedPictures.Count, Directory.GetFiles(game.DataPath, "*.png").Length));
    }

    /// <summary>
    /// Each row lists the buttons to press, parted by blanks, and the text the clipboard must begin
    /// with. For the support mail that is not the mailto address but readable lines: recipient,
    /// subject, an empty line, then the body.
    /// </summary>
    [Theory]
    [InlineData("hud.settings settings.support", "support@example.org\nQuorvane GP\n\nversion = 1068\nWe are always here")]
    [InlineData("hud.settings settings.privacy", "https://example.org/quorvane/privacy")]
    [InlineData("hud.settings settings.terms", "https://example.org/quorvane/terms")]
    [InlineData("hud.settings settings.social", "https://example.org/quorvane/community")]
    [InlineData("hud.settings settings.newsletter", "https://example.org/quorvane/newsletter")]
    [InlineData("hud.settings settings.review", "https://example.org/quorvane/store/google-play")]
    [InlineData("hud.level profile.login login.terms", "https://example.org/quorvane/terms")]
    public void A_link_that_no_program_takes_is_copied_and_the_player_told(string presses, string copied)
    {
        // ReviewSentKey is cleared in the arrangement because one of the rows has to press
        // settings.review.
        using var game = TestGame.AfterTutorial(level: 5, arrange: game =>
            game.EditPreferences(preferences => preferences.Remove(GameScript.ReviewSentKey)));
        // A false answer stands for a device on which nothing opened the link.
        game.Device.LinkAnswer = _ => Task.FromResult(false);

        foreach (var control in presses.Split(' '))
            game.Press(control);
        // The answer is already there, so a single step is enough for the game to act on it.
        game.Step();

        Assert.True(game.IsShown(OutsideLinks.NoticeName));
        Assert.StartsWith(copied, game.Keyboard.Clipboard);
    }

    [Fact]
    public void A_refusal_that_comes_late_still_tells_and_a_link_taken_leaves_the_clipboard_alone()
    {
        using var game = InSettings();
        game.Press("settings.privacy");
        game.Wait(1);
        // With the device's default answer the link counts as taken: no notice appears and the
        // clipboard stays empty.
        Assert.Equal((false, ""), (game.IsShown(OutsideLinks.NoticeName), game.Keyboard.Clipboard));

        // A task that is completed by hand keeps the answer open, so the time before the refusal
        // can be checked apart from the time after it.
        var answer = new TaskCompletionSource<bool>();
        game.Device.LinkAnswer = _ => answer.Task;
        game.Press("settings.terms");
        game.Wait(1);
        Assert.False(game.IsShown(OutsideLinks.NoticeName));
        answer.SetResult(false);
        game.Step();

        Assert.True(game.IsShown(OutsideLinks.NoticeName));
        Assert.Equal(game.Settings.Links.TermsOfUse, game.Keyboard.Clipboard);
    }

    /// <summary>
    /// Both purses start at zero, so the totals are what the two claims bring together. FerryCrown
    /// in lower case or with a blank behind it pays nothing, which means the match is exact.
    /// </summary>
    [Theory]
    [InlineData(500, 20, "FerryCrown", "FerryCrown")]
    [InlineData(0, 0, "ferrycrown", "FerryCrown ")]
    [InlineData(0, 130, "xgrenotuvi", "xQuelbrotsky")]
    [InlineData(20_000, 20_000, "Xgivemealltheore57", "Xgivemealltheore57")]
    public void Codes_pay(int coins, int gems, string first, string second)
    {
        using var game = TestGame.AfterTutorial(coins: 0, gems: 0);

        game.ClaimCode(first);
        game.ClaimCode(second);

        Assert.Equal((coins, gems), ((int)game.Hub.scoreNum, (int)game.Hub.gemNum));
    }

    [Fact]
    public void No_reward_voids_another_and_every_code_runs()
    {
        using var game = TestGame.AfterTutorial(coins: 0, gems: 0);
        // Splits the codes in two by their key: those up to Gems1000, whose payments are added up,
        // and the rest, which are only run for their effects.
        var codes = game.Settings.Codes.ToLookup(code => code.Key <= PromoCode.Gems1000);

        foreach (var code in codes[true])
            game.ClaimCode(code.Value);
        // The exact sum shows that each paying code still pays after the ones before it; a code
        // that blocked another would leave the total short.
        Assert.Equal((292_700f, 7790f), (game.Hub.scoreNum, game.Hub.gemNum));

        // OpenWholeFloor is held back so that its effect can be checked by itself at the end.
        foreach (var code in codes[false].Where(code => code.Key != PromoCode.OpenWholeFloor))
            game.ClaimCode(code.Value);
        // Among this group is a code that wipes progress: afterwards both the record of a claimed
        // code and the saved variables are gone.
        Assert.False(Prefs.Has("promo_code0") || Files.Exists(SaveFile.Vars.Name));

        game.ClaimCode(game.Settings.Codes[PromoCode.OpenWholeFloor]);
        // Cell (2, 6) lies far inside the part of the floor that is locked at the start, so seeing
        // it means the whole floor was opened.
        Assert.True(game.Hub.tileManager.GetVisibility(2, 6) && game.Hub.designOn);
    }

    [Theory]
    [InlineData("Vintrix0", Quality.Fastest)]
    [InlineData("Vintrix4", Quality.Beautiful)]
    [InlineData("Vintrix5", Quality.Fantastic)]
    public void A_quality_code_sets_its_own_level_alone(string code, Quality quality)
    {
        using var game = TestGame.AfterTutorial();

        game.ClaimCode(code);

        Assert.Equal(quality, game.Engine.Quality);
        // Assert.Single demands exactly one such log line, so a code that passed through other
        // levels on its way would fail.
        Assert.Contains($"Quality settings set to '{quality}'", Assert.Single(game.LogLines, line => line.Contains("Quality settings")));
    }

    /// <summary>
    /// The build type is set in the arrangement, before the game starts. The caller owns the
    /// returned game and must dispose of it.
    /// </summary>
    static TestGame InSettings(string build = "GooglePlay")
    {
        var game = TestGame.AfterTutorial(arrange: fresh => fresh.Settings = fresh.Settings with { BuildType = build });
        game.Press("hud.settings");
        return game;
    }
}
