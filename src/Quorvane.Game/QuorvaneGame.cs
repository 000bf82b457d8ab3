namespace Quorvane.Game;

public static class QuorvaneGame
{
    static readonly ScenePlan[] Scenes =
    [
        new("LaunchScene", LaunchScene.Build),
        new("MenuScene", LaunchScene.Build),
        new("GameScene", RestaurantScene.BuildOwn, RestaurantScene.Pictures),
        new("CityScene", LaunchScene.Build),
        new("FriendScene", RestaurantScene.BuildFriends, RestaurantScene.Pictures),
        new("BlastScene", BlastScene.Build),
    ];

    /// <summary>Starts the game at its launch screen, as a new process would.</summary>
    public static Engine Start(Surroundings surroundings, BuildSettings settings)
    {
        GameConstan.Reset(settings);
        var engine = new Engine(surroundings, Scenes);
        engine.Open(GameConstan.sceneIdLaunch);
        return engine;
    }
}
