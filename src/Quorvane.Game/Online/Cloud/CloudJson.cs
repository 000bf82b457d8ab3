using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Game;

/// <summary>The texts in which numbers and lists of records are kept on the backend.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ExtraVars[]))]
[JsonSerializable(typeof(SpwTile[]))]
[JsonSerializable(typeof(SpwObjects[]))]
[JsonSerializable(typeof(SpwWalls[]))]
[JsonSerializable(typeof(Stora[]))]
[JsonSerializable(typeof(Achieve[]))]
[JsonSerializable(typeof(Gifte[]))]
[JsonSerializable(typeof(CouFood[]))]
sealed partial class CloudJson : JsonSerializerContext
{
    public static string Write<T>(IEnumerable<T> records) => JsonSerializer.Serialize(records.ToArray(), typeof(T[]), Default);

    /// <summary>Null if the text is no list. A record that doesn't parse, or is not sound, leaves null in its place.</summary>
    public static T?[]? Read<T>(string? json, NewDataBase catalogue)
        where T : class, ICloudRecord
    {
        try
        {
            using var list = JsonDocument.Parse(json ?? "null");
            return list.RootElement.ValueKind == JsonValueKind.Array
                ? [.. list.RootElement.EnumerateArray().Select(element => ReadRecord<T>(element, catalogue))]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null if the text is no finite number. Older copies were written with the device's decimal comma.</summary>
    public static float? ReadNumber(string? text) =>
        float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    static T? ReadRecord<T>(JsonElement element, NewDataBase catalogue)
        where T : class, ICloudRecord
    {
        try
        {
            return element.Deserialize(typeof(T), Default) is T record && record.IsSound(catalogue) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
