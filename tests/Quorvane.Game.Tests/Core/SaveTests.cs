/*
 * Saves a game, damages, blocks or rewrites its files, and checks what the next start makes of
 * them. Most tests begin with SavedGame, which hands back a game that has already quit, so the
 * files can be touched before Return or Start loads them. Faults are set through Disk.Read and
 * Disk.Write, which get a bare file name and answer with an exception to throw or with null to let
 * the access through. Files are written by a separate writer, so Files.Flush comes before any look
 * at the disk while the game runs.
 */
using System.Formats.Nrbf;
using Quorvane.Platform.Storage;

namespace Quorvane.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void All_five_files_hold_the_whole_record_and_bring_everything_back()
    {
        // Each changed value belongs to a different part of the state: counters, staff,
        // ingredients, floor, furniture, walls and stored items. A part that is left out of saving
        // or loading then fails an assertion of its own.
        using var game = SavedGame(hub =>
        {
            (hub.happyCustomersNet, hub.staffLevels[1], hub.ingredientsDatabase.meatsOwned[3]) = (40, 2, 7);
            hub.tileManager.setNum(20, 30, 4);
            hub.objectsAdding.Place(17, 30, Kinds.FrontChair).Face(back: true, mirrored: true);
            hub.addingWallsItems.At(18, 35)!.arrayValue = 9;
            hub.newDataBase[ItemFamily.Window].StoredNum[2] = 3;
        });

        for (var number = 1; number <= 5; number++)
        {
            using var file = File.OpenRead(game.PathOf(SaveFile.NameOf(number)));
            // Decodes the file without the game's own reader, so a mistake shared by its writer
            // and reader cannot hide. The four names checked pin the order of the members at the
            // start, in the middle and at the end.
            var record = NrbfDecoder.DecodeClassRecord(file);
            var members = record.MemberNames.ToList();
            Assert.Equal(("PlayerData", 73), (record.TypeName.Name, members.Count));
            Assert.Equal(("scoreNum", "objLength", "perspective", "timerHrs1"), (members[0], members[22], members[48], members[72]));
        }

        // The second round saves without design mode ever having opened.
        game.Return();
        game.Wait(2);
        game.Hub.MassSaveAll();
        game.QuitAndReturnAfter();

        // The chair was placed last, so taking the last one relies on loading to keep the order of
        // placing. It stands at (17, 30) and faces back, hence the faced cell (18, 30).
        var (hub, chair) = (game.Hub, game.Objects.allSpawnedChairs[^1]);
        Assert.Equal((40, 2, 7), (hub.happyCustomersNet, hub.staffLevels[1], hub.ingredientsDatabase.meatsOwned[3]));
        Assert.Same(hub.newDataBase.tileImgs[4], hub.tileManager.tileMatrix[20, 30].Picture);
        Assert.Equal((Kinds.BackChair, (18, 30)), (chair.Kind, chair.FacedCell));
        Assert.Same(hub.newDataBase.wallImgs[9], hub.addingWallsItems.At(18, 35)!.Sprite.Picture);
        Assert.Equal(3, hub.newDataBase[ItemFamily.Window].StoredNum[2]);
        Assert.All(game.Objects.allSpawnedObjects[..3], placed => Assert.True(placed.IsCounter));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_file_that_is_cut_short_or_does_not_fit_together_is_set_aside(int number, bool readable)
    {
        using var game = SavedGame();
        var path = game.PathOf(SaveFile.NameOf(number));
        // The readable variant decodes well but contradicts itself: two objects with one row
        // position, sixty walls without their values, and a floor of two by two. The other variant
        // loses its last nine bytes.
        var damaged = readable
            ? FlatRecord.Write(new PlayerData { objLength = 2, rowPos = [20], wallLength = 60, tileSpriteNum = new int[2, 2] })
            : File.ReadAllBytes(path)[..^9];
        File.WriteAllBytes(path, damaged);

        game.Return();
        game.Wait(2);
        game.Hub.MassSaveAll();
        // The same 13 objects are expected whichever file was damaged, the one with the furniture
        // included.
        Assert.Equal(13, game.Objects.allSpawnedObjects.Count);
        game.Quit();

        // The mass save has run since, so the damaged bytes can only be found if they were kept
        // under another name.
        Assert.Contains(Directory.GetFiles(game.DataPath), kept => kept != path && File.ReadAllBytes(kept).SequenceEqual(damaged));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(0)]
    public void A_file_that_cannot_be_read_is_left_whole_and_the_start_goes_on_without_it(int number)
    {
        using var game = SavedGame(hub => (hub.scoreNum, hub.levelNum) = (1234, 4));
        // Number 0 stands for the preferences. Names from SaveFile begin with a slash, which is
        // trimmed because the faults compare bare names.
        var name = number == 0 ? Preferences.FileName : SaveFile.NameOf(number).TrimStart('/');
        var bytes = File.ReadAllBytes(game.PathOf(name));
        game.Disk.Read = file => file == name ? new UnauthorizedAccessException("Access is denied.") : null;
        game.Disk.Write = file => file == name ? new IOException("Another program has the file open.") : null;

        game.Start();
        game.WaitUntil(() => game.Scene.Index != GameConstan.sceneIdLaunch && !game.Engine.IsLoading);
        game.Wait(3);
        GameScript.instance.MassSaveAll();
        game.Quit();

        // Neither the mass save nor the quit may replace a file whose content was never read, or
        // its progress would be lost for good.
        Assert.Equal(bytes, File.ReadAllBytes(game.PathOf(name)));
        if (number == 0)
            return;

        // The preferences still hold the coins and the level.
        game.Disk.Read = game.Disk.Write = _ => null;
        game.Return();
        Assert.Equal((1234, 4), (game.Hub.scoreNum, game.Hub.levelNum));
    }

    [Fact]
    public void A_mass_save_that_fails_at_one_file_changes_none()
    {
        using var game = SavedGame();
        game.Return();
        game.Wait(2);
        game.Hub.MassSaveAll();
        // The earlier save must have reached the disk before its bytes are taken, or the
        // comparison at the end would see it arrive late.
        Files.Flush();
        var before = SavedBytes(game);
        // The prefix also matches a longer name, such as that of a copy written beside the file.
        // Only this one file fails, yet the other four and the preferences must keep their old
        // bytes too.
        game.Disk.Write = file => file.StartsWith("GameSaved3.dat") ? new IOException("The disk is full.") : null;

        (game.Hub.happyCustomersNet, game.Hub.scoreNum) = (71, 4321);
        game.Hub.tileManager.setNum(20, 30, 4);
        game.Hub.MassSaveAll();
        game.Quit();

        Assert.Equal(before, SavedBytes(game));
    }

    [Theory]
    [InlineData("buy")]
    [InlineData("sell")]
    public void A_kill_just_after_a_purchase_or_a_sale_leaves_the_chair_and_the_coins_in_agreement(string deal)
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(2);
        // The kill may fall before or after the deal reaches the disk, so either pair is accepted.
        // A mixture, such as the new chair with the old coins, is in neither and fails.
        var before = (game.Objects.allSpawnedChairs.Count, game.Hub.scoreNum);
        game.OpenDesign();
        if (deal == "buy")
            game.Buy(ItemFamily.Chair, 0, 19, 30);
        else
            game.Sell(game.Objects.allSpawnedChairs[0].Node);
        var after = (game.Objects.allSpawnedChairs.Count, game.Hub.scoreNum);

        KillAndReturn(game);

        Assert.Contains((game.Objects.allSpawnedChairs.Count, game.Hub.scoreNum), new[] { before, after });
    }

    // As a backup, sync or scanning program may hold the file that changes most, for as long as the game runs.
    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    public void Play_saved_while_the_objects_file_is_held_all_along_is_there_at_the_next_start(string end)
    {
        using var game = TestGame.AfterTutorial();
        game.Wait(2);
        string held = SaveFile.Objects.Name.TrimStart('/');
        game.Disk.Write = file => file == held ? new IOException("A backup program has the file open.") : null;

        int before = game.Objects.allSpawnedObjects.Count;
        game.OpenDesign();
        foreach (var col in (int[])[26, 28, 30])
            game.Buy(ItemFamily.Chair, 0, 19, col);
        game.CloseDesign();
        var played = (game.Hub.scoreNum, game.Objects.allSpawnedObjects.Count);
        // Makes sure that all three chairs were really bought; otherwise the later comparisons
        // would pass without testing anything.
        Assert.Equal(before + 3, played.Count);
        game.GoToTown();
        Files.Flush();
        Assert.Equal(held, Files.Holdup?.FileName);

        if (end == "kill")
            KillAndReturn(game);
        else
            game.QuitAndReturnAfter();
        // The fault is still in place here, so the objects file itself cannot have taken the new
        // chairs, and yet they must be back.
        Assert.Equal(played, (game.Hub.scoreNum, game.Objects.allSpawnedObjects.Count));

        // Once the file is free, another round of play must bring the chairs into it and leave no
        // file behind whose name begins with "saving".
        game.Disk.Write = _ => null;
        game.QuitAndReturnAfter();
        game.Quit();
        Assert.Equal(played.Count, FlatRecord.Read<PlayerData>(File.ReadAllBytes(game.PathOf(held))).objLength);
        Assert.Empty(Directory.GetFiles(game.DataPath, "saving*"));
    }

    [Fact]
    public void Records_out_of_range_are_skipped_and_an_older_file_needs_no_food_arrays()
    {
        using var game = SavedGame();
        // Only the first record is sound. The next three have row 99, arrayVal 500 and eatsCells
        // 9, and the last has no name. One object remains, while three log lines, not four, speak
        // of skipping.
        File.WriteAllBytes(game.PathOf(SaveFile.Objects.Name), FlatRecord.Write(new PlayerData
        {
            objLength = 5,
            Name = [Kinds.FrontCounter, Kinds.Table, Kinds.FrontChair, Kinds.FloorDecor, null],
            rowPos = [20, 99, 20, 0, 0],
            colPos = [30, 30, 31, 0, 0],
            arrayVal = [0, 0, 500, 0, 0],
            eatsCells = [0, 0, 0, 9, 0],
            flip = new bool[5],
            perspective = new string[5],
        }));

        game.Return();

        Assert.True(Assert.Single(game.Objects.allSpawnedObjects).IsCounter);
        Assert.Equal(3, game.LogLines.Count(line => line.Contains("is skipped")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_dropped_in_its_cool_down_is_made_up_on_quitting_or_going_to_the_background(bool quitting)
    {
        using var game = TestGame.AfterTutorial();
        // The two saves follow each other at once, so the second falls into the cool-down of the
        // first and the file still holds 8. Only the quit or the move to the background brings the
        // 7.
        foreach (var portions in (int[])[8, 7])
        {
            (game.Counters[0].foodItemId, game.Counters[0].foodItemCount) = (1, portions);
            game.Hub.TrySaveCounterFood();
        }

        Assert.Equal(8, SaveFile.Objects.Read()!.foodItemCountNew!.Max());

        if (quitting)
            game.QuitAndReturnAfter();
        else
            game.Engine.GoToBackground();
        Assert.Equal(7, SaveFile.Objects.Read()!.foodItemCountNew!.Max());
    }

    [Fact]
    public void A_date_that_cannot_be_parsed_counts_as_absent()
    {
        using var game = TestGame.AfterTutorial(arrange: game => game.EditPreferences(preferences =>
        {
            preferences.Set(GameScript.DateOfStartKey, "31.12.2025 kl. 9");
            preferences.Set(GameScript.DateOfExitKey, "31.12.2025 kl. 9");
        }));

        // The unreadable text has been replaced by the current day of the test's clock, and the
        // start was not stopped by it.
        Assert.Equal(game.Clock.Now.Date, StoredDate.Read(GameScript.DateOfStartKey)?.Date);
    }

    // A kill leaves what the writer has put on the disk so far, and nothing that quitting would add.
    static void KillAndReturn(TestGame game)
    {
        // The game cannot be killed inside the test's process, so it quits in the ordinary way and
        // the files are then put back as they were before. Files that quitting added are deleted,
        // and changed ones get their old bytes.
        Files.Flush();
        var left = Saved().ToDictionary(path => path, File.ReadAllBytes);
        game.Quit();
        foreach (var path in Saved())
            File.Delete(path);
        foreach (var (path, bytes) in left)
            File.WriteAllBytes(path, bytes);
        game.Return();

        // The lock file is neither copied, deleted nor restored, and stays as quitting leaves it.
        IEnumerable<string> Saved() => Directory.GetFiles(game.DataPath).Where(path => !path.EndsWith("running.lock"));
    }

    static List<byte[]> SavedBytes(TestGame game) =>
        [.. Enumerable.Range(1, 5).Select(SaveFile.NameOf).Append(Preferences.FileName).Select(name => File.ReadAllBytes(game.PathOf(name)))];

    /// <summary>
    /// The change runs on the loaded game just before the mass save. The game returned has quit, so
    /// the caller must start it again before playing on, and must dispose of it.
    /// </summary>
    static TestGame SavedGame(Action<GameScript>? change = null)
    {
        var game = TestGame.AfterTutorial();
        game.Wait(2);
        change?.Invoke(game.Hub);
        game.Hub.MassSaveAll();
        game.Quit();
        return game;
    }
}
