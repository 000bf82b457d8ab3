namespace Quorvane.Game;

public static class QuorvaneGame
{
    static readonly ScenePlan[] Scenes = [new("LaunchScene", LaunchScene.Build)];

    /// <summary>Starts the game at its launch screen, as a new process would.</summary>
    public static Engine Start(Surroundings surroundings, BuildSettings settings)
    {
        LocalizationManager.Reset();
        var engine = new Engine(surroundings, Scenes);
        engine.Open(0);
        return engine;
    }
}
