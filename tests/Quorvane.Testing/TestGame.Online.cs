namespace Quorvane.Testing;

public sealed partial class TestGame
{
    public const string Password = "correct horse";

    public static ServiceOptions Service { get; } = ServiceOptions.CheapHashing with { RegistrationsPerAddress = 1000 };

    public string PlayerId => Engine.Prefs.Text(LoginBrisal.PlayerIdKey);

    public static string EmailOf(string name) => $"{name.ToLowerInvariant()}@example.org";

    /// <summary>A player called Ann, just registered and back in her restaurant.</summary>
    public static TestGame LoggedIn(int level = 5, int coins = 500, Action<TestGame>? prepare = null)
    {
        var game = AfterTutorial(level, coins);
        GameConstan.SetUsername("Ann");
        prepare?.Invoke(game);
        game.LogIn("Ann");
        return game;
    }

    public void TryToLogIn(string name, string password)
    {
        Press("hud.level");
        Press("profile.login");
        FillIn("login.email", EmailOf(name));
        FillIn("login.password", password);
        Press("login.submit");
    }

    public void LogIn(string name) => ThroughReload(() => TryToLogIn(name, Password));

    /// <summary>Does something that ends the scene, and waits until the next has had its answers.</summary>
    public void ThroughReload(Action act)
    {
        var before = Scene;
        act();
        WaitUntil(() => Scene != before);
        Wait(0.3f);
    }

    /// <summary>Starts again with a server that isn't there, and waits until the game has noticed.</summary>
    public void ReturnWithoutServer()
    {
        Settings = Settings with { BackendAddress = "http://127.0.0.1:9" };
        QuitAndReturnAfter();
        Step(3);
    }

    /// <summary>In the open friends window.</summary>
    public void AddFriend(string name)
    {
        Press("friends.add");
        FillIn("add-friend.email", EmailOf(name));
        Press("add-friend.submit");
        Wait(2.2f);
    }

    public void ClaimGiftBox(string popup)
    {
        Press($"{popup}.open");
        Press($"{popup}.claim");
        Wait(0.4f);
    }

    public void TakeFriendsCoin() => ClickWorld(Hub.visit.Coin!.Position);
}
