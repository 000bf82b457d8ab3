/*
 * Plays the restaurant by fixed rules. Each turn looks after the appliances, then the counters,
 * then tries one piece of furniture and one hiring. Errand has the checkup bring the game back to
 * plain play before each of these. Tap and Press tell whether the clicks could be made, and
 * progress is judged from the game's state, so an errand cut short is simply worked out afresh in
 * a later turn.
 */
namespace Quorvane.Tools.Soaking;

/// <summary>
/// A sensible player. It reads the game's state freely, but changes it only by clicking. A window may open over any errand,
/// which is then dropped and tried again in a later turn.
/// </summary>
sealed class ScriptedPlayer(TestGame game)
{
    const int CoinsKeptForCooking = 400;
    const int LongestDishSeconds = 300;
    const int MostPortionsWaiting = 40;

    static readonly int[] Roles = [StaffRole.Chef, StaffRole.Waitresses];

    readonly Checkup checkup = new(game, seed: 1);

    /// <summary>
    /// Bought strictly in this order: a wish that is still too dear or too high in level holds back
    /// those behind it. Model is both the index in the family's catalogue and the number of the
    /// design card.
    /// </summary>
    readonly Queue<(ItemFamily Family, int Model, int Row, int Col)> wishes = new(
    [
        (ItemFamily.Table, 0, 19, 29),
        (ItemFamily.Chair, 0, 19, 30),
        (ItemFamily.Counter, 0, 18, 32),
        (ItemFamily.Appli, 4, 19, 34),
        (ItemFamily.Table, 1, 23, 26),
        (ItemFamily.Chair, 1, 23, 27),
        (ItemFamily.Appli, 3, 18, 34),
        (ItemFamily.Appli, Array.IndexOf(game.Hub.newDataBase.appliType, (int)ObjectInfo.AppliType.appliDishwash), 21, 34),
    ]);

    public int DishesCooked { get; private set; }
    public int PacksBought { get; private set; }
    public int FurnitureBought { get; private set; }
    public int StaffHired => Roles.Count(IsHired);

    GameScript Hub => game.Hub;
    /// <summary>
    /// Furniture and staff must leave the reserve untouched: 1,000 coins count as 600 here. Buy
    /// compares with the full sum instead, as ingredients are what the reserve is for.
    /// </summary>
    float Savings => Hub.scoreNum - CoinsKeptForCooking;

    public void TakeTurn()
    {
        // Walks a copy, since an errand may change the collection.
        foreach (var appliance in game.Objects.allSpawnedAppliences.ToArray())
            Errand(() => Tend(appliance));
        foreach (var counter in game.Counters.ToArray())
            Errand(() => Serve(counter));
        Errand(Furnish);
        Errand(Hire);
        game.Wait(1);
    }

    void Errand(Action errand)
    {
        if (!checkup.ReturnToPlainPlay())
            throw new InvalidOperationException(
                $"The player is stuck at level {Hub.levelNum}, after {string.Join(" | ", game.VisibleTexts)}");
        errand();
    }

    void Tend(ObjectInfo appliance)
    {
        // The first case that fits wins, so a broken or spoiled appliance is dealt with before any
        // cooking. One that is merely counting down fits none and is left alone.
        if (appliance.tempBroken)
            _ = Tap(appliance) && Press("repair.fix");
        else if (appliance.IsSpoiled)
            _ = Tap(appliance) && Press("spoiled-box.discard");
        else if (appliance.isInCookingProccess && appliance.cookingProccessStep != CookingStep.Countdown)
            Tap(appliance);
        else if (!appliance.isInCookingProccess && !appliance.IsDishwasher && !appliance.Pours && NeedsFood())
            Cook(appliance);
    }

    void Serve(ObjectInfo counter)
    {
        if (game.Customers.Exists(customer => customer.WaitsFor(Dish.On(counter))))
            Tap(counter);
    }

    bool NeedsFood() => game.Counters.Sum(counter => counter.foodItemCount) < MostPortionsWaiting;

