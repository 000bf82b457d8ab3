namespace Quorvane.Backend;

/// <summary>A line of a leaderboard. Positions start at 0, and the avatar is empty until its player sets one.</summary>
public sealed record BoardEntry(int Position, string PlayerId, string DisplayName, string Avatar, int Value);
