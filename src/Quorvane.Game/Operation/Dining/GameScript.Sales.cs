namespace Quorvane.Game;

// Portions that leave the counters, and the books that are kept of paying customers.
public sealed partial class GameScript
{
    public const int CustomersPerGemBonus = 100;
    public const int customerGemBonus = 2;
    const int SalesPerStoredProfit = 10;

    public int customerGemBonusRound;
    public Node messageCusBonusGem = null!;

    /// <summary>A tap on a counter serves the first customer who waits for what it holds. False if nobody was served.</summary>
    public bool ServeFrom(ObjectInfo counter)
    {
        if (GetCleanDishesNr() <= 0 || spawnedCustomers.Find(customer => customer.WaitsFor(Dish.On(counter))) is not { } served)
            return false;

        if (counter.HoldsDrink)
            served.DrinkManuallyServedToCustomer(counter);
        else
            served.FoodManuallyServedToCustomer(counter);
        return true;
    }

    /// <summary>The dish is read first, because a counter forgets it with its last portion. Null if there is none.</summary>
    public Dish? TakePortion(ObjectInfo counter)
    {
        if (Dish.On(counter) is not { } dish)
            return null;

        counter.AddFoodItemCount(-1);
        TrySaveCounterFood();
        return dish;
    }

    public void BookSale(int coins)
    {
        cusSatisfied++;
        cusTotalServed++;
        totalProfits = int.CreateSaturating((long)totalProfits + coins);
        tempProfits = int.CreateSaturating((long)tempProfits + coins);
        if (Dice.Next(SalesPerStoredProfit) == 0)
            Prefs.Set(TempProfitsKey, tempProfits);
    }

    public void CheckSpecialBonusPayment(ObjectInfo table)
    {
        if (++customerGemBonusRound < CustomersPerGemBonus)
            return;

        customerGemBonusRound = 0;
        objectsAdding.CustomerGem(table);
        messageCusBonusGem.Position = table.Node.Position + new Vector2(0, 2);
        messageCusBonusGem.Show();
        AddCinematicGemsDelay(1, customerGemBonus, table.Node.Position - new Vector2(0.3f, 0));
    }
}
