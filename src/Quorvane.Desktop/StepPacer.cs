namespace Quorvane.Desktop;

/// <summary>Turns real time into sixty steps a second, whatever the frame rate.</summary>
public sealed class StepPacer
{
    const int MostStepsAFrame = 8;
    const float LongestStepSeconds = 0.25f;

    double secondsOwed = Engine.StepSeconds;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Engine.StepSeconds - secondsOwed);

    /// <summary>
    /// The steps that have fallen due. A machine that cannot keep up takes longer steps instead of ever more of them, and
    /// works a long stall off over the following frames.
    /// </summary>
    public (int Count, float Seconds) Advance(TimeSpan elapsed)
    {
        secondsOwed += elapsed.TotalSeconds;
        double due = Math.Max(0, Math.Floor(secondsOwed / Engine.StepSeconds));
        var (count, seconds) = due <= MostStepsAFrame
            ? ((int)due, Engine.StepSeconds)
            : (MostStepsAFrame, Math.Min((float)due * Engine.StepSeconds / MostStepsAFrame, LongestStepSeconds));
        secondsOwed -= count * seconds;
        return (count, seconds);
    }
}
