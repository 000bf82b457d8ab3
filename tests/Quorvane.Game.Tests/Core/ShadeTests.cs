/*
 * Opens the popup windows of a scene one after another and checks that each hides and blocks what
 * lies under its shade. FaultsUnder collects faults as text rather than failing at the first, so
 * one run names every window at fault. It looks at the order in which quads are painted, then
 * presses the buttons outside the window and a grid of points around its frame. Each window is
 * hidden again before the next is shown, which keeps the checks apart.
 */
namespace Quorvane.Game.Tests;

public sealed class ShadeTests
{
    // Outlines and glows reach a little past the boxes that hold them.
    const float Overhang = 30;

    [Theory]
    [InlineData("restaurant")]
    [InlineData("town")]
    [InlineData("friend")]
    [InlineData("puzzle")]
    public void A_window_that_shades_the_scene_covers_and_blocks_everything_under_it(string where)
    {
        using var game = TestGame.AfterTutorial(level: 10);
        using var bob = where == "friend" ? new OtherPlayer(game, "Bob") : null;
        GoTo(game, where);

        var windows = game.Scene.Canvas.Tree().OfType<PopupFrame>().ToList();
        Assert.DoesNotContain(windows, window => window.Shown);
        // The list forces the whole round of opening and pressing to run here, before the
        // assertions.
        var faults = windows.SelectMany(window => FaultsUnder(game, window)).ToList();

        // A scene without popup windows would have no faults either, so an empty search must not
        // pass.
        Assert.NotEmpty(windows);
        Assert.Empty(faults);
    }

    static void GoTo(TestGame game, string where)
    {
        switch (where)
        {
            case "town":
                game.GoToTown();
                break;
            case "friend":
                GameConstan.SetUsername("Ann");
                game.LogIn("Ann");
                game.Press("hud.friends");
                game.AddFriend("Bob");
                game.ThroughReload(() => game.Press("friend.0.visit"));
                break;
            case "puzzle":
                game.EnterPuzzle();
                break;
        }

        game.Wait(1);
    }

    /// <summary>Opens the window, with a reward in flight where there is a hud, and presses all around it.</summary>
    static List<string> FaultsUnder(TestGame game, PopupFrame window)
    {
        var (faults, scene, screen) = (new List<string>(), game.Scene, new Rect(Vector2.Zero, game.Display.Size));
        window.Show();
        // Flying coins are pictures that could end up above the shade. They need the hud, so
        // scenes without a GameScript go without them.
        if (scene.All<GameScript>().Any())
            game.Hub.AddCinematicCoins(scene.Camera.ToWorld(new Vector2(60, screen.Bottom - 240)), 6);
        game.Wait(0.5f);

        // Some live only inside another window, and some close at once where there is nothing to show.
        if (!window.IsVisible)
        {
            window.Hide();
            game.Step();
            return faults;
        }

        var frame = FrameOf(window);
        var over = DrawnOverTheShade(game, window, frame);
        if (over > 0)
            faults.Add($"{window.Name}: {over} pictures over its shade");

        var pressed = new List<string>();
        var controls = game.VisibleWidgets.OfType<PushButton>().Where(control => !window.Tree().Contains(control));
        // The list is fixed before the first press, since a press may change which widgets are
        // visible.
        foreach (var control in controls.Where(control => screen.Contains(control.ScreenBounds.Centre)).ToList())
        {
            // The button's own action is swapped for one that only notes its name, so a press that
            // gets through is recorded without opening or buying anything. The action is put back
            // straight after.
            var action = control.Pressed;
            control.Pressed = () => pressed.Add(control.Name);
            PressAt(control.ScreenBounds.Centre, "the world under " + control.Name);
            control.Pressed = action;
        }

        // Steps through 0.1, 0.3, 0.5, 0.7 and 0.9 of the width, and likewise of the height: 25
        // points, less those inside the frame, where the window may take the press.
        for (var x = 0.1f; x < 1; x += 0.2f)
        {
            for (var y = 0.1f; y < 1; y += 0.2f)
            {
                if (screen.Size * new Vector2(x, y) is var point && !frame.Contains(point))
                    PressAt(point, $"the world at {x:0.0}, {y:0.0}");
            }
        }

        if (pressed.Count > 0)
            faults.Add($"{window.Name}: {string.Join(", ", pressed)} pressed through it");
        if (game.Scene != scene || !window.IsVisible)
            faults.Add($"{window.Name}: closed by a press under it");

        window.Hide();
        game.Step();
        return faults;

        void PressAt(Vector2 point, string what)
        {
            // Input that is held right after the pointer goes down is taken to mean that the press
            // reached the world and was not stopped by a widget.
            game.PointerDown(point);
            if (game.Engine.Input.Held)
                pressed.Add(what);
            game.PointerUp();
        }
    }

    /// <summary>How many quads come after the shade of the window and have their middle outside its frame.</summary>
    static int DrawnOverTheShade(TestGame game, PopupFrame window, Rect frame)
    {
        // Quads come in the order of painting, so those after the shade lie on top of it. The
        // window's own parts do so too, and are left out by their middle being inside the frame.
        var quads = game.PaintedQuads();
        var shade = game.ShadeIn(quads);

        Assert.True(shade >= 0, $"{window.Name} casts no shade.");
        return quads.Skip(shade + 1).Count(quad => !frame.Contains(quad.Centre));
    }

    /// <summary>
    /// Joins the boxes of the shown parts into one: (10, 10) to (50, 50) with (40, 0) to (80, 30)
    /// gives (10, 0) to (80, 50). At least one part must be shown, because Aggregate throws on an
    /// empty sequence.
    /// </summary>
    static Rect FrameOf(PopupFrame window) => window.Frame.Tree(shownOnly: true).OfType<Widget>().Select(part => part.ScreenBounds)
        .Aggregate((a, b) => Rect.Between(Vector2.Min(a.TopLeft, b.TopLeft), Vector2.Max(a.BottomRight, b.BottomRight)))
        .Inflate(Overhang);
}
