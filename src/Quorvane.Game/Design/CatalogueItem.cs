namespace Quorvane.Game;

/// <summary>One model of the catalogue, as the editor offers, holds or sells it.</summary>
public sealed record CatalogueItem(ItemShelf Shelf, int Index)
{
    public ItemFamily Family => Shelf.Family;

    public Picture Picture => Shelf.Imgs[Index];

    public string TitleKey => ItemTexts.TitleKey(Family, Index);

    public int Price => Shelf.Price[Index];

    public int SaleValue => Price / 2;

    public int Xp => Shelf.Xp[Index];

    public float Level => Shelf.LvlRequired[Index];

    public float Stock => Shelf.StoredNum[Index];

    public bool IsInStorage => Stock > 0 && !IsPaint;

    public Picture Currency => Shelf.CostsGems ? Icons.Gem : Icons.Coin;

    public bool IsPaint => Family is ItemFamily.Tile or ItemFamily.Wall;

    public bool IsFurniture => Kinds.IsFurniture(Kind);

    public bool Hangs => Family is ItemFamily.Window or ItemFamily.WallDecor;

    public bool IsBig => Row.Big;

    public int EatsCells => Row.NineSquare ? TileManager.NineCells : 0;

    /// <summary>The kind that it is placed as; paint is of none.</summary>
    public string Kind => Family switch
    {
        ItemFamily.Table => Kinds.Table,
        ItemFamily.Chair => Kinds.FrontChair,
        ItemFamily.Counter => Kinds.FrontCounter,
        ItemFamily.Door => Kinds.Door,
        ItemFamily.Window => Kinds.Window,
        ItemFamily.Appli => Kinds.FrontAppli,
        ItemFamily.FloorDecor => Kinds.FloorDecor,
        ItemFamily.WallDecor => Kinds.WallDecor,
        _ => "",
    };

    ItemRow Row => ItemCatalogue.Of(Family)[Index].Row;

    public bool IsLockedFor(GameScript hub) => hub.levelNum < Level;

    public bool IsAffordableFor(GameScript hub) => IsInStorage || Price <= (Shelf.CostsGems ? hub.gemNum : hub.scoreNum);

    /// <summary>Adds to the player's coins or gems, whichever the item is priced in.</summary>
    public void Credit(GameScript hub, int amount)
    {
        if (Shelf.CostsGems)
            hub.AddGem(amount);
        else
            hub.AddCoin(amount);
    }
}
