namespace Quorvane.Backend;

/// <summary>The sizes beyond which the service refuses a call. Lengths count UTF-16 characters.</summary>
public static class Limits
{
    public const int BodyBytes = 1024 * 1024;
    public const int KeyLength = 64;

    /// <summary>The floor takes about 70,000 characters, and a restaurant with an object on every cell about 280,000.</summary>
    public const int ValueLength = 400_000;

    public const int KeysPerPlayer = 32;
    public const int NameLength = 64;
    public const int EmailLength = 254;
    public const int ShortestPassword = 6;
    public const int PasswordLength = 128;
    public const int Friends = 200;
    public const int BoardEntries = 100;
    public const int BoardStart = 10_000;
}
