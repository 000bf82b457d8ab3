/*
 * Checks the client itself: what it costs when idle, when its callbacks run, and how it refuses a
 * silent or unencrypted server. Work goes on in the background, but the callbacks wait for Pump,
 * so the tests decide when results are heard. Clocks are manual, while the timeout of the silent
 * server passes in real time.
 */
using System.Net;
using System.Net.Sockets;
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class ClientTests
{
    [Fact]
    public void An_idle_embedded_client_touches_no_file_and_allocates_nothing()
    {
        using var folder = new TemporaryFolder();
        using var client = BackendClient.Embedded(folder.Path, new ManualClock());
        // Pumped once before measuring, so that one-time allocations are not counted.
        client.Pump();

        var before = GC.GetAllocatedBytesForCurrentThread();
        client.Pump();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        Assert.Equal(ReachabilityStatus.Verified, client.Reachability.Status);
    }

    [Fact]
    public void Logging_out_spares_earlier_writes_and_cancels_a_login_under_way()
    {
        using var backend = new TestBackend(Form.Embedded);
        var ann = backend.Join("ann");
        List<string> heard = [];
        ann.Client.SetDisplayName("Gone", () => heard.Add("renamed"), error => heard.Add(error.Report));
        ann.Client.LogIn("ann@example.org", Password, heard.Add, error => heard.Add($"{error.Code}"));

        ann.Client.ForgetCredentials();
        ann.Client.WaitUntilIdle(TimeSpan.FromMinutes(1));
        // The work is finished, yet nothing is heard until the next Pump.
        Assert.Empty(heard);
        ann.Client.Pump();

        // The rename was queued before the credentials were dropped and still succeeds; the login
        // reports its cancellation, in the order of the calls.
        Assert.Equal(["renamed", "LoginCancelled"], heard);
        Assert.False(ann.Client.IsLoggedIn);
    }

    [Fact]
    public void A_silent_server_times_out_and_no_password_leaves_the_machine_in_the_clear()
    {
        // Port 0 picks a free port. Connections reach the listener, but nothing ever answers, so
        // the 0.2 seconds run out.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var address = new Uri($"http://{silent.LocalEndpoint}");
        using var waiting = new Player(BackendClient.Hosted(address, new ManualClock(), TimeSpan.FromSeconds(0.2)));
        // Plain HTTP to a host other than this machine is refused as insecure, whereas the
        // loopback address above gets as far as timing out.
        using var exposed = new Player(BackendClient.Hosted(new("http://game.invalid"), new ManualClock()));

        Assert.Equal(ErrorCode.TimedOut, Refusal(() => waiting.LogIn("ann@example.org")));
        Assert.Equal(ErrorCode.InsecureConnection, Refusal(() => exposed.LogIn("ann@example.org")));
    }
}
