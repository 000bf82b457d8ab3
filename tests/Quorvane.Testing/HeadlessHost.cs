using System.Runtime.CompilerServices;
using Quorvane.Platform.Audio;
using Quorvane.Platform.Storage;

namespace Quorvane.Testing;

/// <summary>
/// Runs an engine with no window, on a hand-moved clock, seeded dice and a temporary data folder. A step throws if a callback
/// threw or an unknown text key was shown. Only one host runs at a time.
/// </summary>
public abstract partial class HeadlessHost(int seed) : IDisposable
{
    const int MostRemembered = 20_000;

    readonly TemporaryFolder folder = new();
    readonly List<string> logLines = [];
    readonly Random dice = new(seed);
    DataFolder? files;

    public Engine Engine { get; private set; } = null!;
    public Scene Scene => Engine.Scene;
    public ManualClock Clock { get; init; } = new();

    /// <summary>What the data folder refuses.</summary>
    public DiskFaults Disk { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeKeyboard Keyboard { get; } = new();
    public SoftwareDisplay Display { get; } = new();
    public string DataPath => folder.Path;

    /// <summary>The latest clips that were started.</summary>
    public List<SoundClip> Sounds { get; } = [];

    /// <summary>What went wrong since the last step. A test that expects a fault takes it out.</summary>
    public List<Exception> Faults { get; } = [];

    /// <summary>The latest lines of the debug log.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (logLines)
                return [.. logLines];
        }
    }

    /// <summary>Starts the program on the data folder as it is.</summary>
    public void Start()
    {
        Log.Written += Remember;
        KeyUnknown += NoteUnknownKey;
        var mixer = new Mixer();
        mixer.Started += clip => Remember(Sounds, clip);
        files = new DataFolder(DataPath, durable: false, Disk);
        Engine = Boot(new Surroundings(Clock, dice, files, Display, Keyboard, mixer, Device.Services));
        Engine.Faulted += Faults.Add;
        Faults.AddRange(Engine.FirstFault is { } early ? [early] : []);
    }

    public void Quit()
    {
        Stop();
        ThrowFaults();
    }

    /// <summary>Changes the preferences on disk while the program is not running.</summary>
    public void EditPreferences(Action<Preferences> edit)
    {
        using var data = new DataFolder(DataPath, durable: false);
        var preferences = new Preferences(data);
        edit(preferences);
        preferences.Flush();
    }

    public string PathOf(string file) => folder.PathOf(file.TrimStart('/'));

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Leap(Engine.StepSeconds);
    }

    /// <summary>One step of any length, as after the machine has slept. Quick, but whatever counts frames sees only one.</summary>
    public void Leap(float seconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        BeforeStep();
        Engine.Step(seconds);
        ThrowFaults();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Engine.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, float most = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > most * Engine.StepsPerSecond)
                throw new TimeoutException($"After {most} s of play, still not: {what}");
            Step();
        }
    }

    public byte[] Screenshot()
    {
        var png = Engine.CapturePng();
        ThrowFaults();
        return png;
    }

    public void Dispose()
    {
        Stop();
        Display.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract Engine Boot(Surroundings surroundings);

    /// <summary>Lets work on other threads finish, so that a seeded run repeats itself.</summary>
    protected virtual void BeforeStep()
    {
    }

    static void Remember<T>(List<T> latest, T item)
    {
        lock (latest)
        {
            if (latest.Count == MostRemembered)
                latest.RemoveRange(0, MostRemembered / 2);
            latest.Add(item);
        }
    }

    void Remember(LogLevel level, string line) => Remember(logLines, line);

    void NoteUnknownKey(string key) => Faults.Add(new KeyNotFoundException($"There is no text \"{key}\"."));

    void Stop()
    {
        if (files is null)
            return;

        Engine?.Quit();
        files.Dispose();
        files = null;
        Log.Written -= Remember;
        KeyUnknown -= NoteUnknownKey;
    }

    void ThrowFaults()
    {
        if (Faults.Count == 0)
            return;

        var failure = new AggregateException("The game faulted.", Faults.Take(3));
        Faults.Clear();
        throw failure;
    }
}
