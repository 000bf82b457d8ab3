using System.Globalization;
using System.Security.Cryptography;

namespace Quorvane.Backend.Service;

/// <summary>A player id is a random 63-bit number, which clients see as hexadecimal text.</summary>
static class PlayerIds
{
    public static long Draw() => BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))) & long.MaxValue;

    public static string Format(long id) => id.ToString("X16", CultureInfo.InvariantCulture);

    public static long Parse(string text) => long.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new BackendException(ErrorCode.NoSuchPlayer, "That is not a player id.");
}
