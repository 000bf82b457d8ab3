namespace Quorvane.Game;

/// <summary>A card of the storage tab. What is stored may be placed whatever its level.</summary>
public sealed class ItemInvMini : PushButton
{
    public ItemInvMini(GameScript hub, ItemData item)
        : base($"design.stored.{item.Shelf.Word}.{item.indexDB}", () => hub.designbuttonProcess.GetItemDirectlyFromStorage(item))
    {
        (Width, Height) = (ItemInv.CardWidth, ItemInv.CardHeight);
        Add(ItemInv.Face(item, locked: false, ItemInv.StockTag(item)));
    }
}
