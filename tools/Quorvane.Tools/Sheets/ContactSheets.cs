namespace Quorvane.Tools.Sheets;

static class ContactSheets
{
    /// <param name="only">The sheets to write; all of them when empty.</param>
    public static int Write(string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        var pages = Subclasses.Of<Sheet>().Where(sheet => only.Length == 0 || only.Contains(sheet.Name)).SelectMany(sheet => sheet.Pages());
        Parallel.ForEach(pages, page =>
        {
            var path = Path.Combine(folder, page.Name + ".png");
            File.WriteAllBytes(path, page.ToPng());
            Console.WriteLine(path);
        });
        return 0;
    }
}
