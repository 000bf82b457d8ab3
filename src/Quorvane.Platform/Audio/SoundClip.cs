using System.Text;

namespace Quorvane.Platform.Audio;

/// <summary>A sound that is synthesised the first time it is needed.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples;

    /// <param name="synthesise">Makes samples from -1 to 1, interleaved when there are two channels.</param>
    public SoundClip(string name, Func<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Channels = channels;
        samples = new Lazy<float[]>(synthesise);
    }

    public string Name { get; }

    public int Channels { get; }

    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The clip as a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        const short BitsPerSample = 16;

        int dataBytes = Samples.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream, Encoding.ASCII);
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytesAfterSize + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Uncompressed);
        wav.Write((short)Channels);
        wav.Write(SampleRate);
        wav.Write(SampleRate * Channels * sizeof(short));
        wav.Write((short)(Channels * sizeof(short)));
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(dataBytes);
        foreach (float sample in Samples)
            wav.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }

    public override string ToString() => Name;
}
