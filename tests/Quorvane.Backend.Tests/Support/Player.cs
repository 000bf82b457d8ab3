/*
 * Turns the callback style of BackendClient into plain blocking calls for tests. Nearly every
 * method hands one client call to Ask, or to Do when there is no result. Ask starts the call,
 * Settle waits and pumps until the client is idle, and the answer is returned or the failure
 * thrown, which Refusal turns into its code. The player owns the client that it is given and
 * disposes it.
 */
namespace Quorvane.Backend.Tests;

/// <summary>A client whose calls wait for their answers, and throw their failures.</summary>
public sealed class Player(BackendClient client) : IDisposable
{
    public const string Password = "correct horse";

    public BackendClient Client => client;

    /// <summary>
    /// Empty until Register or LogIn succeeds. A refused call throws before the assignment and
    /// leaves the old value.
    /// </summary>
    public string Id { get; private set; } = "";

    /// <summary>
    /// Fails when the call succeeds, and also when it throws another type, even one derived from
    /// BackendException.
    /// </summary>
    public static ErrorCode Refusal(Action call) => Assert.Throws<BackendException>(call).Code;

    public Player Register(string email, string password = Password, string? userName = null)
    {
        Id = Ask<string>((done, failed) => client.Register(email, password, userName, done, failed));
        return this;
    }

    public Player LogIn(string email, string password = Password)
    {
        Id = Ask<string>((done, failed) => client.LogIn(email, password, done, failed));
        return this;
    }

    public void Rename(string name) => Do((done, failed) => client.SetDisplayName(name, done, failed));

    public void SetAvatar(string avatar) => Do((done, failed) => client.SetAvatar(avatar, done, failed));

    /// <summary>
    /// A key given twice makes ToDictionary throw an ArgumentException, so the write never reaches
    /// the client.
    /// </summary>
    public void Write(params (string Key, string Value)[] data) =>
        Do((done, failed) => client.WriteData(data.ToDictionary(), done, failed));

    public void Serve(int total) => Write((DataKeys.ExtraVars, $$"""[{"cusSatisfied":1,"cusTotalServed":{{total}}}]"""));

    public IReadOnlyDictionary<string, string> Read() => Ask<IReadOnlyDictionary<string, string>>(client.ReadData);

    public void Score(string statistic, int value) => Do((done, failed) => client.WriteStatistic(statistic, value, done, failed));

    public IReadOnlyList<BoardEntry> Page(string statistic, int start = 0, int count = 20) =>
        Ask<IReadOnlyList<BoardEntry>>((done, failed) => client.ReadBoard(statistic, start, count, done, failed));

    public IReadOnlyList<BoardEntry> Around(string statistic, int count) =>
        Ask<IReadOnlyList<BoardEntry>>((done, failed) => client.ReadBoardAroundPlayer(statistic, count, done, failed));

    /// <summary>
    /// Null when the board has no entry to show. More than one entry for a count of 1 makes
    /// SingleOrDefault throw.
    /// </summary>
    public int? Own(string statistic) => Around(statistic, 1).SingleOrDefault()?.Value;

    public IReadOnlyList<BoardEntry> FriendLevels() =>
        Ask<IReadOnlyList<BoardEntry>>((done, failed) => client.ReadFriendsBoard(Statistics.Levels, 0, 50, done, failed));

    public IReadOnlyList<Friend> Friends() => Ask<IReadOnlyList<Friend>>(client.ReadFriends);

    public void Add(FriendIdentifier friend) => Do((done, failed) => client.AddFriend(friend, done, failed));

    public void Leave(string target, string key, string value) =>
        Do((done, failed) => client.WriteOtherPlayerKey(target, key, value, done, failed));

    public IReadOnlyDictionary<string, string> Visit(string friend) =>
        Ask<IReadOnlyDictionary<string, string>>((done, failed) => client.ReadFriendRestaurant(friend, done, failed));

    public string Find(string email) => Ask<string>((done, failed) => client.FindPlayerByEmail(email, done, failed));

    /// <summary>
    /// A callback run by Pump may start another call, so waiting and pumping repeat until nothing
    /// is left. A wait of over 60 seconds fails the test instead of hanging it.
    /// </summary>
    public void Settle()
    {
        do
        {
            Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(60)));
            client.Pump();
        }
        while (client.IsBusy);
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The true is only a token, which lets Ask count the completion as its one answer.
    /// </summary>
    void Do(Action<Action, Action<BackendError>> call) => Ask<bool>((done, failed) => call(() => done(true), failed));

    /// <summary>
    /// Answers are collected in a list so that Assert.Single catches both a callback that never
    /// came and one that came twice.
    /// </summary>
    T Ask<T>(Action<Action<T>, Action<BackendError>> call)
    {
        List<T> answers = [];
        call(answers.Add, error => throw new BackendException(error.Code, error.Report));
        Settle();
        return Assert.Single(answers);
    }
}
