/*
 * Lays out the puzzle's blasts and combo as tracks for Clips to finish. Bomb and Missile layer a
 * thump with a sweep, one falling and one rising.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

static class PuzzleSounds
{
    public static Track Bomb() => new Track()
        .Add(0, Thump(150, 0.45))
        .Add(0, Signal.Noise(0.6).BandPassed(Signal.Glide(1400, 120), 0.9).LowPassed(2000).Struck(), 3.5)
        .Run(0.14, 0.07, Knock, "A4 D5 G4 C5", held: 0.06, gain: 0.18);

    public static Track Missile() => new Track()
        .Add(0, Thump(260, 0.08), 0.3)
        .Add(0, Swish(500, 3800, 0.45), 2.4)
        .Add(0, Blip(440, 1760, 0.42), 0.25);

    /// <summary>
    /// Each blip starts higher than the last, at 390, 520 and 660.
    /// </summary>
    public static Track Combo() => new Track().Add(0, Blip(390, 700)).Add(0.045, Blip(520, 930)).Add(0.09, Blip(660, 1320, 0.11));
}
