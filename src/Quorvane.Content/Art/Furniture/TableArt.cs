namespace Quorvane.Content.Art;

public static class TableArt
{
    static readonly Dictionary<string, Action<Pen, Theme>> Designs = new()
    {
        ["gingham"] = ClothTables.Gingham,
    };

    public static ItemPictures Draw(ItemRow row)
    {
        var design = Designs[row.Design];
        var theme = row.Materials();
        return new ItemPictures(Iso.Standing($"table.{row.Theme}.{row.Design}", pen =>
        {
            pen.BoxShadow(0, 0, 0.76f, 0.76f, 0.18f, 0.26f);
            design(pen, theme);
        }));
    }

    internal const float Height = 0.95f;
}
