/*
 * Loads the build settings that lie beside the tests and checks promo codes, overrides by
 * variables and the errors for a bad file. Variables come in through a function from name to
 * value, so no test touches the real environment.
 */
using Quorvane.Testing;

namespace Quorvane.Game.Tests;

public sealed class BuildSettingsTests
{
    static readonly string Shipped = AppContext.BaseDirectory;

    [Fact]
    public void Every_shipped_code_has_a_text_of_its_own_that_must_match_exactly()
    {
        var settings = BuildSettings.Load(Shipped, _ => null);

        // Looking up each code by its own text would return the wrong code for one of them if two
        // shared a text.
        Assert.All(Enum.GetValues<PromoCode>(), code => Assert.Equal(code, settings.FindCode(settings.Codes[code])));
        Assert.Null(settings.FindCode("ferrycrown"));
        Assert.Null(settings.FindCode("FerryCrown "));
    }

    [Fact]
    public void Variables_override_the_file_at_any_depth()
    {
        // A name is the path in the file in capitals, split at each word: termsOfUse under links
        // becomes QUORVANE_LINKS_TERMS_OF_USE.
        var variables = new Dictionary<string, string>
        {
            ["QUORVANE_BUILD_TYPE"] = "Mac",
            ["QUORVANE_BACKEND_ADDRESS"] = "http://127.0.0.1:5000",
            ["QUORVANE_LINKS_TERMS_OF_USE"] = "https://example.org/other",
            ["QUORVANE_CODES_WIPE_EVERYTHING"] = "",
        };

        var settings = BuildSettings.Load(Shipped, variables.GetValueOrDefault);

        Assert.Equal(("Mac", "http://127.0.0.1:5000"), (settings.BuildType, settings.BackendAddress));
        Assert.Equal("https://example.org/other", settings.Links.TermsOfUse);
        Assert.Null(settings.FindCode("WipeEvery"));
        Assert.Null(settings.FindCode(""));
    }

    /// <summary>
    /// In each row the first text is replaced by the second in a copy of the shipped file. A first
    /// text that no longer occurs there leaves the copy sound and fails the test. The row of nulls
    /// writes no file at all.
    /// </summary>
    [Theory]
    [InlineData("{", "[")]
    [InlineData("\"GooglePlay\"", "\"Toaster\"")]
    [InlineData("\"titleId\"", "\"titelId\"")]
    [InlineData("\"titleId\"", "\"buildType\"")]
    [InlineData("\"Gems500\"", "\"Gems501\"")]
    [InlineData("\"backendAddress\": \"\"", "\"backendAddress\": null")]
    [InlineData("\"backendAddress\": \"\"", "\"backendAddress\": \"localhost:5000\"")]
    [InlineData(null, null)]
    public void A_wrong_or_missing_file_is_named_in_the_error(string? sound, string? wrong)
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf(BuildSettings.FileName);
        if (sound is not null)
            File.WriteAllText(path, File.ReadAllText(Path.Combine(Shipped, BuildSettings.FileName)).Replace(sound, wrong));

        var error = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(folder.Path, _ => null));

        Assert.Contains(path, error.Message);
    }
}
