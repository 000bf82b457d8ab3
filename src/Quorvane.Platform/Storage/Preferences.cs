using System.Text.Json;

namespace Quorvane.Platform.Storage;

/// <summary>Small values kept by key. A key holds one value; read as another type, it gives the fallback.</summary>
public sealed class Preferences(DataFolder files)
{
    public const string FileName = "preferences.json";

    const float WriteDelaySeconds = 0.75f;

    readonly Values values = files.ReadJson(FileName, StoredJson.Default.Preferences) ?? new Values([], [], []);
    bool isChanged;
    float secondsSinceChange;

    /// <summary>
    /// A text from the preferences in <paramref name="folder"/>, read without opening it as a <see cref="DataFolder"/>, which
    /// another copy of the game may hold. Null where there is none or it cannot be read.
    /// </summary>
    public static string? PeekText(string folder, string key)
    {
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (!file.Exists || file.Length > DataFolder.MostBytes)
                return null;
            var values = JsonSerializer.Deserialize(File.ReadAllBytes(file.FullName), StoredJson.Default.Preferences);
            return values?.Texts.GetValueOrDefault(key);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is JsonException)
        {
            return null;
        }
    }

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    public int Int(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float Float(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string Text(string key, string fallback = "") => values.Texts.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, int value) => Set(values.Ints, key, value);

    public void Set(string key, float value) => Set(values.Floats, key, value);

    public void Set(string key, string value) => Set(values.Texts, key, value);

    public void Remove(string key) => isChanged |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Texts.Remove(key);

    public void Clear()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Texts.Clear();
        isChanged = true;
    }

    /// <summary>Hands any change to the data folder now, without waiting for the disk.</summary>
    public void Flush()
    {
        if (!isChanged)
            return;
        isChanged = false;
        secondsSinceChange = 0;
        files.WriteJson(FileName, values, StoredJson.Default.Preferences);
    }

    /// <summary>Called every step, so that a burst of changes becomes one write within a second of the first.</summary>
    public void Tick(float seconds)
    {
        if (!isChanged)
            return;
        secondsSinceChange += seconds;
        if (secondsSinceChange >= WriteDelaySeconds)
            Flush();
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Remove(key);
        table[key] = value;
        isChanged = true;
    }

    internal sealed record Values(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts);
}
