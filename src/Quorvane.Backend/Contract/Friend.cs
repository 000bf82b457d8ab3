/*
 * Pairs a player id with a display name for ReadFriends' answers.
 */
namespace Quorvane.Backend;

public sealed record Friend(string PlayerId, string DisplayName);
