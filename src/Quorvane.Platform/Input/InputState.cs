using System.Runtime.InteropServices;

namespace Quorvane.Platform.Input;

/// <summary>
/// The pointer, fingers and keys in this step. Positions are screen pixels from the top left. The first finger is also the
/// pointer. <see cref="Pressed"/>, <see cref="Held"/>, <see cref="Released"/> and <see cref="Wheel"/> are the world's share:
/// they leave out what a widget has taken.
/// </summary>
public sealed class InputState
{
    readonly Queue<Report> waiting = [];
    readonly List<Keystroke> keystrokes = [];
    readonly List<Finger> fingers = [];
    bool isDown;

    enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Keystroke,
        MoveFinger,
        LiftFinger,
    }

    public Vector2 Position { get; private set; } = new(-1);
    public Vector2 WorldPoint => Engine.Current.Scene.Camera.ToWorld(Position);
    public bool Pressed { get; private set; }
    public bool Held { get; private set; }
    public bool Released { get; private set; }

    /// <summary>Notches turned away from the player.</summary>
    public float Wheel { get; private set; }

    public bool OverWidget { get; private set; }
    public bool PressedAnywhere { get; private set; }
    public bool ReleasedAnywhere { get; private set; }
    public ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(fingers);

    internal ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(keystrokes);
    internal bool Moved { get; private set; }

    public bool WasPressed(Key key)
    {
        foreach (var stroke in keystrokes)
        {
            if (stroke.Key == key)
                return true;
        }

        return false;
    }

    public void ReportMove(Vector2 position) => waiting.Enqueue(new Report(Kind.Move, position));

    public void ReportPress(Vector2 position) => waiting.Enqueue(new Report(Kind.Press, position));

    public void ReportRelease(Vector2 position) => waiting.Enqueue(new Report(Kind.Release, position));

    public void ReportWheel(float notches) => waiting.Enqueue(new Report(Kind.Scroll, new Vector2(0, notches)));

    public void ReportKeystroke(Keystroke stroke) => waiting.Enqueue(new Report(Kind.Keystroke, default, Stroke: stroke));

    public void ReportFinger(long id, Vector2 position) => waiting.Enqueue(new Report(Kind.MoveFinger, position, id));

    public void ReportFingerLifted(long id) => waiting.Enqueue(new Report(Kind.LiftFinger, default, id));

    /// <summary>Takes reports up to the next press or release, so that a click shorter than a step is still two steps long.</summary>
    internal void Advance()
    {
        (PressedAnywhere, ReleasedAnywhere, Moved, Wheel) = (false, false, false, 0);
        keystrokes.Clear();
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Movement = default };

        while (!PressedAnywhere && !ReleasedAnywhere && waiting.TryDequeue(out var report))
            Apply(report);
    }

    /// <summary>Leaves the world its share, once the widgets have had theirs.</summary>
    internal void Share(bool overWidget)
    {
        OverWidget = overWidget;
        Pressed = PressedAnywhere && !overWidget;
        Released = ReleasedAnywhere && Held;
        Held = Pressed || (Held && !Released);
        if (overWidget)
            Wheel = 0;
    }

    /// <summary>A press belongs to the scene in which it began.</summary>
    internal void ForgetPress() => (Pressed, Held, Released) = (false, false, false);

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move or Kind.Press or Kind.Release:
                (Position, Moved) = (report.Position, true);
                PressedAnywhere = report.Kind == Kind.Press && !isDown;
                ReleasedAnywhere = report.Kind == Kind.Release && isDown;
                isDown = PressedAnywhere || (isDown && !ReleasedAnywhere);
                break;
            case Kind.Scroll:
                Wheel += report.Position.Y;
                break;
            case Kind.Keystroke:
                keystrokes.Add(report.Stroke);
                break;
            default:
                ApplyFinger(report);
                break;
        }
    }

    void ApplyFinger(Report report)
    {
        var index = fingers.FindIndex(finger => finger.Id == report.Id);
        if (report.Kind == Kind.LiftFinger)
            fingers.RemoveAll(finger => finger.Id == report.Id);
        else if (index < 0)
            fingers.Add(new Finger(report.Id, report.Position, default));
        else
            fingers[index] = new Finger(report.Id, report.Position, fingers[index].Movement + report.Position - fingers[index].Position);
    }

    readonly record struct Report(Kind Kind, Vector2 Position, long Id = 0, Keystroke Stroke = default);
}
