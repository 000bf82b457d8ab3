namespace Quorvane.Game;

/// <summary>One item family as parallel arrays by catalogue index. Only the stored counts ever change.</summary>
public sealed class ItemShelf(ItemFamily family)
{
    static readonly string[] Words = ["tile", "wall", "table", "chair", "counter", "door", "window", "appli", "floorDecor", "wallDecor"];

    public ItemFamily Family => family;

    /// <summary>What the cloud copy and the level-up list call the family.</summary>
    public string Word => WordOf(family);

    public bool CostsGems => family is ItemFamily.Door or ItemFamily.Window or ItemFamily.WallDecor;

    /// <summary>Paint is used up, and the one door is replaced, never put away; a count of them makes nothing free.</summary>
    public bool IsStorable => family is not (ItemFamily.Tile or ItemFamily.Wall or ItemFamily.Door);

    public int Count => Imgs.Length;

    public Picture[] Imgs { get; } = Column(family, item => item.Pictures.Front);

    /// <summary>The front picture again, for a family that has no back.</summary>
    public Picture[] BackImgs { get; } = Column(family, item => item.Pictures.Back ?? item.Pictures.Front);

    public int[] Price { get; } = Column(family, item => item.Row.Price);
    public float[] LvlRequired { get; } = Column(family, item => (float)item.Row.Level);
    public int[] Xp { get; } = Column(family, item => item.Row.Xp);
    public float[] StoredNum { get; } = Column(family, _ => 0f);

    public static string WordOf(ItemFamily family) => Words[(int)family];

    public static T[] Column<T>(ItemFamily family, Func<Item, T> value) => [.. ItemCatalogue.Of(family).Select(value)];

    public bool Has(int index) => index >= 0 && index < Count;
}
