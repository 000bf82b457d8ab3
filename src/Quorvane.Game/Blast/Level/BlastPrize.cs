/*
 * Maps a prize to its amount, booster, picture and name. Whatever has no booster falls back to the
 * gem's picture and name, so a new prize of another kind needs its own case in both.
 */
using static Quorvane.Game.DizeZiror;

namespace Quorvane.Game;

/// <summary>What can be played for. Cupcakes are never offered: the restaurant has no use for them.</summary>
public static class BlastPrize
{
    public static readonly IReadOnlyList<PrizeType> Offered =
        [PrizeType.gems, PrizeType.boosterFire, PrizeType.boosterDouble, PrizeType.boosterSpeed];

    /// <summary>
    /// Read on the win and again when a stored prize is paid, so only the prize's number has to be
    /// saved.
    /// </summary>
    public static int AmountOf(PrizeType prize) => prize switch { PrizeType.gems => 2, PrizeType.cupcakes => 3, _ => 1 };

    public static Booster? BoosterOf(PrizeType prize) => prize switch
    {
        PrizeType.boosterFire => Booster.AutoServe,
        PrizeType.boosterDouble => Booster.DoubleProfit,
        PrizeType.boosterSpeed => Booster.DoubleXp,
        _ => null,
    };

    public static Picture IconOf(PrizeType prize) => BoosterOf(prize)?.Icon ?? Icons.Gem;

    public static string NameKeyOf(PrizeType prize) => BoosterOf(prize)?.NameKey ?? "UI.Blast.Gems";
}
