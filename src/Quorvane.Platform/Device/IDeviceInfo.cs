namespace Quorvane.Platform.Device;

public interface IDeviceInfo
{
    string Model { get; }

    string OperatingSystem { get; }

    float Dpi { get; }

    /// <summary>The system language's ISO 639 code, such as "pt"; empty when unknown.</summary>
    string Language { get; }

    /// <summary>The ISO 3166 code that goes with the language, such as "BR"; empty when unknown.</summary>
    string Country { get; }
}
