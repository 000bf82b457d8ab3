/*
 * Guards the item catalogue as a whole: its size, the row numbers that other rules depend on, its
 * spread over levels, its texts and how strictly its files are read. Most tests go through Model,
 * which gives each row its family and its index in that family.
 */
namespace Quorvane.Content.Tests.Items;

public class ItemCatalogueTests
{
    /// <summary>
    /// These are lower bounds, so a family may grow without a change here.
    /// </summary>
    [Theory]
    [InlineData(ItemFamily.Tile, 51)]
    [InlineData(ItemFamily.Wall, 54)]
    [InlineData(ItemFamily.Table, 24)]
    [InlineData(ItemFamily.Chair, 24)]
    [InlineData(ItemFamily.Counter, 16)]
    [InlineData(ItemFamily.Door, 8)]
    [InlineData(ItemFamily.Window, 12)]
    [InlineData(ItemFamily.FloorDecor, 120)]
    [InlineData(ItemFamily.WallDecor, 24)]
    public void A_family_has_its_least_number_of_models(ItemFamily family, int least) =>
        Assert.InRange(Model.Of(family).Length, least, int.MaxValue);

    /// <summary>
    /// A row is known by its position, so inserting, removing or sorting rows above one of these
    /// would point the rules at another item.
    /// </summary>
    [Theory]
    [InlineData(ItemFamily.Tile, 10, "lawn")]
    [InlineData(ItemFamily.Tile, 50, "screed")]
    [InlineData(ItemFamily.Wall, 53, "plaster")]
    [InlineData(ItemFamily.Appli, 0, "coffeeMaker")]
    [InlineData(ItemFamily.Appli, 4, "homeStove")]
    [InlineData(ItemFamily.FloorDecor, 119, "stage")]
    public void The_rows_that_the_rules_know_by_number_stay_in_place(ItemFamily family, int index, string design) =>
        Assert.Equal(design, Model.Of(family)[index].Row.Design);

    /// <summary>
    /// Indices start at 0 in each family, so 119 is the 120th row. Another family that grew to 120
    /// rows would fail here.
    /// </summary>
    [Fact]
    public void No_other_model_shares_the_index_of_the_stage() =>
        Assert.Equal(ItemFamily.FloorDecor, Assert.Single(Model.All, model => model.Index == 119).Family);

    [Fact]
    public void The_catalogue_has_variety_and_every_special_sort()
    {
        Assert.InRange(Model.Of(ItemFamily.FloorDecor).DistinctBy(model => model.Row.Design).Count(), 30, int.MaxValue);
        Assert.InRange(Model.Of(ItemFamily.FloorDecor).Count(model => model.Row.NineSquare), 3, int.MaxValue);
        Assert.Contains(Model.Of(ItemFamily.Wall), model => model.Row.CantDecorate);
        Assert.Contains(Model.Of(ItemFamily.Window), model => model.Row.Big);
        Assert.Contains(Model.Of(ItemFamily.WallDecor), model => model.Row.Big);
    }

    [Fact]
    public void Every_level_up_to_sixty_unlocks_something_and_the_catalogue_reaches_a_hundred()
    {
        var levels = Model.All.Select(model => model.Row.Level).ToHashSet();

        // The range starts at 2 and has 59 numbers, so it ends at 60. Level 1 is covered by the
        // first row of each family.
        Assert.Empty(Enumerable.Range(2, 59).Except(levels));
        Assert.Contains(100, levels);
    }

    [Fact]
    public void Every_family_starts_at_level_one() =>
        Assert.All(Model.All.Where(model => model.Index == 0), model => Assert.Equal(1, model.Row.Level));

    [Fact]
    public void A_row_with_an_unknown_field_is_refused_by_its_number()
    {
        // The rows of the tiles file have an xp field that the record lacks, so reading stops at
        // row 0, and the message must lead to the file, the row and the field.
        var error = Assert.Throws<InvalidDataException>(() => ContentFiles.Rows<RowWithoutXp>("tiles"));

        Assert.StartsWith("tiles.json, row $[0].xp", error.Message);
    }

    [Fact]
    public void Every_model_has_its_English_texts_and_no_text_is_left_over()
    {
        var written = EnglishKeys.All.Where(key => key.StartsWith("Item.Design.") || key.StartsWith("Item.About."));

        // Compared both ways: the first line finds models without a text, the second finds texts
        // without a model.
        Assert.Empty(ItemTexts.SourceKeys.Except(EnglishKeys.All));
        Assert.Empty(written.Except(ItemTexts.SourceKeys));
    }

    [Fact]
    public void No_model_is_listed_twice() =>
        Assert.All(Model.All.GroupBy(model => (model.Family, model.Row.Theme, model.Row.Design)), same => Assert.Single(same));

    /// <summary>
    /// Has no Xp on purpose, and is used only to provoke the error.
    /// </summary>
    sealed record RowWithoutXp(string Design, int Price, int Level, string? Theme = null);
}
