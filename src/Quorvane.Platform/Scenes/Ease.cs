namespace Quorvane.Platform.Scenes;

/// <summary>Curves from 0 to 1. Each holds its end values outside that range.</summary>
public static class Ease
{
    public static float Linear(float t) => Math.Clamp(t, 0, 1);

    public static float Smooth(float t) => Linear(t) * Linear(t) * (3 - 2 * Linear(t));

    public static float In(float t) => Linear(t) * Linear(t);

    public static float Out(float t) => 1 - MathF.Pow(1 - Linear(t), 3);

    /// <summary>Overshoots a little and settles.</summary>
    public static float Spring(float t) => 1 + 2.7f * MathF.Pow(Linear(t) - 1, 3) + 1.7f * MathF.Pow(Linear(t) - 1, 2);
}
