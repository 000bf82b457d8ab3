using System.Text.Json.Serialization;
using Quorvane.Platform.Device;

namespace Quorvane.Platform.Storage;

/// <summary>The JSON forms of the platform's own files, generated so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Preferences.Values), TypeInfoPropertyName = "Preferences")]
[JsonSerializable(typeof(LocalNotifications.Diary), TypeInfoPropertyName = "Notifications")]
internal sealed partial class StoredJson : JsonSerializerContext;
