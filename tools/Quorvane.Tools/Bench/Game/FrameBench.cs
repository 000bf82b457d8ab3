/*
 * Opens the saved restaurant in a real window inside this process, and times its frames one by
 * one. Measure starts the engine, warms it up until the place is full, plays the timed frames
 * without waiting for the screen, and turns them into named figures. FocusBench then goes on with
 * the same engine, events and display, and KeepBusy serves both, so that the load stays level
 * throughout. The engine quits before its faults are looked at.
 */
using System.Diagnostics;
using Quorvane.Desktop.Windowing;
using Quorvane.Platform.Audio;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Bench;

/// <summary>Times frames of play, with all of the restaurant in view and saving as it goes.</summary>
static class FrameBench
{
    const int WarmUpSteps = 40 * Engine.StepsPerSecond;
    const int Frames = 20 * Engine.StepsPerSecond;

    public static IEnumerable<(string Name, double Value)> Measure(string dataPath)
    {
        using var files = new DataFolder(dataPath);
        using var window = new GameWindow();
        using var display = new WindowDisplay(window) { WaitsForScreen = false };
        window.Show();

        var surroundings = new Surroundings(
            TimeProvider.System, new Random(1), files, display, new FakeKeyboard(), new Mixer(), new FakeDevice().Services);
        var engine = QuorvaneGame.Start(surroundings, BuildSettings.Load(AppContext.BaseDirectory));
        using var events = new WindowEvents(window, display, engine);
        WarmUp(engine);

        // ToList plays the frames here, once; a lazy sequence would play them all again for each
        // figure below.
        var frames = Enumerable.Range(0, Frames).Select(_ => Play(engine, events, display)).ToList();
        var hub = GameScript.instance;
        List<(string, double)> figures =
        [
            ("frame_cpu_ms_p50", frames.Select(frame => frame.Cpu).Percentile(50)),
            ("frame_cpu_ms_p99", frames.Select(frame => frame.Cpu).Percentile(99)),
            ("frame_alloc_bytes_p50", frames.Select(frame => frame.Allocated).Percentile(50)),
            ("draw_calls", frames.Max(frame => frame.DrawCalls)),
            ("frame_vs_bare", frames.Sum(frame => frame.Whole) / frames.Sum(frame => frame.Replay)),
            ("frame_ms_p50", frames.Select(frame => frame.Whole).Percentile(50)),
            ("objects", hub.objectsAdding.allSpawnedObjects.Count),
            ("cooking", hub.objectsAdding.allSpawnedAppliences.Count(appliance => appliance.messageState == StationState.Cooking)),
            ("customers", hub.spawnedCustomers.Count),
            .. FocusBench.Measure(engine, events, display),
        ];

        engine.Quit();
        // A fault during play discards the figures, since they would describe a game that had
        // stopped working properly.
        return engine.FirstFault is { } fault ? throw new InvalidOperationException("The game faulted.", fault) : figures;
    }

    /// <summary>
    /// Steps without painting until the gameplay scene is reached, as the hub is needed from then
    /// on, then pulls the camera back and runs whole frames so that customers can gather.
    /// </summary>
    static void WarmUp(Engine engine)
    {
        while (engine.Scene.Index != GameConstan.sceneIdGameplay)
            engine.Step();

        (engine.Scene.Camera.Position, engine.Scene.Camera.Size) = (new Vector2(-2, -5), 14);
        for (var i = 0; i < WarmUpSteps; i++)
        {
            KeepBusy(GameScript.instance);
            engine.Step();
            engine.Paint();
        }
    }

    /// <summary>
    /// Called before each frame. It adds at most one customer a call, so a full house builds up
    /// over many frames, and it closes windows and lifts the pause, which would otherwise lighten
    /// the work. ToArray copies the shown windows first, because closing one may change the list
    /// being walked.
    /// </summary>
    public static void KeepBusy(GameScript hub)
    {
        if (hub.spawnedCustomers.Count < CrowdedRestaurant.Customers)
            hub.ActualSpawnCustomer();
        foreach (var window in hub.WindowLayer.Children.Where(window => window.Shown).ToArray())
            hub.CloseWindow(window);
        if (hub.paused)
            hub.UnpauseGame();
    }

    /// <summary>
    /// Takes three times: Cpu covers stepping and painting, Whole adds the delivery of events and
    /// the showing, and Replay is a second showing of the same list. Allocations are those of this
    /// thread alone, up to the end of the first showing.
    /// </summary>
    static Frame Play(Engine engine, WindowEvents events, WindowDisplay display)
    {
        KeepBusy(GameScript.instance);
        var (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        events.Deliver();
        var stepping = Stopwatch.GetTimestamp();
        engine.Step();
        var list = engine.Paint();
        var cpu = Since(stepping);
        display.Show(list);
        var (whole, allocated) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);

        start = Stopwatch.GetTimestamp();
        display.Show(list);
        return new Frame(cpu, whole, Since(start), allocated, list.Batches.Length);

        static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
    }

    sealed record Frame(double Cpu, double Whole, double Replay, double Allocated, int DrawCalls);
}
