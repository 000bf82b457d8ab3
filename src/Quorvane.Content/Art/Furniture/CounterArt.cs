/*
 * Turns an item row into its counter pictures: the row's design name picks a drawing method from
 * Counters, which then paints over a shadow for the view that BothSides hands in.
 */
namespace Quorvane.Content.Art;

public static class CounterArt
{
    static readonly Dictionary<string, Action<Viewpoint, Theme>> Designs = new()
    {
        ["kitchen"] = (view, _) => Counters.Kitchen(view),
        ["curtained"] = Counters.Curtained,
        ["boarded"] = Counters.Boarded,
        ["chrome"] = Counters.Chrome,
        ["trellis"] = Counters.Trellis,
        ["dresser"] = Counters.Dresser,
        ["cake"] = Counters.Cake,
        ["cane"] = Counters.Cane,
        ["tiled"] = Counters.Tiled,
        ["shelved"] = Counters.Shelved,
        ["ice"] = Counters.Ice,
        ["neon"] = Counters.Neon,
        ["pillared"] = Counters.Pillared,
    };

    public static ItemPictures Draw(ItemRow row)
    {
        // A design name without an entry throws here, before anything is drawn, so a new design
        // needs its key in the table.
        var design = Designs[row.Design];
        var theme = row.Materials();
        return Viewpoint.BothSides($"counter.{row.Theme}.{row.Design}", view =>
        {
            view.Pen.BoxShadow(0, 0, 0.94f, 0.94f, 0.24f);
            design(view, theme);
        });
    }
}
