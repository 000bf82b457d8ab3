/*
 * Checks the restaurant's interface as the player meets it: windows and pausing, tips, faces,
 * sounds, language and the camera. Each test starts a game of its own, acts through presses,
 * pointer, wheel or fingers, and then reads widgets, the Hub or the camera. Input and animation
 * take effect as the game steps, so many checks wait some game time first. Settings that shape the
 * start, such as screen size, build type and language, are set before the game runs.
 */
namespace Quorvane.Game.Tests;

public sealed class HubTests
{
    [Fact]
    public void A_window_is_counted_once_and_gives_back_only_what_it_took()
    {
        using var game = TestGame.AfterTutorial();
        // Closing a window that is not open must not take the count below zero.
        game.Hub.CloseWindow(game.Hub.tipsWindow);
        game.Press("hud.tips");
        // The window is already open from the press, so this must not count it again.
        game.Hub.OpenWindow(game.Hub.tipsWindow);
        Assert.Equal(1, game.Hub.nrOpenedWindows);

        game.Press("tips.close");
        Assert.Equal(0, game.Hub.nrOpenedWindows);
    }

    [Fact]
    public void The_tips_page_through_all_nineteen_and_begin_again_at_the_first()
    {
        using var game = TestGame.AfterTutorial();
        var read = new List<string>();
        game.Press("hud.tips");
        // Reads 25 times although there are 19 tips; the presses after the last tip must stay on
        // it, not go round.
        for (; read.Count < 25; game.Press("tips.next"))
            read.Add(game.TextOf("tips.text"));
        Assert.Equal(19, read.Distinct().Count());
        Assert.False(game.Find<PushButton>("tips.next").Enabled);

        game.Press("tips.close");
        game.Press("hud.tips");
        // Opening the window again starts at the first tip, from where there is no way back.
        Assert.Equal((read[0], false), (game.TextOf("tips.text"), game.Find<PushButton>("tips.previous").Enabled));
    }

