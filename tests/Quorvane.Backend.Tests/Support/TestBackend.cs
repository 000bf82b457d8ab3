/*
 * Builds the backend for the form that a test names and takes it down again. The constructor
 * starts two servers for the HTTP forms and none for the embedded one, Guest hands out clients
 * that are not registered, and Join also registers and names them. One Clock goes to services and
 * clients alike, so they agree on the time.
 */
using Microsoft.AspNetCore.Builder;
using Quorvane.Backend.Service;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public enum Form
{
    Embedded,
    HttpOverSqlite,
    HttpOverPostgres,
}

/// <summary>An empty backend of one form. Its players take turns between two servers, or each embed a service, on one database.</summary>
sealed class TestBackend : IDisposable
{
    /// <summary>
    /// The limits are low enough to reach in a few calls. Over HTTP the players come from one
    /// loopback address, so the per-address limits concern them together.
    /// </summary>
    public static readonly ServiceOptions Options = ServiceOptions.CheapHashing with
    {
        FailedLoginsPerAccount = 3,
        FailedLoginsPerAddress = 5,
        RegistrationsPerAddress = 20,
        EmailLookUpsPerPlayer = 4,
        SessionLifetime = TimeSpan.FromDays(30),
        Title = "quorvane",
    };

    readonly TemporaryFolder folder = new();
    readonly TemporaryPostgres? postgres;
    /// <summary>
    /// Stays empty for the embedded form, which is how Guest knows to embed a service.
    /// </summary>
    readonly (BackendService Service, WebApplication App)[] servers = [];
    readonly List<Player> players = [];

    public TestBackend(Form form)
    {
        // Must be set before the servers start, as StartServerAsync reads its connection string.
        postgres = form == Form.HttpOverPostgres ? new TemporaryPostgres() : null;
        if (form != Form.Embedded)
            servers = Task.WhenAll(Task.Run(StartServerAsync), Task.Run(StartServerAsync)).Result;
    }

    public ManualClock Clock { get; } = new();

    /// <summary>
    /// Changes with each player added: players 0 and 2 get the first server, player 1 the second.
    /// It needs an HTTP form, since without servers the remainder has a zero divisor.
    /// </summary>
    public Uri Address => new(servers[players.Count % servers.Length].App.Urls.Single());

    public Player Guest()
    {
        var client = servers.Length == 0 ? BackendClient.Embedded(folder.Path, Clock, Options) : BackendClient.Hosted(Address, Clock);
        players.Add(new Player(client));
        return players[^1];
    }

    public Player Join(string name)
    {
        var player = Guest().Register($"{name}@example.org", userName: $"{name}example");
        player.Rename(name);
        return player;
    }

    /// <summary>
    /// Users go before what they use: players, then each app before its service, then the database
    /// and the folder.
    /// </summary>
    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        foreach (var (service, app) in servers)
        {
            ((IDisposable)app).Dispose();
            service.Dispose();
        }

        postgres?.Dispose();
        folder.Dispose();
    }

    async Task<(BackendService, WebApplication)> StartServerAsync()
    {
        var settings = new ServerSettings { Data = folder.Path, Database = postgres?.ConnectionString, Service = Options };
        var service = await settings.OpenServiceAsync(Clock);
        // Port 0 lets the system pick a free port, so the two servers cannot collide. Urls holds
        // the real one once the app has started.
        var app = BackendServer.Build(service, ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning"]);
        await app.StartAsync();
        return (service, app);
    }
}
