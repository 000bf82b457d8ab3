namespace Quorvane.Content.Sounds;

/// <summary>
/// Some bars of a tune, divided by "|". A note lasts one quaver, or as many as follow its colon; "-" is a rest.
/// The chords of a bar share it equally.
/// </summary>
sealed record Phrase(string Chords, string Melody)
{
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static Phrase operator +(Phrase first, Phrase second) =>
        new($"{first.Chords} | {second.Chords}", $"{first.Melody} | {second.Melody}");

    public IEnumerable<Bar> Bars(int quavers) =>
        Chords.Split('|', Tidy).Zip(Melody.Split('|', Tidy), (chords, melody) => ParseBar(chords, melody, quavers));

    static Bar ParseBar(string chords, string melody, int quavers)
    {
        var notes = new List<Note>();
        var at = 0;
        foreach (var fields in melody.Split(' ', Tidy).Select(token => token.Split(':')))
        {
            var length = fields.Length > 1 ? fields[1][0] - '0' : 1;
            if (fields[0] != "-")
                notes.Add(new Note(at, length, Pitch.Parse(fields[0])));
            at += length;
        }

        return at == quavers
            ? new Bar(quavers, [.. chords.Split(' ', Tidy).Select(symbol => new Chord(symbol))], notes)
            : throw new FormatException($"The bar \"{melody}\" has {at} quavers instead of {quavers}.");
    }
}

/// <summary>A pitch, with its start in the bar and its length counted in quavers.</summary>
readonly record struct Note(int At, int Length, int Pitch);

sealed record Bar(int Quavers, Chord[] Chords, IReadOnlyList<Note> Melody)
{
    public Chord ChordAt(int quaver) => Chords[quaver * Chords.Length / Quavers];
}