    [Fact]
    public void The_exit_prompt_pauses_and_then_resumes_or_quits()
    {
        using var game = TestGame.AfterTutorial();
        game.Press("hud.exit");
        Assert.True(game.Hub.paused);
        game.Press("exit.no");
        Assert.False(game.Hub.paused || game.Engine.QuitRequested);

        game.Press("hud.exit");
        game.Press("exit.yes");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void Leaving_the_exit_prompt_lets_nobody_into_a_closed_restaurant()
    {
        using var game = TestGame.AfterTutorial();
        game.Hub.restaurantOpen = false;

        game.Press("hud.exit");
        // Answering no resumes the game, and that alone must not bring customers in while the
        // restaurant is closed.
        game.Press("exit.no");

        Assert.Empty(game.Customers);
    }

    [Fact]
    public void The_hud_warns_when_a_start_finds_no_clean_plates()
    {
        using var game = TestGame.AfterTutorial();
        // Stored before the restart, because the plates are looked at when the game starts.
        Prefs.Set(GameScript.CleanDishesKey, 0);

        game.QuitAndReturnAfter(TimeSpan.Zero);

        Assert.True(game.IsShown("kitchen.few-plates"));
    }

    [Fact]
    public void The_happy_face_follows_the_meter_in_the_hud_and_the_profile()
    {
        using var game = TestGame.AfterTutorial();
        // The meter values and the face due at each; 99 and 100 lie on either side of the step to
        // the happiest face.
        var faces = new[]
        {
            (0, Icons.FaceAngry), (20, Icons.FaceUpset), (40, Icons.FaceNormal), (80, Icons.FaceHappy), (99, Icons.Smile),
            (100, Icons.FaceVeryHappy),
        };
        foreach (var (meter, face) in faces)
        {
            // The call adds to the meter, so it is given the difference: going from 20 to 40 adds
            // 20.
            game.Hub.AddHappyCustomer(meter - (int)game.Hub.happyCustomersNet);
            game.Press("hud.level");
            Assert.Equal((face, face), (game.Find<PictureView>("hud.happy.face").Picture, game.Find<PictureView>("profile.happy.face").Picture));
            // Closed in each round, so that the next press opens the profile anew.
            game.Press("profile.close");
        }
    }

    [Fact]
    public void A_counter_that_was_served_from_loses_its_tint_at_the_next_press()
    {
        using var game = TestGame.AfterTutorial();
        var counter = game.Counters[0];
        game.Objects.SetSelectedObj(counter);
        // Gives the counter the tint of a selected object, which the press elsewhere must take
        // away.
        counter.ShortSelectAnim();

        game.PointerDown(game.ScreenPointOf(18, 30));

        Assert.Equal(Colour.Plain, counter.Sprite.Tint);
    }

    [Fact]
    public void A_payment_chimes_once_and_a_cooking_dish_sizzles()
    {
        using var game = TestGame.AfterTutorial();
        game.Cook(game.Stove, dish: 2);
        game.Wait(1);
        Assert.True(game.Stove.cookSnd.Get<Speaker>().Channel is { IsPlaying: true, Volume: 0.5f });

        game.Objects.CustomerGem(game.Objects.allSpawnedTables[0]);
        // Single fails if the payment set off no chime or more than one.
        var chime = game.Objects.Node.Children.Single(node => node is { Name: "chime", Shown: true });
        Assert.Equal(0.5f, chime.Get<Speaker>().Channel.Volume);
        // The chime's node must be out of sight again after it has sounded, within 0.7 s.
        game.Wait(0.7f);
        Assert.False(chime.IsVisible);
    }

    /// <summary>
    /// Only the Amazon build quits on the back key. The speeds are 10 for the two Android stores
    /// and 25 for the rest.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", false, 10)]
    [InlineData("Amazon", true, 10)]
    [InlineData("IOS", false, 25)]
    [InlineData("Mac", false, 25)]
    [InlineData("Windows", false, 25)]
    public void The_build_type_decides_the_back_key_and_the_pans_speed(string build, bool backQuits, float speed)
    {
        using var game = TestGame.AfterTutorial(arrange: game => game.Settings = game.Settings with { BuildType = build });
        var (camera, from) = (game.Scene.Camera, game.Scene.Camera.Position);
        game.PointerDown(game.ScreenPointOf(18, 30));
        // Moves the pointer left by as many pixels as one world unit covers, so the camera goes
        // right. A speed of 25 moves it 10 * 25 / 1080, about 0.23 units, and 10 about 0.09.
        game.MoveTo(game.ScreenPointOf(18, 30) - new Vector2(camera.PixelsPerUnit, 0));
        Assert.Equal(10 * speed / 1080, camera.Position.X - from.X, 0.001f);

        game.PressKey(Key.Escape);
        Assert.Equal(backQuits, game.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(1024, 768, 1920, 1080)]
    [InlineData(1280, 720, 1024, 768)]
    [InlineData(1920, 1080, 1280, 1024)]
    [InlineData(2560, 1080, 1024, 768)]
    public void The_opening_view_shows_the_kitchen_clear_of_the_interface_even_after_a_resize(int width, int height, int then, int thenHigh)
    {
        // The size is set before the start, so the opening view is worked out for it; the resize
        // further down tests the adjustment.
        using var game = TestGame.AfterTutorial(arrange: fresh => fresh.Display.Size = new Vector2(width, height));
        AssertKitchenIsClear(game);

        game.Display.Size = new Vector2(then, thenHigh);
        game.Step();
        AssertKitchenIsClear(game);
    }

    [Fact]
    public void The_camera_follows_a_drag_and_zooms_within_its_limits()
    {
        using var game = TestGame.AfterTutorial();
        var camera = game.Scene.Camera;
        game.PointerDown(game.ScreenPointOf(18, 30));
        game.MoveTo(new Vector2(1200, 500));
        game.Wait(2);
        // Once the camera has caught up, the spot that was grabbed lies under the pointer again,
        // within a pixel.
        Assert.InRange(Vector2.Distance(game.ScreenPointOf(18, 30), new Vector2(1200, 500)), 0, 1);

        // Drags far beyond the left edge, so the camera must stop at its limit on the right.
        game.MoveTo(new Vector2(-5000, 500));
        game.Wait(2);
        game.PointerUp();
        Assert.Equal(11.9f, camera.Position.X);

        // Brings the pointer back onto the screen before the wheel is turned.
        game.MoveTo(new Vector2(900, 600));
        foreach (var (notch, limit) in ((int, float)[])[(1, 5), (-1, 14)])
        {
            // Twelve notches are more than either limit needs, so the size must stop at 5 going in
            // and at 14 going out.
            for (var i = 0; i < 12; i++)
                game.TurnWheel(notch);
            Assert.Equal(limit, camera.Size);
        }

        game.Engine.Input.ReportFinger(1, new Vector2(800, 600));
        game.Engine.Input.ReportFinger(2, new Vector2(900, 600));
        // Lets the game take in both fingers 100 pixels apart before one moves, so there is a
        // distance to compare with.
        game.Step();
        game.Engine.Input.ReportFinger(2, new Vector2(950, 600));
        game.Step(5);
        // Spreading the fingers by 50 pixels zooms in from 14, where the wheel left it, to 13.
        Assert.Equal(13, camera.Size);
    }

    /// <summary>
    /// Swedish, which the game lacks, falls back to English; Chinese becomes traditional for TW and
    /// simplified with no country. A stored choice wins over the system's language.
    /// </summary>
    [Theory]
    [InlineData("pt", "BR", null, "Portuguese")]
    [InlineData("sv", "SE", null, "English")]
    [InlineData("zh", "TW", null, "ChineseTraditional")]
    [InlineData("zh", "", null, "ChineseSimplified")]
    [InlineData("de", "DE", "French", "French")]
    public void The_players_language_holds_over_the_systems(string code, string country, string? chosen, string expected)
    {
        using var game = new TestGame { Device = { Language = code, Country = country } };
        // The choice must be stored before Start, which settles the language.
        if (chosen is not null)
            game.EditPreferences(preferences => preferences.Set(LanguageInit.LanguageKey, chosen));

        game.Start();

        Assert.Equal(expected, LocalizationManager.Language);
        // A language taken from the system is not stored as if the player had chosen it.
        Assert.Equal(chosen is not null, Prefs.Has(LanguageInit.LanguageKey));
    }

    /// <summary>
    /// Fails if any placed object or hung wall item is partly off the screen or lies under a part
    /// of the interface.
    /// </summary>
    static void AssertKitchenIsClear(TestGame game)
    {
        var camera = game.Scene.Camera;
        var screen = new Rect(Vector2.Zero, game.Display.Size);
        // Only shown widgets that block the pointer, or are labels or pictures, count as covering
        // something; bare containers may overlap the kitchen.
        var hud = game.Hub.HudLayer.Tree(shownOnly: true).OfType<Widget>().Where(widget => widget.BlocksPointer || widget is Label or PictureView);
        // Wall slots without a picture hold nothing to be seen and are left out.
        var hung = game.Hub.addingWallsItems.spawnedWallAndTheirObjects.Select(slot => slot.attachedChildObj).Where(item => item.Picture is not null);
        foreach (var sprite in game.Objects.allSpawnedObjects.Select(placed => placed.Sprite).Concat(hung))
        {
            var world = sprite.WorldBounds;
            var bounds = Rect.Between(camera.ToScreen(world.TopLeft), camera.ToScreen(world.BottomRight));
            // The part on the screen is as large as the whole only when nothing is cut off.
            Assert.True(screen.Intersect(bounds).Size == bounds.Size, $"The {sprite.Name} at {world.Centre} is partly off the {game.Display.Size} screen.");
            Assert.All(hud, widget => Assert.False(widget.ScreenBounds.Overlaps(bounds), $"{widget.Name} covers the {sprite.Name} at {world.Centre}."));
        }
    }
}
