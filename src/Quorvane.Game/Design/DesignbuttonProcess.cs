/*
 * Switches the restaurant between play and design mode. DesignClick swaps the play buttons for the
 * bottom menu, clears people and food off the floor and shows the tile grid; CloseDesignScene
 * undoes this and saves if something was changed. Both check the tutorial step first, and entering
 * or leaving can move the tutorial on. The two public flags gather what happened during one visit
 * and are reset when it ends.
 */
namespace Quorvane.Game;

/// <summary>The design editor. This file enters and leaves design mode.</summary>
public sealed partial class DesignbuttonProcess : Component
{
    /// <summary>
    /// These are tutorial steps, and a step's usual slide has the index one below it: step 10 goes
    /// with slide 9.
    /// </summary>
    const int OpeningStep = 10;
    const int CategoryStep = 11;
    public const int PlacingStep = 12;
    public const int MovingStep = 13;
    public const int ClosingStep = 14;
    const float ExitLockSeconds = 1;

    public readonly NewBottomMenu newBottomMenu;
    public bool changesMadeDuringDesignMode;
    public bool storageChangedDuringDesignMode;
    readonly GameScript hub;

    public DesignbuttonProcess(GameScript hub)
    {
        this.hub = hub;
        newBottomMenu = new NewBottomMenu(hub, this);
        hub.notices.With(tapEmpty, tapDoor);
    }

    ObjectsAdding Objects => hub.objectsAdding;

    AddingWallsItems Walls => hub.addingWallsItems;

    bool IsInterrupted => hub.paused || !hub.AllWindowsClosed() || Objects.openCookbook || Objects.restrictClickMessagebox;

    public void DesignClick()
    {
        // A finished tutorial stands at step 17, above every step tested here, so it does not
        // block the editor.
        if (hub.designOn || IsInterrupted || hub.tutorial.tutorialStep < OpeningStep)
            return;

        Sound.instance.PlayButton(Sound.Button.Open);
        hub.designOn = true;
        GuideIntoDesignMode();
        ShowPlayButtons(false);
        newBottomMenu.Open();
        ClearTheFloor();
        GameScript.DesignOpenSaveBrisal();
        hub.tileManager.HideExpandArrows();
        if (Objects.doorOpen)
            hub.CloseDoor();
        Objects.UglyFixCheckingServingTableCount();
        hub.UloadRes();
        GameScript.ChangeGameMusic(1);
        ShowTileGrid();
        RepairVisibility();
    }

    public void CloseDesignScene()
    {
        // During the tutorial the editor stays open until step 14, so the player cannot leave
        // before the chair lesson is done.
        if (hub.paused || hub.tutorial.tutorialStep < ClosingStep)
            return;

        Sound.instance.PlayButton(Sound.Button.Close);
        newBottomMenu.Close();
        ShowPlayButtons(true);
        EmptyHand();
        hub.designOn = false;
        ReopenTheFloor();
        // Only the first flag decides whether to save, and the storage flag is merely passed
        // along. Code that sets the storage flag has to set the other as well.
        if (changesMadeDuringDesignMode)
            GameScript.DesignCloseSaveBrisal(storageChangedDuringDesignMode);
        (changesMadeDuringDesignMode, storageChangedDuringDesignMode) = (false, false);
        hub.CheckVisibleArrows();
        // Step 17 counts as finished, so this call concludes the tutorial, which returns the
        // camera and opens the name and avatar popups.
        if (hub.tutorial.tutorialStep == ClosingStep)
            hub.tutorial.SetTutorialStep(Tutorial.SlideCount + 1);
        GameScript.ChangeGameMusic(0);
        HideAllGrids();
    }

    /// <summary>Keeps a hasty extra tap after a purchase from closing the editor.</summary>
    public void ExitDesignButOff()
    {
        newBottomMenu.butExitDesignMode.Enabled = false;
        // Dropping the pending unlock makes each call start a full second: after calls at 0 and
        // 0.6 seconds, the button comes back at 1.6.
        Cancel(ExitDesignButOn);
        After(ExitLockSeconds, ExitDesignButOn);
    }

