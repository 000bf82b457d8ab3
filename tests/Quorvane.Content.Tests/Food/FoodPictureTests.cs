/*
 * Checks the drawings of dishes and ingredients by measuring the body of each picture against its
 * pivot, the origin of its coordinates. The ranges keep pictures alike in size and place, so that
 * one can replace another without a visible jump.
 */
namespace Quorvane.Content.Tests;

public class FoodPictureTests
{
    [Fact]
    public void Every_stage_of_every_dish_stands_on_its_pivot_at_its_size() => Assert.All(Recipes.All, recipes =>
    {
        Picture[] stages =
        [
            .. recipes.foodPrecooking, .. recipes.foodCooking, .. recipes.foodIntermediary, .. recipes.foodCooked, .. recipes.foodBurnt,
            .. recipes.foodCus,
        ];

        Assert.All(stages, stage => AssertStands(stage, recipes.IsDrink ? (28, 56) : (75, 112)));
        // Counter pictures are held to the wide range even for drinks, whose other stages are 28
        // to 56 wide.
        Assert.All(recipes.foodCounter, stage => AssertStands(stage, (75, 112)));
    });

    [Fact]
    public void No_two_dishes_or_ingredients_share_a_drawing()
    {
        var pictures = Recipes.All.SelectMany(recipes => recipes.foodCus).Concat(IngredientCatalogue.All.Select(item => item.Picture));

        // Arrays compare by reference, so the PNG bytes become text, which groups equal drawings
        // together.
        Assert.All(pictures.GroupBy(picture => Convert.ToBase64String(picture.ToPng(0.25f))), alike => Assert.Single(alike));
    }

    [Fact]
    public void Every_ingredient_fills_a_bubble_around_its_pivot() => Assert.All(IngredientCatalogue.All, ingredient =>
    {
        var body = ingredient.Picture.Body;

        Assert.InRange(Math.Max(body.Width, body.Height), 60, 100);
        Assert.InRange(body.Centre.Length(), 0, 12);
    });

    static void AssertStands(Picture stage, (float Least, float Most) width)
    {
        Assert.InRange(stage.Body.Width, width.Least, width.Most);
        Assert.InRange(stage.Body.Centre.X, -10, 10);
        Assert.InRange(stage.Body.Bottom, 0, 28);
    }
}
