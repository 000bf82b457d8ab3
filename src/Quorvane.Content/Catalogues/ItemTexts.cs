/*
 * Builds item titles and descriptions from shared theme and design texts. All lists the keys of
 * each item once, and Compose uses them to write the finished texts into the caller's dictionary.
 */
using System.Globalization;

namespace Quorvane.Content;

/// <summary>An item's title is its theme's word and its design's name; its description is its design's.</summary>
public static class ItemTexts
{
    public const string FormatKey = "Item.Title.Format";

    /// <summary>
    /// The first use loads all ten families, drawings included.
    /// </summary>
    static readonly Lazy<Keys[]> All = new(() =>
    [
        .. Enum.GetValues<ItemFamily>().SelectMany(family => ItemCatalogue.Of(family).Select((item, index) => new Keys(
            TitleKey(family, index), InfoKey(family, index),
            $"Item.Design.{family}.{item.Row.Design}", $"Item.About.{family}.{item.Row.Design}",
            item.Row.Theme is null ? null : $"Item.Theme.{item.Row.Theme}"))),
    ]);

    /// <summary>The authored keys that titles and descriptions are made from.</summary>
    public static IEnumerable<string> SourceKeys =>
        All.Value.SelectMany(keys => new[] { keys.Design, keys.About, keys.Theme }).OfType<string>();

    /// <summary>
    /// The third window, index 2 of family 6, gets "Item.Title.Categ6.itemNr2".
    /// </summary>
    public static string TitleKey(ItemFamily family, int index) => $"Item.Title.Categ{(int)family}.itemNr{index}";

    public static string InfoKey(ItemFamily family, int index) => $"Item.Info.Categ{(int)family}.itemNr{index}";

    internal static void Compose(Dictionary<string, string> texts)
    {
        foreach (var keys in All.Value)
        {
            var design = texts.GetValueOrDefault(keys.Design, "");
            // Without a theme, or without a text for it, the title is the design alone; a missing
            // design text leaves it empty. FormatKey must be present once a theme and a design are
            // joined.
            texts[keys.Title] = keys.Theme is not null && texts.TryGetValue(keys.Theme, out var theme) && design.Length > 0
                ? string.Format(CultureInfo.InvariantCulture, texts[FormatKey], theme, design)
                : design;
            texts[keys.Info] = texts.GetValueOrDefault(keys.About, "");
        }
    }

    sealed record Keys(string Title, string Info, string Design, string About, string? Theme);
}
