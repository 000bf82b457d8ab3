using System.Text.Json;
using Quorvane.Backend;
using Quorvane.Platform.Storage;

namespace Quorvane.Tools.Soaking;

/// <summary>
/// Kills real processes that do nothing but save, by a mass save or by loading a cloud copy, and reads what they left. Each
/// round of saving marks every file with its number, so the files must all be whole and all of one round. Others buy and sell
/// a window over and over, which must leave the gems paid for whatever hangs on the wall. And some mass-save with one file that
/// now and then cannot be replaced, so that the kill finds saves stopped partway or waiting: what they leave must read as one
/// round while the file is still stuck, and once it has been let go.
/// </summary>
sealed class KilledWhileSaving() : Trial("kills")
{
    public const string VictimVerb = "save-until-killed";

    const string MassSave = "mass";
    const string CloudLoad = "cloud";
    const string Deals = "deals";
    const string Stopped = "stopped";
    const int Kills = 50;
    const int CloudKills = 30;
    const int DealKills = 30;
    const int StoppedKills = 30;

    // The objects file, written most often, is stuck in two rounds of three.
    static readonly string StuckFile = Path.GetFileName(SaveFile.Objects.Name);
    const int StuckRounds = 3;
    const int DealGems = 100_000;

    // Its price is odd, so gems left by half a deal never pass for those of whole ones.
    const int DealtWindow = 1;
    static readonly (int Row, int Col) DealWall = (18, 35);
    const int SideBySide = 4;
    const int LongestLifeMilliseconds = 60;

    // Tiles and wall paints hold a round's number in two places each, a digit in each.
    const int Digit = 10;
    static readonly (int Row, int Col)[] TileMarks = [(20, 30), (20, 31)];
    static readonly (int Row, int Col)[] WallMarks = [(24, 30), (24, 31)];

    /// <summary>Names its data folder once every file exists, and saves on until its parent kills it or goes away.</summary>
    public static int SaveUntilKilled(string how)
    {
        if (how == Deals)
            return DealUntilKilled();

        using var game = TestGame.AfterTutorial();
        game.Wait(2.1f);
        var round = 1;
        game.Disk.Write = name => how == Stopped && round > 1 && round % StuckRounds != 0 ? Refusal(name) : null;
        return RepeatUntilKilled(game, () =>
        {
            Mark(game, round++);
            if (how == CloudLoad)
                new CloudCopy(CloudCopyOf(game.Hub), game.Hub).SyncData();
            else
                game.Hub.MassSaveAll();
        });
    }

    static int DealUntilKilled()
    {
        using var game = TestGame.AfterTutorial(level: 30, gems: DealGems);
        game.OpenDesign();
        return RepeatUntilKilled(game, () =>
            game.Sell(game.Hang(ItemFamily.Window, DealtWindow, DealWall.Row, DealWall.Col).attachedChildObj));
    }

