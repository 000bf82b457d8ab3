/*
 * Measures the samples of each clip for loudness, length and clean edges. Loops separates the
 * music and the cooking sound, which must join end to start, from the effects, which must begin
 * and end in silence. Levels gives the loudness window by window, and Seconds the playing time.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Content.Tests.Sounds;

public class ClipsTests
{
    static readonly SoundClip[] Loops = [.. Clips.Music, Clips.Cooking];

    [Fact]
    public void Every_clip_is_audible_level_with_the_rest_and_clear_of_clipping() => Assert.All(Clips.All, clip =>
    {
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.1f, 0.9f);
        Assert.InRange(Levels(clip, seconds: 0.1).Max(), 0.045, 0.2);
        // An average near 0 means that the wave is centred.
        Assert.InRange(clip.Samples.Average(), -0.005f, 0.005f);
    });

    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence() => Assert.All(Clips.All.Except(Loops), clip =>
    {
        Assert.InRange(Seconds(clip), 0.1, 3);
        Assert.InRange(clip.Samples[0], -0.001f, 0.001f);
        Assert.InRange(clip.Samples[^1], -0.001f, 0.001f);
    });

    [Fact]
    public void Loops_join_without_a_click_or_a_gap() => Assert.All(Loops, clip =>
    {
        const int nearby = 200;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Samples of the channels alternate, so in stereo the even places are one side and the
            // odd ones the other. Mixing them would show false jumps.
            var side = clip.Samples.Where((_, i) => i % clip.Channels == channel).ToArray();
            var ending = side[^nearby..];
            var largestOrdinaryStep = ending.Zip(ending[1..], (a, b) => Math.Abs(b - a)).Max();

            // The step from the last sample back to the first may be at most half as large again
            // as the largest one just before the end.
            Assert.InRange(Math.Abs(side[0] - side[^1]), 0, 1.5f * largestOrdinaryStep);
        }

        // The last window is only a remainder, which may fall wholly between two notes.
        Assert.InRange(Levels(clip, seconds: 0.5).SkipLast(1).Min(), 0.01, 1);
    });

    [Fact]
    public void Both_tunes_are_long_stereo_pieces_of_the_same_loudness()
    {
        Assert.All(Clips.Music, tune => Assert.True(tune.Channels == 2 && Seconds(tune) >= 45));
        // The limits mirror each other, 1 / 0.8 = 1.25, so it does not matter which tune comes
        // first.
        Assert.InRange(Levels(Clips.Music[0], seconds: 5).Average() / Levels(Clips.Music[1], seconds: 5).Average(), 0.8, 1.25);
    }

    static double Seconds(SoundClip clip) => (double)clip.Samples.Length / clip.Channels / SoundClip.SampleRate;

    /// <summary>
    /// The root mean square of each window. The size is multiplied by the channels, so that a
    /// window lasts equally long in mono and stereo.
    /// </summary>
    static IEnumerable<double> Levels(SoundClip clip, double seconds) => clip.Samples
        .Chunk((int)(seconds * SoundClip.SampleRate) * clip.Channels)
        .Select(window => Math.Sqrt(window.Average(sample => sample * sample)));
}
