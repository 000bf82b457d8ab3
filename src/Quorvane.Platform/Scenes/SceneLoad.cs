namespace Quorvane.Platform.Scenes;

/// <param name="Build">Fills the empty scene with its nodes. No component has a moment before it returns.</param>
/// <param name="Pictures">What is worth preparing behind the loading bar.</param>
public sealed record ScenePlan(string Name, Action<Scene> Build, Func<IEnumerable<Picture>>? Pictures = null);

/// <summary>A scene on its way in. It always takes the same number of steps, so that a seeded run repeats itself.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which all is prepared; the rest is the change of scene itself.</summary>
    public const float Prepared = 0.9f;

    const int Steps = 9;

    readonly ScenePlan plan;
    Picture[]? pictures;
    int stepsTaken;

    internal SceneLoad(int index, ScenePlan plan) => (Index, this.plan) = (index, plan);

    public int Index { get; }
    public float Progress => IsDone ? 1 : Prepared * ((float)stepsTaken / Steps);
    public bool IsDone { get; private set; }

    /// <summary>Keeps the present scene on although the next is prepared.</summary>
    public bool HeldBack { get; set; }

    internal bool Advance()
    {
        if (stepsTaken == Steps)
            return IsDone = !HeldBack;

        pictures ??= [.. plan.Pictures?.Invoke() ?? []];
        Parallel.ForEach(pictures.Where((_, i) => i % Steps == stepsTaken), picture => picture.Prepare());
        stepsTaken++;
        return false;
    }
}
