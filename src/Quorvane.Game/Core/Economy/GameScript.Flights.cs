/*
 * Launch lists a reward as a flight and runs Fly, which moves a pooled token from a world position
 * to the currency's counter and then calls Credit. Credit pays through AddCoin, AddGem or AddXp,
 * so the balance changes only on landing, or earlier if CreditAllFlights settles what is still
 * listed.
 */
namespace Quorvane.Game;

// Rewards that fly to their counter on the HUD before they are credited.
public sealed partial class GameScript
{
    const float FlightSeconds = 3;
    const float CreditSeconds = 1.5f;

    /// <summary>
    /// Rewards launched but not yet paid. A flight is listed before its delay begins, so
    /// CreditAllFlights also pays those that have not taken off.
    /// </summary>
    readonly List<Flight> flights = [];

    public Template coinCinematic { get; } = FlightToken(Icons.Coin);
    public Template gemCinematic { get; } = FlightToken(Icons.Gem);
    public Template xpCinematic { get; } = FlightToken(Icons.Xp);

    /// <summary>
    /// Made anew on each read, so the counter is the one in place at launch.
    /// </summary>
    Currency Coins => new(coinCinematic, scoreText.Text, AddCoin, Sound.Button.Coins);
    Currency Gems => new(gemCinematic, gemText.Text, AddGem, Sound.Button.Gem);
    Currency Experience => new(xpCinematic, xpText, AddXp, null);

    public void AddCinematicCoins(Vector2 position, int coinVal) => Launch(Coins, coinVal, position, 0);

    public void AddCinematicGems(Vector2 position, int gemVal) => Launch(Gems, gemVal, position, 0);

    public void AddCinematicXp(Vector2 position, int xpVal) => Launch(Experience, xpVal, position, 0);

    public void AddCinematicCoinsDelay(float delayTime, int coinVal, Vector2 position) => Launch(Coins, coinVal, position, delayTime);

    public void AddCinematicGemsDelay(float delayTime, int gemVal, Vector2 position) => Launch(Gems, gemVal, position, delayTime);

    public void AddCinematicXpDelay(float delayTime, int xpVal, Vector2 position) => Launch(Experience, xpVal, position, delayTime);

    static Template FlightToken(Picture icon) =>
        new(() => Row(Value("", TextStyle.Outlined.Sized(34)), Icon(icon, 54)).Gap(6).At(Anchor.TopLeft));

    void Launch(Currency currency, int amount, Vector2 position, float delay)
    {
        var flight = new Flight(currency, amount);
        flights.Add(flight);
        Run(Fly(flight, position, delay));
    }

    IEnumerable<Wait> Fly(Flight flight, Vector2 position, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // The cast below relies on FlightToken putting the figure first in its row and the icon
        // second.
        var token = (Widget)Scene.Pool.Take(flight.Currency.Token, myCanvas);
        ((Label)token.Children[0]).Text = flight.Amount.Plain();

        // The token is taken away halfway through its tween, so the ease has it there by then.
        var (from, to) = (Scene.Canvas.FromWorld(position), flight.Currency.Counter.CanvasBounds.Centre);
        // The control point of a quadratic curve, 220 above the start, so the token rises before
        // it heads for the counter. Halfway along, the nested lerps weigh start, bend and counter
        // as 0.25, 0.5 and 0.25.
        var bend = from - new Vector2(0, 220);
        var tween = Tween(
            FlightSeconds,
            t => token.CentreOn(Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t)),
            t => Ease.Smooth(t * FlightSeconds / CreditSeconds));
        yield return Wait.Seconds(CreditSeconds);

        if (flight.Currency.Sound is { } sound)
            Sound.instance.PlayButton(sound);
        Credit(flight);
        tween.Stop();
        Scene.Pool.Return(token);
    }

    void Credit(Flight flight)
    {
        // Remove is false for a flight already paid, so a token that lands after CreditAllFlights
        // adds nothing more.
        if (flights.Remove(flight))
            flight.Currency.Add(flight.Amount);
    }

    void CreditAllFlights()
    {
        // Credit shortens the list on each pass, which a foreach over it would not allow.
        while (flights.Count > 0)
            Credit(flights[0]);
    }

    sealed record Currency(Template Token, Widget Counter, Action<int> Add, Sound.Button? Sound);

    /// <summary>
    /// A class and not a record, so that Remove compares by reference and two rewards of the same
    /// amount stay distinct.
    /// </summary>
    sealed class Flight(Currency currency, int amount)
    {
        public Currency Currency => currency;
        public int Amount => amount;
    }
}
