/*
 * Keeps a scene's timed work and runs it when Scene.Step calls RunDue: first the calls, then the
 * routines. Stopping or cancelling only sets IsDone, so it can happen in the middle of a run;
 * RunDue drops finished entries after both loops. Work whose owner is destroyed is skipped and
 * dropped in the same way. Times are compared with the scene's own clock.
 */
namespace Quorvane.Platform.Scenes;

/// <summary>What a routine yields: how long until it goes on. It always waits at least a frame.</summary>
public readonly record struct Wait(float Length)
{
    /// <summary>
    /// A length of zero is due at once, but WaitingSince still holds the routine until the next
    /// frame.
    /// </summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running routine or tween.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal double Due { get; set; }
    internal long WaitingSince { get; set; }

    public void Stop() => IsDone = true;
}

/// <summary>A scene's delayed calls, repeating calls and routines. Those due in one step run in the order they were made.</summary>
sealed class Schedule(Scene scene)
{
    // Sixty sixtieths don't add up to exactly one second.
    const double Tolerance = 1e-4;

    readonly List<Call> calls = [];
    readonly List<Routine> routines = [];

    public void Add(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new Call(owner, action, interval) { Due = scene.Time + delay });

    /// <summary>
    /// A call that comes once is marked done before its action runs, so within that action it no
    /// longer counts as pending.
    /// </summary>
    public bool IsPending(Component owner, Action action) =>
        calls.Exists(call => !call.IsDone && call.Owner == owner && call.Action == action);

    public void Cancel(Component owner, Action? action)
    {
        // Delegates are equal when target and method are, so naming the same method again finds
        // the call. With no action given, all of the owner's calls are cancelled.
        foreach (var call in calls)
            call.IsDone |= call.Owner == owner && (action is null || call.Action == action);
    }

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // The first part runs at once, up to its first yield. A hidden or destroyed owner gets a
        // routine that is already done, so the caller never has to deal with null.
        if (owner.Node.IsVisible && !owner.IsDestroyed)
        {
            routines.Add(routine);
            Resume(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void RunDue()
    {
        var now = scene.Time + Tolerance;
        // The count is fixed beforehand, so a call added by another call waits for the next step,
        // even with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is { IsDone: false, Owner.IsDestroyed: false } call && call.Due <= now)
                Make(call);
        }

        // Routines begun during this loop are reached as well, but they have already run in this
        // frame, so WaitingSince keeps them from going on.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsDone: false, Owner.IsDestroyed: false } routine
                && routine.Due <= now && routine.WaitingSince < scene.Frame)
                Resume(routine);
        }

        calls.RemoveAll(static call => call.IsDone || call.Owner.IsDestroyed);
        routines.RemoveAll(static routine => routine.IsDone || routine.Owner.IsDestroyed);
    }

    /// <summary>
    /// The next time is set before the action runs, so the action can cancel its own call. With an
    /// interval of 1 and Due at 5, a run at 5.2 gives 6 and keeps the beat; a run at 7.5 gives 8.5.
    /// </summary>
    void Make(Call call)
    {
        // After a long stall a repeating call comes once, not once for each time it missed.
        if (call.Interval is { } interval)
            call.Due = call.Due + interval > scene.Time ? call.Due + interval : scene.Time + interval;
        else
            call.IsDone = true;

        scene.Engine.Guard(call.Action);
    }

    void Resume(Routine routine)
    {
        try
        {
            // The wait counts from the present scene time, not from the old Due, so lateness is
            // not made up.
            if (routine.Steps.MoveNext())
                (routine.Due, routine.WaitingSince) = (scene.Time + routine.Steps.Current.Length, scene.Frame);
            else
                routine.Stop();
        }
        catch (Exception error)
        {
            routine.Stop();
            scene.Engine.Report(error);
        }
    }

    sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool IsDone { get; set; }
    }
}
