namespace Quorvane.Platform.Scenes;

/// <summary>Behaviour on a node. An exception in one of its moments, calls or routines is logged, and the game goes on.</summary>
public abstract class Component
{
    bool created;
    bool shown;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component was removed, or its node or scene has ended.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsRunning => HasStarted && shown;

    protected Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet.");

    /// <summary>Calls the method once, whether or not the node is still shown by then.</summary>
    public void After(float seconds, Action call) => Scene.Schedule.Add(this, call, seconds, interval: null);

    public void Every(float seconds, Action call, float? first = null) => Scene.Schedule.Add(this, call, first ?? seconds, seconds);

    public bool IsPending(Action call) => Scene.Schedule.IsPending(this, call);

    /// <summary>Cancels every delayed and repeating call of the method.</summary>
    public void Cancel(Action call) => Scene.Schedule.Cancel(this, call);

    /// <summary>Cancels all of this component's calls and routines.</summary>
    public void CancelAll()
    {
        Scene.Schedule.Cancel(this, null);
        Scene.Schedule.StopRoutines(this);
    }

    /// <summary>Runs a routine up to its first wait. It ends when the node is hidden, and doesn't begin on a hidden one.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scene.Schedule.Run(this, steps);

    /// <summary>A routine that hands <paramref name="apply"/> values from 0 to 1, smoothed unless another ease is given.</summary>
    public Routine Tween(float seconds, Action<float> apply, Func<float, float>? ease = null, Action? then = null)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Scene.FrameTime)
            {
                apply((ease ?? Ease.Smooth)(elapsed / seconds));
                yield return Wait.Frame;
            }

            apply(1);
            then?.Invoke();
        }
    }

    public void Remove()
    {
        End();
        Node.ComponentList.Remove(this);
    }

    internal void CatchUpCreation()
    {
        if (created || IsDestroyed)
            return;

        created = true;
        Scene.Enrol(this);
        Tell(Moment.Created);
    }

    internal void CatchUpVisibility()
    {
        if (shown == Node.IsVisible || !created || IsDestroyed)
            return;

        shown = Node.IsVisible;
        if (!shown)
            Scene.Schedule.StopRoutines(this);
        else if (!HasStarted)
            Scene.AwaitStart(this);
        Tell(shown ? Moment.Shown : Moment.Hidden);
    }

    internal void CatchUpStart()
    {
        if (HasStarted || !shown)
            return;

        HasStarted = true;
        Tell(Moment.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        (IsDestroyed, shown) = (true, false);
        if (!created)
            return;

        Scene.NoteDeparture();
        Tell(Moment.Destroyed);
    }

    internal void Tell(Moment moment)
    {
        try
        {
            Dispatch(moment);
        }
        catch (Exception error)
        {
            Scene.Engine.Report(error);
        }
    }

    /// <summary>Once, in tree order, also on a hidden node. All of a scene is created before any of it is shown.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and the calls and routines that were due.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>Not called when the whole scene ends.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnBackground() { }

    protected virtual void OnForeground() { }

    /// <summary>Another scene is about to replace this one, which is still whole.</summary>
    protected virtual void OnSceneEnd() { }

    /// <summary>The game is about to end, and the scene is still whole.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDestroyed() { }

    /// <summary>A press began on the node's collider, which was the foremost of those that listen.</summary>
    protected virtual void OnPress() { }

    /// <summary>That press ended, wherever it did.</summary>
    protected virtual void OnRelease() { }

    /// <summary>That press ended on the same collider.</summary>
    protected virtual void OnTap() { }

    void Dispatch(Moment moment)
    {
        switch (moment)
        {
            case Moment.Frame:
                OnFrame();
                break;
            case Moment.AfterFrame:
                AfterFrame();
                break;
            case Moment.Created:
                OnCreated();
                break;
            case Moment.Shown:
                OnShown();
                break;
            case Moment.Start:
                OnStart();
                break;
            case Moment.Hidden:
                OnHidden();
                break;
            case Moment.Background:
                OnBackground();
                break;
            case Moment.Foreground:
                OnForeground();
                break;
            case Moment.SceneEnd:
                OnSceneEnd();
                break;
            case Moment.Quit:
                OnQuit();
                break;
            case Moment.Destroyed:
                OnDestroyed();
                break;
            case Moment.Press:
                OnPress();
                break;
            case Moment.Release:
                OnRelease();
                break;
            case Moment.Tap:
                OnTap();
                break;
        }
    }

    /// <summary>Which moments a kind of component overrides, so that the scene calls only those that care.</summary>
    internal readonly record struct Interests(bool Frames, bool AfterFrames, bool Presses)
    {
        static readonly Dictionary<Type, Interests> Known = [];

        public static Interests Of(Component component)
        {
            var type = component.GetType();
            if (!Known.TryGetValue(type, out var interests))
            {
                Known[type] = interests = new Interests(
                    Overridden(component.OnFrame),
                    Overridden(component.AfterFrame),
                    Overridden(component.OnPress) || Overridden(component.OnRelease) || Overridden(component.OnTap));
            }

            return interests;
        }

        static bool Overridden(Action moment) => moment.Method.DeclaringType != typeof(Component);
    }
}

enum Moment
{
    Created,
    Shown,
    Start,
    Frame,
    AfterFrame,
    Hidden,
    Background,
    Foreground,
    SceneEnd,
    Quit,
    Destroyed,
    Press,
    Release,
    Tap,
}
