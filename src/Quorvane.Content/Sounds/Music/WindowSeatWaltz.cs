/*
 * Writes the waltz as phrases and has a Band play them, bar after bar, into a stereo loop. Record
 * runs through four sections of eight bars, growing from Verse to FullVerse, turning to Bridge,
 * and ending with a low flute under the tune. Thirty-two bars of six quavers at 104 beats a minute
 * last about 55.4 seconds. As the band gathers all it plays, each recording needs a new instance.
 */
namespace Quorvane.Content.Sounds;

/// <summary>The menus' tune: an unhurried waltz in C for music box and guitar.</summary>
sealed class WindowSeatWaltz
{
    /// <summary>
    /// Each melody bar must come to six quavers, as 3+1+2 does in the first.
    /// </summary>
    static readonly Phrase Opening = new("Cmaj7 | Am7 | Fmaj7 | G6", "E5:3 G5 B5:2 | A5:4 E5:2 | F5:3 A5 C6:2 | B5:2 G5:4");
    static readonly Phrase Question = new("Em7 | Am7 | Dm7 | G7", "G5:3 E5 D5:2 | C5:2 E5:2 A5:2 | F5:3 E5 D5 C5 | D5:4 -:2");
    static readonly Phrase Answer = new("Em7 | Am7 | G7 | C6", "G5:3 B5 D6:2 | C6:2 A5:2 E5:2 | F5:2 D5:2 B4:2 | C5:4 -:2");

    static readonly Phrase MiddleEight = new(
        "Fmaj7 | Fm6 | Em7 | A7 | Dm7 | Am7 | D7 | G7",
        """
        A4 C5 E5:4 | Ab4 C5 D5:4 | G4 B4 D5:2 E5:2 | C#5:4 E5:2 |
        F5:3 E5 D5:2 | E5:3 D5 C5:2 | A4:2 D5:2 F#5:2 | G5:4 -:2
        """);

    static readonly Player MusicBox = new(Instruments.Chime, 0.65, 0.2);
    static readonly Player Flute = new(Instruments.Flute, 0.55, -0.1);
    static readonly Player LowFlute = Flute with { Gain = 0.25 };
    static readonly Player PickedGuitar = new(Instruments.Guitar, 0.2, -0.45);
    static readonly Player StrummedGuitar = PickedGuitar with { Gain = 0.11 };
    static readonly Player Pad = new(Instruments.Pad, 0.09, 0.5);
    static readonly Player Bass = new(Instruments.Bass, 0.4);

    readonly Band band = new(beatsPerMinute: 104, quaversPerBar: 6);
    readonly float[] brush = Instruments.Brush(3800, 0.14);

    public float[] Record()
    {
        band.Perform(Opening + Question, Verse);
        band.Perform(Opening + Answer, FullVerse);
        band.Perform(MiddleEight, Bridge);
        band.Perform(Opening + Answer, bar =>
        {
            FullVerse(bar);
            band.Melody(LowFlute, bar, -Pitch.Octave);
        });
        return band.Record();
    }

    void Verse(Bar bar)
    {
        // Five voices for quavers 1 to 5, as the bass alone opens the bar. The last note rings one
        // quaver into the next bar.
        int[] picking = [0, 1, 3, 2, 1];
        band.Melody(MusicBox, bar);
        foreach (var (index, voice) in picking.Index())
            band.Play(PickedGuitar, new Note(index + 1, 2, bar.ChordAt(0).Voices[voice]));
        Pulse(bar);
    }

    void FullVerse(Bar bar)
    {
        Verse(bar);
        band.Sustain(Pad, bar);
    }

    void Bridge(Bar bar)
    {
        band.Melody(Flute, bar);
        band.Sustain(Pad, bar);
        band.Chord(StrummedGuitar, bar, at: 2, length: 1, stagger: 0.014);
        band.Chord(StrummedGuitar, bar, at: 4, length: 1, stagger: 0.014);
        Pulse(bar);
    }

    /// <summary>
    /// Only the bar's first chord is used here and in the picking, which suffices while each bar
    /// has one. The bass holds five of the six quavers, and the brush marks beats two and three.
    /// </summary>
    void Pulse(Bar bar)
    {
        band.Play(Bass, new Note(0, 5, bar.ChordAt(0).Root));
        band.Drum(brush, "..x.x.", 0.13, 0.3);
    }
}
