/*
 * Lists the calls that the client can make and the service can route. BackendClient passes an
 * entry to Send, which takes the request and answer types from it, while BackendService registers
 * a handler against the same entry. A mismatch between the two sides therefore fails to compile.
 */
namespace Quorvane.Backend;

/// <summary>Ties a name to the messages that go with it, so that the client and the service cannot disagree.</summary>
sealed record Operation<TRequest, TAnswer>(string Name);

static class Operations
{
    /// <summary>
    /// The name comes from the field itself and becomes the last part of the HTTP path, so renaming
    /// a field changes the wire and breaks clients built with the old name.
    /// </summary>
    public static readonly Operation<RegisterRequest, Session> Register = new(nameof(Register));
    public static readonly Operation<LoginRequest, Session> LogIn = new(nameof(LogIn));
    public static readonly Operation<DisplayNameRequest, Nothing> SetDisplayName = new(nameof(SetDisplayName));
    public static readonly Operation<AvatarRequest, Nothing> SetAvatar = new(nameof(SetAvatar));
    /// <summary>
    /// PlayerValues is the request here and the answer in ReadData.
    /// </summary>
    public static readonly Operation<PlayerValues, Nothing> WriteData = new(nameof(WriteData));
    public static readonly Operation<Nothing, PlayerValues> ReadData = new(nameof(ReadData));
    public static readonly Operation<StatisticRequest, Nothing> WriteStatistic = new(nameof(WriteStatistic));
    public static readonly Operation<BoardRequest, Board> ReadBoard = new(nameof(ReadBoard));
    public static readonly Operation<AroundRequest, Board> ReadBoardAroundPlayer = new(nameof(ReadBoardAroundPlayer));
    public static readonly Operation<BoardRequest, Board> ReadFriendsBoard = new(nameof(ReadFriendsBoard));
    public static readonly Operation<Nothing, FriendList> ReadFriends = new(nameof(ReadFriends));
    /// <summary>
    /// The request is the public FriendIdentifier itself, so renaming its properties changes the
    /// JSON.
    /// </summary>
    public static readonly Operation<FriendIdentifier, Nothing> AddFriend = new(nameof(AddFriend));
    public static readonly Operation<OtherPlayerKeyRequest, Nothing> WriteOtherPlayerKey = new(nameof(WriteOtherPlayerKey));
    public static readonly Operation<PlayerReference, PlayerValues> ReadFriendRestaurant = new(nameof(ReadFriendRestaurant));
    public static readonly Operation<EmailRequest, PlayerReference> FindPlayerByEmail = new(nameof(FindPlayerByEmail));
}
