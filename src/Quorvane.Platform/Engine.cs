using Quorvane.Platform.Audio;
using Quorvane.Platform.Device;
using Quorvane.Platform.Input;
using Quorvane.Platform.Scenes;
using Quorvane.Platform.Storage;

namespace Quorvane.Platform;

/// <summary>Everything from outside the game, handed in by the desktop or by a test.</summary>
public sealed record Surroundings(
    TimeProvider Clock, Random Dice, DataFolder Files, IDisplay Display, IKeyboard Keyboard, Mixer Mixer, DeviceServices Device);

/// <summary>Runs one scene at a time. Its host feeds <see cref="Input"/>, and calls <see cref="Step"/> and <see cref="Draw"/>.</summary>
public sealed class Engine
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    static Engine? current;

    readonly IReadOnlyList<ScenePlan> plans;
    readonly Painter painter;
    SceneLoad? loading;
    bool ended;

    /// <summary>Becomes the running engine. Nothing is shown before <see cref="Open"/>.</summary>
    public Engine(Surroundings surroundings, IReadOnlyList<ScenePlan> plans)
    {
        current = this;
        this.plans = plans;
        Surroundings = surroundings;
        Prefs = new Preferences(surroundings.Files);
        Notifications = new LocalNotifications(surroundings.Files, surroundings.Device.Notifier, surroundings.Clock);
        painter = new Painter(new Atlas(surroundings.Display));
    }

    /// <summary>A callback threw. The game goes on; tests and tools listen in order to fail.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised before each step, for work that outlives scenes.</summary>
    public event Action? Stepping;

    /// <summary>Raised once, after the last scene has ended.</summary>
    public event Action? Ended;

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public Surroundings Surroundings { get; }
    public Preferences Prefs { get; }
    public LocalNotifications Notifications { get; }
    public InputState Input { get; } = new();
    public Scene Scene { get; private set; } = null!;
    public Quality Quality { get; set; } = Quality.Fantastic;
    public float TimeScale { get; set; } = 1;
    public double SecondsRunning { get; private set; }
    public long FramesDrawn { get; private set; }
    public Exception? FirstFault { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsLoading => loading is not null;
    public Vector2 ScreenSize => Surroundings.Display.Size;

    /// <summary>Replaces the scene at once. Components use <see cref="Load(int)"/>, which waits for the end of a step.</summary>
    public void Open(int index)
    {
        Scene?.End(quitting: false);
        Input.ForgetPress();
        Scene = new Scene(this, index, plans[index].Name);
        Scene.Begin(plans[index].Build);
    }

    /// <summary>Starts to load a scene behind the present one, in place of any load that is under way.</summary>
    public SceneLoad Load(int index) => loading = new SceneLoad(index, plans[index]);

    public SceneLoad Load(string name) => Load(plans.Index().First(plan => plan.Item.Name == name).Index);

    public void Step(float seconds = StepSeconds)
    {
        // What one step changes, such as a price and what it buys, reaches the disk as one, with the preferences it changed.
        var files = Surroundings.Files;
        files.BeginTogether();
        try
        {
            SecondsRunning += seconds;
            Guard(Stepping);
            Input.Advance();
            Scene.Step(seconds * TimeScale);

            if (loading?.Advance() == true)
            {
                var index = loading.Index;
                loading = null;
                Open(index);
            }

            Prefs.Tick(seconds);
            files.Tick(seconds);
            Notifications.Tick();
            if (files.HasTogether)
                Prefs.Flush();
        }
        finally
        {
            files.EndTogether();
        }
    }

    /// <summary>Builds the frame's quads, baking whatever pictures are new to it.</summary>
    public DrawList Paint()
    {
        painter.Begin(ScreenSize, Scene.Camera.Background, Quality.Sharpness());
        try
        {
            Scene.Draw(painter);
            painter.End();
        }
        catch (Exception error)
        {
            Report(error);
        }

        return painter.List;
    }

    public void Draw()
    {
        Surroundings.Display.Show(Paint());
        FramesDrawn++;
    }

    public byte[] CapturePng() => Surroundings.Display.CapturePng(Paint());

    /// <summary>Frees the baked pictures; those still in use are baked again. Also for a display that lost its textures.</summary>
    public void ForgetBakedPictures() => painter.Atlas.Clear();

    /// <summary>Frees the baked pictures, if most of them are no longer on the screen.</summary>
    public void ForgetUnusedPictures() => painter.Atlas.ClearIfMostlyUnused();

    public void GoToBackground()
    {
        using (Surroundings.Files.Together())
        {
            Scene.TellAll(Moment.Background);
            Prefs.Flush();
        }
    }

    public void ComeToForeground() => Scene.TellAll(Moment.Foreground);

    /// <summary>Asks the host to end the game after this step.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the game, and waits until all that it saved is on the disk.</summary>
    public void Quit()
    {
        if (ended)
            return;

        ended = true;
        using (Surroundings.Files.Together())
        {
            Scene.End(quitting: true);
            Guard(Ended);
            Notifications.Flush();
            Prefs.Flush();
        }

        Surroundings.Files.Flush();
    }

    internal void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error)
    {
        Log.Error("A callback failed.", error);
        FirstFault ??= error;
        Faulted?.Invoke(error);
    }
}
