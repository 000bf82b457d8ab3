using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Content;

/// <summary>The authored files, which are built into the assembly.</summary>
public static class ContentFiles
{
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    /// <summary>The rows of Data/NAME.json. An unknown or missing field is an error that names its row.</summary>
    public static T[] Rows<T>(string name)
    {
        using var stream = Open($"Data/{name}.json");
        try
        {
            return JsonSerializer.Deserialize<T[]>(stream, Strict) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}.json, row {error.Path}: {error.Message}", error);
        }
    }

    internal static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"{path} is not in the content.");
}
