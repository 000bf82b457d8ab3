/*
 * Assembles the service and answers its calls. A factory method picks the database, and StartAsync
 * upgrades the schema before the constructor wires the handlers to a Router. HandleAsync then
 * checks the title, lets the router find and run the handler, and wraps the result or refusal in a
 * BackendReply. The service owns the database from then on and disposes of it.
 */
using System.Net;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Service;

/// <summary>The whole service, whether it runs inside the game or behind HTTP. Any number may share a database.</summary>
public sealed class BackendService : IDisposable
{
    readonly Database database;
    /// <summary>
    /// Null accepts calls for any title.
    /// </summary>
    readonly string? title;
    readonly Router router;

    BackendService(Database database, TimeProvider time, ServiceOptions options)
    {
        this.database = database;
        title = options.Title;

        // Accounts and the router share this instance: accounts start sessions through it, and the
        // router is given it for the calls that follow.
        var sessions = new Sessions(database, time, options);
        var accounts = new Accounts(database, sessions, new Throttle(database, time, options), options);
        // Shared by saves and boards, so uploads and direct statistic writes go through the same
        // object.
        var competition = new Competition(database, time);
        var saves = new CloudSaves(database, competition);
        var boards = new Leaderboards(database, competition);
        var friendships = new Friendships(database, accounts);
        var others = new OtherPlayers(database, accounts, saves);

        router = new Router(sessions);
        // These two handlers take the caller's address in place of a player id, since nobody is
        // logged in yet.
        router.ForAnyone(Operations.Register, accounts.RegisterAsync);
        router.ForAnyone(Operations.LogIn, accounts.LogInAsync);
        // Command registers the operations that answer with Nothing, and Query those that return
        // data. Their handlers receive the player id first.
        router.Command(Operations.SetDisplayName, accounts.SetDisplayNameAsync);
        router.Command(Operations.SetAvatar, accounts.SetAvatarAsync);
        router.Command(Operations.WriteData, saves.WriteAsync);
        router.Query(Operations.ReadData, (player, _) => saves.ReadAsync(player));
        router.Command(Operations.WriteStatistic, boards.WriteAsync);
        // The player is dropped because a page depends only on the request.
        router.Query(Operations.ReadBoard, (_, request) => boards.PageAsync(request));
        router.Query(Operations.ReadBoardAroundPlayer, boards.AroundAsync);
        router.Query(Operations.ReadFriendsBoard, boards.AmongFriendsAsync);
        router.Query(Operations.ReadFriends, (player, _) => friendships.ListAsync(player));
        router.Command(Operations.AddFriend, friendships.AddAsync);
        router.Command(Operations.WriteOtherPlayerKey, others.WriteOtherPlayerKey);
        router.Query(Operations.ReadFriendRestaurant, others.ReadFriendRestaurant);
        router.Query(Operations.FindPlayerByEmail, others.FindPlayerByEmail);
    }

    public static Task<BackendService> OnSqliteAsync(string folder, TimeProvider time, ServiceOptions options) =>
        StartAsync(new SqliteDatabase(folder), time, options);

    public static Task<BackendService> OnPostgresAsync(string connectionString, TimeProvider time, ServiceOptions options) =>
        StartAsync(new PostgresDatabase(connectionString), time, options);

    /// <summary>Answers a caller's mistake with a refusal, and throws only when the service itself is at fault.</summary>
    /// <param name="address">Where the call came from, for the rate limits.</param>
    public async Task<BackendReply> HandleAsync(BackendCall call, string address)
    {
        // Refuses only when both sides name a title and the names differ; a call without one is
        // served. With title "A", a call for "B" is refused before routing, so no handler runs.
        if (title is not null && call.Title is not null && call.Title != title)
            return BackendReply.Refuse(ErrorCode.UnknownTitle, "This server runs another title.");

        try
        {
            return new BackendReply(HttpStatusCode.OK, await router.RouteAsync(call, address));
        }
        catch (BackendException refusal)
        {
            // Other exceptions pass through to the transport or host. In the embedded case
            // BackendClient reports them as ServiceFailure.
            return BackendReply.Refuse(refusal.Code, refusal.Message);
        }
    }

    /// <summary>Throws when the database does not answer.</summary>
    public Task CheckHealthAsync() => Schema.PingAsync(database);

    public void Dispose() => database.Dispose();

    /// <summary>
    /// The upgrade comes first, so no handler meets an outdated schema.
    /// </summary>
    static async Task<BackendService> StartAsync(Database database, TimeProvider time, ServiceOptions options)
    {
        try
        {
            await Schema.UpgradeAsync(database);
            return new BackendService(database, time, options);
        }
        catch
        {
            // No service exists yet to own the database, so it is released here. The rethrow
            // leaves EmbeddedTransport without a service, and its next call opens a new one.
            database.Dispose();
            throw;
        }
    }
}
