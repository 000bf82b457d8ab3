/*
 * Writes the tune as phrases of chords and melody, and has a Band play them bar by bar. Record
 * performs four sections of eight bars in order, handing each bar to Verse or Bridge, which add
 * the accompaniment. At 112 beats a minute the thirty-two bars last about 68.6 seconds. The band
 * keeps its notes and bar count, so an instance is for one recording.
 */
namespace Quorvane.Content.Sounds;

/// <summary>The restaurant's tune: a lightly swung thirty-two bars in F for marimba, with a flute in the middle eight.</summary>
sealed class LunchtimeStroll
{
    /// <summary>
    /// Each melody bar must add up to eight quavers, or parsing throws: the first is 1+1+2+1+1+2.
    /// Chords and melody need equally many bars, since surplus ones are dropped.
    /// </summary>
    static readonly Phrase Opening = new(
        "F6 | Am7 | Bb6 | C7",
        "A4 C5 F5:2 E5 F5 A5:2 | G5:3 E5 C5:2 -:2 | D5 F5 Bb5:2 A5 G5 F5:2 | G5:4 -:2 C5 Bb4");

    static readonly Phrase Question = new(
        "F6 | D7 | Gm7 | C7",
        "A4 C5 F5:2 E5 F5 A5:2 | C6:3 A5 F#5:2 D5:2 | G5 A5 Bb5:2 D5:2 F5:2 | E5:2 G5 E5 C5:2 -:2");

    static readonly Phrase Answer = new(
        "F7 | Bb6 Bbm6 | F6 C7 | F6",
        "A4 C5 F5:2 G5 A5 C6:2 | D6:2 Bb5:2 Db6:2 Bb5:2 | A5 C6 A5 F5 G5:2 E5:2 | F5:4 -:4");

    /// <summary>
    /// A line may break only at a "|", where the white space is trimmed; notes within a bar are
    /// parted by spaces alone.
    /// </summary>
    static readonly Phrase MiddleEight = new(
        "Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | Am7 D7 | G7 | C7",
        """
        D5:3 F5 A5:4 | G5:3 E5 C5:4 | C5:3 E5 G5:3 A5 | F5:6 -:2 |
        Bb4 D5 F5:2 A5:2 G5:2 | E5:2 G5:2 F#5:2 A5:2 | B5:3 A5 G5:2 F5:2 | E5:2 D5:2 C5:2 -:2
        """);

    static readonly Player Marimba = new(Instruments.Marimba, 0.85, -0.15);
    static readonly Player Flute = new(Instruments.Flute, 0.6, 0.15);
    static readonly Player LowFlute = Flute with { Gain = 0.3 };
    static readonly Player Chime = new(Instruments.Chime, 0.14, 0.5);
    static readonly Player Guitar = new(Instruments.Guitar, 0.15, 0.45);
    static readonly Player Pad = new(Instruments.Pad, 0.09, -0.5);
    static readonly Player Bass = new(Instruments.Bass, 0.48);

    readonly Band band = new(beatsPerMinute: 112, quaversPerBar: 8, swing: 0.24);
    readonly float[] kick = Instruments.Thump(110);
    readonly float[] brush = Instruments.Brush(3000, 0.18);
    readonly float[] shaker = Instruments.Brush(5800, 0.06);
    readonly float[] block = Instruments.Knock(880, 0.07);

    public float[] Record()
    {
        band.Perform(Opening + Question, Verse);
        band.Perform(Opening + Answer, bar =>
        {
            Verse(bar);
            band.Sustain(Pad, bar);
            band.Drum(block, "...x..x.", 0.12, 0.6);
        });
        band.Perform(MiddleEight, Bridge);
        band.Perform(Opening + Answer, bar =>
        {
            Verse(bar);
            band.Melody(LowFlute, bar, -Pitch.Octave);
            band.Melody(Chime, bar, Pitch.Octave);
        });
        return band.Record();
    }

    void Verse(Bar bar)
    {
        band.Melody(Marimba, bar);
        // The strum's four voices enter 0.009 seconds apart, the last 0.027 late.
        band.Chord(Guitar, bar, at: 2, length: 1, stagger: 0.009);
        band.Chord(Guitar, bar, at: 6, length: 1, stagger: 0.009);
        TwoBeat(bar);
        band.Drum(kick, "x...x...", 0.22);
        band.Drum(brush, "..x...x.", 0.3, -0.3);
    }

    void Bridge(Bar bar)
    {
        // Indexes into the chord's four voices, lowest first. Each note lasts two quavers and so
        // rings into the next.
        int[] picking = [0, 2, 1, 3, 0, 2, 3, 1];
        band.Melody(Flute, bar);
        band.Sustain(Pad, bar);
        foreach (var (at, voice) in picking.Index())
            band.Play(Guitar with { Gain = 0.22 }, new Note(at, 2, bar.ChordAt(at).Voices[voice]));
        TwoBeat(bar);
    }

    void TwoBeat(Bar bar)
    {
        band.Play(Bass, new Note(0, 3, bar.ChordAt(0).Root));
        // A bar of two chords moves to the second one's root, so "Am7 D7" gives A2 and D3. A bar
        // of one goes to its fifth, so C7 gives C3 and G2.
        band.Play(Bass, new Note(4, 3, bar.Chords.Length > 1 ? bar.ChordAt(4).Root : bar.ChordAt(4).Fifth));
        band.Drum(shaker, "x.xxx.xx", 0.13, 0.35);
    }
}
