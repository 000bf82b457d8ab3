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
        LocalizationManager.Language = Prefs.Has(LanguageKey) ? Prefs.Text(LanguageKey) : SystemLanguage();
    }

    protected override void OnCreated() => LangStuffInit();

    static string SystemLanguage()
    {
        var device = Device.Info;
        var code = device.Language == "zh" && TraditionalChineseCountries.Contains(device.Country) ? "zh-Hant" : device.Language;
        return Languages.All.FirstOrDefault(language => language.Code == code)?.Name ?? English;
    }
}
