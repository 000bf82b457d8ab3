using Quorvane.Platform.Storage;

namespace Quorvane.Game.Tests;

public sealed class SavingNoticeTests
{
    const string Objects = "GameSaved3.dat";

    [Fact]
    public void A_held_file_is_named_after_a_while_in_front_of_windows_and_scenes_and_the_word_goes_once_it_is_saved()
    {
        using var game = TestGame.AfterTutorial(level: 10);
        Fail(game, Held);
        game.Wait(1);
        Assert.False(game.IsShown(SavingNotice.NoticeName));

        game.Wait(5);
        Assert.Contains(Localize("UI.Saving.Held", Objects), game.VisibleTexts);

        // Over a window, and no press is kept from the play beneath it.
        var notice = game.Find<Widget>(SavingNotice.NoticeName);
        Assert.Null(game.Scene.Canvas.WidgetAt(notice.ScreenBounds.Centre));
        game.Press("hud.settings");
        game.Wait(0.5f);
        var quads = game.PaintedQuads();
        Assert.Contains(quads.Skip(game.ShadeIn(quads) + 1), quad => notice.PaintedBounds.Contains(quad.Centre));
        game.Press("settings.close");

        // The new scene's first step brings it back.
        game.GoToTown();
        game.Step();
        Assert.True(game.IsShown(SavingNotice.NoticeName));

        game.Disk.Write = _ => null;
        game.WaitUntil(() => !game.IsShown(SavingNotice.NoticeName));
        Assert.Null(Files.Holdup);
    }

    [Fact]
    public void A_full_disk_has_its_own_word_which_follows_a_change_of_reason_and_a_wait_that_ends_starts_the_count_again()
    {
        using var game = TestGame.AfterTutorial();
        Fail(game, Full);
        game.Wait(6);

        // Other files of the step may well have found room, but the one that did not is named.
        Files.Flush();
        game.Step();
        Assert.Contains(Localize("UI.Saving.DiskFull", Objects), game.VisibleTexts);

        // The writer tries again on its own.
        game.Disk.Write = Held;
        game.WaitUntil(() =>
        {
            // The writer tries a held file a few times before it gives up, while play here runs far ahead of it.
            Files.Flush();
            return game.VisibleTexts.Contains(Localize("UI.Saving.Held", Objects));
        });

        game.Disk.Write = _ => null;
        game.WaitUntil(() => !game.IsShown(SavingNotice.NoticeName));
        Fail(game, Full);
        game.Wait(4);
        Assert.False(game.IsShown(SavingNotice.NoticeName));
        game.Wait(2);
        Assert.True(game.IsShown(SavingNotice.NoticeName));
    }

    [Fact]
    public void Leaving_says_that_progress_is_kept_only_while_it_is()
    {
        using var game = TestGame.AfterTutorial();
        game.Press("hud.exit");
        Assert.Contains(Localize("UI.Exit.Note"), game.VisibleTexts);
        game.Press("exit.no");

        Fail(game, Full);
        game.Press("hud.exit");
        Assert.Contains(Localize("UI.Saving.DiskFull", Objects), game.VisibleTexts);
        Assert.DoesNotContain(Localize("UI.Exit.Note"), game.VisibleTexts);
    }

    [Fact]
    public void In_the_editor_the_word_stands_above_its_bar_and_its_open_list()
    {
        using var game = TestGame.AfterTutorial(level: 10);
        Fail(game, Held);
        game.OpenDesign();
        game.Wait(6);
        var notice = game.Find<Widget>(SavingNotice.NoticeName);
        var close = game.Find<Widget>("design.close");
        Assert.True(notice.ScreenBounds.Bottom <= close.ScreenBounds.Y, "The word lies on the editor's bar.");

        game.OpenCategory(ItemFamily.Chair);
        game.Wait(0.5f);
        Assert.True(notice.ScreenBounds.Bottom <= game.Find<Widget>("design.card.0").ScreenBounds.Y, "The word lies on the cards.");

        game.CloseDesign();
        game.Wait(0.5f);
        Assert.True(notice.ScreenBounds.Bottom > close.ScreenBounds.Y, "The word stays lifted once the editor has closed.");
    }

    [Fact]
    public void A_link_copied_meanwhile_is_told_above_the_word_and_covers_none_of_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Device.LinkAnswer = _ => Task.FromResult(false);
        Fail(game, Held);
        game.Wait(6);
        game.Press("hud.settings");
        game.Press("settings.privacy");
        game.Wait(0.5f);

        var (saving, link) = (game.Find<Widget>(SavingNotice.NoticeName).ScreenBounds, game.Find<Widget>(OutsideLinks.NoticeName).ScreenBounds);
        Assert.True(link.Bottom <= saving.Y, $"The link's notice ends at {link.Bottom}, the saving one begins at {saving.Y}.");
    }

    static Exception? Held(string name) => name == Objects ? new IOException("held") : null;

    // A full disk refuses the copy that is written beside the file, too.
    static Exception? Full(string name) => name.StartsWith(Objects, StringComparison.Ordinal) ? DiskFaults.DiskFull() : null;

    /// <summary>Saves the furniture, with its file failing, and gives the writer's thread the time that it would have in real play.</summary>
    static void Fail(TestGame game, Func<string, Exception?> fault)
    {
        game.Disk.Write = fault;
        game.Hub.SaveObjects();
        Files.Flush();
    }
}
