/*
 * Turns lifecycle and touch callbacks into lines such as "probe shown" in a list that several
 * probes can share, so a test can compare their order across components.
 */
namespace Quorvane.Platform.Tests;

/// <summary>Writes down the moments it is given.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public int Frames { get; private set; }
    public Action? EachFrame { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnShown() => Note("shown");

    protected override void OnStart() => Note("start");

    protected override void OnHidden() => Note("hidden");

    protected override void OnSceneEnd() => Note("end");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPress() => Note("press");

    protected override void OnRelease() => Note("release");

    protected override void OnTap() => Note("tap");

    /// <summary>
    /// Counting comes first, so a frame whose action throws still counts. Frames stay out of the
    /// diary, which would otherwise fill with them.
    /// </summary>
    protected override void OnFrame()
    {
        Frames++;
        EachFrame?.Invoke();
    }

    void Note(string moment) => diary.Add($"{name} {moment}");
}
