/*
 * Stands for one player of the benchmark, with a session and calls that go through CallAsync.
 * RegisterAsync makes the account, SetUpAsync has to follow it to give the player a friend and
 * some data, and PlayAsync then sends one random call at a time. Its draw runs from 0 to 99
 * against rising limits, so the share of a call is the gap to the limit before: below 62 after
 * below 50 makes 12 percent.
 */
using System.Net;
using Quorvane.Backend;

namespace Quorvane.Tools.Bench;

/// <summary>A player who calls a server as fast as it answers.</summary>
sealed class BenchPlayer(HttpTransport server, Session? session)
{
    /// <summary>
    /// Made once and shared by all players, so the cost of building large texts stays out of the
    /// measured calls.
    /// </summary>
    static readonly string Objects = new('o', 18_000);
    static readonly string Tiles = new('t', 68_000);

    /// <summary>
    /// Grows by 7 with each such write, so the text differs every time. It has no lock, and relies
    /// on a player making one call after another.
    /// </summary>
    int served;

    /// <summary>
    /// Needs a session; the player without one exists only inside RegisterAsync.
    /// </summary>
    public string Id => session!.PlayerId;

    public string FriendId { get; private set; } = "";

    /// <summary>
    /// Registers through a passing player without a session, whose call carries no token, and
    /// builds the real player from the session in the answer.
    /// </summary>
    public static async Task<BenchPlayer> RegisterAsync(HttpTransport server, int number) => new(
        server, await new BenchPlayer(server, null).CallAsync(Operations.Register, new($"player{number}@example.org", "a password")));

    /// <summary>The commonest write: one key, and the date.</summary>
    public static Dictionary<string, string> SmallWrite() =>
        new() { [DataKeys.Coins] = $"{Random.Shared.Next()}", [DataKeys.SavedDate] = "3/4/2026" };

    /// <summary>
    /// The friend must be registered, but need not be set up. PlayAsync sends FriendId in some
    /// calls, and it is empty until this has run.
    /// </summary>
    public async Task SetUpAsync(BenchPlayer friend)
    {
        FriendId = friend.Id;
        await CallAsync(Operations.AddFriend, new(PlayerId: FriendId));
        await WriteAsync(SmallWrite());
    }

    /// <summary>One call, drawn roughly as often as the game makes it. Logins are left out: they are slow on purpose.</summary>
    public Task PlayAsync() => Random.Shared.Next(100) switch
    {
        < 30 => WriteAsync(SmallWrite()),
        < 50 => WriteAsync(new() { [DataKeys.Objects] = Objects }),
        < 62 => WriteAsync(new() { [DataKeys.ExtraVars] = $$"""[{"cusTotalServed":{{served += 7}}}]""" }),
        < 65 => WriteAsync(new() { [DataKeys.Tiles] = Tiles }),
        < 73 => CallAsync(Operations.ReadData, new()),
        < 79 => CallAsync(Operations.WriteStatistic, new(Statistics.Levels, Random.Shared.Next(1, 60))),
        < 85 => ReadAroundAsync(Statistics.Levels),
        < 89 => CallAsync(Operations.ReadBoard, new(Statistics.Daily, 0, 10)),
        < 93 => CallAsync(Operations.ReadFriends, new()),
        < 97 => CallAsync(Operations.ReadFriendsBoard, new(Statistics.Levels, 0, 50)),
        < 99 => CallAsync(Operations.WriteOtherPlayerKey, new(FriendId, DataKeys.FriendGift, "")),
        _ => CallAsync(Operations.ReadFriendRestaurant, new(FriendId)),
    };

    public Task WriteAsync(Dictionary<string, string> data) => CallAsync(Operations.WriteData, new(data));

    public Task<Board> ReadAroundAsync(string statistic) => CallAsync(Operations.ReadBoardAroundPlayer, new(statistic, 20));

    async Task<TAnswer> CallAsync<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, TRequest request)
    {
        var reply = await server.SendAsync(new() { Operation = operation.Name, Body = Wire.Encode(request), Token = session?.Token });
        // Any status but OK becomes a BackendException, the type that the benchmark counts as an
        // error while it goes on.
        return reply.Status == HttpStatusCode.OK
            ? Wire.Decode<TAnswer>(reply.Body)
            : throw new BackendException(ErrorCode.ServiceFailure, $"{operation.Name} answered {reply.Status}.");
    }
}
