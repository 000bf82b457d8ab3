/*
 * Runs the server as a separate process over a temporary folder and checks it from outside. One
 * test uses a Player to show that a write outlives its server and that the client reports the loss
 * of the next one. The other posts raw JSON through PostAsync, because a typed client could not
 * send such broken bodies, and then searches the log and the data files for secrets. Password
 * comes from Player through the static using.
 */
using System.Text.Json.Nodes;
using static Quorvane.Backend.Tests.Player;

namespace Quorvane.Backend.Tests;

public class ServerTests
{
    [Fact]
    public void An_answered_write_survives_a_kill_and_the_client_sees_the_server_go()
    {
        using var folder = new TemporaryFolder();
        // The block disposes the player, then the process, while the folder lives on, so the
        // second server opens the data that the first one left.
        using (var killed = new ServerProcess(("QUORVANE_DATA", folder.Path)))
        {
            using var before = new Player(BackendClient.Hosted(killed.Address, new ManualClock()));
            before.Register("ann@example.org").Write(("Coins", "12"));
        }

        using var server = new ServerProcess(("QUORVANE_DATA", folder.Path));
        using var ann = new Player(BackendClient.Hosted(server.Address, new ManualClock()));
        List<ReachabilityStatus> changes = [];
        // Subscribed before the log-in, or the change to Verified would be missed.
        ann.Client.Reachability.StatusChanged += changes.Add;
        Assert.Equal("12", ann.LogIn("ann@example.org").Read()["Coins"]);

        Assert.Equal(0, server.Terminate());
        Assert.Equal(ErrorCode.ServerUnreachable, Refusal(() => ann.Read()));
        // The refusal left Ask as an exception, so the Settle inside it did not run to its end.
        // This one delivers what is still waiting before the changes are compared.
        ann.Settle();
        Assert.Equal([ReachabilityStatus.Verified, ReachabilityStatus.Offline], changes);
    }

    [Fact]
    public async Task Bad_input_gets_a_code_and_no_secret_is_logged_or_stored()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(("QUORVANE_DATA", folder.Path));
        // With ExpectContinue the client waits for the server's go-ahead before it sends a body,
        // so an oversized one can be refused on its headers and the answer still read.
        using var http = new HttpClient { BaseAddress = server.Address, DefaultRequestHeaders = { ExpectContinue = true } };
        var (_, session) = await PostAsync(http, "Register", $$"""{"email":"ann@example.org","password":"{{Password}}"}""");
        var token = (string)session["token"]!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);

        (string Operation, string Body, ErrorCode Code)[] cases =
        [
            ("LogIn", $$"""{"password":"{{Password}}""", ErrorCode.BadRequest),
            ("LogIn", "null", ErrorCode.BadRequest),
            ("LogIn", """{"email":null,"password":""}""", ErrorCode.BadRequest),
            ("WriteData", "", ErrorCode.BadRequest),
            ("WriteData", """{"data":{}}""", ErrorCode.BadRequest),
            ("WriteData", """{"data":{"a":null}}""", ErrorCode.BadRequest),
            ("WriteData", """{"data":{"a":"\ud800"}}""", ErrorCode.BadRequest),
            ("WriteData", """{"data":{"\ud800":""}}""", ErrorCode.BadRequest),
            ("WriteData", new string(' ', Limits.BodyBytes + 1), ErrorCode.TooLarge),
            ("WriteStatistic", """{"statistic":"Xp","value":99999999999}""", ErrorCode.BadRequest),
            ("ReadBoard", """{"statistic":"Xp","start":-1,"maxCount":10}""", ErrorCode.BadRequest),
            ("SetDisplayName", """{"displayName":"a\u0000"}""", ErrorCode.BadRequest),
            ("No/Such.Thing", "{}", ErrorCode.UnknownOperation),
        ];
        foreach (var (operation, body, code) in cases)
        {
            var (status, answer) = await PostAsync(http, operation, body);
            Assert.InRange(status, 400, 499);
            Assert.Equal((int)code, (int)answer["code"]!);
        }

        server.Terminate();
        var kept = server.Log + string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        // The address must turn up, which proves that the search reads the places where a secret
        // would show.
        Assert.Contains("ann@example.org", kept, StringComparison.Ordinal);
        Assert.All([Password, token], secret => Assert.DoesNotContain(secret, kept, StringComparison.Ordinal));
    }

    static async Task<(int Status, JsonNode Answer)> PostAsync(HttpClient http, string operation, string body)
    {
        using var response = await http.PostAsync($"v1/{operation}", new StringContent(body));
        return ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }
}
