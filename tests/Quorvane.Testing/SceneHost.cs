namespace Quorvane.Testing;

/// <summary>Runs scenes that are not the game's, beginning with the first.</summary>
public sealed class SceneHost : HeadlessHost
{
    readonly ScenePlan[] plans;

    public SceneHost(params Action<Scene>[] scenes) : base(seed: 1)
    {
        plans = [.. scenes.Select((build, index) => new ScenePlan($"scene{index}", build))];
        Start();
    }

    protected override Engine Boot(Surroundings surroundings)
    {
        LocalizationManager.Reset();
        var engine = new Engine(surroundings, plans);
        engine.Open(0);
        return engine;
    }
}
