/*
 * Checks the appliance models against each other and against the recipes. An appliance's Type
 * counts from 1 and its cooking tool from 0, so Type 1 belongs to tool 0. Type 10, the dishwasher,
 * has no recipes and is left out where they are looked up.
 */
namespace Quorvane.Content.Tests.Items;

public class ApplianceCatalogueTests
{
    const int Dishwasher = 10;

    static readonly Model[] Appliances = Model.Of(ItemFamily.Appli);

    [Fact]
    public void Each_of_the_ten_kinds_has_three_models_that_get_better_and_dearer() => Assert.All(Enumerable.Range(1, Dishwasher), type =>
    {
        var models = Appliances.Where(model => model.Row.Type == type).OrderBy(model => model.Row.Level).ToList();

        Assert.InRange(models.Count, 3, int.MaxValue);
        // Pairs each model with the next by level, so three models give two comparisons. Equal
        // benefits or prices fail too.
        Assert.All(models.Zip(models.Skip(1)), pair =>
            Assert.True(pair.Second.Row.Benefit > pair.First.Row.Benefit && pair.Second.Row.Price > pair.First.Row.Price));
    });

    [Fact]
    public void No_appliance_is_on_sale_before_its_first_dish() => Assert.All(
        Appliances.Where(model => model.Row.Type != Dishwasher),
        model => Assert.InRange(model.Row.Level, Recipes.Of(model.Row.Type - 1).levelCost.Min(), float.MaxValue));

    [Fact]
    public void The_first_three_appliances_make_coffee() =>
        Assert.All(Appliances[..3], model => Assert.Equal(CookingTool.Coffee, (CookingTool)(model.Row.Type - 1)));

    [Fact]
    public void Chairs_counters_and_appliances_stay_within_their_shared_limit() =>
        Assert.InRange(Model.All.Count(model => model.Family is ItemFamily.Chair or ItemFamily.Counter or ItemFamily.Appli), 0, 214);
}
