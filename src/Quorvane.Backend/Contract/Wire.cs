using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane.Backend;

/// <summary>How calls are spelled over HTTP.</summary>
public static class Wire
{
    public const string OperationsPath = "v1";
    public const string HealthPath = "health";
    public const string Healthy = """{"status":"ok"}""";
    public const string TitleHeader = "X-Quorvane-Title";
    public const string TokenScheme = "Bearer";
    public const string MediaType = "application/json";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // Values are mostly JSON themselves, and the default escaping spends six bytes on each of their quotes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    internal static byte[] Encode<T>(T message) => JsonSerializer.SerializeToUtf8Bytes(message, Json);

    internal static T Decode<T>(ReadOnlySpan<byte> body) =>
        JsonSerializer.Deserialize<T>(body.IsEmpty ? "{}"u8 : body, Json) ?? throw new JsonException("The message is null.");
}
