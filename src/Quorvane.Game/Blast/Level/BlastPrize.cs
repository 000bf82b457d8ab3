using static Quorvane.Game.DizeZiror;

namespace Quorvane.Game;

/// <summary>What can be played for. Cupcakes have a number of their own but are never offered: the restaurant has no use for them.</summary>
public static class BlastPrize
{
    public static readonly IReadOnlyList<PrizeType> Offered = [PrizeType.gems, PrizeType.boosterFire, PrizeType.boosterDouble, PrizeType.boosterSpeed];

    public static int AmountOf(PrizeType prize) => prize switch { PrizeType.gems => 2, PrizeType.cupcakes => 3, _ => 1 };

    public static Picture IconOf(PrizeType prize) => prize switch
    {
        PrizeType.boosterFire => Icons.AutoServe,
        PrizeType.boosterDouble => Icons.DoubleProfit,
        PrizeType.boosterSpeed => Icons.DoubleXp,
        _ => Icons.Gem,
    };

    public static string NameKeyOf(PrizeType prize) => prize switch
    {
        PrizeType.boosterFire => "UI.Tag.AutoServeBooster",
        PrizeType.boosterDouble => "UI.Tag.DoubleProfitBooster",
        PrizeType.boosterSpeed => "UI.Tag.DoubleXpBooster",
        _ => "UI.Blast.Gems",
    };
}
