/*
 * Brings food and drink to a seated customer and settles the bill. Food comes by hand through
 * Receive or from the booster through ServeSelf; both lay it with ActualShowFoodOnTable, and the
 * caller then starts the meal. A drink is an extra that never starts the meal. Each portion is
 * taken from its counter before the table shows it, and Pay runs once the customer has stood up.
 */
using Quorvane.Content.Sounds;

namespace Quorvane.Game;

// Getting the order to the table, and paying for it.
public sealed partial class CustomerMovement
{
    const float DrinkRequestSeconds = 2;

    public bool foodGenerated;
    public bool drinkGenerated;

    /// <summary>
    /// Dishes are compared by value, so the same tool and index from another counter will do. Food
    /// counts only before the meal and a drink only during it, once. The null check keeps an empty
    /// counter from matching a missing order.
    /// </summary>
    public bool WaitsFor(Dish? dish) => dish is not null && state switch
    {
        CustomerState.WaitingForFood => dish == orderedFood,
        CustomerState.Eating => dish == orderedDrink && !drinkGenerated,
        _ => false,
    };

    /// <summary>A tap on a counter that holds this customer's dish.</summary>
    public void FoodManuallyServedToCustomer(ObjectInfo counter)
    {
        if (gameScript.TakePortion(counter) is { } dish)
            Receive(dish);
    }

    /// <summary>A tap on a counter that holds this customer's drink.</summary>
    public void DrinkManuallyServedToCustomer(ObjectInfo counter)
    {
        GenerateDrink(counter);
        Thank();
    }

    /// <summary>Is handed a portion that has been taken from its counter.</summary>
    public void Receive(Dish dish)
    {
        ActualShowFoodOnTable(dish);
        // Comes before Thank, because it clears the chat and would wipe the thanks.
        StartEating();
        Thank();
        if (forTrailer)
            chat.Say(CusChatsHolder.Message.Happy);
        else if (orderedDrink is not null)
            After(DrinkRequestSeconds, AskForDrink);
    }

    /// <summary>
    /// A favourite of 10 with a drink of 4 makes 28. The singer's earnings are added undoubled, but
    /// Pay doubles the whole sum under the profit booster: with 2 from the singer, (28 + 2) × 2 =
    /// 60.
    /// </summary>
    public int GetPricePaid() => ((orderedFood?.Price ?? 0) + (orderedDrink?.Price ?? 0)) * (hasLovedFood ? 2 : 1)
        + gameScript.hireWaitresses.EarningsOf(StaffRole.Singer);

    /// <summary>
    /// Dish.Xp cuts off fractions, so 5 points over 10 servings count as 0; the lower limit still
    /// grants 1.
    /// </summary>
    public int GetXpEarned() => Math.Max(1, (orderedFood?.Xp ?? 0) + (orderedDrink?.Xp ?? 0));

    void TryAutoServe()
    {
        if (!MayServeSelf)
            return;

        // Runs on every waiting frame and chooses anew each time, so the booster serves whatever
        // is ready, even if another dish was ordered.
        selectedFoodCounter = gameScript.objectsAdding.GetRandomReadyFoodCounter();
        selectedDrinkCounter = gameScript.objectsAdding.GetRandomReadyDrinkCounter();
        if (ServeSelf())
            StartEating();
    }

    /// <summary>The counter may have run out since it was chosen, or hold something else by now.</summary>
    bool ServeSelf()
    {
        if (Dish.On(selectedFoodCounter) is not { IsDrink: false } dish)
            return false;

        gameScript.TakePortion(selectedFoodCounter!);
        ActualShowFoodOnTable(dish);
        if (Dish.On(selectedDrinkCounter) is { IsDrink: true })
            GenerateDrink(selectedDrinkCounter!);
        return true;
    }

    void ActualShowFoodOnTable(Dish dish)
    {
        (orderedFood, foodGenerated) = (dish, true);
        seat!.Table.LayDish(dish.Picture);
        CountServing();
        PlaySound(Clips.CustomerEat);
        // Only food uses up a clean dish; GenerateDrink takes none.
        gameScript.AddCleanDishesNr(-1);
    }

    void GenerateDrink(ObjectInfo counter)
    {
        if (gameScript.TakePortion(counter) is not { } drink)
            return;

        (orderedDrink, drinkGenerated) = (drink, true);
        seat!.Table.LayDrink(drink.Picture);
        CountServing();
        After(Dice.Between(0, 2), Sip);
        After(Dice.Between(3, 5), Sip);
    }

    /// <summary>
    /// A missing dish or drink is passed as -1, since 0 is a real index.
    /// </summary>
    void CountServing() => GameScript.FoodAchievements(orderedFood?.Tool ?? -1, orderedFood?.Index ?? -1, orderedDrink?.Tool ?? -1);

    void Sip() => PlaySound(Clips.CustomerDrink);

    void Thank()
    {
        chat.Say(CusChatsHolder.Message.ThankYou);
        Sound.instance.PlayButton(Sound.Button.Booster);
    }

    void AskForDrink()
    {
        // The drink may have been brought during the two seconds' delay.
        if (!drinkGenerated)
            chat.Say(CusChatsHolder.Message.Order, orderedDrink);
    }

    /// <summary>
    /// The table is handed in because StandUp has already set seat to null.
    /// </summary>
    void Pay(ObjectInfo table)
    {
        gameScript.AddHappyCustomer(1);
        gameScript.achievements.AchievementsUpdate(AchievementGroup.Customers);
        gameScript.CheckWeeklyEventTrigger(drinkGenerated);
        gameScript.CheckSpecialBonusPayment(table);
        Figure.Mood = Mood.Happy;
        chat.Say(CusChatsHolder.Message.Happy);
        PlaySound(Clips.CustomerHappy);

        var coins = GetPricePaid() * (GameConstan.doubleProfitBooster ? 2 : 1);
        gameScript.objectsAdding.CustomerMoney(table, coins);
        gameScript.objectsAdding.CustomerXp(table, GetXpEarned());
        gameScript.BookSale(coins);
    }
}
