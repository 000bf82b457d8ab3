namespace Quorvane.Content.Sounds;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";
    const int ConcertA = 69;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    /// <summary>A note such as "F#5" or "Bb4".</summary>
    public static int Parse(string note)
    {
        var (step, octave) = SplitLetter(note);
        return step + Octave * (octave[0] - '0' + 1);
    }

    /// <summary>The semitones above C of the letter and accidental that start a note or a chord, and the text after them.</summary>
    public static (int Step, string Suffix) SplitLetter(string text)
    {
        var step = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', .. var suffix] => (step + 1, suffix),
            [_, 'b', .. var suffix] => (step - 1, suffix),
            _ => (step, text[1..]),
        };
    }
}
