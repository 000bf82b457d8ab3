/*
 * Builds one block of texts per language, on first use and once per process, with an empty block
 * in front. LanguageInit passes the shared list to the table.
 */
namespace Quorvane.Game;

/// <summary>Carries the authored rows that the language table is filled from.</summary>
public sealed class DictionarulMeu : Component
{
    static readonly Lazy<List<MyDictio>> Blocks = new(Read);

    public List<MyDictio> myDictio => Blocks.Value;

    static List<MyDictio> Read()
    {
        var languages = Languages.All.AsParallel().AsOrdered()
            .Select(language => (language.Name, Texts: Languages.Texts(language))).ToList();
        // The first language decides the keys and their order, which keeps the rows of all blocks
        // aligned; a text missing in another language becomes "".
        string[] keys = [.. languages[0].Texts.Keys];

        // The table skips the first block.
        return
        [
            new MyDictio("", keys, []),
            .. languages.Select(each =>
                new MyDictio(each.Name, keys, Array.ConvertAll(keys, key => each.Texts.GetValueOrDefault(key, "")))),
        ];
    }

    public sealed record MyDictio(string lang, IReadOnlyList<string> myRows1, IReadOnlyList<string> myRows2)
        : TextRows(lang, myRows1, myRows2);
}
