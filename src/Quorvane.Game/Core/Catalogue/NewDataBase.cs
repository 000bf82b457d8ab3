/*
 * Builds one shelf for each item family and, beside the shelves, the columns that only a single
 * family has. The named picture properties are short ways to a shelf or to the portraits and hold
 * nothing themselves.
 */
namespace Quorvane.Game;

/// <summary>Everything that can be placed or painted. What all ten families have is on their shelves.</summary>
public sealed partial class NewDataBase
{
    /// <summary>
    /// These columns follow the catalogue's order, so an index into the family's shelf fits here
    /// too.
    /// </summary>
    public readonly Picture[] doorsOpenImgs = ItemShelf.Column(ItemFamily.Door, item => item.Pictures.Open!);
    public readonly int[] appliType = ItemShelf.Column(ItemFamily.Appli, item => item.Row.Type);
    public readonly int[] appliBenefit = ItemShelf.Column(ItemFamily.Appli, item => item.Row.Benefit);
    public readonly bool[] floorDecorNineSquare = ItemShelf.Column(ItemFamily.FloorDecor, item => item.Row.NineSquare);
    public readonly bool[] wallCantDecorate = ItemShelf.Column(ItemFamily.Wall, item => item.Row.CantDecorate);

    /// <summary>
    /// GetValues sorts by value, and the indexer uses the value as a position, so the family values
    /// must run from 0 without gaps.
    /// </summary>
    public IReadOnlyList<ItemShelf> Shelves { get; } = [.. Enum.GetValues<ItemFamily>().Select(family => new ItemShelf(family))];

    public Picture[] tileImgs => this[ItemFamily.Tile].Imgs;
    public Picture[] wallImgs => this[ItemFamily.Wall].Imgs;
    public Picture[] doorImgs => this[ItemFamily.Door].Imgs;
    public Picture welcomePostImg => WelcomePostArt.Picture;
    public IReadOnlyList<Picture> avatars => Portraits.Avatars;
    public IReadOnlyList<Picture> staffPicture => Portraits.Staff;

    public ItemShelf this[ItemFamily family] => Shelves[(int)family];
}
