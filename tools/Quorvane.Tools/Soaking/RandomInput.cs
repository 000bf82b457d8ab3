namespace Quorvane.Tools.Soaking;

/// <summary>Presses, drags, types, waits and restarts at random, and every so often checks that the game can still be played.</summary>
sealed class RandomInput() : Trial("random")
{
    const int InputsPerGame = 2_000;
    const int InputsBetweenChecks = 500;
    const int Games = 100;
    const int GamesPerFriendship = 4;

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

        if (seed % GamesPerFriendship == 0)
            return WithAFriend(level);

        return TestGame.AfterTutorial(level, coins: level * 2000, gems: level * 20, seed, game =>
        {
            game.Clock.Now += day;
            game.AvoidsRewardPopups = false;
        });
    }

    /// <summary>Chance alone would never register two players and spell a friend's name.</summary>
    static TestGame WithAFriend(int level)
    {
        var game = TestGame.LoggedIn(Math.Max(level, 5), coins: level * 2000);
        using (OtherPlayer self = new(game, "Ann"), friend = new(game, "Bruno"))
        {
            friend.CopyRestaurantOf(self);
            friend.SendGiftTo(self.Id);
        }

        game.DismissRewardPopups();
        game.Press("hud.friends");
        game.AddFriend("Bruno");
        game.AvoidsRewardPopups = false;
        return game;
    }
}
