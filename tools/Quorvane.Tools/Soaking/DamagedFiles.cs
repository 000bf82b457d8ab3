/*
 * Tests that the game starts, runs briefly and quits when its data folder is in trouble. Run takes
 * the files of one played game, then calls Starts for three kinds of trouble: damaged bytes, a
 * file that cannot be read, and a disk that refuses writes for a while. Starts gives each case a
 * fresh TestGame and turns any exception into a counted failure. A trouble callback runs before
 * the start and returns a check to run after the quit.
 */
using System.Security.Cryptography;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>Starts the game again and again on a played data folder in which one file has been damaged.</summary>
sealed class DamagedFiles() : Trial("damage")
{
    const int Rounds = 1000;
    /// <summary>
    /// 67,108,864 bytes. A start that believes a huge damaged length and allocates for it goes over
    /// this.
    /// </summary>
    const long MostBytesAStart = 64 << 20;

    static readonly string[] Names = [.. Enumerable.Range(1, 5).Select(SaveFile.NameOf), Preferences.FileName];

    // The ways a file can be there and still not be read, and a folder that refuses to be written for the first seconds.
    static readonly string[] Troubles = ["no permission", "read error", "too large", "held open", "folder in its place"];
    const int RefusingRounds = 20;
    const float LongestRefusal = 4;

    public override IEnumerable<Finding> Run()
    {
        // The fixed seed gives the same damage in each run, so a round named in the error output
        // can be repeated.
        var dice = new Random(1);
        var sound = PlayedFiles();
        var failed = Enumerable.Range(0, Rounds).Count(round =>
        {
            // The six files take turns, so 1000 rounds damage each one 166 or 167 times.
            var victim = Names[round % Names.Length];
            // The dictionary is copied and Damage copies the bytes, so the sound files stay whole
            // for later rounds.
            return !Starts(new Dictionary<string, byte[]>(sound) { [victim] = Damage(sound[victim], dice) }, $"{victim} in round {round}");
        });

        // Six files with five troubles each make 30 starts.
        var unreadable = Names.SelectMany(name => Troubles.Select(trouble => (name, trouble))).ToList();
        failed += unreadable.Count(each => !Starts(sound, $"{each.name}, {each.trouble}", game => MakeUnreadable(game, each.name, each.trouble)));
        failed += Enumerable.Range(0, RefusingRounds).Count(round =>
            !Starts(sound, $"writes refused in round {round}", game => RefuseWritesFor(game, dice.Between(0, LongestRefusal))));

        return
        [
            new("damaged_files", Rounds), new("unreadable_files", unreadable.Count), new("refusing_folders", RefusingRounds),
            new("failed_starts", failed, failed == 0),
        ];
    }

    /// <returns>A check, after the game has quit, that the file's bytes are still there.</returns>
    static Func<bool> MakeUnreadable(TestGame game, string name, string trouble)
    {
        var path = game.PathOf(name);
        // The disk hooks are compared with bare file names, so any folder part must go.
        name = Path.GetFileName(path);
        var refusal = (Exception)(trouble == "no permission" ? new UnauthorizedAccessException("Access is denied.") : new IOException(trouble));
        switch (trouble)
        {
            case "too large":
                // Growing the file keeps its first bytes and takes it one byte past the limit.
                using (var file = File.OpenWrite(path))
                    file.SetLength(DataFolder.MostBytes + 1L);
                break;
            case "folder in its place":
                // The file has to go first, as a directory cannot be created where a file of that
                // name exists.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "held open":
                // A held file refuses writes as well as reads, so this case goes on into the
                // default. The other two refusals block reads only.
                game.Disk.Write = file => file == name ? refusal : null;
                goto default;
            default:
                game.Disk.Read = file => file == name ? refusal : null;
                break;
        }

        // Taken after the trouble is made, so a file grown too large is compared at its new
        // length.
        var original = Fingerprint(path);
        // Looks through the whole folder, so the game may move the file aside under another name
        // but may not lose or change it.
        return () => Directory.EnumerateFileSystemEntries(game.DataPath).Any(entry => Fingerprint(entry) == original);
    }

