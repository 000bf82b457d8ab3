/*
 * Handles wall items while the player holds one from the design menu. ShowWhereItFits tints the
 * places that can take the item. A tap then goes to CheckingWithDoor for a door or to
 * WallObjectPlacing for other items. The first tap on a fitting place calls Preview, which changes
 * the picture and sets the pin; a tap on the pinned place ends in Hang, which commits, saves and
 * acquires. The pin is the state that links the two taps.
 */
namespace Quorvane.Game;

// Doors, windows and wall decorations: one tap previews, a second on the same place buys.
public sealed partial class DesignbuttonProcess
{
    static readonly Colour wallAvailableColor = new(0.55f, 1, 0.55f, 0.7f);

    List<WallProper> Slots => Walls.spawnedWallAndTheirObjects;

    /// <summary>
    /// The pin takes precedence: a tap on it counts as a tap on the segment it marks, even where
    /// another segment lies under the pointer.
    /// </summary>
    WallProper? SlotUnderPointer() => Pin.IsUnder(Input.WorldPoint) ? Walls.At(Pin.Cell.Row, Pin.Cell.Col) : Walls.SlotAt(Input.WorldPoint);

    void ShowWhereItFits(ItemData item)
    {
        if (item.Family == ItemFamily.Door)
            ColorDoorGreen();
        else if (item.Hangs)
            ColorWallsGreenForWindowsAndDecorations(item);
    }

    void ColorDoorGreen() => Walls.tempDoorObj.attachedChildObj.Tint = wallAvailableColor;

    /// <summary>
    /// Puts up a tinted picture of the item without hanging it. Segments that already show a
    /// picture are passed over, so a preview made beforehand keeps its plain tint.
    /// </summary>
    void ColorWallsGreenForWindowsAndDecorations(ItemData item)
    {
        foreach (var (i, slot) in Slots.Index())
        {
            // Pictures put up earlier in this loop count as taken, so big items don't overlap:
            // with 5 to 9 free between occupied segments, 6 and 8 show one. CanHang comes first
            // because it rules out position 0 for a big item before i - 1 is read.
            if (!ShowsNothing(i) || !CanHang(item, slot) || (item.isBigWallObj && !(ShowsNothing(i - 1) && ShowsNothing(i + 1))))
                continue;

            slot.ShowItem(item.img, item.Kind);
            slot.attachedChildObj.Tint = wallAvailableColor;
        }

        bool ShowsNothing(int position) => Slots[position].attachedChildObj.Picture is null;
    }

    bool CanHang(ItemData item, WallProper slot) =>
        slot is { active: true, IsCorner: false, IsDoorway: false } && IsWallEmpty(slot) && IsOfRightSize(item, slot);

    static bool IsWallEmpty(WallProper slot) => !slot.HasItem;

    bool IsOfRightSize(ItemData item, WallProper slot) =>
        !hub.newDataBase.wallCantDecorate[slot.arrayValue] && (!item.isBigWallObj || IsWallWithEmptyNeighbours(Slots.IndexOf(slot)));

    /// <summary>
    /// A big item also needs the segments on both sides. Positions 0, 35 and 24 are refused before
    /// the neighbours are read.
    /// </summary>
    bool IsWallWithEmptyNeighbours(int i) =>
        i is not (0 or TileManager.gridColumnsY - 1 or TileManager.doorRow1)
        && Slots[i - 1] is { active: true, HasItem: false }
        && Slots[i + 1] is { active: true, HasItem: false };

    void CheckingWithDoor(ItemData door, WallProper? pressed)
    {
        if (pressed is { IsDoorway: true })
            PlacingDoor(door);
        else
            CancelPlacingDoor();
    }

    /// <summary>
    /// Both doorway segments share tempDoorObj, so the second tap may land on either; it is enough
    /// that the pin shows. A door whose picture is already hung gets no preview.
    /// </summary>
    void PlacingDoor(ItemData door)
    {
        if (Pin.Shown)
        {
            DoorBuying(door);
        }
        else if (Walls.tempDoorObj.oldinnerSprite != door.img)
        {
            Preview(door, Walls.tempDoorObj);
            hub.dragobjects.GreenTilesBefore(Slots.Where(slot => slot.IsDoorway));
        }
    }

    /// <summary>
    /// The tint follows the undo, so the doorway ends up green as a target for the next tap.
    /// </summary>
    void CancelPlacingDoor()
    {
        UndoPreviews();
        ColorDoorGreen();
    }

    /// <summary>
    /// doorVal is set first, so it is current when Hang saves the walls.
    /// </summary>
    void DoorBuying(ItemData door)
    {
        Log.Info("DoorBuying");
        Walls.doorVal = door.indexDB;
        Hang(door, Walls.tempDoorObj);
    }

    /// <summary>
    /// Buying doesn't repeat the CanHang test. It relies on the pin having been set by Preview,
    /// after that test.
    /// </summary>
    void WallObjectPlacing(ItemData item, WallProper? slot)
    {
        if (slot is not null && Pin.Marks(slot.Cell))
        {
            ActualPlaceWallObjects(item, slot);
            return;
        }

        UndoPreviews();
        if (slot is not null && CanHang(item, slot))
        {
            Preview(item, slot);
            hub.dragobjects.GreenTilesBefore(slot);
        }

        ColorWallsGreenForWindowsAndDecorations(item);
    }

    void ActualPlaceWallObjects(ItemData item, WallProper slot)
    {
        Log.Info("ActualPlaceWallObjects");
        Hang(item, slot);
        hub.CheckStatsFromItems();
    }

    /// <summary>
    /// Leaves oldinnerSprite and the attached type alone; ShowCommitted restores the picture from
    /// them.
    /// </summary>
    void Preview(ItemData item, WallProper slot)
    {
        slot.ShowItem(item.img, item.Kind);
        slot.attachedChildObj.Tint = Colour.Plain;
        Pin.Mark(slot.Cell, slot.attachedChildObj, item);
    }

    /// <summary>
    /// The purchase scope lasts to the end of the method, so the save and Acquire both fall inside
    /// it. The hand is emptied last, once the item has been dealt with.
    /// </summary>
    void Hang(ItemData item, WallProper slot)
    {
        using var purchase = GameScript.SaveAsOne();
        slot.Hang(item);
        hub.TrySaveWallObjects();
        Sound.instance.PlayButton(Sound.Button.Place);
        Acquire(item, slot.Middle);
        EmptyHand();
    }
}
