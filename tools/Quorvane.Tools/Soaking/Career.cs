/*
 * Plays a new game from the tutorial to level 15 through a scripted player, and reports the level,
 * the time taken and what the player did on the way. The tutorial's hand is followed up to the
 * name prompt, and after that ScriptedPlayer takes turn after turn.
 */
namespace Quorvane.Tools.Soaking;

/// <summary>Shows that a new player can get well into the game with the pointer alone, and how long that takes.</summary>
sealed class Career() : Trial("career")
{
    const int Goal = 15;

    static readonly TimeSpan LongestPlay = TimeSpan.FromHours(12);

    public override IEnumerable<Finding> Run()
    {
        using var game = TestGame.AtTutorial();
        var start = game.Clock.Now;
        game.FollowTheHand(until: () => game.IsShown("name.ok"));
        game.ChooseNameAndAvatar("Robin", avatar: 2);

        var player = new ScriptedPlayer(game);
        // Time is read from the game's clock, not the wall clock. The limit ends a career that has
        // stopped making progress, and level_reached then fails.
        while (game.Hub.levelNum < Goal && game.Clock.Now - start < LongestPlay)
            player.TakeTurn();

        return
        [
            new("level_reached", game.Hub.levelNum, game.Hub.levelNum >= Goal),
            new("play_minutes", (game.Clock.Now - start).TotalMinutes),
            new("dishes_cooked", player.DishesCooked, player.DishesCooked > 0),
            new("packs_bought", player.PacksBought, player.PacksBought > 0),
            new("staff_hired", player.StaffHired, player.StaffHired > 0),
            new("furniture_bought", player.FurnitureBought, player.FurnitureBought > 0),
        ];
    }
}
