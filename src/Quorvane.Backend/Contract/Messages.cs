/*
 * Defines the JSON bodies that Operations pairs up as requests and answers. Wire rejects a body
 * that lacks a constructor parameter without a default, or has null for a non-nullable one, so a
 * new parameter needs a default if older callers are to be understood.
 */
namespace Quorvane.Backend;

/// <summary>
/// Encodes as {}, which Wire.Decode also assumes for an empty body.
/// </summary>
sealed record Nothing;

sealed record LoginRequest(string Email, string Password);

sealed record RegisterRequest(string Email, string Password, string? UserName = null);

sealed record Session(string PlayerId, string Token);

sealed record DisplayNameRequest(string DisplayName);

sealed record AvatarRequest(string Avatar);

sealed record PlayerValues(Dictionary<string, string> Data);

sealed record StatisticRequest(string Statistic, int Value);

sealed record BoardRequest(string Statistic, int Start, int MaxCount);

sealed record AroundRequest(string Statistic, int MaxCount);

sealed record Board(IReadOnlyList<BoardEntry> Entries);

sealed record FriendList(IReadOnlyList<Friend> Friends);

sealed record OtherPlayerKeyRequest(string PlayerId, string Key, string Value);

sealed record EmailRequest(string Email);

sealed record PlayerReference(string PlayerId);

/// <summary>
/// Code is what the client casts back to ErrorCode; it does not use Error.
/// </summary>
sealed record Refusal(int Code, string Error, string Message);
