using System.Text.Json;
using Quorvane.Platform.Storage;

namespace Quorvane.Game;

/// <summary>What differs from one build of the game to another, read from the settings file beside the program.</summary>
/// <param name="BuildType">"GooglePlay", "Amazon", "IOS", "Mac" or "Windows".</param>
/// <param name="BackendAddress">Empty when the game runs its own backend.</param>
public sealed record BuildSettings(
    string BuildType,
    string TitleId,
    string BackendAddress,
    string SupportMail,
    WebLinks Links,
    IReadOnlyDictionary<PromoCode, string> Codes)
{
    public const string FileName = "settings.json";

    const string VariablePrefix = "QUORVANE_";

    static readonly string[] BuildTypes = ["GooglePlay", "Amazon", "IOS", "Mac", "Windows"];

    /// <param name="variable">Looks up an override such as QUORVANE_BUILD_TYPE; the process's environment by default.</param>
    /// <exception cref="InvalidDataException">The file, which the message names, is missing or wrong.</exception>
    public static BuildSettings Load(string folder, Func<string, string?>? variable = null)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            var json = SettingsFile.Read(path, VariablePrefix, variable ?? Environment.GetEnvironmentVariable);
            var settings = json.Deserialize(SettingsJson.Default.BuildSettings)!;
            settings.Validate();
            return settings;
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFileFailure(failure))
        {
            throw new InvalidDataException($"The settings in {path} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>The code with exactly this text. A code left empty in the settings is switched off.</summary>
    public PromoCode? FindCode(string text) =>
        text.Length == 0 ? null : Codes.Where(code => code.Value == text).Select(code => (PromoCode?)code.Key).FirstOrDefault();

    void Validate()
    {
        if (!BuildTypes.Contains(BuildType))
            throw new JsonException($"The build type \"{BuildType}\" is none of {string.Join(", ", BuildTypes)}.");
        if (BackendAddress.Length > 0 && !IsWebAddress(BackendAddress))
            throw new JsonException("The backend address must be empty, or begin with http:// or https://.");
    }

    static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
