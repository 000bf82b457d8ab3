/*
 * Follows the puzzle's entry from the restaurant: saving on the way out, the two-hour wait after a
 * play, its reminder, the gem that ends it and the prize paid on return. Tests move between the
 * scenes by pressing widgets, and pass the hours by setting the game's clock or by quitting and
 * returning later. The game starts without gems, so each one spent must first be given by the
 * test.
 */
namespace Quorvane.Game.Tests;

public sealed class EntryTests : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial(level: 3, gems: 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Leaving_for_the_puzzle_saves_and_stores_the_exit_time()
    {
        game.Wait(30);
        // Changed just before leaving, so the 3 is in the save file only if entering the puzzle
        // saves.
        game.Hub.ingredientsDatabase.meatsOwned[0] = 3;

        game.EnterPuzzle();

        Assert.Equal(3, SaveFile.Vars.Read()!.meatsOwned![0]);
        Assert.InRange((Now - StoredDate.Read(GameScript.DateOfExitKey)!.Value).TotalSeconds, 0, 2);
    }

    [Fact]
    public void One_play_locks_the_entry_for_two_hours_also_while_the_game_is_closed()
    {
        PlayAndLeave();
        Assert.False(game.IsShown("hud.puzzle.ready"));
        game.Wait(11);
        // The tolerance takes in the seconds that have passed since the wait began.
        Assert.Equal(Now.AddHours(2), Assert.Single(game.Reminders("DizeZiror1")), TimeSpan.FromSeconds(15));

        game.QuitAndReturnAfter(TimeSpan.FromMinutes(90));
        game.Press("hud.puzzle");
        // 90 minutes and some seconds of the 120 are gone, which leaves a little over 29 minutes.
        Assert.StartsWith("00:29:", game.TextOf("blast-entry.countdown"));
        Assert.Throws<InvalidOperationException>(() =>
            game.Press(game.VisibleWidgets.First(each => each.Name.StartsWith("blast-entry.play."))));

        // Together with the 90 minutes and the seconds played, this passes the two hours.
        game.Clock.Now += TimeSpan.FromMinutes(30);
        game.Press("blast-entry.close");
        Assert.True(game.IsShown("hud.puzzle.ready"));
    }

    [Fact]
    public void The_wait_counts_from_the_choice_of_prize_even_when_the_game_is_closed_during_the_play()
    {
        game.EnterPuzzle();
        Assert.Equal(Now.AddHours(2), Assert.Single(game.Reminders("DizeZiror1")), TimeSpan.FromSeconds(15));

        // The game is closed inside the puzzle, without the way back, and returns one minute after
        // the wait has run out.
        game.QuitAndReturnAfter(TimeSpan.FromMinutes(121));

        Assert.True(game.IsShown("hud.puzzle.ready"));
        Assert.Empty(game.Reminders("DizeZiror1"));
    }

    [Fact]
    public void A_gem_ends_the_wait_and_the_levels_come_round_after_five()
    {
        var levels = new List<int>();
        for (var play = 0; play < 6; play++)
        {
            levels.Add(PlayAndLeave());
            game.Press("hud.puzzle");
            // Without a gem the button must do nothing, so the countdown is still shown.
            game.Press("blast-entry.unlock");
            Assert.True(game.IsShown("blast-entry.countdown"));

            game.Hub.AddGem(1);
            game.Step();
            game.Press("blast-entry.unlock");
            game.Press("blast-entry.close");
        }

        Assert.Equal([1, 2, 3, 4, 5, 1], levels);
        // Each round gives one gem, so ending at zero shows that every unlock cost exactly one.
        Assert.Equal(0, game.Hub.gemNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gem_takes_back_the_reminder_of_the_wait_it_ends(bool restartsFirst)
    {
        game.Hub.AddGem(1);
        PlayAndLeave();
        // After a restart, the reminder to take back is one that an earlier run of the game had
        // set.
        if (restartsFirst)
            game.QuitAndReturnAfter(TimeSpan.FromMinutes(5));
        game.Press("hud.puzzle");
        game.Press("blast-entry.unlock");
        game.Press("blast-entry.close");

        game.Wait(11);
        Assert.Empty(game.Reminders("DizeZiror1"));
        // Passes the time at which the reminder would have come, to show that none is delivered.
        game.Clock.Now += TimeSpan.FromHours(2);
        game.Step();
        var title = LocalizationManager.Localize("PushNotifications.Title.DizeZiror1");
        Assert.DoesNotContain(game.Device.Notifications, shown => shown.Title == title);
    }

    /// <summary>
    /// Each row differs from the untouched amounts, 0 gems and boosters of 5, 1 and 1, in one
    /// number only. Two wins paid twice would give, say, 7 instead of 6.
    /// </summary>
    [Theory]
    [InlineData(DizeZiror.PrizeType.gems, 2, 5, 1, 1)]
    [InlineData(DizeZiror.PrizeType.boosterFire, 0, 6, 1, 1)]
    [InlineData(DizeZiror.PrizeType.boosterDouble, 0, 5, 2, 1)]
    [InlineData(DizeZiror.PrizeType.boosterSpeed, 0, 5, 1, 2)]
    public void A_prize_is_paid_once_on_return_however_often_it_was_won(
        DizeZiror.PrizeType prize, int gems, int autoServe, int profit, int xp)
    {
        GameConstan.DizeZirorInit(prize);
        game.Engine.Open(GameConstan.id_scene_minigame1);
        // Lost rounds are simply played again; the loop ends only after two wins.
        for (var wins = 0; wins < 2; game.Wait(1))
        {
            wins += game.PlayPuzzleGreedily() ? 1 : 0;
            game.Wait(1.5f);
            game.RetryPuzzle();
        }

        game.Press("blast.back");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        // Opening the restaurant a second time must not pay the prize again.
        game.Engine.Open(GameConstan.sceneIdGameplay);

        // The second argument of Prefs.Int is the amount read when the key was never stored.
        Assert.Equal(
            (gems, autoServe, profit, xp),
            (game.Hub.gemNum, Prefs.Int("AutoServeBoosterQnt", 5), Prefs.Int("DoubleProfitsBoosterQnt", 1),
                Prefs.Int("DoubleXpBoosterQnt", 1)));
    }

    /// <returns>The number of the level that was played.</returns>
    int PlayAndLeave()
    {
        game.EnterPuzzle();
        // Read before leaving, while the puzzle's board is still there; levelId counts from zero.
        var level = game.Board.dizeZiror.levelId + 1;
        game.Press("blast.back");
        game.WaitForScene(GameConstan.sceneIdGameplay);
        return level;
    }
}
