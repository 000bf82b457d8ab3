/*
 * Runs one scene from its build to its end and decides when components hear of things. Begin fills
 * the trees, then raises the phase so that CatchUp delivers what is owed; Step goes through input,
 * starts, frame moments, the schedule and after-frame moments; End closes it. Nodes call CatchUp
 * whenever they settle, and the phase decides how much goes through. Destroyed components stay
 * listed until a step's last action, because the loops walk those lists by index.
 */
using Quorvane.Platform.Widgets;

namespace Quorvane.Platform.Scenes;

/// <summary>A world seen through a camera, with a canvas of widgets over it. All its calls and routines end with it.</summary>
public sealed class Scene
{
    readonly List<Component> everyone = [];
    readonly List<Component> framed = [];
    readonly List<Component> afterFramed = [];
    readonly List<Component> unstarted = [];
    readonly WorldSorter sorter = new();
    Phase phase;
    bool someoneLeft;

    internal Scene(Engine engine, int index, string name)
    {
        (Engine, Index, Name) = (engine, index, name);
        Camera = new Camera(engine);
        Canvas = new Canvas(engine);
        Schedule = new Schedule(this);
        Pool = new Pool(World);
        // A root has no parent to inherit from, so it is given its scene and visibility directly.
        // This doesn't reach children it already has; those added later copy both from it.
        World.BecomeRoot(this);
        Canvas.BecomeRoot(this);
    }

    enum Phase
    {
        Building,
        Creating,
        Live,
        Ended,
    }

    public int Index { get; }
    public string Name { get; }
    public Node World { get; } = new("world");
    public Canvas Canvas { get; }
    public Camera Camera { get; }
    public Pool Pool { get; }
    public Colliders Colliders { get; } = new();

    /// <summary>Seconds since the scene began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the last frame.</summary>
    public float FrameTime { get; private set; } = Engine.StepSeconds;

    public long Frame { get; private set; }

    internal Engine Engine { get; }
    internal Schedule Schedule { get; }

    /// <summary>Every component of a kind, in the order they were created. Slow: for tests and tools.</summary>
    public IEnumerable<T> All<T>() => everyone.Where(component => !component.IsDestroyed).OfType<T>();

    internal void Begin(Action<Scene> build)
    {
        Engine.Guard(() => build(this));
        // Two rounds, so that CatchUp has gone through both trees for creation before it turns to
        // visibility in either. While build runs the phase is still Building, and CatchUp delivers
        // nothing.
        foreach (var next in (Phase[])[Phase.Creating, Phase.Live])
        {
            phase = next;
            CatchUp(World);
            CatchUp(Canvas);
        }

        StartNewcomers();
    }

    internal void Step(float seconds)
    {
        (Time, FrameTime, Frame) = (Time + seconds, seconds, Frame + 1);
        Canvas.TakeInput();
        Colliders.ReportPresses(Engine.Input);
        StartNewcomers();
        TellRunning(framed, Moment.Frame);
        Schedule.RunDue();
        // Frame moments and due calls may have brought new components, and this starts them before
        // the after-frame moments.
        StartNewcomers();
        TellRunning(afterFramed, Moment.AfterFrame);
        ForgetDeparted();
    }

    internal void Draw(Painter painter)
    {
        sorter.Draw(World, Camera, painter);
        Canvas.Draw(painter);
    }

    internal void End(bool quitting)
    {
        TellAll(quitting ? Moment.Quit : Moment.SceneEnd);
        // From here CatchUp delivers nothing, so a node shown or added while the components end
        // wakes nobody.
        phase = Phase.Ended;
        Canvas.Focus = null;
        foreach (var component in everyone.ToArray())
            component.End();
    }

    internal void TellAll(Moment moment)
    {
        // Walks a copy, as a callback may enrol others. The filter runs lazily, so a component
        // destroyed by an earlier one's callback is skipped.
        foreach (var component in everyone.ToArray().Where(component => !component.IsDestroyed))
            component.Tell(moment);
    }

    internal void CatchUp(Node node)
    {
        if (phase is Phase.Creating or Phase.Live)
            node.Deliver(static component => component.CatchUpCreation());
        if (phase is Phase.Live)
            node.Deliver(static component => component.CatchUpVisibility());
    }

    internal void Enrol(Component component)
    {
        var interests = Component.Interests.Of(component);
        everyone.Add(component);
        if (interests.Frames)
            framed.Add(component);
        if (interests.AfterFrames)
            afterFramed.Add(component);
    }

    internal void AwaitStart(Component component) => unstarted.Add(component);

    internal void NoteDeparture() => someoneLeft = true;

    static void TellRunning(List<Component> components, Moment moment)
    {
        // The count is read anew each turn, since a callback may enrol components at the end.
        // IsRunning is asked at each one's turn, as an earlier callback may have changed it.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Tell(moment);
        }
    }

    void StartNewcomers()
    {
        // A component that joins the queue during this loop is reached by it too, before the queue
        // is cleared.
        for (var i = 0; i < unstarted.Count; i++)
            unstarted[i].CatchUpStart();
        unstarted.Clear();
    }

    void ForgetDeparted()
    {
        if (!someoneLeft)
            return;

        someoneLeft = false;
        everyone.RemoveAll(static component => component.IsDestroyed);
        framed.RemoveAll(static component => component.IsDestroyed);
        afterFramed.RemoveAll(static component => component.IsDestroyed);
    }
}
