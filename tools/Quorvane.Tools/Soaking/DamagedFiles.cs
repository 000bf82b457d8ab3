using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>Starts the game again and again on a played data folder in which one file has been damaged.</summary>
sealed class DamagedFiles() : Trial("damage")
{
    const int Rounds = 1000;
    const long MostBytesAStart = 64 << 20;

    static readonly string[] Names = [.. Enumerable.Range(1, 5).Select(SaveFile.NameOf), Preferences.FileName];

    public override IEnumerable<Finding> Run()
    {
        var dice = new Random(1);
        var sound = PlayedFiles();
        var failed = Enumerable.Range(0, Rounds).Count(round =>
        {
            var victim = Names[round % Names.Length];
            return !Starts(new Dictionary<string, byte[]>(sound) { [victim] = Damage(sound[victim], dice) }, $"{victim} in round {round}");
        });

        return [new("damaged_files", Rounds), new("failed_starts", failed, failed == 0)];
    }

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
                return bytes[..dice.Next(bytes.Length)];
            case 1:
                for (var changes = dice.Next(1, 5); changes > 0; changes--)
                    bytes[dice.Next(bytes.Length)] ^= (byte)(1 << dice.Next(8));
                return bytes;
            default:
                // Lengths and counts are small positive numbers, so one of those is made huge.
                var places = Enumerable.Range(0, bytes.Length - 4).Where(at => BitConverter.ToInt32(bytes, at) is > 0 and < 1000).ToList();
                BitConverter.TryWriteBytes(
                    bytes.AsSpan(places.Count > 0 ? dice.Pick(places) : dice.Next(bytes.Length - 4)),
                    dice.Next(1 << 24, int.MaxValue));
                return bytes;
        }
    }

    static bool Starts(Dictionary<string, byte[]> files, string what)
    {
        try
        {
            using var game = new TestGame();
            game.Clock.Now += TimeSpan.FromMinutes(20);
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(game.PathOf(name), bytes);

            var before = GC.GetTotalAllocatedBytes();
            game.Start();

            // Without its preferences the game begins with the story.
            game.WaitUntil(() => game.Scene.Index != GameConstan.sceneIdLaunch);
            game.Wait(3);
            game.Quit();

            var allocated = GC.GetTotalAllocatedBytes() - before;
            return allocated <= MostBytesAStart ? true : throw new InsufficientMemoryException($"It took {allocated} bytes.");
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"With damage to {what}: {failure}");
            return false;
        }
    }
}
