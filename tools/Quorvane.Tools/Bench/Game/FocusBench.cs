using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Tools.Bench;

/// <summary>Compares the CPU time that the running game takes in front and behind other windows, paced as the program paces it.</summary>
static class FocusBench
{
    const int Rounds = 3;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(4);

    public static IEnumerable<(string Name, double Value)> Measure(Engine engine, WindowEvents events, WindowDisplay display)
    {
        display.WaitsForScreen = true;
        var loop = new GameLoop(engine, events);
        Run(loop, engine);

        // Taken in turns, so that whatever else the machine does weighs on both alike.
        var (front, behind) = (new Spell(), new Spell());
        for (var round = 0; round < Rounds; round++)
        {
            events.PretendFocus(true);
            front += Run(loop, engine);
            events.PretendFocus(false);
            behind += Run(loop, engine);
        }

        double seconds = Rounds * Length.TotalSeconds;
        return
        [
            ("background_cpu_vs_front", behind.Cpu / front.Cpu),
            ("front_cpu_cores", front.Cpu.TotalSeconds / seconds),
            ("background_cpu_cores", behind.Cpu.TotalSeconds / seconds),
            ("front_fps", front.Frames / seconds),
            ("background_fps", behind.Frames / seconds),
        ];
    }

    /// <summary>The CPU time of the whole process, every thread of the renderer included.</summary>
    static Spell Run(GameLoop loop, Engine engine)
    {
        using var process = Process.GetCurrentProcess();
        var (cpu, frames) = (process.TotalProcessorTime, engine.FramesDrawn);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Length;)
        {
            FrameBench.KeepBusy(GameScript.instance);
            loop.RunFrame();
        }

        process.Refresh();
        return new Spell(process.TotalProcessorTime - cpu, engine.FramesDrawn - frames);
    }

    readonly record struct Spell(TimeSpan Cpu, long Frames)
    {
        public static Spell operator +(Spell one, Spell other) => new(one.Cpu + other.Cpu, one.Frames + other.Frames);
    }
}
