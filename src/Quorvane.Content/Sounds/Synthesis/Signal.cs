using System.Runtime.InteropServices;
using Quorvane.Platform.Audio;

namespace Quorvane.Content.Sounds;

/// <summary>The raw materials of every sound, as mono samples, and the ways to shape them in place.</summary>
static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>A ringing partial counts as over when it has fallen by this many nepers, which is 60 dB.</summary>
    const double DecayToSilence = 6.9;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Something struck or plucked: partials that each die away in their own share of the time.</summary>
    public static float[] Ring(double hertz, double seconds, params ReadOnlySpan<(double Ratio, double Gain, double Life)> partials)
    {
        var samples = new float[Frames(seconds)];
        foreach (var (ratio, gain, life) in partials)
        {
            if (hertz * ratio < Rate / 2)
                AddPartial(samples, hertz * ratio, gain, Frames(seconds * life));
        }

        return samples;
    }

    /// <summary>A held tone whose pitch follows a curve over its length, from 0 to 1.</summary>
    public static float[] Tone(double seconds, Func<double, double> hertz, params ReadOnlySpan<double> harmonics)
    {
        var samples = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            phase += Math.Tau * hertz((double)i / samples.Length) / Rate;
            for (var h = 0; h < harmonics.Length; h++)
                samples[i] += (float)(harmonics[h] * Math.Sin(phase * (h + 1)));
        }

        return samples;
    }

    public static float[] Noise(double seconds, int seed = 0)
    {
        var random = new Random(seed);
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * 2 - 1;
        return samples;
    }

    /// <summary>A curve from one frequency to another, even to the ear.</summary>
    public static Func<double, double> Glide(double from, double to) => progress => from * Math.Pow(to / from, progress);

    public static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < sources.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = sources.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    static void AddPartial(float[] samples, double hertz, double gain, int life)
    {
        // A damped resonator needs two multiplications a sample, where a sine and an exponential would need two calls.
        var (step, damping) = (Math.Tau * hertz / Rate, Math.Exp(-DecayToSilence / life));
        var (pull, drag) = (2 * damping * Math.Cos(step), damping * damping);
        var (earlier, current) = (0.0, gain * Math.Sin(step));
        for (int i = 1, end = Math.Min(life, samples.Length); i < end; i++)
        {
            samples[i] += (float)current;
            (earlier, current) = (current, pull * current - drag * earlier);
        }
    }

    extension(float[] samples)
    {
        /// <summary>Eases the start and the end, in seconds, so that neither clicks.</summary>
        public float[] Faded(double attack, double release)
        {
            var (rise, fall) = (Math.Min(Frames(attack), samples.Length), Math.Min(Frames(release), samples.Length));
            for (var i = 0; i < rise; i++)
                samples[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
            for (var i = 0; i < fall; i++)
                samples[^(i + 1)] *= (float)i / fall * i / fall;
            return samples;
        }

        /// <summary>A quick start, and a fall that lasts to the end.</summary>
        public float[] Struck(double attack = 0.002) => samples.Faded(attack, (double)samples.Length / Rate);

        public float[] LowPassed(double hertz)
        {
            var (follow, level) = ((float)(1 - Math.Exp(-Math.Tau * hertz / Rate)), 0f);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = level += follow * (samples[i] - level);
            return samples;
        }

        /// <summary>Keeps a band whose middle follows a curve, up to about 6 kHz. A greater sharpness narrows it.</summary>
        public float[] BandPassed(Func<double, double> hertz, double sharpness = 1.5)
        {
            var (low, band) = (0.0, 0.0);
            for (var i = 0; i < samples.Length; i++)
            {
                var tuning = 2 * Math.Sin(Math.PI * hertz((double)i / samples.Length) / Rate);
                low += tuning * band;
                band += tuning * (samples[i] - low - band / sharpness);
                samples[i] = (float)(band / sharpness);
            }

            return samples;
        }
    }
}
