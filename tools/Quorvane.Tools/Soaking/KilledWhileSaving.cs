using System.Text.Json;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>Kills a real process that does nothing but save, and reads what it left.</summary>
sealed class KilledWhileSaving() : Trial("kills")
{
    public const string VictimVerb = "save-until-killed";

    const int Kills = 50;
    const int SideBySide = 4;
    const int LongestLifeMilliseconds = 60;

    /// <summary>Names its data folder once every file exists, and saves on until its parent kills it or goes away.</summary>
    public static int SaveUntilKilled()
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(2.1f);
        Save();
        Files.Flush();
        Console.WriteLine(game.DataPath);

        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted;)
            Save();
        return 0;

        void Save()
        {
            game.Hub.AddCoin(1);
            game.Hub.MassSaveAll();
            Prefs.Flush();
        }
    }

    public override IEnumerable<Finding> Run()
    {
        var dice = new Random(1);
        var lives = Enumerable.Range(0, Kills).Select(_ => dice.Next(1, LongestLifeMilliseconds)).ToList();
        var torn = lives.AsParallel().WithDegreeOfParallelism(SideBySide).Sum(TornAfterKill);
        return [new("kills", Kills), new("torn_files", torn, torn == 0)];
    }

    static int TornAfterKill(int milliseconds)
    {
        using var victim = Soak.StartChild(VictimVerb);
        var folder = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it had saved.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();

        var torn = Enumerable.Range(1, 5)
            .Count(number => !IsWhole(folder + SaveFile.NameOf(number), bytes => FlatRecord.Read<PlayerData>(bytes)))
            + (IsWhole(Path.Combine(folder, Preferences.FileName), bytes => JsonDocument.Parse(bytes)) ? 0 : 1);
        Directory.Delete(folder, recursive: true);
        return torn;
    }

    static bool IsWhole(string path, Action<byte[]> read)
    {
        try
        {
            read(File.ReadAllBytes(path));
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or JsonException)
        {
            Console.Error.WriteLine($"{path}: {failure.Message}");
            return false;
        }
    }
}
