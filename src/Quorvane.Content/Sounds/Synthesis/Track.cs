using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Sounds laid out in time, mixed to one channel.</summary>
sealed class Track
{
    readonly List<(int Start, float[] Samples, float Gain)> parts = [];

    public Track Add(double at, float[] samples, double gain = 1)
    {
        parts.Add((Frames(at), samples, (float)gain));
        return this;
    }

    /// <summary>Named notes, one every <paramref name="step"/> seconds.</summary>
    public Track Run(double at, double step, Instrument instrument, string notes, double held, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * step, instrument(Pitch.Hertz(Pitch.Parse(note)), held), gain);
        return this;
    }

    /// <summary>The whole track, followed by <paramref name="tail"/> seconds of silence.</summary>
    public float[] Mix(double tail = 0)
    {
        var mix = new float[parts.Max(part => part.Start + part.Samples.Length) + Frames(tail)];
        foreach (var (start, samples, gain) in parts)
            AddScaled(samples, mix.AsSpan(start), gain);
        return mix;
    }
}
