/*
 * Follows the player between scenes: from the menu through the story to the restaurant, to town
 * and back, and past a splash. Each test presses or taps its way along and waits for the scene it
 * expects, so a missing transition fails in the wait. The town tests also compare saved data from
 * before and after, because a trip may change only what was bought.
 */
namespace Quorvane.Game.Tests;

public sealed class TravelTests
{
    [Theory]
    [InlineData("story.next")]
    [InlineData("story.previous")]
    public void The_story_is_told_once_and_either_arrow_on_its_last_slide_ends_it(string lastPress)
    {
        using var game = new TestGame();
        game.Start();
        game.WaitForScene(GameConstan.sceneIdMenu);
        game.Press("menu.play");
        var first = game.TextOf("story.text");

        game.Press("story.next");
        Assert.NotEqual(first, game.TextOf("story.text"));
        game.Press("story.previous");
        Assert.Equal(first, game.TextOf("story.text"));

        // The first slide is already on screen, so one press fewer than there are slides reaches
        // the last one.
        foreach (var _ in StoryArt.Slides.Skip(1))
            game.Press("story.next");
        game.Press(lastPress);
        game.WaitForScene(GameConstan.sceneIdGameplay);
        game.QuitAndReturnAfter();
    }

    [Fact]
    public void Shopping_in_town_changes_the_purse_and_the_pantry_and_nothing_else()
    {
        using var game = TestGame.AfterTutorial(level: 2);
        var item = IngredientCatalogue.Of((int)IngredientCategory.Veggies)[0];
        var owned = game.Hub.ingredientsDatabase.OwnedAmountofIngredient(item);
        // A value unlike the 15 of a fresh floor, so that its return from town can be told from a
        // reset.
        game.Hub.tileManager.xLockedRows = 14;
        game.Wait(2.1f);
        game.GoToTown();
        var (left, floor) = (Prefs.Text(GameScript.DateOfExitKey), Files.Read(SaveFile.Objects.Name));

        // Moves the clock so that a second writing of the exit date would give a different text;
        // without this the comparison below could pass by chance.
        game.Clock.Now += TimeSpan.FromMinutes(10);
        game.Tap(game.Scene.All<ClickOnBuildings>().Single().Node);
        game.Press($"supermarket.item.{item.Name}");
        game.Press("supermarket.buy");
        game.Press("supermarket.close");
        game.Press("town.back");
        // The date and the floor are compared before the restaurant has loaded, while nothing but
        // the visit to town can have touched them.
        Assert.Equal(left, Prefs.Text(GameScript.DateOfExitKey));
        Assert.Equal(floor, Files.Read(SaveFile.Objects.Name));
        game.WaitForScene(GameConstan.sceneIdGameplay);

        Assert.Equal(owned + GameScript.UnitsPerPack, game.Hub.ingredientsDatabase.OwnedAmountofIngredient(item));
        // The game begins with 500 coins, so exactly one pack was paid for.
        Assert.Equal((500f - item.PackPrice, 14), (game.Hub.scoreNum, game.Hub.tileManager.xLockedRows));
    }

    [Fact]
    public void The_supermarkets_sign_keeps_to_its_buildings_gate()
    {
        using var game = TestGame.AfterTutorial(level: 2);
        game.GoToTown();
        var sign = game.Find<Widget>("town.supermarket");

        // The sign must refuse clicks in two separate cases, while the game is paused and while a
        // window is counted as open. Each is undone before the next, so that one cannot hide the
        // other.
        game.Hub.PauseGame();
        game.Click(sign.ScreenBounds.Centre);
        Assert.False(game.IsShown("supermarket.close"));
        game.Hub.UnpauseGame();

        game.Hub.AddNrOpenWindows(1);
        game.Click(sign.ScreenBounds.Centre);
        Assert.False(game.IsShown("supermarket.close"));
        game.Hub.AddNrOpenWindows(-1);

        game.Press(sign);
        Assert.True(game.IsShown("supermarket.close"));
    }

    [Fact]
    public void A_splash_leads_to_the_menu_and_a_start_menus_play_button_to_the_restaurant()
    {
        using var game = TestGame.AfterTutorial();
        game.Scene.World.Add(new Node().Carrying(new MainAdScript()));
        // After 7.5 seconds the splash must still be waiting; only then may it change the scene.
        game.Wait(7.5f);
        Assert.Equal(GameConstan.sceneIdGameplay, game.Scene.Index);
        game.WaitForScene(GameConstan.sceneIdMenu);

        var (canvas, hint) = (new Node(), new Node());
        var script = new ButtonScript { Canvass = canvas, TapHint = hint };
        // The collider is what lets the tap land on this bare node.
        var play = game.Scene.World.Add(new Node("PlayBtn").Carrying(Collider.Circle(5), script));
        game.Step();
        Assert.False(canvas.Shown);
        game.Tap(play);

        Assert.True(canvas.Shown && !hint.Shown);
        game.WaitForScene(GameConstan.sceneIdGameplay);
    }
}
