namespace Quorvane.Content.Art;

public static class CounterArt
{
    static readonly Dictionary<string, Action<Viewpoint, Theme>> Designs = new()
    {
        ["kitchen"] = (view, _) => Counters.Kitchen(view),
    };

    public static ItemPictures Draw(ItemRow row)
    {
        var design = Designs[row.Design];
        var theme = row.Materials();
        return Viewpoint.BothSides($"counter.{row.Theme}.{row.Design}", view =>
        {
            view.Pen.BoxShadow(0, 0, 0.94f, 0.94f, 0.24f);
            design(view, theme);
        });
    }
}
