/*
 * Shows the food on counters and tables and keeps a counter's picture, count tag and stored amount
 * in step. AddTableParts gives a table food and drink sprites; AddCounterParts gives a counter a
 * tappable food sprite, a tag and an arrow. Fields that a kind lacks stay null, so the methods
 * reach them with a null check and can be called on either. Amounts change through
 * AddFoodItemCount, which empties the station when nothing is left.
 */
namespace Quorvane.Game;

// The food on a counter or a table.
public sealed partial class ObjectInfo
{
    const string ClickedFoodCounter = "ClickedFoodCounter";
    const float ArrowSeconds = 1.3f;
    const int FirstLevelWithoutPointer = 3;

    public Sprite? foodOnTableCounter;
    public Sprite? drinkOnTable;
    public Label? counterQnt;
    public Sprite? foodArrow;

    Placard? countTag;

    /// <summary>
    /// Goes by the picture, not by foodItemCount, and decides whether a counter takes taps.
    /// </summary>
    public bool ShowsFood => foodOnTableCounter?.Picture is not null;

    public void AddTableParts() => Node.With(
        drinkOnTable = new Sprite(name: "drink") { Layer = Layers.Default, Order = 1, LocalPosition = new(0.46f, 0.3f) }.Hidden(),
        foodOnTableCounter = new Sprite(name: "food") { Layer = Layers.Default, Order = 2, LocalPosition = new(-0.06f, 0.2f) });

    public void AddCounterParts()
    {
        var food = new Sprite(name: "food") { Layer = Layers.Default, Order = 1, LocalPosition = new(0, 0.56f) };
        // The scale follows half a sine wave: 1 at phase 0, 1.22 at 0.5 and 1 again at 1.
        var bounce = new Clip(0.3f, phase => food.Scale = new Vector2(1 + 0.22f * MathF.Sin(phase * MathF.PI)));
        food.Carrying(Collider.OfPicture(), new TouchScript(gameScript) { isFood = true }, new Animator().On(ClickedFoodCounter, bounce));

        var tag = Panel(Skin.Tag, counterQnt = Value("", TextStyle.Strong.Sized(28))).Pad(14, 2, 14, 6);
        Node.With(
            foodOnTableCounter = food,
            countTag = new Placard(tag) { Layer = Layers.DragItems, Order = -1, LocalPosition = new(0.5f, 0.98f) },
            foodArrow = new Sprite(name: "arrow") { Layer = Layers.DragItems }.Bobbing(new Vector2(0, 1.4f), 0.1f, 9));
    }

    /// <summary>
    /// A negative value takes servings away: -1 with one left gives 0, which closes this counter's
    /// box and clears it.
    /// </summary>
    public void AddFoodItemCount(float value)
    {
        foodItemCount += value;
        RefreshFoodQnt();
        if (foodItemCount > 0)
            return;

        // Closing comes before clearing, and only if the open box is about this counter; another
        // station's box stays open.
        if (gameScript.objectsAdding.messageObject == this)
            gameScript.objectsAdding.CloseKeepOrClearFoodPop();
        ClearCounter();
    }

    public void ClearCounter()
    {
        MsgNill();
        (foodItemCount, cookingToolNr, foodItemId) = (0, 0, 0);
        ShowFoodOnTableCounter(false);
        HideFoodArrow();
    }

    public void RefreshFoodQnt()
    {
        // A count of 0 or less becomes an empty text, and ShowCount hides the tag for that.
        ShowCount(foodItemCount > 0 ? foodItemCount.Plain() : "");
        if (IsCounter && gameScript.objectsAdding.messageObject == this)
            gameScript.objectsAdding.ChangeCountOnCounterPop(this);
    }

    public void GetCorrectFoodImg()
    {
        // Without a dish DishIndex is -1, so the old picture stays; ShowFoodOnTableCounter(false)
        // is what removes it.
        if (HasDish)
            SetTableCounterFoodSprite(Catalogue.foodCounter[DishIndex]);
    }

    public void ShowFoodOnTableCounter(bool value)
    {
        if (value)
        {
            PrewarmFoodsCounter();
            return;
        }

        SetTableCounterFoodSprite(null);
        ShowCount("");
    }

    public void PrewarmFoodsCounter()
    {
        GetCorrectFoodImg();
        RefreshFoodQnt();
    }

    public void SetTableCounterFoodSprite(Picture? picture) => foodOnTableCounter?.Picture = picture;

    public void ResetCounterTableFood()
    {
        ShowFoodOnTableCounter(false);
        drinkOnTable?.Picture = null;
        HideFoodArrow();
    }

    public void ShowDrinkOnTable(bool value) => drinkOnTable?.Shown = value;

    public void BounceFood() => foodOnTableCounter?.Find<Animator>()?.Trigger(ClickedFoodCounter);

    /// <summary>Points out the counter that holds what a customer has just ordered.</summary>
    public void ShowFoodArrow()
    {
        foodArrow?.Picture = Effects.DownArrow;
        // Drops a hide still pending from an earlier order, so that the arrow gets its full 1.3
        // seconds.
        Cancel(HideFoodArrow);
        After(ArrowSeconds, HideFoodArrow);
        // The tutorial slide is only for levels below 3 and while no customer has been served.
        if (gameScript.cusTotalServed == 0 && gameScript.levelNum < FirstLevelWithoutPointer)
            gameScript.tutorial.ShowSpecialSlide1(Node.Position);
    }

    public void HideFoodArrow() => foodArrow?.Picture = null;

    void ShowCount(string text)
    {
        counterQnt?.Text = text;
        countTag?.Shown = text.Length > 0;
    }
}
