namespace Quorvane.Content.Sounds;

/// <summary>An instrument's place in the mix. Pan runs from -1 (left) to 1 (right).</summary>
readonly record struct Player(Instrument Instrument, double Gain, double Pan = 0);

/// <summary>Plays bar after bar, and makes a stereo loop of it.</summary>
/// <param name="swing">How late every second quaver comes, as a share of a quaver.</param>
sealed class Band(int beatsPerMinute, int quaversPerBar, double swing = 0)
{
    const double RoomSeconds = 1.5;
    const float RoomAmount = 0.3f;
    const int RoomSpread = 41;
    const double OffBeatTouch = 0.82;

    readonly Track left = new();
    readonly Track right = new();
    readonly Random touch = new(1);

    // A tune uses a few dozen different notes many times over: making each once is what keeps it quick.
    readonly Dictionary<(Instrument, int Pitch, int Length), float[]> played = [];
    int bars;

    double Quaver => 30.0 / beatsPerMinute;

    /// <summary>Calls <paramref name="arrange"/> for each bar, to play what belongs in it.</summary>
    public void Perform(Phrase phrase, Action<Bar> arrange)
    {
        foreach (var bar in phrase.Bars(quaversPerBar))
        {
            arrange(bar);
            bars++;
        }
    }

    public void Melody(Player player, Bar bar, int transpose = 0)
    {
        foreach (var note in bar.Melody)
            Play(player, note with { Pitch = note.Pitch + transpose });
    }

    /// <param name="stagger">The seconds from one voice to the next, as in a strum.</param>
    public void Chord(Player player, Bar bar, int at, int length, double stagger = 0)
    {
        foreach (var (index, pitch) in bar.ChordAt(at).Voices.Index())
            Play(player, new Note(at, length, pitch), index * stagger);
    }

    /// <summary>Holds each of the bar's chords for as long as it lasts.</summary>
    public void Sustain(Player player, Bar bar)
    {
        var length = bar.Quavers / bar.Chords.Length;
        for (var at = 0; at < bar.Quavers; at += length)
            Chord(player, bar, at, length);
    }

    public void Play(Player player, Note note, double late = 0)
    {
        var key = (player.Instrument, note.Pitch, note.Length);
        if (!played.TryGetValue(key, out var samples))
            played[key] = samples = player.Instrument(Pitch.Hertz(note.Pitch), note.Length * Quaver);
        Place(samples, note.At, late, player.Gain, player.Pan);
    }

    /// <param name="pattern">A character a quaver: "x" is a hit and "." a rest.</param>
    public void Drum(float[] samples, string pattern, double gain, double pan = 0)
    {
        for (var at = 0; at < pattern.Length; at++)
        {
            if (pattern[at] == 'x')
                Place(samples, at, 0, gain, pan);
        }
    }

    public float[] Record() => Mastering.Interleaved(Side(left, 0), Side(right, RoomSpread));

    void Place(float[] samples, int quaver, double late, double gain, double pan)
    {
        var offBeat = quaver % 2 == 1;
        var time = (bars * quaversPerBar + quaver + (offBeat ? swing : 0)) * Quaver + late;
        var strength = gain * (offBeat ? OffBeatTouch : 1) * double.Lerp(0.88, 1, touch.NextDouble());
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        left.Add(time, samples, strength * toLeft);
        right.Add(time, samples, strength * toRight);
    }

    float[] Side(Track track, int spread)
    {
        var mix = track.Mix(RoomSeconds);
        Reverb.Apply(mix, RoomAmount, RoomSeconds, spread);
        return Mastering.Looped(mix, bars * quaversPerBar * Quaver);
    }
}
