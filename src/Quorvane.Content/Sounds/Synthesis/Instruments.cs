using static Quorvane.Content.Sounds.Signal;

namespace Quorvane.Content.Sounds;

/// <summary>Plays one note that is held for so many seconds. It may ring on for longer.</summary>
delegate float[] Instrument(double hertz, double seconds);

static class Instruments
{
    public static float[] Marimba(double hertz, double seconds) =>
        Ring(hertz, 0.45 + 1.5 * seconds, (1, 1, 1), (2, 0.08, 0.5), (4, 0.28, 0.22), (9.8, 0.05, 0.06)).Faded(0.002, 0.05);

    public static float[] Chime(double hertz, double seconds) =>
        Ring(hertz, 0.5 + 2 * seconds, (1, 1, 1), (2, 0.2, 0.6), (3.01, 0.1, 0.35), (5.4, 0.05, 0.12)).Faded(0.002, 0.05);

    public static float[] Guitar(double hertz, double seconds) => Ring(
        hertz, seconds + 0.15, (1, 1, 3.5), (2, 0.6, 2.6), (3, 0.36, 1.8), (4, 0.16, 1.3), (5.01, 0.07, 1), (6.01, 0.09, 0.7),
        (7.02, 0.06, 0.5), (9.03, 0.03, 0.3)).Faded(0.003, 0.15);

    /// <summary>Rich in overtones, so that small speakers carry it too.</summary>
    public static float[] Bass(double hertz, double seconds) =>
        Ring(hertz, seconds + 0.05, (1, 1, 4), (2, 0.6, 2.5), (3, 0.28, 1.4), (4, 0.12, 0.8), (5, 0.05, 0.4)).Faded(0.008, 0.1);

    /// <summary>Two voices a little out of tune with each other, which makes them shimmer.</summary>
    public static float[] Pad(double hertz, double seconds) =>
        Ring(hertz, seconds + 0.4, (0.999, 0.6, 20), (1.002, 0.3, 20), (2.002, 0.25, 12), (2.997, 0.1, 8)).Faded(0.35, 0.6);

    public static float[] Flute(double hertz, double seconds)
    {
        const double vibratoHertz = 5.2;
        const double vibratoDepth = 0.006;
        return Tone(seconds + 0.06, Pitch, 0.55, 0.14, 0.05).Faded(0.045, 0.13);

        double Pitch(double progress) => hertz * (1 + vibratoDepth * progress * Math.Sin(Math.Tau * vibratoHertz * seconds * progress));
    }

    public static float[] Knock(double hertz, double seconds = 0.1) =>
        Ring(hertz, seconds, (1, 1, 1), (1.58, 0.45, 0.6), (2.7, 0.3, 0.35), (4.3, 0.12, 0.2)).Faded(0.001, 0.01);

    /// <summary>Small metal: a coin, a spoon on china.</summary>
    public static float[] Clink(double hertz, double seconds = 0.25) =>
        Ring(hertz, seconds, (1, 1, 1), (1.51, 0.35, 0.7), (2.32, 0.22, 0.45), (3.4, 0.08, 0.25)).Faded(0.001, 0.02);

    public static float[] Thump(double hertz, double seconds = 0.16) => Tone(seconds, Glide(hertz, hertz * 0.45), 1, 0.2).Struck();

    /// <summary>A bubble, or with a falling pitch a drip.</summary>
    public static float[] Blip(double from, double to, double seconds = 0.08) => Tone(seconds, Glide(from, to), 1, 0.1).Struck(0.005);

    public static float[] Brush(double hertz, double seconds, int seed = 0) =>
        Noise(seconds, seed).BandPassed(_ => hertz).LowPassed(2 * hertz).Struck(0.004);

    public static float[] Swish(double from, double to, double seconds) =>
        Noise(seconds).BandPassed(Glide(from, to), 2).LowPassed(4000).Faded(seconds * 0.45, seconds * 0.55);

    /// <summary>A wordless voice with closed lips, passing through these pitches.</summary>
    public static float[] Hum(double seconds, params double[] pitches)
    {
        return Tone(seconds, Pitch, 1, 0.55, 0.35, 0.16, 0.1, 0.04).Faded(0.03, seconds * 0.5);

        double Pitch(double progress)
        {
            var place = progress * (pitches.Length - 1);
            var ease = (1 - Math.Cos(Math.PI * (place % 1))) / 2;
            return double.Lerp(pitches[(int)place], pitches[(int)place + 1], ease);
        }
    }
}
