/*
 * Starts the work that needs no window on the thread pool, opens the window meanwhile, then joins
 * the results and builds the sound, device services and surroundings that the engine is started
 * with. RunToTheEnd plays frames until a quit is requested, which a termination signal also does.
 * On the way out the using declarations dispose in reverse order, so the window goes last.
 */
using System.Runtime.InteropServices;
using Quorvane.Content.Art;
using Quorvane.Desktop.Services;
using Quorvane.Desktop.Windowing;
using Quorvane.Game;
using Quorvane.Platform.Audio;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop;

/// <summary>Puts the game in a window and runs it until the player or the system ends it.</summary>
public static class DesktopGame
{
    public static void Play(DataFolder files)
    {
        // Opening a window mostly waits for the graphics driver, so this work is done meanwhile.
        _ = Task.Run(QuorvaneGame.PrepareLaunch);
        var loadingSettings = Task.Run(() => BuildSettings.Load(AppContext.BaseDirectory));
        var bakingIcon = Task.Run(() => GameWindow.BakeIcon(Icons.App));

        using var window = new GameWindow();
        using var display = new WindowDisplay(window);
        // Waiting this way rethrows a failed load as itself, not inside an AggregateException, so
        // GameStart can still match its type.
        var settings = loadingSettings.GetAwaiter().GetResult();
        var mixer = new Mixer();
        using var speakers = new Speakers(mixer);
        using var device = new DesktopDevice(files, window, settings.Links.MacStore);
        using (var icon = bakingIcon.GetAwaiter().GetResult())
            window.SetIcon(icon);
        window.Show();

        var surroundings = new Surroundings(
            TimeProvider.System, new Random(), files, display, new WindowKeyboard(window), mixer, device.Services);
        var engine = QuorvaneGame.Start(surroundings, settings);
        Log.Info($"Started on {device.Services.Info.OperatingSystem}, drawing with {display.RendererName}. Data: {files.Path}");
        using var events = new WindowEvents(window, display, engine);
        RunToTheEnd(engine, events);
        Log.Info($"Quit after {engine.FramesDrawn} frames in {engine.SecondsRunning:0.0} s.");
    }

    static void RunToTheEnd(Engine engine, WindowEvents events)
    {
        void QuitInOrder(PosixSignalContext signal)
        {
            // Without this the system's default action would end the process before the loop could
            // see the request and leave through the finally block.
            signal.Cancel = true;
            engine.RequestQuit();
        }

        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        try
        {
            var loop = new GameLoop(engine, events);
            while (!engine.QuitRequested)
                loop.RunFrame();
        }
        finally
        {
            // Runs after a normal end and also when a frame throws something a caller catches,
            // while window and speakers still exist.
            engine.Quit();
        }
    }
}
