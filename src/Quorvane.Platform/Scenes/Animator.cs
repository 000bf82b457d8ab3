namespace Quorvane.Platform.Scenes;

/// <param name="Pose">Sets the nodes for a phase from 0 to 1.</param>
/// <param name="Ended">Runs when a clip that was triggered has played through.</param>
public sealed record Clip(float Seconds, Action<float> Pose, Action? Ended = null);

/// <summary>Plays a triggered clip once; otherwise loops the clip of the first boolean that is set, or the idle one.</summary>
public sealed class Animator(Clip? idle = null) : Component
{
    readonly List<(string Name, Clip Clip)> loops = [];
    readonly Dictionary<string, Clip> triggers = [];
    readonly HashSet<string> raised = [];
    Clip? looping;
    Clip? triggered;
    Clip? playing;
    float elapsed;

    public float Speed { get; set; } = 1;

    /// <summary>Adds a clip that loops while the boolean is set.</summary>
    public Animator While(string boolean, Clip clip)
    {
        loops.Add((boolean, clip));
        return this;
    }

    /// <summary>Adds a clip that plays once on the trigger.</summary>
    public Animator On(string trigger, Clip clip)
    {
        triggers[trigger] = clip;
        return this;
    }

    public void Set(string boolean, bool value)
    {
        if (value ? raised.Add(boolean) : raised.Remove(boolean))
            ChooseLoop();
    }

    public void ClearAll()
    {
        raised.Clear();
        ChooseLoop();
    }

    public void Trigger(string trigger) => (triggered, playing) = (triggers[trigger], null);

    protected override void OnHidden() => (triggered, playing) = (null, null);

    protected override void AfterFrame()
    {
        var clip = triggered ?? looping ?? idle;
        if (clip is null)
            return;

        if (!ReferenceEquals(clip, playing))
            (playing, elapsed) = (clip, 0);

        elapsed += Scene.FrameTime * Speed;
        if (triggered is null)
            elapsed %= clip.Seconds;

        clip.Pose(Math.Min(1, elapsed / clip.Seconds));
        if (triggered is not null && elapsed >= clip.Seconds)
        {
            triggered = null;
            clip.Ended?.Invoke();
        }
    }

    void ChooseLoop()
    {
        looping = null;
        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (raised.Contains(loops[i].Name))
                looping = loops[i].Clip;
        }
    }
}
