/*
 * Lays out the customers' noises as tracks of short notes, each placed by its start in seconds.
 * Clips passes these methods to its Effect, which mixes the track and sets the final level, so the
 * gains here only balance the parts of one sound against each other.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

static class CustomerSounds
{
    public static Track Move()
    {
        var track = new Track();
        // Steps fall at 0, 0.26, 0.52 and 0.78 seconds, their knocks alternating between 220 and
        // 262 Hz like two feet.
        for (var step = 0; step < 4; step++)
            track.Add(step * 0.26, Knock(step % 2 == 0 ? 220 : 262, 0.09)).Add(step * 0.26, Brush(1200, 0.06, step), 0.8);
        return track;
    }

    public static Track Eat()
    {
        var track = new Track().Run(0, 0.09, Clink, "E7 C7", held: 0.14, gain: 0.25);
        for (var bite = 0; bite < 3; bite++)
        {
            // Bites start at 0.3, 0.54 and 0.78 seconds, after the cutlery.
            var at = 0.3 + bite * 0.24;
            track.Add(at, Brush(1900 - 300 * bite, 0.09, bite), 1.6).Add(at + 0.03, Hum(0.14, 250, 290, 220), 0.25);
        }

        return track;
    }

    public static Track Drink() => new Track()
        .Add(0, Swish(1300, 2600, 0.3), 1.4)
        .Add(0.36, Blip(220, 480, 0.1))
        .Add(0.6, Blip(250, 560, 0.1))
        .Add(0.86, Clink(1760, 0.2), 0.35);

    public static Track Happy() => new Track().Add(0, Hum(0.13, 330, 392), 0.8).Add(0.15, Hum(0.34, 392, 587, 523));

    public static Track Angry() => new Track()
        .Add(0, Hum(0.15, 233, 208), 0.8)
        .Add(0.18, Hum(0.3, 220, 196, 139))
        .Add(0.36, Brush(900, 0.16));

    public static Track Waiting() => new Track()
        .Run(0, 0.075, Knock, "G4 F4 E4", held: 0.06)
        .Run(0.36, 0.075, Knock, "G4 F4 E4", held: 0.06)
        .Add(0.72, Hum(0.32, 262, 247, 349), 0.4);
}
