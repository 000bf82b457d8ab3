/*
 * Plays one track at a time and changes it by fading out the old one. Play starts the Switch
 * routine, which lowers the volume step by step, stops the channel, cues the new clip and starts
 * it if music is on. Build only cues the first track, so a caller still has to start it. The
 * static instance is set on creation and is replaced by the next Music created.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

/// <summary>A scene's music.</summary>
/// <param name="isVisit">At a friend's, the main track plays as softly as the menu's.</param>
public sealed class Music(bool isVisit) : Component
{
    public const string OnKey = "MusicOn";

    const float FadeStep = 0.1f;
    const float SoftVolume = 0.4f;
    const float MainVolume = 0.7f;

    public static Music instance = null!;

    public Type currentType;

    readonly Speaker speaker = new() { Channel = { Loops = true } };
    Routine? switching;

    public enum Type
    {
        mainTrackLooped,
        menuMusic,
    }

    public static bool IsOn => Prefs.Int(OnKey) == 1;

    public Channel audioSource => speaker.Channel;

    public static Node Build(Type first = Type.mainTrackLooped, bool isVisit = false)
    {
        var music = new Music(isVisit);
        music.Cue(first);
        return new Node("music").Carrying(music, music.speaker);
    }

    public void Play(Type type)
    {
        // A change that is still fading out must not land after this one.
        var wasSwitching = switching is { IsDone: false };
        switching?.Stop();
        // Asking for the track that is already playing does nothing, unless a fade was cut short:
        // the volume is then partly down, and only a full Switch restores it.
        if (wasSwitching || type != currentType || !audioSource.IsPlaying)
            switching = Run(Switch(type));
    }

    public void Play() => Play(currentType);

    public void Stop() => audioSource.Stop();

    public void UpdateSetting()
    {
        if (IsOn)
            Play();
        else
            Stop();
    }

    protected override void OnCreated() => instance = this;

    IEnumerable<Wait> Switch(Type type)
    {
        // A step is taken only from 0.1 upwards, so the volume cannot fall below 0. The fade also
        // runs on a silent channel, so music started through Play comes in after a short delay.
        while (audioSource.Volume >= FadeStep)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStep);
        }

        Stop();
        Cue(type);
        if (IsOn)
            audioSource.Play();
    }

    void Cue(Type type)
    {
        currentType = type;
        // The type's number is the index into the clips, so the enum has to keep their order.
        audioSource.Clip = Clips.Music[(int)type];
        audioSource.Volume = type == Type.mainTrackLooped && !isVisit ? MainVolume : SoftVolume;
    }
}
