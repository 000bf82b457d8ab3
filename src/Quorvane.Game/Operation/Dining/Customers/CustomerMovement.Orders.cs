/*
 * Decides what a customer wants, in two rounds: OrderAtCheckIn at the welcome post, then
 * OrderOnSitting at the table, which lets the booster serve or fills in a missing order. The
 * wishes are kept in orderedFood and orderedDrink, and the counters chosen for them in the two
 * selected fields. Choosing a counter takes no portion from it, so it may be empty by the time of
 * serving. ForgetOrder has to run before each visit, because the picks keep a counter that is
 * already set.
 */
namespace Quorvane.Game;

// What a customer asks for: a dish that is ready, one that could be cooked, or a favourite.
public sealed partial class CustomerMovement
{
    const int LovedDishLevel = 6;
    const int LastLevelOfReadyOrders = 4;
    const int CustomersPerLovedDish = 4;
    const int OrdersPerFreshDrink = 4;
    const float LovedDishSeconds = 2;
    const float DisappointmentSeconds = 1;

    public Dish? orderedFood;
    public Dish? orderedDrink;

    /// <summary>The customer's favourite stood on a counter, which doubles the bill.</summary>
    public bool hasLovedFood;

    ObjectInfo? selectedFoodCounter;
    ObjectInfo? selectedDrinkCounter;

    bool MayServeSelf => GameConstan.autoServeBooster && gameScript.GetCleanDishesNr() > 0;

    void ForgetOrder()
    {
        hasLovedFood = foodGenerated = drinkGenerated = false;
        orderedFood = orderedDrink = null;
        selectedFoodCounter = selectedDrinkCounter = null;
    }

    void OrderAtCheckIn()
    {
        // At level 5 nobody has a favourite yet, and without the booster the toss decides between
        // ready and cookable food. From level 6 a quarter think of a favourite, and the rest split
        // evenly, three eighths each.
        if (Dice.Next(CustomersPerLovedDish) == 0 && gameScript.levelNum >= LovedDishLevel)
            CheckIfYouHaveLovedFood();
        else if (MayServeSelf || Dice.Next(2) == 0 || gameScript.levelNum <= LastLevelOfReadyOrders || forTrailer)
            PickAlreadyReadyFood(showChat: true);
        else
            PickRandomFoodFromRandomExistingAppliance();
    }

    /// <summary>True if the booster has put a dish on the table already.</summary>
    bool OrderOnSitting()
    {
        if (MayServeSelf)
        {
            PickAlreadyReadyFood(showChat: false);
            if (ServeSelf())
                return true;
        }

        if (selectedFoodCounter is not null)
            selectedFoodCounter.ShowFoodArrow();
        else if (orderedFood is null)
            PickRandomFoodFromRandomExistingAppliance();
        return false;
    }

    void CheckIfYouHaveLovedFood()
    {
        var lovedFood = gameScript.cookBook.GetRandomFoodFromFullList();
        // Item ids count from 1 and Dish.Index from 0, so item 3 becomes index 2.
        var loved = new Dish(lovedFood.cookingToolNr, lovedFood.foodItemId - 1);
        chat.Say(CusChatsHolder.Message.LovedDish, loved);
        selectedFoodCounter = gameScript.objectsAdding.CounterWith(loved);
        hasLovedFood = selectedFoodCounter is not null;
        if (hasLovedFood)
            orderedFood = loved;
        Run(SettleOrder(loved));
    }

    /// <summary>
    /// Turns the thought into an order after 2 seconds if the favourite was found; if not, the
    /// customer is disappointed for 1 second and then takes what is ready. foodGenerated is tested
    /// again after each wait, because the booster may have served the customer meanwhile.
    /// </summary>
    IEnumerable<Wait> SettleOrder(Dish loved)
    {
        yield return Wait.Seconds(LovedDishSeconds);
        if (!hasLovedFood && !foodGenerated)
        {
            chat.Say(forTrailer ? CusChatsHolder.Message.Happy : CusChatsHolder.Message.NoLovedFood, loved);
            yield return Wait.Seconds(DisappointmentSeconds);
            if (!foodGenerated)
                PickAlreadyReadyFood(showChat: true);
        }

        ShowOrder();
    }

    void PickAlreadyReadyFood(bool showChat)
    {
        selectedFoodCounter ??= gameScript.objectsAdding.GetRandomReadyFoodCounter();
        // With nothing ready, orderedFood stays null, and OrderOnSitting then falls back on a dish
        // that could be cooked.
        if (showChat && Dish.On(selectedFoodCounter) is { IsDrink: false } ready)
        {
            orderedFood = ready;
            ShowOrder();
        }

        PickReadyDrink();
    }

    void PickReadyDrink()
    {
        selectedDrinkCounter ??= gameScript.objectsAdding.GetRandomReadyDrinkCounter();
        if (Dish.On(selectedDrinkCounter) is { IsDrink: true } ready)
            orderedDrink = ready;
    }

    void PickRandomFoodFromRandomExistingAppliance()
    {
        orderedFood = gameScript.objectsAdding.GetRandomFoodApplianceFromExisting();
        // A drink chosen earlier is kept. Otherwise one customer in four wants one that may still
        // have to be made, and the others take a ready one if there is any.
        if (orderedDrink is null && Dice.Next(OrdersPerFreshDrink) == 0)
            orderedDrink = gameScript.objectsAdding.GetRandomDrinkApplianceFromExisting();
        else if (orderedDrink is null)
            PickReadyDrink();
        ShowOrder();
    }

    void ShowOrder()
    {
        if (orderedFood is not null && !foodGenerated)
            chat.Say(CusChatsHolder.Message.Order, orderedFood);
    }
}
