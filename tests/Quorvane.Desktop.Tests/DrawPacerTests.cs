/*
 * Counts how often a DrawPacer calls for a frame as game time passes, for each way a window can be
 * seen. Time enters only as the seconds given to IsDue, so no real clock is involved.
 */
namespace Quorvane.Desktop.Tests;

public sealed class DrawPacerTests
{
    [Theory]
    [InlineData(WindowView.InFront, 1, 600)]
    [InlineData(WindowView.Behind, 1, 200)]
    [InlineData(WindowView.Behind, 2, 150)]
    [InlineData(WindowView.Behind, 8, 75)]
    [InlineData(WindowView.Unseen, 1, 0)]
    public void Ten_seconds_of_play_draw_as_many_frames_as_the_window_shows(WindowView view, int stepsAFrame, int expectedFrames)
    {
        var pacer = new DrawPacer();
        // Uses up the draw that a new pacer grants at once, which would add one to the count.
        pacer.IsDue(WindowView.InFront, 0);

        // With 2 steps a frame there are 300 calls and every second one draws, making 150; with 8,
        // all 75 draw.
        int drawn = Enumerable.Range(0, 600 / stepsAFrame).Count(_ => pacer.IsDue(view, stepsAFrame * (double)Engine.StepSeconds));

        Assert.Equal(expectedFrames, drawn);
    }

    [Fact]
    public void A_window_is_drawn_at_once_when_it_comes_to_the_front_or_into_sight()
    {
        var pacer = new DrawPacer();

        Assert.True(pacer.IsDue(WindowView.Behind, Engine.StepSeconds));
        Assert.False(pacer.IsDue(WindowView.Behind, Engine.StepSeconds));
        Assert.True(pacer.IsDue(WindowView.InFront, Engine.StepSeconds));
        Assert.False(pacer.IsDue(WindowView.Unseen, Engine.StepSeconds));
        Assert.True(pacer.IsDue(WindowView.Behind, Engine.StepSeconds));
    }
}
