/*
 * Writes the art as PNG pages and the sounds as WAV files, either everything or only what is
 * named. Sheets are found as subclasses of Sheet, so a new one needs no entry here.
 */
using Quorvane.Content.Sounds;

namespace Quorvane.Tools.Sheets;

static class ContactSheets
{
    const string Sounds = "sounds";

    /// <param name="only">The sheets to write, or "sounds"; everything when empty.</param>
    public static int Write(string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        var pages = Subclasses.Of<Sheet>().Where(sheet => only.Length == 0 || only.Contains(sheet.Name)).SelectMany(sheet => sheet.Pages());
        // Pages are handled on several threads, so the paths print in no fixed order, and the
        // drawing code must not share changing state.
        Parallel.ForEach(pages, page =>
        {
            var path = Path.Combine(folder, page.Name + ".png");
            File.WriteAllBytes(path, page.ToPng());
            Console.WriteLine(path);
        });
        if (only.Length == 0 || only.Contains(Sounds))
            WriteSounds(Path.Combine(folder, Sounds));
        return 0;
    }

    static void WriteSounds(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Clips.All, clip => File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), clip.ToWav()));
        Console.WriteLine(folder);
    }
}
