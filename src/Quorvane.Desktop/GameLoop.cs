using System.Diagnostics;
using Quorvane.Desktop.Windowing;
using Quorvane.Game;

namespace Quorvane.Desktop;

public sealed class GameLoop(Engine engine, WindowEvents events)
{
    readonly StepPacer pacer = new();
    readonly DrawPacer drawing = new();
    long lastLook = Stopwatch.GetTimestamp();
    string? sceneShown;

    /// <summary>Takes input, plays the steps that are due and draws them; or, when none is due, sleeps until one is.</summary>
    public void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        var (count, seconds) = pacer.Advance(Stopwatch.GetElapsedTime(lastLook, now));
        lastLook = now;
        if (count == 0)
        {
            SDL_DelayNS((ulong)Math.Max(0, pacer.UntilNextStep.TotalNanoseconds));
            return;
        }

        events.Deliver();
        for (int step = 0; step < count && !engine.QuitRequested; step++)
            engine.Step(seconds);
        if (!drawing.IsDue(events.View, count * seconds))
            return;

        engine.Draw();
        if (sceneShown == engine.Scene.Name)
            return;

        Log.Info($"Showing {sceneShown = engine.Scene.Name}.");

        // Play allocates next to nothing, so the garbage of loading would otherwise stay for good.
        if (engine.Scene.Index == GameConstan.sceneIdGameplay)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
