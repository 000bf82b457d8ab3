/*
 * Keeps the door's picture and objectsAdding.doorOpen in step: OpenDoor shows the open picture and
 * schedules CloseDoor 0.6 seconds later. A tap on the door brings up the popup for opening or
 * closing the restaurant.
 */
namespace Quorvane.Game;

public sealed partial class GameScript
{
    public const float doorOpenTime = 0.6f;

    public bool restaurantOpen = true;
    public PopupFrame openCloseRestaurantPopup = null!;

    public void OpenDoor()
    {
        addingWallsItems.tempDoorObj.attachedChildObj.Picture = newDataBase.doorsOpenImgs[addingWallsItems.doorVal];
        objectsAdding.doorOpen = true;
        After(doorOpenTime, CloseDoor);
    }

    public void CloseDoor()
    {
        // Drops a timed close that is still pending, so that a direct call is not followed by
        // another.
        Cancel(CloseDoor);
        var wall = addingWallsItems.tempDoorObj;
        wall.ShowItem(newDataBase.doorImgs[addingWallsItems.doorVal], Kinds.Door);
        wall.attachedChildType = Kinds.Door;
        objectsAdding.doorOpen = false;
    }

    /// <summary>A tap on the door.</summary>
    public void OpenCloseRestaurantPopup()
    {
        if (!tutorial.IsFinished || !AllWindowsClosed() || GameConstan.clickedBooster)
            return;

        Sound.instance.PlayButton(Sound.Button.Default);
        openCloseRestaurantPopup.Show();
    }
}
