using Quorvane.Platform.Text;

namespace Quorvane.Content;

/// <param name="Name">As the language table and the preferences know it.</param>
/// <param name="Code">The system's code for it.</param>
public sealed record Language(string Name, string Code, string OwnName)
{
    public bool ReadsFromRight => Code == "ar";
}

/// <summary>The game's languages. Each has a file in Texts, one "key = text" a line.</summary>
public static class Languages
{
    const string Separator = " = ";

    public static readonly IReadOnlyList<Language> All =
    [
        new(LocalizationManager.English, "en", "English"),
        new("Arabic", "ar", "العربية"),
        new("Dutch", "nl", "Nederlands"),
        new("French", "fr", "Français"),
        new("German", "de", "Deutsch"),
        new("Indonesian", "id", "Bahasa Indonesia"),
        new("Italian", "it", "Italiano"),
        new("Japanese", "ja", "日本語"),
        new("Korean", "ko", "한국어"),
        new("Polish", "pl", "Polski"),
        new("Portuguese", "pt", "Português"),
        new("Russian", "ru", "Русский"),
        new("Spanish", "es", "Español"),
        new("Thai", "th", "ไทย"),
        new("Turkish", "tr", "Türkçe"),
        new("Vietnamese", "vi", "Tiếng Việt"),
        new("ChineseSimplified", "zh", "简体中文"),
        new("ChineseTraditional", "zh-Hant", "繁體中文"),
    ];

    /// <summary>The rows of a language's file, in its own order.</summary>
    public static IEnumerable<(string Key, string Text)> Authored(Language language)
    {
        using var reader = new StreamReader(ContentFiles.Open(PathOf(language)));
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            var split = line.IndexOf(Separator, StringComparison.Ordinal);
            yield return split > 0
                ? (line[..split], line[(split + Separator.Length)..].Replace("\\n", "\n"))
                : throw new InvalidDataException($"{language.Name}: \"{line}\" is not \"key = text\".");
        }
    }

    /// <summary>The authored texts, and the title and description of every item, which are put together from them.</summary>
    public static Dictionary<string, string> Texts(Language language)
    {
        var texts = new Dictionary<string, string>(2048);
        foreach (var (key, text) in Authored(language))
            texts[key] = text;

        ItemTexts.Compose(texts);
        return texts;
    }

    static string PathOf(Language language) => $"Texts/{language.Name}.txt";
}
