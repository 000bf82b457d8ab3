/*
 * Drives a second account through its own BackendClient, on the same data path and clock as a
 * TestGame. The client answers through callbacks, so the methods here queue their calls and let
 * Settle run until it is idle, which makes them look synchronous. Errors mostly go to Fail, which
 * throws.
 */
namespace Quorvane.Testing;

/// <summary>A second player on a game's embedded service, who has a bare client and waits for each answer.</summary>
public sealed class OtherPlayer : IDisposable
{
    readonly BackendClient client;

    /// <summary>Logs in to the account of that name, which is registered if there is none.</summary>
    public OtherPlayer(TestGame game, string name)
    {
        client = BackendClient.Embedded(game.DataPath, game.Clock, TestGame.Service);
        var email = TestGame.EmailOf(name);
        // A failed login, whatever its cause, leads to registering with the same address and
        // password; only a failure of that reaches Fail.
        client.LogIn(email, TestGame.Password, Accept, _ => client.Register(email, TestGame.Password, null, Accept, Fail));
        // The login must finish before the name is set for it.
        Settle();
        client.SetDisplayName(name, Ignore, Fail);
        Settle();

        void Accept(string playerId) => Id = playerId;
    }

    public string Id { get; private set; } = "";

    public IReadOnlyDictionary<string, string> Data
    {
        get
        {
            // Filled in by the callback during Settle, so it must not be read earlier.
            IReadOnlyDictionary<string, string> data = null!;
            client.ReadData(answer => data = answer, Fail);
            Settle();
            return data;
        }
    }

    public void Write(string key, string value)
    {
        client.WriteData(new Dictionary<string, string> { [key] = value }, Ignore, Fail);
        Settle();
    }

    /// <summary>Takes a place on every board.</summary>
    public void Compete(int level, int served, int avatar)
    {
        client.WriteStatistic(Statistics.Levels, level, Ignore, Fail);
        client.SetAvatar(avatar.Plain(), Ignore, Fail);
        // Its Settle also completes the two calls queued above. With two dollar signs only double
        // braces insert a value: 5 served gives [{"cusTotalServed":5}].
        Write(DataKeys.ExtraVars, $$"""[{"cusTotalServed":{{served}}}]""");
    }

    public void CopyRestaurantOf(OtherPlayer owner)
    {
        // Reading the owner's data settles the owner's client first, so the answer is complete
        // before this write is queued.
        client.WriteData(owner.Data, Ignore, Fail);
        Settle();
    }

    public void SendGiftTo(string playerId)
    {
        // A refusal is ignored here, so it does not stop the gift.
        client.AddFriend(new FriendIdentifier(playerId), Ignore, _ => { });
        client.WriteOtherPlayerKey(playerId, DataKeys.FriendGift, "gift", Ignore, Fail);
        Settle();
    }

    public void Dispose() => client.Dispose();

    static void Ignore()
    {
    }

    static void Fail(BackendError error) => throw new InvalidOperationException(error.Report);

    void Settle()
    {
        // Repeats because a callback run by Pump may queue another call, as the constructor's
        // registration does after a failed login.
        while (client.IsBusy)
        {
            client.WaitUntilIdle(TimeSpan.FromSeconds(30));
            client.Pump();
        }
    }
}
