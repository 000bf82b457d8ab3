/*
 * Pairs an amount with its currency, and picks matching pictures by one test: what is not gems is
 * shown as coins. The daily ladder is read once, as the type initialises, and malformed rows throw
 * there.
 */
namespace Quorvane.Content;

public enum PrizeCurrency
{
    Coins,
    Gems,
}

/// <summary>Some coins or some gems.</summary>
public sealed record Prize(PrizeCurrency Currency, int Amount)
{
    /// <summary>The daily bonus, from day 1 on.</summary>
    public static IReadOnlyList<Prize> DailyLadder { get; } = ContentFiles.Rows<Prize>("daily-bonus");

    public bool IsGems => Currency == PrizeCurrency.Gems;

    public Picture Token => IsGems ? Icons.Gem : Icons.Coin;

    public Picture Pile => IsGems ? Icons.GemPile : Icons.CoinPile;

    public static Prize Coins(int amount) => new(PrizeCurrency.Coins, amount);

    public static Prize Gems(int amount) => new(PrizeCurrency.Gems, amount);
}
