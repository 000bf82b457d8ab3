/*
 * Joins each authored row to its pictures, family by family. Of reads and draws a family on first
 * use, and later calls return the same array in file order.
 */
namespace Quorvane.Content;

public sealed record Item(ItemRow Row, ItemPictures Pictures);

/// <summary>Every model that can be placed or painted: its authored row, joined to its drawing.</summary>
public static class ItemCatalogue
{
    static readonly Dictionary<ItemFamily, Lazy<Item[]>> Families = new()
    {
        [ItemFamily.Tile] = Load("tiles", TileArt.Draw),
        [ItemFamily.Wall] = Load("walls", WallArt.Draw),
        [ItemFamily.Table] = Load("tables", TableArt.Draw),
        [ItemFamily.Chair] = Load("chairs", ChairArt.Draw),
        [ItemFamily.Counter] = Load("counters", CounterArt.Draw),
        [ItemFamily.Door] = Load("doors", DoorArt.Draw),
        [ItemFamily.Window] = Load("windows", WindowArt.Draw),
        [ItemFamily.Appli] = Load("appliances", ApplianceArt.Draw),
        [ItemFamily.FloorDecor] = Load("floor-decorations", FloorDecorArt.Draw),
        [ItemFamily.WallDecor] = Load("wall-decorations", WallDecorArt.Draw),
    };

    public static IReadOnlyList<Item> Of(ItemFamily family) => Families[family].Value;

    /// <summary>
    /// The array is built whole inside the Lazy, so one bad row fails its entire family, and the
    /// Lazy throws the same exception again on later calls.
    /// </summary>
    static Lazy<Item[]> Load(string file, Func<ItemRow, ItemPictures> draw) => new(() =>
    [
        .. ContentFiles.Rows<ItemRow>(file).Select((row, index) =>
        {
            try
            {
                return new Item(row, draw(row));
            }
            catch (KeyNotFoundException error)
            {
                // Adds the file and the zero-based row to an unknown name; other exceptions pass
                // through unchanged.
                throw new InvalidDataException($"{file}.json, row {index}: {error.Message}", error);
            }
        }),
    ]);
}