    public static int RepeatUntilKilled(TestGame game, Action save)
    {
        save();
        Files.Flush();
        Console.WriteLine(game.DataPath);

        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted;)
            save();
        return 0;
    }

    public override IEnumerable<Finding> Run()
    {
        var dice = new Random(1);
        string[] hows = [.. Enumerable.Repeat(MassSave, Kills), .. Enumerable.Repeat(CloudLoad, CloudKills), .. Enumerable.Repeat(Deals, DealKills),
            .. Enumerable.Repeat(Stopped, StoppedKills)];
        var lives = hows.Select(how => (How: how, Milliseconds: dice.Next(1, LongestLifeMilliseconds))).ToList();
        var left = lives.AsParallel().WithDegreeOfParallelism(SideBySide).Select(life => WhatIsLeft(life.How, life.Milliseconds)).ToList();
        var (torn, mixed, journals) = (left.Sum(files => files.Torn), left.Count(files => files.Mixed), left.Count(files => files.HadJournal));
        return
        [
            new("kills", Kills), new("cloud_loads_killed", CloudKills), new("deals_killed", DealKills),
            new("stopped_saves_killed", StoppedKills), new("kills_that_left_a_journal", journals),
            new("torn_files", torn, torn == 0), new("mixed_generations", mixed, mixed == 0),
        ];
    }

    /// <summary>Marks every file that a mass save writes, and the coins, with the number.</summary>
    public static void Mark(TestGame game, int number)
    {
        var hub = game.Hub;
        hub.totalProfits = number;
        foreach (var (i, (row, col)) in TileMarks.Index())
            hub.tileManager.setNum(row, col, DigitOf(number, i));
        foreach (var counter in game.Counters)
            (counter.cookingToolNr, counter.foodItemId, counter.foodItemCount) = ((int)CookingTool.Stove, 1, number);
        foreach (var (i, (row, col)) in WallMarks.Index())
            hub.addingWallsItems.At(row, col)!.arrayValue = DigitOf(number, i);
        hub.newDataBase[ItemFamily.Table].StoredNum[0] = number;
        hub.scoreNum = number;
    }

    static Exception? Refusal(string name) => name == StuckFile ? new IOException("The file is immutable.") : null;

    static int DigitOf(int number, int place) => number / (int)Math.Pow(Digit, place) % Digit;

    static Dictionary<string, string> CloudCopyOf(GameScript hub) => new(GameConstan.ValuesOf(hub))
    {
        [DataKeys.ExtraVars] = CloudJson.Write(hub.loadData.CloudVars()),
        [DataKeys.Tiles] = CloudJson.Write(hub.loadData.CloudTiles()!),
        [DataKeys.Objects] = CloudJson.Write(hub.loadData.CloudObjects()!),
        [DataKeys.Walls] = CloudJson.Write(hub.loadData.CloudWalls()!),
        [DataKeys.Storage] = CloudJson.Write(hub.loadData.CloudStorage()),
    };

    static (int Torn, bool Mixed, bool HadJournal) WhatIsLeft(string how, int milliseconds)
    {
        using var victim = Soak.StartChild(VictimVerb, how);
        var folder = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it had saved.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();

        var hadJournal = Directory.EnumerateFiles(folder, "saving*.journal").Any();

        // A start while the file is still stuck reads through what it could not finish.
        var (torn, rounds) = (0, new List<string>());
        if (how == Stopped)
        {
            using var files = new DataFolder(folder, durable: false, new DiskFaults { Write = Refusal });
            (torn, rounds) = RoundsOn(files.Read, how);
        }

        // Starting on the folder finishes whatever the kill stopped halfway, as the game's own start does.
        new DataFolder(folder).Dispose();
        var (tornOnDisk, roundsOnDisk) = RoundsOn(name => File.ReadAllBytes(Path.Combine(folder, name.TrimStart('/'))), how);
        (torn, rounds) = (torn + tornOnDisk, [.. rounds.Union(roundsOnDisk)]);
        if (rounds.Count > 1)
            Console.Error.WriteLine($"After a kill in a {how} save, {folder} holds rounds {string.Join(", ", rounds)}.");
        else
            Directory.Delete(folder, recursive: true);
        return (torn, rounds.Count > 1, hadJournal);
    }

    /// <summary>How many files cannot be read, and the different rounds that the rest hold.</summary>
    public static (int Torn, List<string> Rounds) RoundsOn(Func<string, byte[]?> read, string how = MassSave)
    {
        // Deals write only the walls and the preferences.
        var records = (how == Deals ? [SaveFile.Walls.Name] : Enumerable.Range(1, 5).Select(SaveFile.NameOf))
            .Select(name => Read(name, read, FlatRecord.Read<PlayerData>)).ToList();
        var preferences = Read(Preferences.FileName, read, bytes => JsonDocument.Parse(bytes));
        var torn = records.Count(record => record is null) + (preferences is null ? 1 : 0);
        var rounds = torn > 0 ? [] : how == Deals ? DealsIn(records[0]!, preferences!) : RoundsIn(records!, preferences!).Distinct().ToList();
        return (torn, rounds);
    }

    // Whole numbers where a file holds them, and the last two digits where it holds only digits.
    static IEnumerable<string> RoundsIn(List<PlayerData> records, JsonDocument preferences)
    {
        var (vars, tiles, objects, walls, storage) = (records[0], records[1], records[2], records[3], records[4]);
        var whole = new List<float>
        {
            vars.totalProfits,
            objects.foodItemCountNew!.Where((_, i) => Kinds.FamilyOf(objects.Name![i]) == ItemFamily.Counter).Max(),
            storage.tableStoredNum![0],
            preferences.RootElement.GetProperty("floats").GetProperty(GameScript.CoinsKey).GetSingle(),
        };
        var digits = new List<int>
        {
            TileMarks.Select((cell, i) => tiles.tileSpriteNum![cell.Row, cell.Col] * (int)Math.Pow(Digit, i)).Sum(),
            WallMarks.Select((cell, i) => walls.wallSpriteNum![WallIndex(cell)] * (int)Math.Pow(Digit, i)).Sum(),
        };
        return whole.Select(number => (int)number % (Digit * Digit)).Concat(digits).Select(number => number.ToString());
    }

    // One "round" if the gems left pay for whole deals and for the window that hangs, if one does; two if they don't.
    static List<string> DealsIn(PlayerData walls, JsonDocument preferences)
    {
        int price = ItemCatalogue.Of(ItemFamily.Window)[DealtWindow].Row.Price;
        bool hangs = walls.innerArrayVal![WallIndex(DealWall)] != WallProper.NoItem;
        var paid = DealGems - (int)preferences.RootElement.GetProperty("floats").GetProperty(GameScript.GemsKey).GetSingle() - (hangs ? price : 0);
        return paid >= 0 && paid % (price - price / 2) == 0 ? ["paid"] : ["hangs " + hangs, $"{paid} gems paid"];
    }

    static int WallIndex((int Row, int Col) cell) =>
        cell.Row == TileManager.gridRowsX - 1 ? cell.Col : TileManager.gridColumnsY - 1 + cell.Row;

    static T? Read<T>(string name, Func<string, byte[]?> bytesOf, Func<byte[], T> read)
        where T : class
    {
        try
        {
            return read(bytesOf(name) ?? throw new FileNotFoundException("It is not there."));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or JsonException)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}");
            return null;
        }
    }
}
