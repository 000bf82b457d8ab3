namespace Quorvane.Game;

public sealed partial class NewDataBase
{
    /// <summary>One model of the catalogue, as the editor offers, holds or sells it.</summary>
    public sealed record ItemData(ItemShelf Shelf, int indexDB)
    {
        public ItemFamily Family => Shelf.Family;

        public Picture img => Shelf.Imgs[indexDB];

        public string TitleKey => ItemTexts.TitleKey(Family, indexDB);

        public int price => Shelf.Price[indexDB];

        public int SaleValue => price / 2;

        public int xp => Shelf.Xp[indexDB];

        public float lvlRequired => Shelf.LvlRequired[indexDB];

        public float storedNum => Shelf.StoredNum[indexDB];

        public bool IsInStorage => storedNum > 0 && Shelf.IsStorable;

        public Picture Currency => Shelf.CostsGems ? Icons.Gem : Icons.Coin;

        public bool IsPaint => Family is ItemFamily.Tile or ItemFamily.Wall;

        public bool IsFurniture => Kinds.IsFurniture(Kind);

        public bool Hangs => Family is ItemFamily.Window or ItemFamily.WallDecor;

        public bool isBigWallObj => Row.Big;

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

        ItemRow Row => ItemCatalogue.Of(Family)[indexDB].Row;

        public bool IsLockedFor(GameScript hub) => hub.levelNum < lvlRequired;

        public bool IsAffordableFor(GameScript hub) => IsInStorage || price <= (Shelf.CostsGems ? hub.gemNum : hub.scoreNum);

        /// <summary>Adds to the player's coins or gems, whichever the item is priced in.</summary>
        public void Credit(GameScript hub, int amount)
        {
            if (Shelf.CostsGems)
                hub.AddGem(amount);
            else
                hub.AddCoin(amount);
        }
    }
}
