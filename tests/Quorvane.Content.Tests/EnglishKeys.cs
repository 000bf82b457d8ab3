/*
 * Reads the embedded English texts once and keeps the key before " = " on each line for
 * comparison.
 */
namespace Quorvane.Content.Tests;

static class EnglishKeys
{
    public static readonly string[] All = Read();

    static string[] Read()
    {
        using var english = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream("Texts/English.txt")!);
        return [.. english.ReadToEnd().Split('\n').Select(line => line.Split(" = ")[0])];
    }
}
