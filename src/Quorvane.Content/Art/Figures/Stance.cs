namespace Quorvane.Content.Art;

public enum Facing { LowerLeft, LowerRight, UpperRight, UpperLeft }

public enum Activity { Standing, Carrying, Sitting, Eating }

public enum Mood { Smile, Happy, Cross }

/// <summary>All that decides a figure's pose at one instant.</summary>
public readonly record struct Stance(Activity Activity, Facing Facing)
{
    public Mood Mood { get; init; }

    /// <summary>The figure's own clock, for breathing, blinking and gestures.</summary>
    public float Seconds { get; init; }

    /// <summary>How far the walk has got, in pairs of steps.</summary>
    public float Gait { get; init; }

    /// <summary>From 0, standing still, to 1, in full stride.</summary>
    public float Stride { get; init; }

    public Picture? Carried { get; init; }

    internal bool IsSeated => Activity is Activity.Sitting or Activity.Eating;
    internal bool FacesAway => Facing is Facing.UpperRight or Facing.UpperLeft;
    internal bool IsMirrored => Facing is Facing.LowerRight or Facing.UpperLeft;

    /// <summary>A sine wave on the figure's clock.</summary>
    internal float Wave(float period) => MathF.Sin(Seconds / period * MathF.Tau);

    /// <summary>How far the clock is through a repeating action, from 0 to 1.</summary>
    internal float Cycle(float period) => Seconds / period % 1;
}
