/*
 * Feeds frame times to a StepPacer and adds up the game time it hands out, as a count of steps and
 * the seconds of each.
 */
namespace Quorvane.Desktop.Tests;

public sealed class StepPacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 160)]
    public void Ten_seconds_of_frames_at_any_rate_play_ten_seconds(int framesPerSecond, int expectedSteps)
    {
        var pacer = new StepPacer();

        var frames = Enumerable.Range(0, 10 * framesPerSecond).Select(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        // The list runs the lazy query once; summing the query twice would advance the pacer
        // twice.
        var played = frames.ToList();

        Assert.InRange(played.Sum(steps => steps.Count), expectedSteps - 1, expectedSteps + 1);
        Assert.Equal(10, played.Sum(steps => steps.Count * steps.Seconds), tolerance: 0.02);
    }

    [Fact]
    public void A_long_stall_is_worked_off_a_little_each_frame()
    {
        var pacer = new StepPacer();

        var (count, seconds) = pacer.Advance(TimeSpan.FromMinutes(1));

        Assert.InRange(count * seconds, 0, 2);
        // Frames without new time must still work off what is left of the minute, at least 58 s.
        var rest = Enumerable.Range(0, 40).Select(_ => pacer.Advance(TimeSpan.Zero)).Sum(steps => steps.Count * steps.Seconds);
        Assert.Equal(60, count * seconds + rest, tolerance: 0.05);
    }
}
