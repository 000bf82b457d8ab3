/*
 * Turns an item row into a table's picture: the design key selects a drawing method from one of
 * three table classes, the row's materials supply the colours, and Draw puts a common shadow
 * beneath. A new design needs a method taking a pen and a theme, and an entry here.
 */
namespace Quorvane.Content.Art;

public static class TableArt
{
    static readonly Dictionary<string, Action<Pen, Theme>> Designs = new()
    {
        ["gingham"] = ClothTables.Gingham,
        ["cafe"] = PedestalTables.Cafe,
        ["plank"] = SquareTables.Plank,
        ["barrel"] = PedestalTables.Barrel,
        ["chrome"] = SquareTables.Chrome,
        ["record"] = PedestalTables.Record,
        ["picnic"] = ClothTables.Picnic,
        ["toadstool"] = PedestalTables.Toadstool,
        ["trestle"] = SquareTables.Trestle,
        ["butcher"] = SquareTables.Butcher,
        ["peppermint"] = PedestalTables.Peppermint,
        ["cupcake"] = PedestalTables.Cupcake,
        ["cane"] = SquareTables.Cane,
        ["tea"] = SquareTables.Tea,
        ["woven"] = ClothTables.Woven,
        ["mosaic"] = SquareTables.Mosaic,
        ["workbench"] = SquareTables.Workbench,
        ["ice"] = SquareTables.Ice,
        ["skirted"] = ClothTables.Skirted,
        ["planet"] = PedestalTables.Planet,
        ["constellation"] = PedestalTables.Constellation,
        ["gilded"] = PedestalTables.Gilded,
        ["banquet"] = ClothTables.Banquet,
    };

    public static ItemPictures Draw(ItemRow row)
    {
        // Looked up before any drawing starts, so a key missing from Designs throws at once. Keys
        // are compared with case.
        var design = Designs[row.Design];
        var theme = row.Materials();
        // The name holds theme and design only, so rows that share both also share a picture name.
        // One picture is passed, where Viewpoint.BothSides passes two.
        return new ItemPictures(Iso.Standing($"table.{row.Theme}.{row.Design}", pen =>
        {
            pen.BoxShadow(0, 0, 0.76f, 0.76f, 0.18f, 0.26f);
            design(pen, theme);
        }));
    }

    internal const float Height = 0.95f;
}
