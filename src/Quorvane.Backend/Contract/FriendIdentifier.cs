namespace Quorvane.Backend;

/// <summary>Names the player to add as a friend. Exactly one part must be given.</summary>
public sealed record FriendIdentifier(string? PlayerId = null, string? UserName = null, string? Email = null, string? DisplayName = null);
