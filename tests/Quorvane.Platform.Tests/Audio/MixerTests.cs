/*
 * Checks the mixer by its numbers: clips with known samples are played on channels, and the stereo
 * output is compared frame by frame. Nothing sounds until Mix is called, and each call continues
 * where the last one ended, so the order of Play, Mix and volume changes is part of each test.
 */
using Quorvane.Platform.Audio;

namespace Quorvane.Platform.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Changes of volume or clip may be smoothed, so tests mix this many frames and expect the new
    /// level by the last one.
    /// </summary>
    const int FadeFrames = 300;

    readonly Mixer mixer = new() { HasDevice = true };

    [Fact]
    public void Mono_and_stereo_clips_are_summed_at_their_channels_volumes_and_then_end()
    {
        var music = new Channel(mixer) { Clip = Ready([0.5f, -0.5f, 0.25f, -0.25f], channels: 2), Volume = 0.5f };

        music.Play();
        new Channel(mixer).PlayOnce(Ready([0.125f]));

        Assert.True(music.IsPlaying);
        // First frame: 0.5 × 0.5 + 0.125 = 0.375 on the left and -0.25 + 0.125 = -0.125 on the
        // right, as mono goes to both sides. The mono clip is then over, and the third frame is
        // silent.
        Assert.Equal([0.375f, -0.125f, 0.125f, -0.125f, 0, 0], Mix(3));
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_gap_and_playing_again_replaces_it()
    {
        var music = new Channel(mixer) { Clip = Ready([0.25f, 0.5f]), Loops = true };

        music.Play();
        music.Play();
        // Had the second Play been added to the first, these values would be doubled.
        Assert.Equal([0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f], Mix(3));

        music.Clip = Ready([0.125f]);
        music.Play();
        Assert.Equal(0.125f, Mix(FadeFrames)[^1]);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Volume_and_stop_reach_a_running_one_shot_without_a_click()
    {
        var effects = new Channel(mixer);
        effects.PlayOnce(Ready([.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]));
        // One frame gets the sound running, so the change of volume meets it midway.
        Mix(1);

        effects.Volume = 0.5f;
        Assert.Equal(0.25f, Mix(FadeFrames)[^1], 0.001f);

        effects.Stop();
        float[] fade = Mix(FadeFrames);
        Assert.Equal(0.25f, fade[0], 0.01f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_never_clips()
    {
        var loud = Ready([.. Enumerable.Range(0, 2000).Select(index => MathF.Sin(index * 0.1f))]);
        for (int count = 0; count < 100; count++)
            new Channel(mixer).PlayOnce(loud);

        // The plain sum would peak near 100. The lower bound keeps the mixer from passing by
        // turning everything down too far.
        Assert.InRange(Mix(2000).Max(MathF.Abs), 0.9f, 1);
    }

    [Fact]
    public void A_slow_clip_holds_up_neither_thread_and_starts_from_its_beginning()
    {
        var samples = new TaskCompletionSource<float[]>();
        // Loading this clip blocks until SetResult is called, yet the Mix before it must return
        // silence at once.
        var clip = new SoundClip("slow", samples.Task.GetAwaiter().GetResult);

        new Channel(mixer).PlayOnce(clip);
        Assert.Equal([0, 0], Mix(1));
        samples.SetResult([0.5f]);

        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(30)));
        Assert.Equal([0.5f, 0.5f], Mix(1));
    }

    [Fact]
    public void With_no_device_sounds_are_reported_but_not_kept()
    {
        mixer.HasDevice = false;
        var started = new List<SoundClip>();
        mixer.Started += started.Add;
        var music = new Channel(mixer) { Clip = Ready([0.5f]), Loops = true };

        music.Play();

        Assert.True(music.IsPlaying);
        Assert.Equal([music.Clip], started);
        Assert.Equal([0, 0], Mix(1));
    }

    static SoundClip Ready(float[] samples, int channels = 1)
    {
        var clip = new SoundClip("test", () => samples, channels);
        // Reading the samples loads them now, so the clip sounds from the first mixed frame.
        _ = clip.Samples;
        return clip;
    }

    float[] Mix(int frames)
    {
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }
}
