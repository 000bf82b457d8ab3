namespace Quorvane.Platform.Audio;

/// <summary>One audio source: a clip that can be played, looped and stopped, and any number of one-shots over it.</summary>
public sealed class Channel(Mixer mixer)
{
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. Applies at once to all that the channel is playing.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count. With no device only a loop lasts.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is { } clip)
            mixer.Start(this, clip, isOneShot: false);
    }

    /// <summary>Silences the clip and the one-shots.</summary>
    public void Stop() => mixer.Stop(this);

    public void PlayOnce(SoundClip clip) => mixer.Start(this, clip, isOneShot: true);
}
