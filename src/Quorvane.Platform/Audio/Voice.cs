namespace Quorvane.Platform.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(Channel channel, SoundClip clip, bool isOneShot)
{
    // A jump in volume clicks, so the gain glides: over its whole range in five milliseconds.
    const float GainStep = 1 / (0.005f * SoundClip.SampleRate);

    readonly Task synthesis = clip.IsReady ? Task.CompletedTask : Task.Run(() => Synthesise(clip));
    int position;
    float? gain;

    public Channel Channel => channel;

    public SoundClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool HasBegun => gain is not null;

    /// <summary>A stopped voice still fades out.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the clip, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!clip.IsReady)
            return !synthesis.IsCompleted || clip.IsReady;

        float[] samples = clip.Samples;
        int channels = clip.Channels;
        bool loops = !isOneShot && channel.Loops && samples.Length >= channels;
        float target = IsStopped ? 0 : channel.Volume;
        float level = gain ?? target;
        for (int left = 0; left + 1 < stereo.Length; left += 2)
        {
            if (position + channels > samples.Length)
            {
                if (!loops)
                    return false;
                position = 0;
            }

            level += Math.Clamp(target - level, -GainStep, GainStep);
            stereo[left] += samples[position] * level;
            stereo[left + 1] += samples[position + channels - 1] * level;
            position += channels;
        }

        gain = level;
        return !IsStopped || level > 0;
    }

    static void Synthesise(SoundClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception failure)
        {
            Log.Error($"The sound {clip.Name} could not be made.", failure);
        }
    }
}
