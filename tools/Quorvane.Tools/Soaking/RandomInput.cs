/*
 * Spreads seeded random games over several processes and adds up what they report. Run starts the
 * children with ShareVerb, and PlayShare writes one Outcome per game as a line of JSON, which Run
 * reads back and turns into findings. Standard output therefore has to carry nothing but those
 * lines, and problems are written to standard error.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Tools.Soaking;

/// <summary>Presses, drags, types, waits and restarts at random, and every so often checks that the game can still be played.</summary>
sealed class RandomInput() : Trial("random")
{
    public const string ShareVerb = "play-at-random";

    const int MostProcesses = 8;
    const int InputsPerGame = 2_000;
    const int InputsBetweenChecks = 500;
    const int Games = 100;
    const int GamesPerFriendship = 4;

    static readonly int[] Levels = [0, 1, 3, 9, 12, 25, 60];

    /// <summary>Plays one process's share of the games, and prints what came of each.</summary>
    public static int PlayShare(int firstSeed, int stride)
    {
        // Stepping by the stride puts each seed in exactly one share: with a stride of 8, the
        // third share plays 3, 11, 19 and so on up to 99.
        for (var seed = firstSeed; seed <= Games; seed += stride)
            Console.WriteLine(JsonSerializer.Serialize(Play(seed)));
        return 0;
    }

    public override IEnumerable<Finding> Run()
    {
        // A process holds one game at a time, so each core gets a process.
        var stride = Math.Min(Environment.ProcessorCount, MostProcesses);
        // ToList starts all the children now. Left lazy, each would start only when the one before
        // it had been read to its end.
        var shares = Enumerable.Range(1, stride).Select(first => Soak.StartChild(ShareVerb, $"{first}", $"{stride}")).ToList();
        var outcomes = shares.SelectMany(OutcomesOf).ToList();

        var inputs = outcomes.Sum(outcome => outcome.Inputs);
        var scenes = outcomes.SelectMany(outcome => outcome.Scenes).Distinct().Count();
        var (exceptions, stuck) = (outcomes.Sum(outcome => outcome.Exceptions), outcomes.Sum(outcome => outcome.Stuck));
        // A move that throws ends its game before the input is counted, so the total falls short
        // of 100 times 2,000. A child that dies early shows up in the same way.
        return
        [
            new("random_inputs", inputs, inputs == Games * InputsPerGame),
            new("scenes_visited", scenes, scenes == GameConstan.id_scene_minigame1 + 1),
            new("exceptions", exceptions, exceptions == 0),
            new("stuck", stuck, stuck == 0),
        ];
    }

    static IEnumerable<Outcome> OutcomesOf(Process share)
    {
        using (share)
        {
            while (share.StandardOutput.ReadLine() is { } line)
                yield return JsonSerializer.Deserialize<Outcome>(line)!;
        }
    }

    static Outcome Play(int seed)
    {
        var (inputs, exceptions, stuck) = (0, 0, 0);
        var scenes = new HashSet<int>();
        using var game = NewGame(seed);
        var monkey = new Monkey(game, seed);
        try
        {
            while (inputs < InputsPerGame)
            {
                monkey.Act();
                scenes.Add(game.Scene.Index);
                // Checks after inputs 500, 1,000, 1,500 and 2,000. A stuck game plays on, so one
                // game can add up to four.
                if (++inputs % InputsBetweenChecks == 0 && new Checkup(game, seed).FindWhatIsStuck() is { } problem)
                    stuck += Report(seed, monkey, problem);
            }
        }
        catch (Exception failure)
        {
            exceptions += Report(seed, monkey, failure);
        }

        return new Outcome(inputs, scenes, exceptions, stuck);
    }

    /// <summary>
    /// Returns 1 so that the caller can report and count in one step.
    /// </summary>
    static int Report(int seed, Monkey monkey, object problem)
    {
        Console.Error.WriteLine($"Game {seed}, after {monkey.LatestMoves}: {problem}");
        return 1;
    }

    /// <summary>From the very first start to well into the game, on every day of the week.</summary>
    static TestGame NewGame(int seed)
    {
        var level = Levels[seed % Levels.Length];
        // Steps of 29 hours move both the weekday and the hour from seed to seed: seed 9 starts 10
        // days and 21 hours on.
        var day = TimeSpan.FromHours(seed * 29);
        if (level == 0)
        {
            var fresh = new TestGame(seed);
            fresh.Start();
            return fresh;
        }

        // Fresh starts are settled first, so seed 28, a multiple of both 7 and 4, gets no friend.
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
        // The level is raised to at least 5, but the coins follow the level drawn: seed 8 draws
        // level 1 and starts at 5 with 2,000 coins.
        var game = TestGame.LoggedIn(Math.Max(level, 5), coins: level * 2000);
        using (OtherPlayer self = new(game, "Ann"), friend = new(game, "Bruno"))
        {
            friend.CopyRestaurantOf(self);
            friend.SendGiftTo(self.Id);
        }

        // Popups are cleared before the named controls are pressed, and AvoidsRewardPopups is
        // turned off only when the friend has been added.
        game.DismissRewardPopups();
        game.Press("hud.friends");
        game.AddFriend("Bruno");
        game.AvoidsRewardPopups = false;
        return game;
    }

    sealed record Outcome(int Inputs, HashSet<int> Scenes, int Exceptions, int Stuck);
}
