/*
 * Plays the game at random from a seed. Each call to Act makes one move, through the TestGame
 * helpers or by quitting and starting again, and queues the short text the move returns, so that a
 * report can tell what led up to a failure. The moves share one Random, so adding, dropping or
 * reordering a draw changes everything that follows for that seed.
 */
namespace Quorvane.Tools.Soaking;

/// <summary>A player who does anything at all, though more often where there is something to press.</summary>
sealed class Monkey(TestGame game, int seed)
{
    const int MovesRemembered = 8;

    static readonly string[] Words =
        ["", "a", "Chef Ana", "ana@example.org", "bo@example.org", "secret-1", "ملح 12", "'; --", "{0}", "🍕🍕🍕"];
    static readonly Vector2[] WindowSizes = [new(1920, 1080), new(1280, 720), new(1024, 768), new(2560, 1080)];

    readonly Random dice = new(seed);
    readonly Queue<string> moves = [];

    public string LatestMoves => string.Join(", ", moves);

    Vector2 Anywhere => game.Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    public void Act()
    {
        // A requested quit always leads to a restart, without a draw. Otherwise the limits are
        // cumulative: a roll of 700 passes 680 and lands under 760, so that arm has 80 chances in
        // 1,000, and the last has 4.
        var move = game.Engine.QuitRequested ? Restart() : dice.Next(1000) switch
        {
            < 420 => PressAControl(),
            < 680 => Click(OnSomethingInTheWorld()),
            < 760 => Click(Anywhere),
            < 850 => Drag(),
            < 880 => TurnWheel(),
            < 900 => UseKeyboard(),
            < 990 => Wait(),
            < 993 => Resize(),
            < 996 => Minimise(),
            _ => Restart(),
        };

        // Queued only once the move has returned, so a move that throws is missing from
        // LatestMoves.
        moves.Enqueue(move);
        if (moves.Count > MovesRemembered)
            moves.Dequeue();
    }

    string PressAControl()
    {
        var controls = game.VisibleWidgets.Where(widget => widget is PushButton or TextField).ToArray();
        // Taking the first reachable control after a shuffle gives each reachable one the same
        // chance.
        dice.Shuffle(controls);
        if (controls.FirstOrDefault(game.CanReach) is not { } control)
            return Wait();

        if (control is TextField)
            game.FillIn(control.Name, dice.Pick(Words));
        else
            game.Click(control.ScreenBounds.Centre);
        return control.Name;
    }

    Vector2 OnSomethingInTheWorld()
    {
        var things = game.Scene.All<Collider>()
            .Select(collider => collider.Node)
            .Where(node => node is { IsVisible: true } and not FloorTile)
            .ToList();
        var offset = new Vector2(dice.Between(-0.4f, 0.4f), dice.Between(-0.4f, 1));
        return things.Count == 0 ? Anywhere : game.Scene.Camera.ToScreen(dice.Pick(things).Position + offset);
    }

    string Click(Vector2 point)
    {
        // Looked up before the click, which may change what is there. A widget goes before
        // anything in the world behind it.
        var target = game.Scene.Canvas.WidgetAt(point) ?? game.Scene.Colliders.Under(game.Scene.Camera.ToWorld(point)).LastOrDefault();
        game.Click(point);
        return $"click on {target?.Name}";
    }

    string Drag()
    {
        var from = dice.Next(3) == 0 ? Anywhere : OnSomethingInTheWorld();
        game.Drag(from, Vector2.Lerp(from, Anywhere, dice.NextSingle() / 2));
        return "drag";
    }

    string TurnWheel()
    {
        game.TurnWheel(dice.Next(-3, 4));
        return "wheel";
    }

    string UseKeyboard()
    {
        game.PressKey(dice.Pick(Enum.GetValues<Key>()), shift: dice.Next(2) == 0);
        return "key";
    }

    string Wait()
    {
        game.Wait(dice.Next(20) == 0 ? 20 : dice.Between(0, 2.5f));
        return "wait";
    }

    string Resize()
    {
        game.Display.Size = dice.Pick(WindowSizes);
        game.Step();
        return "resize";
    }

    string Minimise()
    {
        game.Engine.GoToBackground();
        game.Leap(dice.Between(0, 700));
        game.Engine.ComeToForeground();
        return "minimise";
    }

    string Restart()
    {
        game.Quit();
        // The exponent is drawn evenly, so short and long absences are equally likely: from 0.01
        // minutes, or 0.6 seconds, to 10,000 minutes, almost seven days.
        game.Clock.Now += TimeSpan.FromMinutes(Math.Pow(10, dice.Between(-2, 4)));
        game.Start();
        return "restart";
    }
}
