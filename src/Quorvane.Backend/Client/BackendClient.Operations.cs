namespace Quorvane.Backend;

public sealed partial class BackendClient
{
    /// <summary>Answers with the player id.</summary>
    public void LogIn(string email, string password, Action<string> onSuccess, Action<BackendError> onFailure) =>
        StartSession(Operations.LogIn, new(email, password), onSuccess, onFailure);

    /// <summary>Creates an account, logs it in and answers with its player id.</summary>
    public void Register(string email, string password, string? userName, Action<string> onSuccess, Action<BackendError> onFailure) =>
        StartSession(Operations.Register, new(email, password, userName), onSuccess, onFailure);

    public void SetDisplayName(string displayName, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.SetDisplayName, new(displayName), _ => onSuccess(), onFailure);

    public void SetAvatar(string avatar, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.SetAvatar, new(avatar), _ => onSuccess(), onFailure);

    /// <summary>Writes all of the given keys or none, and leaves the others.</summary>
    public void WriteData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.WriteData, new(data.ToDictionary()), _ => onSuccess(), onFailure);

    public void ReadData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadData, new(), answer => onSuccess(answer.Data), onFailure);

    public void WriteStatistic(string statistic, int value, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.WriteStatistic, new(statistic, value), _ => onSuccess(), onFailure);

    public void ReadBoard(
        string statistic, int start, int maxCount, Action<IReadOnlyList<BoardEntry>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadBoard, new(statistic, start, maxCount), answer => onSuccess(answer.Entries), onFailure);

    /// <summary>The entries always include the player's own; there are none when the player is not on the board.</summary>
    public void ReadBoardAroundPlayer(
        string statistic, int maxCount, Action<IReadOnlyList<BoardEntry>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadBoardAroundPlayer, new(statistic, maxCount), answer => onSuccess(answer.Entries), onFailure);

    /// <summary>Ranks the player's friends, without the player.</summary>
    public void ReadFriendsBoard(
        string statistic, int start, int maxCount, Action<IReadOnlyList<BoardEntry>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadFriendsBoard, new(statistic, start, maxCount), answer => onSuccess(answer.Entries), onFailure);

    /// <summary>Lists the friends in the order in which they were added.</summary>
    public void ReadFriends(Action<IReadOnlyList<Friend>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadFriends, new(), answer => onSuccess(answer.Friends), onFailure);

    public void AddFriend(FriendIdentifier friend, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.AddFriend, friend, _ => onSuccess(), onFailure);

    /// <summary>Leaves a gift with a friend, or the invitation flag with a player found by e-mail.</summary>
    public void WriteOtherPlayerKey(string playerId, string key, string value, Action onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.WriteOtherPlayerKey, new(playerId, key, value), _ => onSuccess(), onFailure);

    public void ReadFriendRestaurant(
        string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.ReadFriendRestaurant, new(playerId), answer => onSuccess(answer.Data), onFailure);

    /// <summary>Answers with the player id.</summary>
    public void FindPlayerByEmail(string email, Action<string> onSuccess, Action<BackendError> onFailure) =>
        Send(Operations.FindPlayerByEmail, new(email), answer => onSuccess(answer.PlayerId), onFailure);
}
