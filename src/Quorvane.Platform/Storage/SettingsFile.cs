/*
 * Reads a JSON object from a file, then walks it and its inner objects, replacing values with the
 * texts that a lookup by variable name returns.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Platform.Storage;

/// <summary>A JSON file of texts, each open to override by a variable: links.termsOfUse by PREFIX_LINKS_TERMS_OF_USE.</summary>
public static class SettingsFile
{
    public static JsonObject Read(string path, string prefix, Func<string, string?> variable)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };
        var settings = JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject
            ?? throw new JsonException("The file does not hold an object.");
        Override(settings, prefix, variable);
        return settings;
    }

    static void Override(JsonObject group, string prefix, Func<string, string?> variable)
    {
        // The loop runs over a copy, because the object is assigned to on the way.
        foreach (var (key, value) in group.ToArray())
        {
            string name = prefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(key);
            if (value is JsonObject inner)
                Override(inner, name + "_", variable);
            else if (variable(name) is { } text)
                group[key] = text;
        }
    }
}
