/*
 * Checks the life of nodes and components: order of creation and start, timers, scene loads,
 * faults, pooling and animators. Probes write their moments into the shared diary, and tests
 * compare it after stepping the host or waiting. Where only later moments matter, the diary is
 * cleared first, because creating a probe already writes to it.
 */
using Quorvane.Testing;

namespace Quorvane.Platform.Tests.Scenes;

public sealed class SceneTests
{
    readonly List<string> diary = [];

    [Fact]
    public void All_is_created_before_anything_starts_and_a_hidden_node_starts_when_first_shown()
    {
        var late = new Probe("b", diary);
        using var host = new SceneHost(
            scene => scene.World.With(new Node().Carrying(new Probe("a", diary)), new Node().Carrying(late).Hidden()));
        host.Step(3);
        // The hidden probe is created with the others but gets neither shown, start nor frames.
        Assert.Equal(["a created", "b created", "a shown", "a start"], diary);
        Assert.Equal(0, late.Frames);

        diary.Clear();
        late.Node.Show();
        host.Step();
        // Hidden, shown and destroyed between two steps: the second showing brings no second
        // start, destroying a visible node hides it first, and no further frame is counted.
        late.Node.Hide();
        late.Node.Show();
        late.Node.Destroy();
        host.Step();
        Assert.Equal(["b shown", "b start", "b hidden", "b shown", "b hidden", "b destroyed"], diary);
        Assert.Equal(1, late.Frames);
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_calls()
    {
        using var host = HostWith(out var probe);
        var (once, repeated, cancelled, tweened) = (0, 0, 0, 0f);
        probe.After(1, () => once++);
        probe.Every(0.5f, () => repeated++);
        probe.After(1, Cancelled);
        probe.Tween(1, t => tweened = t, Ease.Linear);

        host.Wait(0.5f);
        probe.Cancel(Cancelled);
        probe.Node.Hide();
        host.Wait(1.5f);

        // Two seconds pass in all: the half-second call comes four times and the one-second call
        // once, though the node is hidden after the first half second. The tween, a routine, stops
        // halfway.
        Assert.Equal((1, 4, 0), (once, repeated, cancelled));
        Assert.Equal(0.5f, tweened, 0.02f);

        void Cancelled() => cancelled++;
    }

    [Fact]
    public void A_load_shows_its_progress_waits_while_held_back_and_ends_the_old_scenes_calls()
    {
        using var host = HostWith(out var probe);
        probe.After(2, () => diary.Add("too late"));
        var load = host.Engine.Load("scene1");
        load.HeldBack = true;

        host.Step(3);
        Assert.InRange(load.Progress, 0.1f, 0.8f);
        host.Wait(1);
        // A load that is held back gets ready but leaves the old scene in place until released.
        Assert.Equal((0, SceneLoad.Prepared), (host.Scene.Index, load.Progress));

        diary.Clear();
        load.HeldBack = false;
        host.Wait(2);
        Assert.Equal(1, host.Scene.Index);
        // The call due after two seconds is missing, because it ended with its scene.
        Assert.Equal(["probe end", "probe destroyed"], diary);
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_fails_the_run_but_the_others_go_on()
    {
        using var host = HostWith(out var faulty);
        var other = host.Scene.World.Attach(new Probe("other", diary));
        faulty.EachFrame = () => throw new InvalidOperationException("burnt toast");

        // The fault comes out of Step only after the frame has gone on to the other components, as
        // the count below shows.
        Assert.Throws<AggregateException>(() => host.Step());

        Assert.Equal(1, other.Frames);
        Assert.Contains(host.LogLines, line => line.Contains("burnt toast"));
    }

    [Fact]
    public void A_pooled_node_is_handed_out_again_and_only_once()
    {
        using var host = HostWith(out _);
        var (pool, template) = (host.Scene.Pool, new Template(() => new Node().Carrying(new Probe("pooled", diary))));
        var first = pool.Take(template);
        pool.Return(first);
        // The second return must be ignored; otherwise the pool would hand the same node to two
        // takers.
        pool.Return(first);

        Assert.Same(first, pool.Take(template));
        Assert.Equal(2, diary.Count(line => line == "pooled shown"));
        Assert.NotSame(first, pool.Take(template));
    }

    [Fact]
    public void An_animator_plays_a_trigger_through_at_its_speed_and_returns_to_the_boolean()
    {
        using var host = HostWith(out var probe);
        var playing = "";
        var animator = probe.Node.Attach(new Animator(Posing("idle")).While("walk", Posing("walk")).On("jump", Posing("jump")));
        animator.Set("walk", true);
        animator.Trigger("jump");

        // At speed 0 the one-second jump cannot end, however long the wait. At speed 5 it takes
        // 0.2 seconds, so 0.3 are enough to fall back to "walk".
        animator.Speed = 0;
        host.Wait(2);
        Assert.Equal("jump", playing);

        animator.Speed = 5;
        host.Wait(0.3f);
        Assert.Equal("walk", playing);

        Clip Posing(string name) => new(1, _ => playing = name);
    }

    /// <summary>
    /// Two empty scenes, so that a load has somewhere to go; the probe lives in the first. The
    /// caller disposes the host.
    /// </summary>
    SceneHost HostWith(out Probe probe)
    {
        var host = new SceneHost(_ => { }, _ => { });
        probe = host.Scene.World.Add(new Node()).Attach(new Probe("probe", diary));
        return host;
    }
}
