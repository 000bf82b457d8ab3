/*
 * Plays one-shot clips on one speaker and a looping clip on another, so that stopping the loop
 * cuts off nothing else. Build puts the component and both speakers on one node, and OnCreated
 * makes the component reachable through instance. The stored preference is checked on the way to a
 * speaker, and button sounds also wait for canPlaySounds, which OnStart sets after a delay.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

/// <summary>A scene's sound effects.</summary>
public sealed class Sound : Component
{
    public const string OnKey = "SoundOn";

    // Whatever a scene restores as it opens stays quiet.
    const float SilentSeconds = 2;

    public static Sound instance = null!;

    public bool canPlaySounds;

    readonly Speaker audioSource = new();
    readonly Speaker loopAudioSource = new() { Channel = { Loops = true } };

    /// <summary>
    /// The value is the index into Clips.Buttons, so Default reads entry 0 and Gem entry 12.
    /// Reorder both together.
    /// </summary>
    public enum Button
    {
        Default,
        Close,
        Open,
        Booster,
        Coins,
        CashRegister,
        PrepareProccess,
        ToolClick,
        Store,
        Place,
        Paint,
        PlaceTile,
        Gem,
    }

    public enum Others
    {
        Win,
        Bomb,
        Missile,
        Combo1,
    }

    public static bool IsOn => Prefs.Int(OnKey) == 1;

    public static Node Build()
    {
        var sound = new Sound();
        return new Node("sound").Carrying(sound, sound.audioSource, sound.loopAudioSource);
    }

    public static void Play(Speaker source)
    {
        if (IsOn)
            source.Channel.Play();
    }

    public void PlayButton(Button button)
    {
        if (IsOn && canPlaySounds)
            Play(Clips.Buttons[(int)button]);
    }

    public void Play(Others clip, float volume)
    {
        if (!IsOn)
            return;

        audioSource.Channel.Volume = volume;
        Play(Clips.Others[(int)clip]);
    }

    /// <summary>
    /// Plays without looking at the preference, which PlayButton and the overload with a volume
    /// check before they call this.
    /// </summary>
    public void Play(SoundClip clip) => audioSource.Channel.PlayOnce(clip);

    public void PlayLooping(Others clip, float volume)
    {
        (loopAudioSource.Channel.Clip, loopAudioSource.Channel.Volume) = (Clips.Others[(int)clip], volume);
        Play(loopAudioSource);
    }

    public void StopLooping() => loopAudioSource.Channel.Stop();

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => After(SilentSeconds, () => canPlaySounds = true);
}