    void Cook(ObjectInfo appliance)
    {
        var menu = Recipes.Of((int)appliance.appliType - 1);
        var dishes = Enumerable.Range(0, menu.dishName.Length)
            .Where(dish => menu.levelCost[dish] <= Hub.levelNum && SecondsOf(menu, dish) <= LongestDishSeconds).ToList();
        if (dishes.Count == 0)
            return;

        // Ranks by points per serving, not by total: 8 points for 2 servings beat 30 for 10. The
        // earlier dish wins a tie.
        var best = dishes.MaxBy(dish => menu.xpPoints[dish] / menu.servings[dish]);
        // Tabs follow the order in which categories first appear: for A, A, B, a dish in B is on
        // tab 1.
        var tab = menu.category.Distinct().ToList().IndexOf(menu.category[best]);
        if (!Tap(appliance) || !Press($"cookbook.tab.{tab}", $"cookbook.make.{best + 1}"))
            return;

        // Whether cooking began is read from the appliance, not from the presses. If ingredients
        // were missing, this errand only buys them, and the dish waits for a later turn.
        if (appliance.isInCookingProccess)
            DishesCooked++;
        else if (Press("missing.shop"))
            IngredientNeed.Of(menu, best, multiplier: 1).FindAll(need => !Hub.ingredientsDatabase.HasThisIngredient(need)).ForEach(Buy);
    }

    /// <summary>
    /// The switch applies to the unit alone. A dish of 5 "m" gives 300 and just passes the limit;
    /// any unit but "h" or "m" counts as seconds.
    /// </summary>
    static float SecondsOf(FoodItems menu, int dish) =>
        menu.cookingTime[dish] * menu.cookingTimeHrs[dish] switch { "h" => 3600, "m" => 60, _ => 1 };

    void Buy(IngredientNeed need)
    {
        var item = need.Ingredient;
        if (Hub.scoreNum >= item.PackPrice
            && Press($"supermarket.tab.{(int)item.Category}", $"supermarket.item.{item.Name}", "supermarket.buy"))
            PacksBought++;
    }

    void Furnish()
    {
        if (!wishes.TryPeek(out var wish))
            return;

        var item = ItemCatalogue.Of(wish.Family)[wish.Model].Row;
        if (item.Level > Hub.levelNum || item.Price > Savings)
            return;

        var owned = game.Objects.allSpawnedObjects.Count;
        if (Press("hud.design", $"design.category.{(int)wish.Family}", $"design.card.{wish.Model}"))
        {
            game.Click(game.ScreenPointOf(wish.Row, wish.Col));
            game.Click(game.ScreenPointOf(wish.Row, wish.Col));
        }

        // Only a grown object count proves the purchase, so until then the wish stays at the head
        // of the queue.
        if (game.Objects.allSpawnedObjects.Count > owned)
        {
            wishes.Dequeue();
            FurnitureBought++;
        }
    }

    void Hire()
    {
        // The default is -1 because 0 could be taken for a role.
        var role = Roles.FirstOrDefault(role => !IsHired(role), -1);
        if (role >= 0 && (StaffCatalogue.Roles[role].hirePrice <= Savings || Hub.tutorial.specialSlide2.Shown))
            Press("hud.staff", $"staff.{role}.hire");
    }

    bool IsHired(int role) => Hub.staffLevels[role] > 0;

    bool Tap(ObjectInfo placed)
    {
        if (game.PointOn(placed.Node) is not { } point)
            return false;

        game.Click(point);
        game.Wait(0.5f);
        return true;
    }

    /// <summary>Presses the controls in turn, and gives up at the first that is not there to be pressed.</summary>
    bool Press(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (game.VisibleWidgets.LastOrDefault(widget => widget.Name == name) is not { } control)
                return false;

            // Scrolled into view first, or a control further down its list could fail the reach
            // test. Presses already made are not undone when a later one fails.
            control.Enclosing<ScrollView>()?.Reveal(control);
            if (!game.CanReach(control))
                return false;

            game.Press(control);
            game.Wait(0.5f);
        }

        return true;
    }
}