    void ExitDesignButOn() => newBottomMenu.butExitDesignMode.Enabled = true;

    void GuideIntoDesignMode()
    {
        var tutorial = hub.tutorial;
        if (tutorial.tutorialStep == OpeningStep)
        {
            tutorial.Advance(hide: 9, show: 10, step: CategoryStep);
        }
        else if (tutorial.tutorialStep is CategoryStep or PlacingStep)
        {
            // Coming back at step 11 or 12 returns to step 11, because Hudbase accepts the chair
            // category during the tutorial at that step alone.
            tutorial.ShowTutorialSlide(11);
            tutorial.JustSetTutorialStep(CategoryStep);
        }
        else if (tutorial.tutorialStep == MovingStep)
        {
            tutorial.ShowTutorialSlide(13);
        }
    }

    void ShowPlayButtons(bool shown)
    {
        hub.designBut.Shown = hub.pauseBut.Shown = hub.tipsBut.Shown = hub.exitBut.Shown = hub.GoToCityBut.Shown = shown;
        hub.CheckIfButtonsAreVisible(designClosed: shown);
    }

    void ClearTheFloor()
    {
        foreach (var node in (Node[])[Objects.receptionist, Objects.chef, Objects.singer, hub.messageTapToPrepare, hub.messageTapToServe])
            node.Hide();
        // The message box may not exist yet, hence the null check.
        hub.messageboxForCounterFree?.Hide();
        Objects.HideWaitresses();
        hub.RemoveAllCustomers();
        foreach (var surface in Objects.allSpawnedCounters.Concat(Objects.allSpawnedTables))
            surface.ResetCounterTableFood();
        // Pairs with BringBackStuffOnAppli in ReopenTheFloor; one without the other would leave
        // the appliances out of step with the mode.
        Objects.allSpawnedAppliences.ForEach(appliance => appliance.RemoveStuffOnAppli());
    }

    void ReopenTheFloor()
    {
        Objects.allSpawnedAppliences.ForEach(appliance => appliance.BringBackStuffOnAppli());
        Objects.allSpawnedCounters.ForEach(counter => counter.ShowFoodOnTableCounter(counter.foodItemCount > 0));
        hub.ResetVacancy();
        hub.ClearMapOfFakeWalls();
        Objects.ShowStaffEmployees();
        // Pending customer calls are cancelled before new ones are set up, so that two runs do not
        // overlap.
        hub.CancelCusInvokes();
        hub.CustomerToinvoke();
    }

    void RepairVisibility()
    {
        if (!hub.tileManager.ErrorWithVisibilityOfTiles())
            return;

        hub.tileManager.ForceVisibility();
        // Saved at once, so that the repair outlasts this visit even if the player changes
        // nothing.
        hub.SaveTile();
        Log.Info("there was an error with visibility");
    }

    /// <summary>
    /// The tile and wall grids exclude each other: showing either one hides the other.
    /// </summary>
    void ShowTileGrid()
    {
        hub.tileManager.ShowGridMap();
        Walls.HideGridWall();
    }

    void ShowWallGrid()
    {
        Walls.ShowGridWall();
        hub.tileManager.HideGridMap();
    }

    void ShowGridFor(ItemFamily family)
    {
        // Things that belong on a wall, doors and wall paint included, need the wall grid; the
        // other families, such as chairs and floor tiles, use the tile grid.
        if (family is ItemFamily.Wall or ItemFamily.Door or ItemFamily.Window or ItemFamily.WallDecor)
            ShowWallGrid();
        else
            ShowTileGrid();
    }

    void HideAllGrids()
    {
        hub.tileManager.HideGridMap();
        Walls.HideGridWall();
    }
}
