namespace Quorvane.Content.Sounds;

sealed class Chord
{
    static readonly int LowestBass = Pitch.Parse("E2");
    static readonly int LowestVoice = Pitch.Parse("G3");

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
    };

    /// <param name="symbol">Such as "Bbmaj7".</param>
    public Chord(string symbol)
    {
        var (step, quality) = Pitch.SplitLetter(symbol);
        Root = Above(LowestBass, step);
        Fifth = Above(LowestBass, step + 7);
        Voices = [.. Qualities[quality].Select(interval => Above(LowestVoice, step + interval)).Order()];
    }

    public int Root { get; }

    public int Fifth { get; }

    /// <summary>Every chord is voiced in the same octave, so that each voice moves by small steps.</summary>
    public int[] Voices { get; }

    static int Above(int lowest, int step) => lowest + (step + 10 * Pitch.Octave - lowest) % Pitch.Octave;
}
