/*
 * Turns a press in the world into an action. CheckingClickInGameplay looks up a handler for what
 * was hit and activates it; CheckinginStove and CheckingInCounter decide what a tapped appliance
 * or counter does, from opening a window to serving a customer. The tapped station is kept in
 * selectedObjInfo until another replaces it, and a press away from stations undoes its selection.
 * Taps are held back while the game is paused, in design mode or under an open window, box or
 * cookbook.
 */
namespace Quorvane.Game;

// What a press in the world means outside design mode.
public sealed partial class ObjectsAdding
{
    /// <summary>A preparation bar is running, and taps on appliances wait for it.</summary>
    public bool meterCheck;

    public bool openCookbook;
    public bool restrictClickCookbook;
    public ObjectInfo? selectedObjInfo;
    public ObjectInfo? openedAndSelectedApplience;

    bool TakesTaps =>
        !gameScript.paused && !gameScript.designOn && !restrictClickMessagebox && !restrictClickCookbook && gameScript.AllWindowsClosed();

    public void CheckingClickInGameplay()
    {
        if (!Input.Pressed)
            return;

        var hits = Scene.Colliders.Under(Input.WorldPoint);
        // The last hit that yields a handler wins, so parts without one, such as a bare counter,
        // do not swallow the tap.
        if (TakesTaps)
            hits.Select(TapHandlerOf).LastOrDefault(handler => handler is not null)?.NewActivation();
        // The box flag is read again after the activation, so a tap that has just opened a box
        // does not also drop the selection.
        if (!restrictClickMessagebox && !gameScript.designOn && gameScript.IsOwnRestaurant)
            DropSelectionUnlessStation(hits.LastOrDefault());
    }

    public void CheckinginStove(ObjectInfo appliance)
    {
        SelectedObjectToFalse();
        MessageExit();
        appliance.ShortSelectAnim();
        // Must come before the branches below, which choose by the flags and state that this may
        // correct.
        UglyFixesStoves(appliance);
        // Being broken outranks everything else; the method returns here, so the appliance is not
        // marked as selected.
        if (appliance.tempBroken)
        {
            gameScript.OpenFixAppliWindow(appliance);
            return;
        }

        // An appliance that is neither in process nor at the first step, such as one with a bar
        // running, falls through and is only selected.
        if (appliance.IsDishwasher)
            gameScript.OpenDishwasherWindow(appliance);
        else if (appliance.isInCookingProccess)
            TapDish(appliance);
        else if (appliance.cookingProccessStep == CookingStep.FirstBar)
            OpenCookbookFor(appliance);

        // Comes after the branches, since ClearAppli, which TapDish may call, sets selected to
        // false.
        appliance.selected = true;
        SetSelectedObj(appliance);
    }

    public void CheckingInCounter(ObjectInfo counter)
    {
        if (!counter.ShowsFood)
            return;

        SetSelectedObj(counter);
        counter.ShortSelectAnim();
        // Serving comes first; the box opens only when nothing could be served and the counter is
        // idle, so it cannot open twice.
        if (gameScript.ServeFrom(counter))
            counter.BounceFood();
        else if (counter.messageState == StationState.Idle)
            ShowCounterManageBox(counter);
    }

    /// <summary>
    /// Also ends states that last only while a station is selected: AskMessage goes back to cooking
    /// and ShowingCounterInfo to idle.
    /// </summary>
    public void SelectedObjectToFalse()
    {
        foreach (var placed in allSpawnedObjects)
        {
            placed.selected = false;
            if (placed.messageState == StationState.AskMessage)
                placed.MsgStartedCooking();
            else if (placed.messageState == StationState.ShowingCounterInfo)
                placed.MsgNill();
        }
    }

    public void SetSelectedObj(ObjectInfo? placed) => selectedObjInfo = placed;

    public void DeselectAnimSelectedObject() => selectedObjInfo?.ShortDeselectAnim();

    public void MessageExit()
    {
        gameScript.messageTapToPrepare.Hide();
        gameScript.messageTapToServe.Hide();
        gameScript.doorOccupiedNotice?.Hide();
    }

    public void MessagePos(Placard hint, ObjectInfo station)
    {
        MessageExit();

        // Under the cup of a drinks machine, which stands low.
        hint.Position = station.Node.Position - new Vector2(0, station.Pours ? 1.05f : 0.1f);
        hint.Show();
        Sound.instance.PlayButton(Sound.Button.ToolClick);
    }

    /// <summary>
    /// Climbs from the part that was hit through its parents to the first node with an ObjectInfo,
    /// so a tap on a bubble finds its appliance; null if there is none.
    /// </summary>
    static ObjectInfo? FurnitureOf(Node? part) => part is null ? null : part.Find<ObjectInfo>() ?? FurnitureOf(part.Parent);

    /// <summary>Any part of a counter stands for the food on it; a bare counter lets the tap through.</summary>
    static TouchScript? TapHandlerOf(Node hit) => FurnitureOf(hit) switch
    {
        { IsCounter: true, ShowsFood: true } counter => counter.foodOnTableCounter!.Get<TouchScript>(),
        { IsAppliance: true } appliance => appliance.Node.Get<TouchScript>(),
        _ => hit.Find<TouchScript>() is { isDoor: true } door ? door : null,
    };

    void MakeDoorTappable() =>
        gameScript.addingWallsItems.tempDoorObj.attachedChildObj.Attach(new TouchScript(gameScript) { isDoor = true });

    void DropSelectionUnlessStation(Node? hit)
    {
        // Pressing a station keeps the selection, as its own handler deals with that. With no
        // furniture under the press the family is null, which matches neither kind, so the
        // selection is dropped.
        if (selectedObjInfo is not { } selection || FurnitureOf(hit)?.Family is ItemFamily.Appli or ItemFamily.Counter)
            return;

        selection.selected = false;
        if (selection.IsCounter)
            selection.ShortDeselectAnim();
        // Only a press on nothing at all makes the counter idle; a press on some other object
        // leaves its state alone.
        if (hit is null && selection.IsCounter)
            selection.MsgNill();
    }

    void TapDish(ObjectInfo appliance)
    {
        // Marked as in process but without a process, the appliance has nothing to carry on, so it
        // is emptied for a new dish.
        if (appliance.Process is not { } process)
        {
            appliance.ClearAppli();
            return;
        }

        switch (appliance.messageState)
        {
            case StationState.CookingCompleted:
            // The condition belongs to ReadyToServe alone; a completed dish is served at any step,
            // while a tap up to the plating bar does nothing.
            case StationState.ReadyToServe when appliance.cookingProccessStep > CookingStep.PlatingBar:
                process.CheckSpecialDishesServedPrize();
                process.CheckingServeCounter();
                break;
            case StationState.CookingStarted:
                // With the flag off, the next tap can open the cookbook again if the step is still
                // FirstBar.
                appliance.isInCookingProccess = false;
                break;
            case StationState.Cooking:
                ShowStoveManageBox(appliance);
                break;
            case StationState.LostItem or StationState.LostMessage:
                ShowStoveLostFoodManageBox(appliance);
                break;
        }
    }

    void OpenCookbookFor(ObjectInfo appliance)
    {
        Sound.instance.PlayButton(Sound.Button.ToolClick);
        (openCookbook, openedAndSelectedApplience) = (true, appliance);
        appliance.HideRecipeImg();
        appliance.MsgNill();
        // The appliance type is passed counted from 0, so type 1 becomes 0.
        gameScript.cookBook.CookbookVisible((int)appliance.appliType - 1, appliance.arrayValue);
    }
}
