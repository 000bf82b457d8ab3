namespace Quorvane.Game;

/// <param name="Index">The friend's position in the list of friends.</param>
public sealed record VisitedFriend(string PlayerId, string Name, int AvatarId, float Level, int Index)
{
    public static VisitedFriend Nobody { get; } = new("", "", 0, 0, 0);
}

public static partial class GameConstan
{
    public static VisitedFriend visitedFriend = VisitedFriend.Nobody;
}