    static Func<bool> RefuseWritesFor(TestGame game, float seconds)
    {
        // Counted on the game's clock from before the start, so the refusal can run out while the
        // game plays.
        var until = game.Clock.Now + TimeSpan.FromSeconds(seconds);
        game.Disk.Write = _ => game.Clock.Now < until ? new IOException("The disk is full.") : null;
        return () =>
        {
            // What the game saved must make a sound start again.
            game.Disk.Write = _ => null;
            // A bad save shows as an exception from this second start or its quit, which Starts
            // catches; that is why the check can simply return true.
            game.Return();
            game.Quit();
            return true;
        };
    }

    static string Fingerprint(string entry)
    {
        if (Directory.Exists(entry))
            return "a folder";
        using var file = File.OpenRead(entry);
        return $"{file.Length} bytes, {Convert.ToHexString(SHA256.HashData(file))}";
    }

    /// <summary>
    /// Plays enough to put stock, staff, a stage and cooking dishes into the saves, then quits
    /// before reading the files back.
    /// </summary>
    static Dictionary<string, byte[]> PlayedFiles()
    {
        using var game = TestGame.AfterTutorial(level: 12);
        game.FillPantry();
        game.Stock(game.Counters[0], new Dish((int)CookingTool.Stove, 1), portions: 24);
        game.Employ(StaffRole.Waitresses, level: 3);
        game.Objects.Place(17, 30, Kinds.FloorDecor, ObjectsAdding.SingerStageIndex);
        game.Cook(game.Stove, dish: 3);
        game.Cook(game.CoffeeMachine, dish: 1, batch: 5);
        game.Hub.MassSaveAll();
        game.Quit();
        return Names.ToDictionary(name => name, name => File.ReadAllBytes(game.PathOf(name)));
    }

    static byte[] Damage(byte[] sound, Random dice)
    {
        byte[] bytes = [.. sound];
        switch (dice.Next(3))
        {
            case 0:
                // Next stays below the length, so at least one byte is cut and the file may end up
                // empty.
                return bytes[..dice.Next(bytes.Length)];
            case 1:
                // Flips a single bit in one to four picks.
                for (var changes = dice.Next(1, 5); changes > 0; changes--)
                    bytes[dice.Next(bytes.Length)] ^= (byte)(1 << dice.Next(8));
                return bytes;
            default:
                // Lengths and counts are small positive numbers, so one of those is made huge.
                var places = Enumerable.Range(0, bytes.Length - 4).Where(at => BitConverter.ToInt32(bytes, at) is > 0 and < 1000).ToList();
                // The places are byte offsets with no alignment. A count of 12, say, becomes at
                // least 16,777,216; if no small number is found, any offset will do.
                BitConverter.TryWriteBytes(
                    bytes.AsSpan(places.Count > 0 ? dice.Pick(places) : dice.Next(bytes.Length - 4)),
                    dice.Next(1 << 24, int.MaxValue));
                return bytes;
        }
    }

    /// <param name="trouble">Puts something else in the way, and gives a check for after the game has quit.</param>
    static bool Starts(Dictionary<string, byte[]> files, string what, Func<TestGame, Func<bool>>? trouble = null)
    {
        try
        {
            using var game = new TestGame();
            game.Clock.Now += TimeSpan.FromMinutes(20);
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(game.PathOf(name), bytes);
            // Must follow the writing of the files, since a trouble may alter or replace one of
            // them.
            var isSound = trouble?.Invoke(game) ?? (() => true);

            var before = GC.GetTotalAllocatedBytes();
            game.Start();

            // Without its preferences the game begins with the story.
            game.WaitUntil(() => game.Scene.Index != GameConstan.sceneIdLaunch);
            game.Wait(3);
            game.Quit();
            if (!isSound())
                throw new InvalidDataException("The file that could not be read was written over.");

            var allocated = GC.GetTotalAllocatedBytes() - before;
            // Thrown inside the try, so going over the limit is reported and counted like a crash.
            return allocated <= MostBytesAStart ? true : throw new InsufficientMemoryException($"It took {allocated} bytes.");
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"With damage to {what}: {failure}");
            return false;
        }
    }
}
