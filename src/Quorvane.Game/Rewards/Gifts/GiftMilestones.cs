using static Quorvane.Game.ObjectInfo;

namespace Quorvane.Game;

/// <summary>Which gifts the player has earned. An appliance that was once seen counts for as long as the scene lasts.</summary>
sealed class GiftMilestones(GameScript hub)
{
    const int SecondCoffeeMachine = 1;
    const int ThirdCoffeeMachine = 2;

    readonly HashSet<(AppliType Type, int Model)> seen = [];

    /// <summary>The place on the levels leaderboard, from 0; −1 until the backend has told it.</summary>
    int currentRank = -1;

    public void LookAround()
    {
        seen.UnionWith(hub.objectsAdding.allSpawnedAppliences.Select(appliance => (appliance.appliType, appliance.arrayValue)));
        if (GameConstan.IsLoggedInBrisal())
            GameConstan.Backend.ReadBoardAroundPlayer(Statistics.Levels, 1, NoteRank, GameConstan.FailureCallback);
    }

    public bool IsMet(GiftRow gift) => gift.Milestone switch
    {
        Milestone.SodaAndPopcorn => Has(AppliType.appliSoda) && Has(AppliType.appliPopcorn),
        Milestone.GrillAndCoffee => Has(AppliType.appliGrill) && seen.Contains((AppliType.appliCoffee, SecondCoffeeMachine)),
        Milestone.OvenAndCoffee => Has(AppliType.appliOven) && seen.Contains((AppliType.appliCoffee, ThirdCoffeeMachine)),
        Milestone.DonutsAndIcecream => Has(AppliType.appliDonut) && Has(AppliType.appliIcecream),
        Milestone.FirstPlace => GameConstan.IsLoggedInBrisal() && currentRank == 0,
        _ => hub.levelNum >= gift.Level,
    };

    void NoteRank(IReadOnlyList<BoardEntry> entries)
    {
        if (entries is not [var own, ..])
            return;

        currentRank = own.Position;
        Log.Info($"currentRank = {currentRank}");
    }

    bool Has(AppliType type) => seen.Any(each => each.Type == type);
}
