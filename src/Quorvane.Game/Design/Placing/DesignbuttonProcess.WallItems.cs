namespace Quorvane.Game;

// Doors, windows and wall decorations: one tap previews, a second on the same place buys.
public sealed partial class DesignbuttonProcess
{
    static readonly Colour wallAvailableColor = new(0.55f, 1, 0.55f, 0.7f);

    List<WallProper> Slots => Walls.spawnedWallAndTheirObjects;

    WallProper? SlotUnderPointer() => Pin.IsUnder(Input.WorldPoint) ? Walls.At(Pin.Cell.Row, Pin.Cell.Col) : Walls.SlotAt(Input.WorldPoint);

    void ShowWhereItFits(CatalogueItem item)
    {
        if (item.Family == ItemFamily.Door)
            Walls.tempDoorObj.attachedChildObj.Tint = wallAvailableColor;
        else if (item.Hangs)
            ColorWallsGreenForWindowsAndDecorations(item);
    }

    void ColorWallsGreenForWindowsAndDecorations(CatalogueItem item)
    {
        foreach (var (i, slot) in Slots.Index())
        {
            if (!ShowsNothing(i) || !CanHang(item, slot) || (item.IsBig && !(ShowsNothing(i - 1) && ShowsNothing(i + 1))))
                continue;

            slot.ShowItem(item.Picture, item.Kind);
            slot.attachedChildObj.Tint = wallAvailableColor;
        }

        bool ShowsNothing(int position) => Slots[position].attachedChildObj.Picture is null;
    }

    bool CanHang(CatalogueItem item, WallProper slot) =>
        slot is { active: true, HasItem: false, IsCorner: false, IsDoorway: false }
        && !hub.newDataBase.wallCantDecorate[slot.arrayValue]
        && (!item.IsBig || IsWallWithEmptyNeighbours(Slots.IndexOf(slot)));

    bool IsWallWithEmptyNeighbours(int i) =>
        i is not (0 or TileManager.gridColumnsY - 1 or TileManager.doorRow1)
        && Slots[i - 1] is { active: true, HasItem: false }
        && Slots[i + 1] is { active: true, HasItem: false };

    void CheckingWithDoor(CatalogueItem door, WallProper? pressed)
    {
        var slot = Walls.tempDoorObj;
        if (pressed is not { IsDoorway: true } || slot.oldinnerSprite == door.Picture)
        {
            UndoPreviews();
            ShowWhereItFits(door);
        }
        else if (Pin.Shown)
        {
            Log.Info("DoorBuying");
            Walls.doorVal = door.Index;
            Hang(door, slot);
        }
        else
        {
            Preview(door, slot);
        }
    }

    void WallObjectPlacing(CatalogueItem item, WallProper? slot)
    {
        if (slot is not null && Pin.Marks(slot.Cell))
        {
            Log.Info("ActualPlaceWallObjects");
            Hang(item, slot);
            hub.CheckStatsFromItems();
            return;
        }

        UndoPreviews();
        if (slot is not null && CanHang(item, slot))
            Preview(item, slot);
        ShowWhereItFits(item);
    }

    void Preview(CatalogueItem item, WallProper slot)
    {
        slot.ShowItem(item.Picture, item.Kind);
        slot.attachedChildObj.Tint = Colour.Plain;
        Pin.Mark(slot.Cell, slot.attachedChildObj, item);
    }

    void Hang(CatalogueItem item, WallProper slot)
    {
        slot.Hang(item);
        hub.TrySaveWallObjects();
        Sound.instance.PlayButton(Sound.Button.Place);
        Acquire(item, slot.Middle);
        EmptyHand();
    }
}
