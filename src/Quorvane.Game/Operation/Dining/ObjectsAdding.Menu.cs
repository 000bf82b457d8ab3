/*
 * Answers what can be served or cooked at this moment by looking through the spawned counters and
 * appliances at each call. The ready-counter methods draw among counters that hold a dish of the
 * wanted sort, the appliance methods among recipes the player's level allows. Null means that
 * there is nothing to offer.
 */
namespace Quorvane.Game;

// What the restaurant has to offer: on its counters, and from its appliances.
public sealed partial class ObjectsAdding
{
    public ObjectInfo? CounterWith(Dish dish, ObjectInfo? except = null) =>
        allSpawnedCounters.Find(counter => counter != except && Dish.On(counter) == dish);

    public ObjectInfo? GetRandomReadyFoodCounter() => RandomReadyCounter(drinks: false);

    public ObjectInfo? GetRandomReadyDrinkCounter() => RandomReadyCounter(drinks: true);

    public Dish? GetRandomFoodApplianceFromExisting() => RandomCookable(drinks: false);

    public Dish? GetRandomDrinkApplianceFromExisting() => RandomCookable(drinks: true);

    // Asked in every frame while the booster runs, so it draws as it goes instead of making a list.
    ObjectInfo? RandomReadyCounter(bool drinks)
    {
        ObjectInfo? drawn = null;
        var seen = 0;
        foreach (var counter in allSpawnedCounters)
        {
            // The n-th match replaces the earlier draw with a chance of 1 in n, so three matches
            // end up with a third each. An empty counter yields null, which equals neither true
            // nor false and is passed over.
            if (Dish.On(counter)?.IsDrink == drinks && Dice.Next(++seen) == 0)
                drawn = counter;
        }

        return drawn;
    }

    Dish? RandomCookable(bool drinks)
    {
        // One entry per appliance, so two of the same type double the chance of their catalogue.
        var catalogues = allSpawnedAppliences
            .Where(appliance => appliance.appliType is >= ObjectInfo.AppliType.appliStove and <= ObjectInfo.AppliType.appliSushi)
            .Select(appliance => Recipes.Of((int)appliance.appliType - 1))
            .Where(catalogue => catalogue.IsDrink == drinks).ToList();
        if (catalogues.Count == 0)
            return null;

        var recipes = Dice.Pick(catalogues);
        var unlocked = Enumerable.Range(0, recipes.Count).Where(index => recipes.levelCost[index] <= gameScript.levelNum).ToList();
        // Null too if the catalogue drawn has no recipe for this level yet.
        return unlocked.Count == 0 ? null : new Dish(recipes.Tool, Dice.Pick(unlocked));
    }
}
