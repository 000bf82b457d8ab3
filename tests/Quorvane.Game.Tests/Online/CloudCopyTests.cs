/*
 * Checks what happens when the progress on a device and the account's copy in the cloud differ.
 * The tests make the cloud copy better than the local game, usually by writing level 6 through an
 * OtherPlayer against the game's level 5, and then restart or change scene so that the game
 * compares the two. The player answers in the sync window: sync.load replaces the local files and
 * reloads, sync.keep uploads the local progress. Until that answer, uploads have to wait.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorvane.Game.Tests;

public sealed class CloudCopyTests
{
    [Fact]
    public void Progress_moves_to_a_second_device()
    {
        using var first = TestGame.LoggedIn(level: 9, prepare: game =>
        {
            (game.Hub.totalProfits, game.Hub.staffLevels[StaffRole.Chef], game.Hub.tileManager.xLockedRows) = (777, 2, 14);
            game.FillPantry();
            game.Cook(game.CoffeeMachine, dish: 1, batch: 5);
            game.Hub.SaveVars();
            game.Hub.SaveObjects();
        });
        first.Engine.Prefs.Set(GiftInbox.ClaimedKeyPrefix + 18, 1);
        GameConstan.SaveGiftInboxBrisal();
        var coins = first.Hub.scoreNum;
        first.Quit();

        using var second = TestGame.AfterTutorial(level: 3, coins: 1, arrange: game =>
        {
            // The pattern also takes the files SQLite may keep beside the database, which can hold
            // its latest writes.
            foreach (var file in Directory.GetFiles(first.DataPath, "backend.db*"))
                File.Copy(file, game.PathOf(Path.GetFileName(file)));
        });
        // The meat in the pantry does not travel: 41 has to outlast the load, although the first
        // device filled its own pantry.
        second.Hub.ingredientsDatabase.meatsOwned[0] = 41;
        second.Hub.SaveVars();
        second.LogIn("Ann");
        // These five coins are given just before the load and must not end up on top of the loaded
        // sum.
        second.Hub.AddCinematicCoins(Vector2.Zero, 5);
        second.ThroughReload(() => second.Press("sync.load"));

        var hub = second.Hub;
        Assert.Equal((9, coins, 777, 2), (hub.levelNum, hub.scoreNum, hub.totalProfits, hub.staffLevels[StaffRole.Chef]));
        Assert.Equal((14, 41), (hub.tileManager.xLockedRows, hub.ingredientsDatabase.meatsOwned[0]));
        Assert.Equal(5, second.CoffeeMachine.tempMultiplier);
        Assert.Equal(1, second.Engine.Prefs.Int(GiftInbox.ClaimedKeyPrefix + 18));
        Assert.False(second.IsShown("sync"));
    }

    /// <summary>
    /// Each case spoils one value in its own way: a word for a number, JSON that breaks off, a tile
    /// with a column of 99. The level "6,0" still counts as better than 5, so the sync window
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(DataKeys.Gems, "many")]
    [InlineData(DataKeys.Walls, "[{")]
    [InlineData(DataKeys.Tiles, """[{"gridX":99}]""")]
    public void A_better_copy_is_safe_from_uploads_and_a_bad_one_changes_nothing(string key, string damaged)
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        cloud.Write(DataKeys.Level, "6,0");
        cloud.Write(DataKeys.Objects, "[]");
        cloud.Write(key, damaged);
        game.QuitAndReturnAfter();
        game.Wait(0.3f);

        // Neither the passing of time nor a save may upload while the choice is open, and the
        // failed load may not either. Only sync.keep overwrites the better copy, with level 5.
        game.Leap(181);
        GameScript.DesignCloseSaveBrisal(saveStorage: true);
        game.Press("sync.load");
        game.Press("sync-error.ok");
        Assert.Equal(("6,0", "[]"), (cloud.Data[DataKeys.Level], cloud.Data[DataKeys.Objects]));

        game.Press("sync.keep");
        game.Step();
        Assert.Equal("5", cloud.Data[DataKeys.Level]);
        game.QuitAndReturnAfter();
        Assert.Equal(5, game.Hub.levelNum);
    }

    [Fact]
    public void A_cloud_load_that_cannot_write_one_file_leaves_every_file_as_it_was()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        cloud.Write(DataKeys.Level, "6");
        cloud.Write(DataKeys.Objects, "[]");
        game.QuitAndReturnAfter();
        game.Wait(0.3f);
        var saved = SavedFiles(game);

        // The failure hits number three of five files, so a load that simply wrote them in turn
        // would leave the first two changed.
        game.Disk.Write = file => file.StartsWith("GameSaved3.dat") ? new IOException("The disk is full.") : null;
        game.ThroughReload(() => game.Press("sync.load"));
        game.Quit();

        Assert.Equal(saved, SavedFiles(game));
        game.Disk.Write = _ => null;
        game.Return();
        Assert.Equal(5, game.Hub.levelNum);
    }

    [Fact]
    public void After_a_failed_read_uploads_wait_until_the_copy_has_been_seen()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        game.Quit();
        cloud.Write(DataKeys.Level, "6");
        // Without its table the copy cannot be read, while the log-in still holds. Level 6 has to
        // be written before this, as the write needs the table too.
        RenameTable("player_data", "out_of_order");
        game.Return();
        game.Wait(0.3f);
        RenameTable("out_of_order", "player_data");
        Assert.True(GameConstan.IsLoggedInBrisal());

        // The table is back, but the game has not yet seen the copy, so this save must leave level
        // 6 alone. The sync window follows later, once a read succeeds.
        GameScript.DesignCloseSaveBrisal(saveStorage: true);
        game.Step();
        Assert.Equal(("6", false), (cloud.Data[DataKeys.Level], game.IsShown("sync")));
        game.WaitUntil(() => game.IsShown("sync"));

        void RenameTable(string from, string to)
        {
            // Without pooling, disposing the connection closes the database file instead of
            // keeping it open beside the game's own use of it.
            using var database = new SqliteConnection($"Data Source={game.PathOf("backend.db")};Pooling=False");
            database.Open();
            using var rename = new SqliteCommand($"ALTER TABLE {from} RENAME TO {to}", database);
            rename.ExecuteNonQuery();
        }
    }

    [Fact]
    public void The_town_uploads_the_restaurant_from_its_files()
    {
        using var game = TestGame.LoggedIn();
        using var cloud = new OtherPlayer(game, "Ann");
        game.Wait(2);
        game.ThroughReload(() =>
        {
            game.Press("hud.town");
            // Written during the change of scene, the better copy is first met in the town. Its
            // object list is empty, so a table found there afterwards must come from the
            // restaurant saved on this device.
            cloud.Write(DataKeys.Level, "6");
            cloud.Write(DataKeys.Objects, "[]");
        });
        game.Press("sync.keep");
        game.Step();

        Assert.Contains(Kinds.Table, cloud.Data[DataKeys.Objects]);
    }

    [Fact]
    public void Numbers_are_uploaded_whole_in_any_culture()
    {
        using var game = TestGame.LoggedIn(coins: 12_345_678);
        using var cloud = new OtherPlayer(game, "Ann");
        var culture = CultureInfo.CurrentCulture;
        // In this culture 12.5 would be written as "12,5". It is in force only around the save, so
        // the text made during that call is what gets tested.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        game.Hub.xpPoints = 12.5f;
        GameConstan.SaveVarsToBrisal();
        CultureInfo.CurrentCulture = culture;
        game.Step();

        Assert.Equal(("12345678", "12.5"), (cloud.Data[DataKeys.Coins], cloud.Data[DataKeys.Xp]));
    }

    /// <summary>
    /// Missing files are left out, so a file that appears or vanishes changes the list just as a
    /// changed byte does.
    /// </summary>
    static List<string> SavedFiles(TestGame game) => [.. Enumerable.Range(1, 5).Select(SaveFile.NameOf).Select(game.PathOf)
        .Where(File.Exists).Select(path => $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))}")];
}
