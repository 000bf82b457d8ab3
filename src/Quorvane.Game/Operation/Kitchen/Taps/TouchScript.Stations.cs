/*
 * Turns a tap on this node into one action. NewActivation goes by the node's flags, the first that
 * is set winning, and passes the tapped ObjectInfo on; food has none of its own to use, so its
 * parent's is taken. ActualGameplayClickOnObj then selects a stove, a counter or nothing.
 */
namespace Quorvane.Game;

// Routes a tap to the door, a counter or an appliance, as far as the tutorial allows.
public sealed partial class TouchScript
{
    ObjectsAdding Objects => Hub.objectsAdding;

    public void NewActivation()
    {
        if (isDoor)
        {
            Hub.OpenCloseRestaurantPopup();
        }
        else if (isFood)
        {
            ActualGameplayClickOnObj(Node.Parent!.Get<ObjectInfo>());
            Hub.tutorial.HideSpecialSlide1();
        }
        else if (isCounter || isAppli)
        {
            ActualGameplayClickOnObj(Node.Get<ObjectInfo>());
        }
    }

    public void ActualGameplayClickOnObj(ObjectInfo tapped)
    {
        // With the cookbook open or meterCheck set, a tap on an appliance falls through to the
        // later branches.
        if (tapped.IsAppliance && !Objects.openCookbook && !Objects.meterCheck)
            TapAppliance(tapped);
        else if (tapped.IsCounter)
            TapCounter(tapped);
        else
            TapNothing();
    }

    void TapAppliance(ObjectInfo appliance)
    {
        // During the tutorial, steps 2 to 7 let the tap through; 1 and 8 do not.
        if (!Hub.tutorial.IsFinished && Hub.tutorial.tutorialStep is < 2 or > 7)
            return;

        Deselect(unless: appliance);
        Objects.CheckinginStove(appliance);
    }

    void TapCounter(ObjectInfo counter)
    {
        if (!Hub.tutorial.IsFinished)
            return;

        Deselect(unless: counter);
        Objects.MessageExit();
        Objects.CheckingInCounter(counter);
    }

    void TapNothing()
    {
        if (Objects.selectedObjInfo is { IsAppliance: true })
            Deselect(unless: null);
        Log.Info("not selected");
        Objects.MessageExit();
    }

    /// <summary>
    /// Clears the old selection before a new one is made, but leaves it alone if the same object
    /// was tapped again.
    /// </summary>
    void Deselect(ObjectInfo? unless)
    {
        if (Objects.selectedObjInfo is not { } selection || selection == unless)
            return;

        selection.selected = false;
        if (selection.IsCounter)
            selection.MsgNill();
        Objects.DeselectAnimSelectedObject();
    }
}
