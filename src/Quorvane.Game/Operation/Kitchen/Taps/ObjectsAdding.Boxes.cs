/*
 * Runs three boxes that all stations share. ShowBox marks the station BoxOpen, keeps it in
 * messageObject, stops the camera and blocks taps; HideBox undoes all but the state, which the
 * caller must set. The button handlers act on messageObject, so they need an open box, and they
 * must take what they need from it before HideBox sets it to null.
 */
namespace Quorvane.Game;

// The boxes about a cooking dish, a spoiled one and a counter's food. While one is open, the world takes no taps.
public sealed partial class ObjectsAdding
{
    public bool restrictClickMessagebox;
    public int nrOpenMessageBoxes;

    /// <summary>The station whose box is open.</summary>
    public ObjectInfo? messageObject;

    /// <summary>
    /// At this tutorial step the cooking box can be neither closed nor cleared, and finishing costs
    /// 0, so buying is the way on.
    /// </summary>
    bool MustFinishNow => gameScript.tutorial.tutorialStep == 6;

    /// <summary>
    /// Counts boxes, so that taps return only when the last one closes: from 2 open, closing one
    /// leaves 1 and still blocks.
    /// </summary>
    public void AddRemoveOpenMessageBoxes(int value)
    {
        nrOpenMessageBoxes += value;
        restrictClickMessagebox = nrOpenMessageBoxes > 0;
    }

    /// <summary>
    /// Sets the flag without the count; the next box to open or close works it out afresh.
    /// </summary>
    public void AllowClickInGameplay(bool value) => restrictClickMessagebox = !value;

    public void ShowStoveManageBox(ObjectInfo appliance)
    {
        var (box, tutorial) = (gameScript.stoveCookingDishMessageBox, gameScript.tutorial);
        tutorial.HideTutorialSlide(4);
        // Moves from step 5 to 6 before the price is read below, which is what makes this first
        // finish free.
        if (tutorial.tutorialStep == 5)
            tutorial.Advance(hide: 4, show: 5, step: 6);

        // Needs a running process; TapDish clears an appliance without one instead of coming here.
        box.countText.Say(appliance.Process!.Countdown.PrintTimerMsg);
        box.Price = MustFinishNow ? 0 : GemPrice(appliance);
        ShowBox(box, appliance, appliance.Catalogue.foodCooked);
        Sound.instance.PlayButton(Sound.Button.ToolClick);
    }

    public void BuyInstantCookedFood()
    {
        // Kept now, because a successful payment hides the box and sets messageObject to null.
        var appliance = messageObject!;
        if (!PayForDish(gameScript.stoveCookingDishMessageBox))
            return;

        // With a total of 0, RefreshTimer treats the countdown as over.
        appliance.secondsTotal = 0;
        Sound.instance.PlayButton(Sound.Button.CashRegister);
    }

    public void CloseCookingStoveMessageBox()
    {
        if (MustFinishNow)
            return;

        messageObject!.selected = false;
        CloseBox(gameScript.stoveCookingDishMessageBox, StationState.Cooking);
    }

    public void ClearTheFoodOnStove()
    {
        if (MustFinishNow)
            return;

        Sound.instance.PlayButton(Sound.Button.Store);
        using var discarding = GameScript.SaveAsOne();
        // The XP is looked up by dish, so it must be taken before clearing sets the dish to 0.
        XpPointsMinusVal(messageObject!);
        LocalClearStove(messageObject!);
        gameScript.SaveObjects();
    }

    public void XpPointsMinusVal(ObjectInfo appliance) => gameScript.AddXp(-(int)appliance.Catalogue.xpPoints[appliance.DishIndex]);

    public void LocalClearStove(ObjectInfo appliance)
    {
        // Both can be hidden blindly, since HideBox ignores a box that is not shown. The parameter
        // still holds the station once messageObject is null.
        HideBox(gameScript.stoveCookingDishMessageBox);
        HideBox(gameScript.lostMessageBox);
        if (!appliance.IsDishwasher)
            appliance.ClearAppli();
        Sound.instance.PlayButton(Sound.Button.Close);
    }

    public void ShowStoveLostFoodManageBox(ObjectInfo appliance)
    {
        gameScript.lostMessageBox.Price = GemPrice(appliance);
        ShowBox(gameScript.lostMessageBox, appliance, appliance.Catalogue.foodBurnt);
    }

    public void RecoverDish()
    {
        if (PayForDish(gameScript.lostMessageBox))
            Sound.instance.PlayButton(Sound.Button.CashRegister);
    }

    public void CloseFoodLostMessageBox() => CloseBox(gameScript.lostMessageBox, StationState.LostItem);

    public void ShowCounterManageBox(ObjectInfo counter)
    {
        ChangeCountOnCounterPop(counter);
        ShowBox(gameScript.counterTableMessageBox, counter, counter.Catalogue.foodCounter);
    }

    /// <summary>
    /// The text is given as a function that reads foodItemCount when it is called, not a count
    /// fixed now.
    /// </summary>
    public void ChangeCountOnCounterPop(ObjectInfo counter) =>
        gameScript.counterTableMessageBox.countText.Say(() => $"{counter.foodItemCount.Plain()} {Localize("UI.Tag.platesleft")}");

    public void CloseKeepOrClearFoodPop()
    {
        if (messageObject is not null)
            CloseBox(gameScript.counterTableMessageBox, StationState.Idle);
    }

    public void ClearCounterTable()
    {
        Sound.instance.PlayButton(Sound.Button.Store);
        LocalClearCounter(messageObject!);
        gameScript.SaveObjects();
    }

    public void LocalClearCounter(ObjectInfo counter)
    {
        HideBox(gameScript.counterTableMessageBox);
        counter.ClearCounter();
    }

    static int GemPrice(ObjectInfo appliance) => (int)appliance.Catalogue.instantGemCost[appliance.DishIndex];

    bool PayForDish(StationBox box)
    {
        // Having exactly the price is enough: 5 gems pay for 5. A refusal leaves the box open and
        // the station unchanged.
        if (gameScript.gemNum < box.Price)
        {
            box.Node.Get<Refusal>().Show();
            return false;
        }

        using (GameScript.SaveAsOne())
        {
            // The state must change first, as HideBox lets go of the station. The gems and the
            // food are saved within the same SaveAsOne scope.
            messageObject!.MsgRecoverDish();
            HideBox(box);
            gameScript.AddGem(-box.Price);
            gameScript.SaveApplienceFood();
        }

        return true;
    }

    void ShowBox(StationBox box, ObjectInfo station, Picture[] pictures)
    {
        station.ChangeMessageState(StationState.BoxOpen);
        messageObject = station;
        gameScript.swipe.cameraCanMove = false;
        MessageExit();
        box.Present(station.Catalogue.dishName[station.DishIndex], pictures[station.DishIndex]);
        AddRemoveOpenMessageBoxes(1);
    }

    void CloseBox(StationBox box, string stateAfter)
    {
        // Set before hiding, while messageObject still points to the station.
        messageObject!.ChangeMessageState(stateAfter);
        HideBox(box);
        Sound.instance.PlayButton(Sound.Button.Close);
    }

    void HideBox(StationBox box)
    {
        // Keeps the count of open boxes right: hiding a hidden box would subtract one too many.
        if (!box.Node.Shown)
            return;

        box.Node.Hide();
        AddRemoveOpenMessageBoxes(-1);
        messageObject = null;
        gameScript.swipe.cameraCanMove = true;
        DeselectAnimSelectedObject();
    }
}
