/*
 * Walks the chosen legs of the tour and saves a PNG of each screen they show, in a language and
 * size that may differ from those played in. Write reads the arguments, then hands one tourist to
 * each leg in turn; the leg is given that tourist to call back through See and Keep. The exit code
 * is 0 when all legs pass, 1 when one fails and 2 for arguments it cannot match.
 */
using Quorvane.Testing.Tour;

namespace Quorvane.Tools;

/// <summary>Writes a picture of every screen that the tour passes.</summary>
sealed class TourPictures(string folder, string? language, Vector2? size) : ITourist
{
    /// <param name="arguments">--language NAME, --size WIDTHxHEIGHT, and the legs to walk; all of them if none is named.</param>
    public static int Write(string folder, string[] arguments)
    {
        var language = Option("--language");
        var size = Option("--size")?.Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : (Vector2?)null;
        // A word right after one that starts with "--" is that option's value, so "--size 800x600
        // intro" leaves only "intro".
        var named = arguments.Where((word, i) => !word.StartsWith("--") && (i == 0 || !arguments[i - 1].StartsWith("--"))).ToList();
        var legs = TourLeg.All().Where(leg => named.Count == 0 || named.Contains(leg.Name)).ToList();
        // Each leg matches once, so an unknown name, or one given twice, leaves fewer legs than
        // names.
        if (legs.Count < named.Count || (language is not null && Languages.All.All(known => known.Name != language)))
        {
            Console.Error.WriteLine($"The legs are {string.Join(", ", TourLeg.All().Select(leg => leg.Name))}.");
            Console.Error.WriteLine($"The languages are {string.Join(", ", Languages.All.Select(known => known.Name))}.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var tourist = new TourPictures(folder, language, size);
        // Count goes through all the legs, where Any would stop at the first failure.
        return legs.Count(leg => !tourist.TryWalk(leg)) == 0 ? 0 : 1;

        string? Option(string name) => arguments.SkipWhile(word => word != name).Skip(1).FirstOrDefault();
    }

    public void See(string screen, HeadlessHost host)
    {
        // The legs are played in English at full size; each screen follows a change of either, as it does for a player.
        var (playedIn, playedAt) = (LocalizationManager.Language, host.Display.Size);
        (LocalizationManager.Language, host.Display.Size) = (language ?? playedIn, size ?? playedAt);
        host.Step();

        var path = Path.Combine(folder, screen + ".png");
        File.WriteAllBytes(path, host.Screenshot());
        Console.WriteLine(path);

        (LocalizationManager.Language, host.Display.Size) = (playedIn, playedAt);
    }

    /// <summary>
    /// Replaces what an earlier call kept, and copies only the files directly in the folder, not
    /// its subfolders.
    /// </summary>
    public void Keep(string dataPath)
    {
        var kept = Path.Combine(folder, "data");
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);

        Directory.CreateDirectory(kept);
        foreach (var file in Directory.GetFiles(dataPath))
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
    }

    bool TryWalk(TourLeg leg)
    {
        try
        {
            leg.Walk(this);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The {leg.Name} leg failed: {failure}");
            return false;
        }
    }
}
