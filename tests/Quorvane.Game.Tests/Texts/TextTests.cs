/*
 * Compares the authored texts of the languages with the English ones, and the English keys with
 * the source code that asks for them. Both tests turn each key into a problem or null and hand the
 * list to AssertNone, which reports the problems together instead of stopping at the first. The
 * source is searched as text, so a key counts as used only if a pattern or one of the listed data
 * tables yields it.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Tests;

public sealed partial class TextTests
{
    static readonly List<(string Key, string Text)> EnglishRows = [.. Languages.Authored(Languages.All[0])];

    public static TheoryData<string> LanguageNames => [.. Languages.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void A_language_has_each_key_once_with_the_placeholders_of_the_English(string name)
    {
        // A lookup keeps repeated keys and answers an unknown one with an empty sequence, so
        // doubled and missing texts reach the switch instead of throwing.
        var rows = Languages.Authored(Languages.All.Single(language => language.Name == name)).ToLookup(row => row.Key, row => row.Text);
        var english = EnglishRows.ToLookup(row => row.Key, row => row.Text);

        var keys = english.Concat(rows).Select(row => row.Key).Distinct();
        // The first matching arm names the problem, so order matters: texts[0] is read only after
        // the empty case has been taken. Equal text counts as untranslated only above three words
        // of two or more letters, which lets short names and "OK" pass.
        AssertNone(keys.Select(key => (key, (english[key].FirstOrDefault(), rows[key].ToArray()) switch
        {
            (null, _) => "is not in English",
            (_, [] or [""]) => "is missing",
            (_, [_, _, ..]) => "is doubled",
            var (source, texts) when Placeholders(source) != Placeholders(texts[0]) => "has other placeholders",
            var (source, texts) when name != English && texts[0] == source && Word().Count(source) > 3 => "is still English",
            _ => null,
        })));
    }

    [Fact]
    public void Every_key_is_used_and_every_key_that_is_used_has_a_text()
    {
        var literals = SourceFiles()
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        HashSet<string> used =
        [
            .. literals,
            .. ItemTexts.SourceKeys,
            .. Recipes.All.SelectMany(dishes => dishes.dishName.Concat(dishes.category)),
            .. IngredientCatalogue.All.Select(ingredient => ingredient.TextKey),
        ];

        // Numbered texts and the like are asked for by the start of their key.
        var keys = EnglishRows.Select(row => row.Key).ToHashSet();
        // A literal that is no key itself stands for the keys it begins: "UI.Day{n}" yields the
        // stem "UI.Day", which covers "UI.Day1".
        var stems = literals.Where(literal => !keys.Contains(literal) && !literal.StartsWith("Item.")).ToList();

        AssertNone(keys.Select(key => (key, used.Contains(key) || stems.Exists(key.StartsWith) ? null : "is not used")));
        AssertNone(stems.Select(stem => (stem, keys.Any(key => key.StartsWith(stem)) ? null : "has no text")));
    }

    static void AssertNone(IEnumerable<(string Key, string? Problem)> findings)
    {
        var problems = findings
            .Where(finding => finding.Problem is not null)
            .Select(finding => $"{finding.Key} {finding.Problem}")
            .ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The compiler fills in this file's path, so the source tree must still lie there when the
    /// test runs.
    /// </summary>
    static IEnumerable<string> SourceFiles([CallerFilePath] string thisFile = "") =>
        Directory.EnumerateFiles(Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src"), "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".cs" or ".json");

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0} of {1}" both give
    /// "{0}{1}". Stray braces count too, so an unbalanced one makes a difference.
    /// </summary>
    static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Word();

    /// <summary>A string literal that looks like a key, up to its end or its first hole.</summary>
    [GeneratedRegex(@"""((?:UI|Item|PushNotifications|Achievement\w*)\.[\w.]*)[""{]")]
    private static partial Regex KeyLiteral();
}
