namespace Quorvane.Tools.Soaking;

/// <summary>Presses, drags, types, waits and restarts at random, and every so often checks that the game can still be played.</summary>
sealed class RandomInput() : Trial("random")
{
    const int InputsPerGame = 2_000;
    const int InputsBetweenChecks = 500;
    const int Games = 100;

    static readonly int[] Levels = [0, 1, 3, 9, 12, 25, 60];

    public override IEnumerable<Finding> Run()
    {
        var (inputs, exceptions, stuck) = (0, 0, 0);
        var scenes = new HashSet<int>();
        for (var seed = 1; seed <= Games; seed++)
        {
            using var game = NewGame(seed);
            var monkey = new Monkey(game, seed);
            try
            {
                for (var i = 1; i <= InputsPerGame; i++, inputs++)
                {
                    monkey.Act();
                    scenes.Add(game.Scene.Index);
                    if (i % InputsBetweenChecks == 0 && new Checkup(game, seed).FindWhatIsStuck() is { } problem)
                        stuck += Report(seed, monkey, problem);
                }
            }
            catch (Exception failure)
            {
                exceptions += Report(seed, monkey, failure);
            }
        }

        return
        [
            new("random_inputs", inputs, inputs == Games * InputsPerGame),
            new("scenes_visited", scenes.Count, scenes.Count == GameConstan.id_scene_minigame1 + 1),
            new("exceptions", exceptions, exceptions == 0),
            new("stuck", stuck, stuck == 0),
        ];
    }

    static int Report(int seed, Monkey monkey, object problem)
    {
        Console.Error.WriteLine($"Game {seed}, after {monkey.LatestMoves}: {problem}");
        return 1;
    }

    /// <summary>From the very first start to well into the game, on every day of the week.</summary>
    static TestGame NewGame(int seed)
    {
        var level = Levels[seed % Levels.Length];
        var day = TimeSpan.FromHours(seed * 29);
        if (level == 0)
        {
            var fresh = new TestGame(seed);
            fresh.Start();
            return fresh;
        }

        return TestGame.AfterTutorial(level, coins: level * 2000, gems: level * 20, seed, game =>
        {
            game.Clock.Now += day;
            game.AvoidsRewardPopups = false;
        });
    }
}
