namespace Quorvane.Game;

/// <summary>Some coins or some gems.</summary>
public readonly record struct Prize(PrizeCurrency Currency, int Amount)
{
    public bool IsGems => Currency == PrizeCurrency.Gems;

    public Picture Token => IsGems ? Icons.Gem : Icons.Coin;

    public Picture Pile => IsGems ? Icons.GemPile : Icons.CoinPile;

    public static Prize Coins(int amount) => new(PrizeCurrency.Coins, amount);

    public static Prize Gems(int amount) => new(PrizeCurrency.Gems, amount);

    public void Pay(GameScript hub)
    {
        if (IsGems)
            hub.AddGem(Amount);
        else
            hub.AddCoin(Amount);
    }

    /// <summary>Gems are paid at once; coins fly to their counter from the widget.</summary>
    public void PayFrom(GameScript hub, Widget source)
    {
        if (IsGems)
            hub.AddGem(Amount);
        else
            hub.AddCinematicCoinsDelay(0.1f, Amount, source.WorldPoint);
    }

    /// <summary>The currency's icon and the amount, side by side.</summary>
    public Flow View(float size = 34)
    {
        var view = Pieces.Amount(Token, out var figure, size);
        figure.Text = Amount.Plain();
        return view;
    }
}
