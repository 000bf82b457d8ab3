/*
 * Flips gameScript.restaurantOpen from a popup and shows the result in two places, the popup's
 * tabs and the door sign. Build creates the component, the sign and both tabs; ShowState then
 * reads the flag and sets all three, so it needs Build to have finished. It runs after a switch
 * and whenever the popup is shown.
 */
namespace Quorvane.Game;

/// <summary>The switch that stops and starts arrivals, and the sign over the door that shows it.</summary>
public sealed class OpenCloseRestaurant(GameScript gameScript) : Component
{
    Widget tabOpen = null!;
    Widget tabClosed = null!;
    Sprite doorSign = null!;

    public static PopupFrame Build(GameScript hub)
    {
        var popup = new OpenCloseRestaurant(hub);
        // The door must be in place before the popup is built. The sign becomes its child, one
        // step higher in order, so that it is drawn over the door.
        var door = hub.addingWallsItems.tempDoorObj.attachedChildObj;
        popup.doorSign = door.Add(new Sprite(DoorArt.OpenSign) { Layer = door.Layer, Order = door.Order + 1 });

        return Popup("door", "UI.Door.Title", () => hub.CloseWindow(popup.Node), 900,
                Tab(DoorArt.OpenSign, "UI.Door.IsOpen", "UI.Door.OpenNote",
                    Button("door.shut", "UI.Door.Close", popup.OpenClose).In(Palette.Tomato)).Into(out popup.tabOpen),
                Tab(DoorArt.ClosedSign, "UI.Door.IsClosed", "UI.Door.ClosedNote",
                    Button("door.open", "UI.Door.Open", popup.OpenClose)).Into(out popup.tabClosed))
            .Carrying(popup);
    }

    public void OpenClose()
    {
        Sound.instance.PlayButton(Sound.Button.Default);
        gameScript.restaurantOpen = !gameScript.restaurantOpen;
        // Arrivals have to be set going again on opening; on closing, the flag is all that changes
        // here.
        if (gameScript.restaurantOpen)
            gameScript.CustomerToinvoke();
        ShowState();
        Node.Hide();
    }

    protected override void OnShown() => ShowState();

    static Widget Tab(Picture sign, string titleKey, string noteKey, FaceButton button) => Column(
        Panel(Skin.Page, Row(
            Icon(sign, 190),
            Column(Text(titleKey, TextStyle.Heading.Sized(42).AtStart), Text(noteKey, TextStyle.Body.AtStart)).Gap(10).Grow()).Gap(34))
            .Pad(36, 20).High(270).Fill(),
        button.Wide(440)).Gap(22);

    /// <summary>
    /// Both tabs are built once and exactly one of them is shown, which also decides whether the
    /// button offers to open or to close.
    /// </summary>
    void ShowState()
    {
        var isOpen = gameScript.restaurantOpen;
        (tabOpen.Shown, tabClosed.Shown) = (isOpen, !isOpen);
        doorSign.Picture = isOpen ? DoorArt.OpenSign : DoorArt.ClosedSign;
    }
}
