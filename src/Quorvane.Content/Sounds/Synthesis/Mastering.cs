using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>The last steps of every sound, which keep them all level with each other and clear of clipping.</summary>
static class Mastering
{
    const float Ceiling = 0.8f;
    const double EarSeconds = 0.1;

    /// <summary>Lays what rings on past the end over the start, just as it would sound the second time round.</summary>
    public static float[] Looped(float[] samples, double seconds)
    {
        var loop = new float[Frames(seconds)];
        for (var at = 0; at < samples.Length; at += loop.Length)
            AddScaled(samples.AsSpan(at, Math.Min(loop.Length, samples.Length - at)), loop, 1);
        return loop;
    }

    /// <summary>Gives the loudest tenth of a second this RMS level, or less if the peak would pass the ceiling.</summary>
    public static float[] Levelled(float[] samples, float level, int channels = 1)
    {
        var window = Frames(EarSeconds) * channels;
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var levelled = new float[samples.Length];
        AddScaled(samples, levelled, Math.Min(level / (float)Math.Sqrt(loudest / window), Ceiling / peak));
        return levelled;
    }

    public static float[] Interleaved(float[] left, float[] right)
    {
        var stereo = new float[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }

        return stereo;
    }
}
