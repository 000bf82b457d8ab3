/*
 * Joins the items of all families into one sequence for the tests. Index counts from 0 within a
 * family, so it identifies a model only together with Family.
 */
namespace Quorvane.Content.Tests.Items;

/// <summary>A catalogue row that names itself when a check fails.</summary>
sealed record Model(ItemFamily Family, int Index, ItemRow Row, ItemPictures Pictures)
{
    public static IEnumerable<Model> All => Enum.GetValues<ItemFamily>().SelectMany(Of);

    public static Model[] Of(ItemFamily family) =>
        [.. ItemCatalogue.Of(family).Select((item, index) => new Model(family, index, item.Row, item.Pictures))];

    public override string ToString() => $"{Family} row {Index}: {Row.Theme} {Row.Design}";
}
