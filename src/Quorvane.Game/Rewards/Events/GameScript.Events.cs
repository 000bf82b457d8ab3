namespace Quorvane.Game;

public sealed partial class GameScript
{
    /// <summary>The buttons of the weekly events, in the order of the week. Only the player's own restaurant has them.</summary>
    public readonly List<TimedOffer> timedOffers = [];

    /// <summary>Counts a customer who leaves happy towards the event that is on.</summary>
    public void CheckWeeklyEventTrigger(bool drinkServed)
    {
        if (timedOffers.Find(offer => offer.Weekly.IsOn && (drinkServed || !offer.Weekly.Row.NeedsDrink)) is not { } counting)
            return;

        counting.Weekly.CountCustomer();
        counting.WeeklyEvent();
    }
}
