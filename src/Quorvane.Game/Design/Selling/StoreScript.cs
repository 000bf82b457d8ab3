/*
 * Moves picked items into storage and lowers the count when one is taken out. Both ways go through
 * ActualChangeValuesInStorage, which changes the shelf, flags the change and saves.
 */
namespace Quorvane.Game;

/// <summary>Putting things into storage, and taking them out again for free.</summary>
public sealed class StoreScript(GameScript hub)
{
    readonly Widget storeMsg = hub.notices.Add(Notice("design.no-storing", Icons.Store, Text("UI.Design.CannotStore", TextStyle.Strong)));

    /// <summary>
    /// The last counter or appliance is refused with a notice, a broken piece silently.
    /// </summary>
    public void StoreFunc(Selection selection)
    {
        Log.Info("Store");
        if (selection.IsLastOfItsKind(hub.objectsAdding))
        {
            storeMsg.Show();
            return;
        }

        // Storage would be a free repair.
        if (selection.Placed is { tempBroken: true })
            return;

        Sound.instance.PlayButton(Sound.Button.Store);
        // Covers the shelf count and the removal together, up to the end of the method.
        using var storing = GameScript.SaveAsOne();
        ActualChangeValuesInStorage(selection.Item, 1);
        selection.Remove(hub);
    }

    /// <summary>
    /// Lowers the count and places nothing; that is up to the caller, who must know one is stored.
    /// </summary>
    public void UnstoreFunc(ItemData item)
    {
        Log.Info("UnstoreFunc");
        ActualChangeValuesInStorage(item, -1);
    }

    void ActualChangeValuesInStorage(ItemData item, int change)
    {
        item.Shelf.StoredNum[item.indexDB] += change;
        hub.designbuttonProcess.storageChangedDuringDesignMode = true;
        hub.TrySaveStorageItem();
    }
}
