namespace Quorvane.Platform.Audio;

/// <summary>Sums what the channels play. The game starts and stops sounds while the device's thread pulls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    const int MaxVoices = 32;
    const float Ceiling = 0.98f;
    const float LimiterRecoveryPerFrame = 1 / (0.25f * SoundClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float limiterGain = 1;

    public event Action<SoundClip>? Started;

    /// <summary>Set by the host before anything plays. Without a device no clip is synthesised or kept.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved frames, all within -1 to 1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int index = voices.Count - 1; index >= 0; index--)
            {
                var voice = voices[index];
                if (voice.AddTo(stereo))
                    continue;
                voices.RemoveAt(index);
                if (voice is { IsOneShot: false, IsStopped: false })
                    voice.Channel.IsPlaying = false;
            }

            Limit(stereo);
        }
    }

    internal void Start(Channel channel, SoundClip clip, bool isOneShot)
    {
        lock (gate)
        {
            if (!isOneShot)
            {
                StopVoices(channel, oneShotsToo: false);
                channel.IsPlaying = HasDevice || channel.Loops;
            }

            if (HasDevice && !(isOneShot && IsNeedless(channel, clip)))
                voices.Add(new Voice(channel, clip, isOneShot));
        }

        Started?.Invoke(clip);
    }

    internal void Stop(Channel channel)
    {
        lock (gate)
        {
            StopVoices(channel, oneShotsToo: true);
            channel.IsPlaying = false;
        }
    }

    // Copies of a clip that begin at the same instant are only louder, and one more sound in a crowd is not missed.
    bool IsNeedless(Channel channel, SoundClip clip) =>
        voices.Count >= MaxVoices || voices.Exists(voice => voice.Channel == channel && voice.Clip == clip && !voice.HasBegun);

    void StopVoices(Channel channel, bool oneShotsToo)
    {
        for (int index = voices.Count - 1; index >= 0; index--)
        {
            var voice = voices[index];
            if (voice.Channel != channel || (voice.IsOneShot && !oneShotsToo))
                continue;
            voice.IsStopped = true;
            if (!voice.HasBegun)
                voices.RemoveAt(index);
        }
    }

    // Turns the whole mix down at a peak and slowly back up, which keeps the wave's shape where clamping would crackle.
    void Limit(Span<float> stereo)
    {
        for (int left = 0; left + 1 < stereo.Length; left += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[left]), MathF.Abs(stereo[left + 1]));
            limiterGain = MathF.Min(1, limiterGain + LimiterRecoveryPerFrame);
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[left] *= limiterGain;
            stereo[left + 1] *= limiterGain;
        }
    }
}
