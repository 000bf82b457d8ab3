/*
 * Measures how many calls a server answers per second, how its writes compare with bare database
 * writes, and how long a leaderboard read takes among a million players. Run starts PostgreSQL and
 * a server process, or starts the whole command again through a script when PostgreSQL is not
 * available. RunAsync then registers the players and takes the measurements in turn, with
 * RateAsync as the shared loop. Failures from all stages add up in one field, which decides the
 * exit code.
 */
using System.Diagnostics;
using Quorvane.Backend;
using Quorvane.Backend.Service;
using Quorvane.Backend.Storage;

namespace Quorvane.Tools.Bench;

/// <summary>Drives a real server on loopback, over PostgreSQL.</summary>
sealed class BackendBench(TemporaryPostgres postgres, Database database, HttpTransport server)
{
    /// <summary>
    /// Also sent to the server as its limit of registrations per address, since all the players
    /// come from one machine.
    /// </summary>
    const int Players = 64;
    const int Crowd = 1_000_000;
    const int BoardReads = 200;
    const int WriteRounds = 4;

    static readonly TimeSpan Spell = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Raised with Interlocked where players run side by side, and plainly in the board reads,
    /// which run one by one.
    /// </summary>
    int errors;

    /// <summary>
    /// Returns 0 for a run without errors, 1 for a missing program or any error, and 2 when there
    /// is neither PostgreSQL nor the script.
    /// </summary>
    public static int Run()
    {
        if (!NeededProgram.AllFound("bench backend", NeededProgram.Dotnet))
            return 1;
        if (!TemporaryPostgres.IsAvailable)
            return RunWithPostgres();

        // Disposal runs in reverse, so the clients and the server are gone before the database
        // they use.
        using var postgres = new TemporaryPostgres();
        using var process = new ServerProcess(
            ("QUORVANE_DATABASE", postgres.ConnectionString), ("QUORVANE_SERVICE__REGISTRATIONSPERADDRESS", $"{Players}"));
        using var database = new PostgresDatabase(postgres.ConnectionString);
        using var server = new HttpTransport(process.Address, TimeSpan.FromSeconds(30));
        return new BackendBench(postgres, database, server).RunAsync().GetAwaiter().GetResult();
    }

    static int RunWithPostgres()
    {
        const string script = "scripts/with-postgres";
        // The path is relative, so the script is found only when the command runs from the root of
        // the repository.
        if (!File.Exists(script))
        {
            Console.Error.WriteLine(TemporaryPostgres.Missing);
            return 2;
        }

        using var again = Process.Start(Path.GetFullPath(script), ["dotnet", typeof(BackendBench).Assembly.Location, "bench", "backend"]);
        again.WaitForExit();
        return again.ExitCode;
    }

    async Task<int> RunAsync()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(number => BenchPlayer.RegisterAsync(server, number)));
        // Befriends the players in a ring, where number 63 gets number 0. All must be registered
        // first, because each needs the id of the next.
        await Task.WhenAll(players.Select((player, number) => player.SetUpAsync(players[(number + 1) % Players])));

        // Four seconds of warming up, whose rate is dropped; its errors still count.
        await RateAsync(players, player => player.PlayAsync(), 2 * Spell);
        Print("requests_per_s", Math.Round(await RateAsync(players, player => player.PlayAsync(), 4 * Spell)));
        await CompareWritesAsync(players);
        // The crowd is added only now, so the rates above are measured without its million
        // players.
        Print("around_ms_p50_1m", await MedianBoardReadAsync());
        Print("errors", errors);
        return errors == 0 ? 0 : 1;
    }

    async Task CompareWritesAsync(BenchPlayer[] players)
    {
        await RateAsync(players, WriteBareAsync, Spell);
        var (throughServer, bare) = (0.0, 0.0);
        // In turns, so that other load on the machine falls on both alike.
        for (var round = 0; round < WriteRounds; round++)
        {
            throughServer += await RateAsync(players, player => player.WriteAsync(BenchPlayer.SmallWrite()), Spell);
            bare += await RateAsync(players, WriteBareAsync, Spell);
        }

        Print("writes_per_s", Math.Round(throughServer / WriteRounds));
        // Both sums cover the same rounds, so their ratio is that of the averages: 1000 against
        // 4000 writes gives 0.25.
        Print("write_vs_bare_db", throughServer / bare);
    }

    Task WriteBareAsync(BenchPlayer player) =>
        database.WriteAsync(db => PlayerDataTable.TryReplaceAsync(db, PlayerIds.Parse(player.Id), BenchPlayer.SmallWrite()));

    async Task<double> MedianBoardReadAsync()
    {
        var sessions = new Sessions(database, TimeProvider.System, new ServiceOptions());
        List<double> times = [];
        // Drawn with repetition, so one player may be read twice. The session starts before the
        // watch and is not timed.
        foreach (var id in Random.Shared.GetItems(CrowdedBoard.Fill(postgres, Crowd), BoardReads))
        {
            var player = new BenchPlayer(server, await sessions.StartAsync(id));
            var watch = Stopwatch.StartNew();
            var board = await player.ReadAroundAsync(Statistics.AllTime);
            times.Add(watch.Elapsed.TotalMilliseconds);
            if (board.Entries.All(entry => entry.PlayerId != player.Id))
                errors++;
        }

        // With 200 sorted times this takes index 100, the upper of the two middle values.
        return times.Order().ElementAt(BoardReads / 2);
    }

    async Task<double> RateAsync(BenchPlayer[] players, Func<BenchPlayer, Task> call, TimeSpan duration)
    {
        var answered = 0;
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(async player =>
        {
            // The time is checked only between calls, so the last ones may run past it. Dividing
            // by the time that really passed makes up for that.
            while (watch.Elapsed < duration)
            {
                try
                {
                    await call(player);
                    Interlocked.Increment(ref answered);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref errors);
                }
            }
        }));
        return answered / watch.Elapsed.TotalSeconds;
    }

    static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
