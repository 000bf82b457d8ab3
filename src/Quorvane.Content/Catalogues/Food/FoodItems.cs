namespace Quorvane.Content;

/// <summary>The recipes of one kind of appliance. Entry i of every array describes the dish with id i + 1.</summary>
public abstract class FoodItems
{
    public readonly float[] cookingTime;

    /// <summary>The unit of the cooking time: "s", "m" or "h".</summary>
    public readonly string[] cookingTimeHrs;

    /// <summary>Zero for all but soda: the other dishes are paid for with ingredients.</summary>
    public readonly float[] coinsRequired;

    public readonly float[] xpPoints;
    public readonly float[] servings;
    public readonly float[] profitPerServing;
    public readonly float[] instantGemCost;
    public readonly float[] levelCost;

    /// <summary>A text key.</summary>
    public readonly string[] dishName;

    /// <summary>The text key of the cookbook tab. Tabs stand in the order in which they first appear here.</summary>
    public readonly string[] category;

    public readonly Picture[] ingred1;
    public readonly Picture[] ingred2;
    public readonly Picture[] ingred3;
    public readonly string[] actualIngred1;
    public readonly string[] actualIngred2;
    public readonly string[] actualIngred3;
    public readonly Picture[] foodPrecooking;
    public readonly Picture[] foodCooking;
    public readonly Picture[] foodIntermediary;
    public readonly Picture[] foodCooked;
    public readonly Picture[] foodBurnt;
    public readonly Picture[] foodCus;

    /// <summary>A tray of cups for drinks; for every other dish the same picture as <see cref="foodCooked"/>.</summary>
    public readonly Picture[] foodCounter;

    static readonly DishRow[] AllRows = ContentFiles.Rows<DishRow>("dishes");

    protected FoodItems(CookingTool tool)
    {
        var rows = Array.FindAll(AllRows, row => row.Tool == tool);
        Tool = (int)tool;
        Rows = rows;
        cookingTime = Array.ConvertAll(rows, row => (float)row.Time);
        cookingTimeHrs = Array.ConvertAll(rows, row => row.Unit);
        coinsRequired = Array.ConvertAll(rows, row => (float)row.Coins);
        xpPoints = Array.ConvertAll(rows, row => (float)row.Xp);
        servings = Array.ConvertAll(rows, row => (float)row.Servings);
        profitPerServing = Array.ConvertAll(rows, row => (float)row.Profit);
        instantGemCost = Array.ConvertAll(rows, row => (float)row.Gems);
        levelCost = Array.ConvertAll(rows, row => (float)row.Level);
        dishName = Array.ConvertAll(rows, row => "Dish." + row.Name);
        category = Array.ConvertAll(rows, row => "Dish.Tab." + row.Tab);
        ingred1 = Array.ConvertAll(rows, row => row.Bubble(0));
        ingred2 = Array.ConvertAll(rows, row => row.Bubble(1));
        ingred3 = Array.ConvertAll(rows, row => row.Bubble(2));
        actualIngred1 = Array.ConvertAll(rows, row => row.NeedText(0));
        actualIngred2 = Array.ConvertAll(rows, row => row.NeedText(1));
        actualIngred3 = Array.ConvertAll(rows, row => row.NeedText(2));

        var pictures = Array.ConvertAll(rows, DishArt.Draw);
        foodPrecooking = Array.ConvertAll(pictures, dish => dish.Raw);
        foodCooking = Array.ConvertAll(pictures, dish => dish.Cooking);
        foodIntermediary = Array.ConvertAll(pictures, dish => dish.Done);
        foodCooked = Array.ConvertAll(pictures, dish => dish.Plated);
        foodBurnt = Array.ConvertAll(pictures, dish => dish.Burnt);
        foodCus = Array.ConvertAll(pictures, dish => dish.Served);
        foodCounter = Array.ConvertAll(pictures, dish => dish.OnCounter);
    }

    public int Tool { get; }

    public IReadOnlyList<DishRow> Rows { get; }

    public int Count => foodCooked.Length;

    public bool IsDrink => (CookingTool)Tool is CookingTool.Coffee or CookingTool.Soda;
}

public sealed class StoveFoodItems() : FoodItems(CookingTool.Stove);

public sealed class OvenFoodItems() : FoodItems(CookingTool.Oven);

public sealed class GrillFoodItems() : FoodItems(CookingTool.Grill);

public sealed class CoffeeFoodItems() : FoodItems(CookingTool.Coffee);

public sealed class SodaFoodItems() : FoodItems(CookingTool.Soda);

public sealed class PopcornFoodItems() : FoodItems(CookingTool.Popcorn);

public sealed class DonutFoodItems() : FoodItems(CookingTool.Donut);

public sealed class IcecreamFoodItems() : FoodItems(CookingTool.Icecream);

public sealed class SushiFoodItems() : FoodItems(CookingTool.Sushi);
