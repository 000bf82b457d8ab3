/*
 * Lays out the kitchen's sounds. Prepare, Chop and Bell return tracks that Clips still has to mix,
 * but Simmer returns finished samples, since it must close into a loop.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

static class KitchenSounds
{
    public static Track Prepare() => new Track()
        .Add(0, Knock(523), 0.6)
        .Add(0.04, Brush(4200, 0.09, 1), 1.3)
        .Add(0.15, Brush(3600, 0.09, 2), 1.3)
        .Add(0.26, Blip(350, 780, 0.1), 0.7);

    public static Track Chop()
    {
        var track = new Track();
        // The remainder keeps the knocks from sounding alike: they run 370, 395, 420, 370 and 395
        // Hz, each 0.015 seconds after its brush.
        for (var cut = 0; cut < 5; cut++)
            track.Add(cut * 0.16, Brush(2800, 0.04, cut), 1.4).Add(cut * 0.16 + 0.015, Knock(370 + 25 * (cut % 3), 0.09));
        return track;
    }

    public static Track Bell() => new Track()
        .Add(0, Knock(1200, 0.02), 0.3)
        .Add(0, Signal.Ring(1568, 1.5, (1, 1, 1), (1.003, 0.4, 1), (2.71, 0.25, 0.45), (5.1, 0.06, 0.2)).Faded(0.001, 0.1));

    /// <summary>A pan's hiss, with bubbles and spits at uneven times so that the repeat goes unnoticed.</summary>
    public static float[] Simmer()
    {
        const double seconds = 5;
        const double overlap = 0.3;
        // The fixed seed repeats the same draws on each run. They are taken in order, so one more
        // call to Between shifts all that come after it.
        var random = new Random(4);
        var hiss = Signal.Noise(seconds + overlap).BandPassed(_ => 3600, 1).LowPassed(5000).Faded(overlap, overlap / 3);
        var track = new Track().Add(0, hiss, 0.2);
        for (var i = 0; i < 70; i++)
        {
            // Drawn once and kept, because the blip's end depends on its start: 300 rises to 510.
            var pitch = Between(240, 620);
            track.Add(Between(0, seconds), Blip(pitch, pitch * 1.7, Between(0.03, 0.07)), Between(0.08, 0.24));
            track.Add(Between(0, seconds), Brush(Between(2000, 5000), 0.015, i), Between(0.1, 0.5));
        }

        return Mastering.Looped(track.Mix(), seconds);

        double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());
    }
}
