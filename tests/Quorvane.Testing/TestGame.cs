using Quorvane.Platform.Storage;

namespace Quorvane.Testing;

/// <summary>The real game on the headless host. Each feature's moves lie in a file of their own.</summary>
public sealed partial class TestGame(int seed = 1) : HeadlessHost(seed)
{
    public BuildSettings Settings { get; set; } = BuildSettings.Load(AppContext.BaseDirectory, _ => null);

    public GameScript Hub => GameScript.instance;
    public ObjectsAdding Objects => Hub.objectsAdding;
    public List<ObjectInfo> Counters => Objects.allSpawnedCounters;
    public ObjectInfo Stove => Appliance(ObjectInfo.AppliType.appliStove);

    /// <summary>The starter restaurant, just opened, for a player who has seen the story and the tutorial.</summary>
    /// <param name="arrange">Sets up whatever else the start needs: the clock, settings, preferences, files.</param>
    public static TestGame AfterTutorial(int level = 1, int coins = 500, int gems = 15, int seed = 1, Action<TestGame>? arrange = null)
    {
        var game = new TestGame(seed) { AvoidsRewardPopups = true };
        game.EditPreferences(preferences =>
        {
            SkipFirstRun(preferences);
            preferences.Set(GameScript.LevelKey, (float)level);
            preferences.Set(GameScript.CoinsKey, (float)coins);
            preferences.Set(GameScript.GemsKey, (float)gems);
        });

        try
        {
            arrange?.Invoke(game);
            game.Return();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public ObjectInfo Appliance(ObjectInfo.AppliType type) => Objects.allSpawnedAppliences.First(each => each.appliType == type);

    public void WaitForScene(int index) => WaitUntil(() => Scene.Index == index && !Engine.IsLoading);

    /// <summary>Starts the program again and waits for the restaurant.</summary>
    public void Return()
    {
        Start();
        WaitForScene(GameConstan.sceneIdGameplay);
        AvoidRewardPopups();
    }

    public void QuitAndReturnAfter(TimeSpan away = default)
    {
        Quit();
        Clock.Now += away;
        Return();
    }

    public void Tap(ObjectInfo placed) => Tap(placed.Node);

    /// <summary>Clicks on a part of the node that nothing else covers.</summary>
    public void Tap(Node node) => Click(PointOn(node) ?? throw new InvalidOperationException($"No part of {node} can be clicked."));

    /// <summary>The screen point nearest to the node where it, or something on it, is foremost.</summary>
    public Vector2? PointOn(Node node)
    {
        const int reach = 10;
        const float pitch = 0.2f;

        var screen = new Rect(Vector2.Zero, Display.Size);
        var offsets = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        return offsets.SelectMany(x => offsets.Select(y => new Vector2(x, y) * pitch)).OrderBy(offset => offset.LengthSquared())
            .Select(offset => node.Position + offset)
            .Where(point => node.Tree().Any(part => part.Find<Collider>()?.Contains(point) == true))
            .Where(point => node.Tree().Contains(Scene.Colliders.Under(point)[^1]))
            .Select(point => (Vector2?)Scene.Camera.ToScreen(point))
            .FirstOrDefault(point => screen.Contains(point!.Value) && Scene.Canvas.WidgetAt(point.Value) is null);
    }

    public Vector2 ScreenPointOf(int row, int col) => Scene.Camera.ToScreen(TileManager.PositionOf(row, col));

    protected override Engine Boot(Surroundings surroundings) => QuorvaneGame.Start(surroundings, Settings, Service);

    static void SkipFirstRun(Preferences preferences)
    {
        preferences.Set(LevelManager.StoryKey, 1);
        preferences.Set(Tutorial.FinishedKey, 1);
        preferences.Set(GameScript.ReviewSentKey, ShowMyReview.MostStars);
    }
}
