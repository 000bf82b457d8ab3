/*
 * Lays out the sounds of earning and winning, mostly as runs of named notes. A run takes its
 * start, the seconds from note to note, an instrument and the notes; Clips mixes and levels the
 * result.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

static class RewardSounds
{
    /// <summary>
    /// The second run starts later and steps more slowly, 0.083 seconds against 0.055, so that the
    /// coins fall unevenly.
    /// </summary>
    public static Track Coins() => new Track()
        .Run(0, 0.055, Clink, "C7 A6 D7 G6 C7", held: 0.2)
        .Run(0.085, 0.083, Clink, "E7 F7 D7 E7", held: 0.16, gain: 0.4);

    public static Track CashRegister() => new Track()
        .Run(0, 0.045, Knock, "A4 D5 G4", held: 0.07, gain: 0.8)
        .Add(0.02, Brush(2400, 0.14), 1.2)
        .Run(0.16, 0.02, Clink, "G6 C7", held: 0.8, gain: 0.6);

    public static Track Gem() => new Track().Run(0, 0.055, Chime, "A5 D6 E6 A6 D7", held: 0.1);

    public static Track Booster() => new Track()
        .Add(0, Swish(500, 4000, 0.4), 1.6)
        .Run(0, 0.05, Marimba, "C5 D5 E5 G5 A5 C6", held: 0, gain: 0.6)
        .Run(0.32, 0.03, Chime, "E6 G6", held: 0.2, gain: 0.6);

    /// <summary>
    /// Everything keeps to a grid of 0.11 seconds: four notes from 0, a gap at 0.44, two notes from
    /// 0.55, and the closing chord at 0.77. Moving one start means moving those after it.
    /// </summary>
    public static Track Win() => new Track()
        .Run(0, 0.11, Marimba, "G4 C5 E5 G5", held: 0)
        .Run(0.55, 0.11, Marimba, "A5 G5", held: 0)
        .Run(0.77, 0, Flute, "E5 G5 C6", held: 0.7, gain: 0.45)
        .Run(0.77, 0.015, Guitar, "C3 G3 C4 E4", held: 0.9, gain: 0.3)
        .Run(0.77, 0.08, Chime, "C6 E6 G6 C7", held: 0.4, gain: 0.4);

    /// <summary>
    /// Three rising clinks, of which the last rings longest.
    /// </summary>
    public static Track PayCoin() => new Track()
        .Add(0, Clink(1760, 0.12), 0.7)
        .Add(0.045, Clink(2093, 0.1), 0.5)
        .Add(0.1, Clink(2349, 0.35));

    public static Track PayXp() => new Track().Add(0, Blip(520, 1040, 0.09), 0.5).Run(0.04, 0.06, Chime, "G5 C6", held: 0);

    public static Track PayGem() => new Track().Run(0, 0.045, Chime, "D6 A6 G6 D7", held: 0.05);
}
