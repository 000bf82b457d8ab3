/*
 * Runs GameStart against a temporary folder and records what it would show the player and write to
 * the console. The cases cover a folder already held by another copy, damaged preferences and a
 * folder that cannot be made. Run returns 0 after playing and 1 when it refuses, and the callback
 * passed to it stands where the game would play.
 */
using Quorvane.Game;
using Quorvane.Platform.Storage;
using Quorvane.Testing;

namespace Quorvane.Desktop.Tests;

public sealed class GameStartTests : IDisposable
{
    readonly List<string> shown = [];
    readonly StringWriter console = new();
    readonly TemporaryFolder folder = new();

    [Fact]
    public void A_second_copy_says_in_the_chosen_language_that_the_game_runs_and_plays_once_the_first_is_closed()
    {
        // Holding this DataFolder open is what makes the start below a second copy.
        using (var first = new DataFolder(folder.Path))
        {
            var prefs = new Preferences(first);
            prefs.Set(LanguageInit.LanguageKey, "French");
            prefs.Flush();
            // The language must have left both the preferences and the folder before the second
            // copy looks for it.
            first.Flush();

            Assert.Equal(1, Start(folder.Path).Run(_ => Assert.Fail("A second copy played.")));
        }

        string box = Assert.Single(shown);
        Assert.StartsWith("Quorvane est déjà lancé.", box);
        if (OperatingSystem.IsLinux())
            Assert.EndsWith("Quorvane is already running. Switch to its window, or close it first.", box);
        Assert.Contains(folder.Path, console.ToString());

        // The folder is free again here, so the same start now plays, and the box from before
        // stays the only one.
        string? played = null;
        Assert.Equal(0, Start(folder.Path).Run(files => played = files.Path));
        Assert.Equal(folder.Path, played);
        Assert.Single(shown);
    }

    [Theory]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"te")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"texts\": {\"_Language\": \"Elvish\"}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"texts\": {\"_Language\": 7}}")]
    public void Preferences_that_are_damaged_or_name_no_language_of_the_game_leave_the_box_in_the_system_language(string preferences)
    {
        // The folder stays held so that both starts are refused and show a box: the first before
        // the preferences are written, the second with the damaged ones in place.
        using (new DataFolder(folder.Path))
        {
            Start(folder.Path).Run(_ => { });
            File.WriteAllText(folder.PathOf(Preferences.FileName), preferences);
            Start(folder.Path).Run(_ => { });
        }

        Assert.Equal(2, shown.Count);
        Assert.Equal(shown[0], shown[1]);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_with_the_file_in_its_way()
    {
        // A plain file stands where the path needs a parent folder, so creating the folder fails.
        File.WriteAllText(folder.PathOf("file"), "");
        string path = Path.Combine(folder.PathOf("file"), "Quorvane");

        Assert.Equal(1, Start(path).Run(_ => Assert.Fail("The game played without a folder.")));

        string box = Assert.Single(shown);
        Assert.Contains(path, box);
        Assert.Contains($"{folder.PathOf("file")} is a file, not a folder.", box);
        Assert.Contains(path, console.ToString());
    }

    public void Dispose() => folder.Dispose();

    GameStart Start(string path) => new(path, shown.Add, console);
}
