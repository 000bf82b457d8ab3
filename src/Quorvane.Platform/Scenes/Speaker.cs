using Quorvane.Platform.Audio;

namespace Quorvane.Platform.Scenes;

/// <summary>An audio source on a node. It falls silent when the node is hidden or its scene ends.</summary>
public sealed class Speaker : Component
{
    public Channel Channel { get; } = new(Engine.Current.Surroundings.Mixer);

    /// <summary>Plays the channel's clip each time the node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public static Speaker Of(SoundClip clip, bool loops = false) =>
        new() { PlaysWhenShown = true, Channel = { Clip = clip, Loops = loops } };

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Channel.Play();
    }

    protected override void OnHidden() => Channel.Stop();

    protected override void OnDestroyed() => Channel.Stop();
}
