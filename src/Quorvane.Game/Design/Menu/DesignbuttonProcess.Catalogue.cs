/*
 * Fills the bottom menu of the editor. Hudbase turns a category number into cards: category 10
 * gathers the stored items of several families, and other numbers are read as an item family whose
 * whole shelf is listed by required level.
 */
namespace Quorvane.Game;

// What the menu lists.
public sealed partial class DesignbuttonProcess
{
    public const int StorageCategory = 10;

    /// <summary>
    /// Sets the order of the storage list and also its contents: tiles, walls and doors are absent,
    /// so they are not listed there.
    /// </summary>
    static readonly ItemFamily[] StorageOrder =
    [
        ItemFamily.Appli, ItemFamily.Counter, ItemFamily.Table, ItemFamily.Chair,
        ItemFamily.FloorDecor, ItemFamily.Window, ItemFamily.WallDecor,
    ];

    public bool scrollingThroughListOfItemsInCategory;

    public bool IsAtApplianceLimit => Objects.allSpawnedAppliences.Count >= hub.stoveMaxCount;

    /// <summary>Opens a category, unless the tutorial or a window is in the way.</summary>
    public void Hudbase(int category)
    {
        var isTutorialsChoice = category == (int)ItemFamily.Chair && hub.tutorial.tutorialStep == CategoryStep;
        if (IsInterrupted || !(hub.tutorial.IsFinished || isTutorialsChoice))
            return;

        if (isTutorialsChoice)
            hub.tutorial.Advance(hide: 10, show: 11, step: PlacingStep);
        EmptyHand();
        if (category == StorageCategory)
        {
            // Storage mixes floor and wall items, so the grid is left as it was.
            newBottomMenu.ShowList(category, StoredCards());
            return;
        }

        var shelf = hub.newDataBase[(ItemFamily)category];
        newBottomMenu.ShowList(category, SortByLevel(shelf).Select(index => new ItemInv(hub, new ItemData(shelf, index))));
        ShowGridFor(shelf.Family);
    }

    public void ClickedOnBackBlockHud()
    {
        if (hub.tutorial.IsFinished)
            newBottomMenu.HideList();
    }

    /// <summary>
    /// Yields shelf indexes, not positions in the list, so a card still finds its item. Equal
    /// levels keep their shelf order: levels 3, 1, 3 give 1, 0, 2.
    /// </summary>
    static IEnumerable<int> SortByLevel(ItemShelf shelf) => Enumerable.Range(0, shelf.Count).OrderBy(index => shelf.LvlRequired[index]);

    IEnumerable<Widget> StoredCards() =>
        from family in StorageOrder
        let shelf = hub.newDataBase[family]
        from index in Enumerable.Range(0, shelf.Count)
        where shelf.StoredNum[index] > 0
        select new ItemInvMini(hub, new ItemData(shelf, index));
}
