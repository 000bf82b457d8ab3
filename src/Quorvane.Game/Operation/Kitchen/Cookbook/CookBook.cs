namespace Quorvane.Game;

/// <summary>Opens the cookbook of an appliance's kind, and starts the dish that is chosen in it.</summary>
public sealed class CookBook(GameScript gameScript) : Component
{
    const float OpeningDelay = 0.15f;
    const int FirstStepWithoutCooking = 8;

    /// <summary>Every dish that a customer may love. Drinks are not among them.</summary>
    public readonly List<FoodInfo> fullListOfFood = [];

    readonly CookbooksPopups?[] popups = new CookbooksPopups?[Recipes.All.Count];
    int typeOfProduct;

    /// <summary>The cookbook that is open, or was last.</summary>
    public CookbooksPopups? Current => popups[typeOfProduct];

    ObjectsAdding Objects => gameScript.objectsAdding;
    Tutorial Tutorial => gameScript.tutorial;
    bool TutorialIsPastCooking => !Tutorial.IsFinished && Tutorial.tutorialStep >= FirstStepWithoutCooking;

    public void CookbookVisible(int typeProd, int arrayValue)
    {
        if (TutorialIsPastCooking)
            return;

        if (Tutorial.tutorialStep == 2)
            Tutorial.Advance(hide: 1, show: 2, step: 3);
        else
            Tutorial.HideAllTutorialSlides();

        (gameScript.cookBookOpen, Objects.restrictClickCookbook, typeOfProduct) = (true, true, typeProd);
        var popup = popups[typeProd] ??= CookbooksPopups.AddTo(gameScript, Recipes.Of(typeProd));
        popup.arrayValue = arrayValue;
        After(OpeningDelay, ShowMenuPopup);
    }

    public void CloseClick()
    {
        if (gameScript.paused || Tutorial.tutorialStep == 3)
            return;

        Objects.openedAndSelectedApplience?.ShowRecipeImg();
        Objects.openedAndSelectedApplience?.selected = false;
        HideMenuPopup();
    }

    /// <summary>Whether the cooking has started.</summary>
    public bool ClickFood(int num, int curMultiplier)
    {
        if (TutorialIsPastCooking || gameScript.paused || Objects.openedAndSelectedApplience is not { } appliance)
            return false;

        if (Tutorial.tutorialStep == 3)
            Tutorial.Advance(hide: 2, show: 3, step: 4);
        appliance.StartCookingDish(typeOfProduct, num, StationState.CookingStarted, CookingStep.FirstBar, curMultiplier);
        HideMenuPopup();
        return true;
    }

    public void GenerateFullListOfFoods() => fullListOfFood.AddRange(Recipes.All
        .Where(catalogue => !catalogue.IsDrink)
        .SelectMany(catalogue => catalogue.foodCus.Select((picture, index) => new FoodInfo(catalogue.Tool, index + 1, picture))));

    public FoodInfo GetRandomFoodFromFullList() => fullListOfFood[Dice.Next(fullListOfFood.Count)];

    void ShowMenuPopup()
    {
        // A button may have been pressed during the delay. Over a window that pauses, the cookbook could never be closed.
        if (gameScript.paused)
            After(OpeningDelay, ShowMenuPopup);
        else if (gameScript.designOn)
            CloseClick();
        else
            Current!.Node.Show();
    }

    void HideMenuPopup()
    {
        (gameScript.cookBookOpen, Objects.restrictClickCookbook, Objects.openCookbook) = (false, false, false);
        Objects.openedAndSelectedApplience = null;
        Objects.DeselectAnimSelectedObject();
        Cancel(ShowMenuPopup);
        Current?.Node.Hide();
    }

    /// <param name="foodItemId">Counted from 1.</param>
    /// <param name="counter">The counter that holds it, where the dining room has found one.</param>
    public sealed record FoodInfo(int cookingToolNr, int foodItemId, Picture sprite, ObjectInfo? counter = null);
}
