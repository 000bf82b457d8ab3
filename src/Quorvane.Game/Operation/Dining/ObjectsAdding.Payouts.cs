/*
 * Rewards a table's customer with a hopping token, a chime and a delayed flight of coins or stars
 * to the HUD. Tokens and chimes come from the pool through ShowToken, and MyDestroy returns a
 * token when its seconds are up. Nothing is shown or paid at a friend's location.
 */
using Quorvane.Content.Sounds;
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

// The coins, stars and gems that hop over a table until their flight to the HUD begins.
public sealed partial class ObjectsAdding
{
    const float CoinTokenSeconds = 2;
    const float XpTokenSeconds = 3;
    const float ChimeSeconds = 0.6f;
    const float TokenSize = 54;
    const int PaymentsPerTaxCheck = 5;

    public bool doorOpen;

    readonly Template customerGivenPriceMoney = Token(Icons.Coin, CoinTokenSeconds);
    readonly Template customerXpStar = Token(Icons.Xp, XpTokenSeconds);
    readonly Template customerGem = Token(Icons.Gem, 1);
    readonly Template xpStarAnim = Token(Icons.Xp, 1);
    readonly Template coinSnd = Chime(Clips.PayCoin);
    readonly Template xpSnd = Chime(Clips.PayXp);
    readonly Template gemSnd = Chime(Clips.PayGem);

    public void CustomerMoney(ObjectInfo table, int coins)
    {
        // ShowToken has the same check, but the coins and the tax check below must be skipped as
        // well.
        if (gameScript.isFriendLocation)
            return;

        var place = table.Node.Position + new Vector2(-0.1f, 1.5f);
        ShowToken(customerGivenPriceMoney, place, coinSnd);
        // The delay equals the token's life, so the flight starts as the hopping coin goes.
        gameScript.AddCinematicCoinsDelay(CoinTokenSeconds, coins, place);
        // One payment in five, on average, leads to a tax check.
        if (Dice.Next(PaymentsPerTaxCheck) == 0)
            gameScript.CheckTaxCondition(canPay: true);
    }

    public void CustomerXp(ObjectInfo table, int xp)
    {
        if (gameScript.isFriendLocation)
            return;

        var place = table.Node.Position + new Vector2(0.5f, 1.5f);
        ShowToken(customerXpStar, place, xpSnd);
        gameScript.AddCinematicXpDelay(XpTokenSeconds, GameConstan.doubleXpBooster ? 2 * xp : xp, place);
    }

    public void CustomerGem(ObjectInfo table) => ShowToken(customerGem, table.Node.Position + new Vector2(-0.6f, 1.5f), gemSnd);

    /// <summary>The star for a step of cooking.</summary>
    public void XpVisible(Vector2 position) => ShowToken(xpStarAnim, position, xpSnd);

    /// <summary>
    /// The outer node keeps the place over the table and carries the timer, while the inner placard
    /// hops. Animating the outer one would overwrite its position.
    /// </summary>
    static Template Token(Picture icon, float seconds) => new(() => new Node("token").Carrying(new MyDestroy(seconds)).With(
        new Placard(Icon(icon, TokenSize)) { Layer = Layers.DragItems }.Animated((token, shown) =>
        {
            token.Scale = new Vector2(Ease.Spring(shown * 4));
            // The sine's absolute value gives two hops a second, 0.2 high; the second term lifts
            // the token from 0.6 below at the start.
            token.LocalPosition = new Vector2(0, 0.2f * MathF.Abs(MathF.Sin(shown * MathF.Tau)) - 0.6f * (1 - Ease.Out(shown * 3)));
        })));

    static Template Chime(SoundClip clip) => new(() => new Node("chime").Carrying(new SelfDestroy(ChimeSeconds), Speaker.Of(clip)));

    /// <summary>
    /// CustomerGem and XpVisible rely on the check in here, as they have none of their own.
    /// </summary>
    void ShowToken(Template token, Vector2 position, Template chime)
    {
        if (gameScript.isFriendLocation)
            return;

        Scene.Pool.Take(token, Node, position);
        if (Sound.IsOn)
            Scene.Pool.Take(chime, Node, position);
    }
}
