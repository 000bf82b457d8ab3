using Quorvane.Content;
using Quorvane.Desktop.Services;
using Quorvane.Desktop.Windowing;
using Quorvane.Game;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop;

/// <summary>
/// Opens the data folder and plays. A start that cannot go on says why on the console and through
/// <paramref name="showError"/>: a player who starts the game from an icon sees no console.
/// </summary>
public sealed class GameStart(string dataPath, Action<string> showError, TextWriter console)
{
    /// <summary>0 once the game has been played, 1 when it could not start.</summary>
    public int Run(Action<DataFolder> play)
    {
        try
        {
            using var log = new LogOutput(dataPath, console);
            using var files = new DataFolder(dataPath);
            play(files);
            return 0;
        }
        catch (Exception failure) when (failure is DataFolderInUseException or DataFolderUnusableException or InvalidDataException
                                            or WindowException)
        {
            console.WriteLine(failure.Message);
            showError(Explained(failure));
            return 1;
        }
    }

    string Explained(Exception failure) => failure switch
    {
        DataFolderInUseException => Text("UI.Start.AlreadyRunning"),
        DataFolderUnusableException unusable => string.Format(Text("UI.Start.FolderUnusable"), unusable.Folder, unusable.Reason),
        _ => failure.Message,
    };

    // The game's texts are not loaded yet, so the one needed is read from its language's file alone. The boxes of Windows and
    // macOS draw any script; elsewhere one may lack the letters of the player's language, so the English follows it there.
    string Text(string key)
    {
        var english = Languages.All[0];
        var language = PlayersLanguage();
        string inEnglish = TextIn(english, key)!;
        if (language == english || TextIn(language, key) is not { } own)
            return inEnglish;
        return OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? own : $"{own}\n\n{inEnglish}";
    }

    static string? TextIn(Language language, string key) =>
        Languages.Authored(language).Where(row => row.Key == key).Select(row => row.Text).FirstOrDefault();

    // The language the player chose is in the folder's preferences, which another copy may hold but not keep from being read.
    Language PlayersLanguage()
    {
        string? chosen = Preferences.PeekText(dataPath, LanguageInit.LanguageKey);
        if (Languages.All.FirstOrDefault(language => language.Name == chosen) is { } known)
            return known;
        var (language, country) = DesktopInfo.PreferredLocale();
        return LanguageInit.SystemLanguage(language, country);
    }
}
