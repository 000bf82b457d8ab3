using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>A small, warm room: a few ringing echoes side by side, smeared by all-pass filters.</summary>
static class Reverb
{
    const double DampingHertz = 3200;
    const float Smear = 0.6f;

    static readonly int[] Echoes = [1277, 1493, 1699, 1901];
    static readonly int[] Smears = [347, 113];

    /// <summary>Adds the room to samples that end in <paramref name="seconds"/> of silence.</summary>
    /// <param name="spread">Frames added to every delay. The two sides of a stereo sound differ in it.</param>
    public static void Apply(float[] samples, float amount, double seconds, int spread = 0)
    {
        var send = samples.ToArray().LowPassed(DampingHertz);
        var wet = new float[samples.Length];
        var scratch = new float[samples.Length];
        foreach (var echo in Echoes)
        {
            var delay = echo + spread;
            send.CopyTo(scratch);
            FeedBack(scratch, delay, MathF.Pow(0.001f, (float)delay / Frames(seconds)));
            AddScaled(scratch.AsSpan(..^delay), wet.AsSpan(delay), 1f / Echoes.Length);
        }

        foreach (var delay in Smears)
        {
            FeedBack(wet, delay, Smear);
            Array.Clear(scratch);
            AddScaled(wet, scratch, -Smear);
            AddScaled(wet.AsSpan(..^delay), scratch.AsSpan(delay), 1);
            (wet, scratch) = (scratch, wet);
        }

        AddScaled(wet, samples, amount);
    }

    static void FeedBack(Span<float> samples, int delay, float gain)
    {
        for (var at = delay; at < samples.Length; at += delay)
            AddScaled(samples.Slice(at - delay, Math.Min(delay, samples.Length - at)), samples[at..], gain);
    }
}
