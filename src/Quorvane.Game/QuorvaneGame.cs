namespace Quorvane.Game;

public static class QuorvaneGame
{
    public const string MenuSceneName = "MenuScene";
    public const string RestaurantSceneName = "GameScene";
    public const string TownSceneName = "CityScene";

    static readonly ScenePlan[] Scenes =
    [
        new("LaunchScene", LaunchScene.Build),
        new(MenuSceneName, MenuScene.Build, () => StoryArt.Slides),
        new(RestaurantSceneName, RestaurantScene.BuildOwn, RestaurantScene.Pictures),
        new(TownSceneName, TownScene.Build, TownMap.Pictures),
        new("FriendScene", RestaurantScene.BuildFriends, RestaurantScene.Pictures),
        new("BlastScene", BlastScene.Build),
    ];

    /// <summary>Work for other threads while the window opens, so that the launch screen finds it done.</summary>
    public static void PrepareLaunch() => Parallel.Invoke(
        () => _ = new DictionarulMeu().myDictio,
        () => Array.ForEach(LoadingScreen.Pictures, picture => _ = picture.Body),
        Label.PrepareFonts);

    /// <summary>Starts the game at its launch screen, as a new process would.</summary>
    public static Engine Start(Surroundings surroundings, BuildSettings settings, ServiceOptions? embeddedService = null)
    {
        GameConstan.Reset(settings);
        var engine = new Engine(surroundings, Scenes);
        GameConstan.Connect(engine, embeddedService);
        SavingNotice.Watch(engine);
        engine.Open(GameConstan.sceneIdLaunch);
        return engine;
    }
}
