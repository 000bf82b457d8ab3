namespace Quorvane.Game;

/// <summary>Fills the language table, and chooses the player's language or, until there is one, the system's.</summary>
public sealed class LanguageInit : Component
{
    public const string LanguageKey = "_Language";

    static readonly string[] TraditionalChineseCountries = ["TW", "HK", "MO"];

    /// <summary>A node for the head of a scene, so that texts are there for all that is created after it.</summary>
    public static Node Build() => new Node("language").Carrying(new DictionarulMeu(), new LanguageInit());

    public void LangStuffInit()
    {
        MyInit(Node.Get<DictionarulMeu>().myDictio);
        RightToLeftLanguages = Languages.All.Where(language => language.ReadsFromRight).Select(language => language.Name).ToHashSet();
        LocalizationManager.Language =
            Prefs.Has(LanguageKey) ? Prefs.Text(LanguageKey) : SystemLanguage(Device.Info.Language, Device.Info.Country).Name;
    }

    protected override void OnCreated() => LangStuffInit();

    /// <summary>The game's language for the system's, or English where the game has none of it.</summary>
    public static Language SystemLanguage(string language, string country)
    {
        var code = language == "zh" && TraditionalChineseCountries.Contains(country) ? "zh-Hant" : language;
        return Languages.All.FirstOrDefault(known => known.Code == code) ?? Languages.All[0];
    }
}
