/*
 * Keeps objects as JSON files in a DataFolder. Reading treats bad JSON and InvalidDataException
 * alike: the file is set aside and the caller gets null, as for a missing file.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Platform.Storage;

internal static class JsonFiles
{
    /// <summary>Null when the file is missing, or is unusable and has been set aside.</summary>
    public static T? ReadJson<T>(this DataFolder files, string name, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            // A file holding only the word null parses without error, so it is turned into a
            // JsonException to be set aside too.
            return files.Read(name) is { } json ? JsonSerializer.Deserialize(json, type) ?? throw new JsonException() : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            files.SetAside(name);
            return null;
        }
    }

    public static void WriteJson<T>(this DataFolder files, string name, T value, JsonTypeInfo<T> type) =>
        files.Write(name, JsonSerializer.SerializeToUtf8Bytes(value, type));
}
