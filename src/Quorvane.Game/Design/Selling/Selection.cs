namespace Quorvane.Game;

/// <summary>What the in-world buttons act on: a piece of furniture, or the item on a wall segment.</summary>
public sealed record Selection(ItemData Item, ObjectInfo? Placed, WallProper? Slot)
{
    public static Selection Of(GameScript hub, ObjectInfo placed) =>
        new(new ItemData(hub.newDataBase[placed.Family!.Value], placed.arrayValue), placed, null);

    public static Selection Of(GameScript hub, WallProper slot) =>
        new(new ItemData(hub.newDataBase[Kinds.FamilyOf(slot.attachedChildType)!.Value], slot.innerArrayVal - 1), null, slot);

    /// <summary>No restaurant can run without a counter and an appliance.</summary>
    public bool IsLastOfItsKind(ObjectsAdding objects) =>
        (Placed is { IsCounter: true } && objects.allSpawnedCounters.Count < 2)
        || (Placed is { IsAppliance: true } && objects.allSpawnedAppliences.Count < 2);

    public void Remove(GameScript hub)
    {
        hub.dragobjects.LetGo();
        hub.designbuttonProcess.changesMadeDuringDesignMode = true;
        if (Placed is not null)
        {
            hub.objectsAdding.RemoveObject(Placed);
            hub.dragobjects.SaveLayout();
            return;
        }

        Slot!.Hang(null);
        hub.TrySaveWallObjects();
        hub.CheckStatsFromItems();
    }
}
