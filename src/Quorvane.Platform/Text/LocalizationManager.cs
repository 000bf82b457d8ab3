using System.Globalization;

namespace Quorvane.Platform.Text;

/// <summary>One language's rows: its name, the keys, and the texts in the order of the keys.</summary>
public record TextRows(string lang, IReadOnlyList<string> myRows1, IReadOnlyList<string> myRows2);

/// <summary>The texts of every language, by key.</summary>
public static class LocalizationManager
{
    public const string English = "English";

    /// <summary>A key was asked for that English lacks too, and so is shown as it stands.</summary>
    public static event Action<string>? KeyUnknown;

    public static Dictionary<string, Dictionary<string, string>> Dictionary { get; } = [];

    /// <summary>Every label on the screen follows a change.</summary>
    public static string Language
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    } = English;

    /// <summary>The languages that read from the right; rows, grids and sideways lists then run from the right too.</summary>
    public static IReadOnlySet<string> RightToLeftLanguages { get; set; } = new HashSet<string>();

    public static bool RightToLeft => RightToLeftLanguages.Contains(Language);

    /// <summary>Rises whenever texts may read differently.</summary>
    internal static int Revision { get; private set; }

    /// <summary>The regional forms of the characters that Chinese, Japanese and Korean share.</summary>
    internal static string FontLocale => Language switch
    {
        "ChineseSimplified" => "zh-CN",
        "ChineseTraditional" => "zh-TW",
        "Korean" => "ko",
        _ => "ja",
    };

    /// <summary>Fills the table, unless it is filled. Block 0 is not used, and the keys are those of block 1.</summary>
    public static void MyInit(IReadOnlyList<TextRows> blocks)
    {
        if (Dictionary.Count > 0)
            return;

        foreach (var block in blocks.Skip(1))
        {
            Dictionary.TryAdd(block.lang, new(block.myRows2.Count));
            foreach (var (key, text) in blocks[1].myRows1.Zip(block.myRows2))
                Dictionary[block.lang][key] = text;
        }

        Revision++;
    }

    public static string Localize(string key)
    {
        if (!Dictionary.ContainsKey(Language) && Language != English)
            Language = English;

        if (Find(Language, key) is { } text)
            return text;

        Log.Warning($"No {Language} text for \"{key}\".");
        if (Find(English, key) is { } english)
            return english;

        KeyUnknown?.Invoke(key);
        return key;
    }

    /// <summary>The text with its placeholders {0}, {1} and so on filled in.</summary>
    public static string Localize(string key, params object?[] values) => string.Format(CultureInfo.CurrentCulture, Localize(key), values);

    public static void Reset()
    {
        Dictionary.Clear();
        Language = English;
    }

    static string? Find(string language, string key) =>
        Dictionary.GetValueOrDefault(language)?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
}
