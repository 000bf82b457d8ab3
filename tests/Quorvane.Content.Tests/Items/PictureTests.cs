/*
 * Checks that the pictures of items, icons and effects exist where they are needed and are drawn
 * whole. Which views a model must have depends on its family. AssertWhole does the measuring: it
 * bakes a picture to pixels and compares what was drawn with the stated bounds.
 */
using System.Reflection;

namespace Quorvane.Content.Tests.Items;

public class PictureTests
{
    [Fact]
    public void Every_model_has_the_views_that_its_family_needs() => Assert.All(Model.All, model =>
    {
        var (family, pictures) = (model.Family, model.Pictures);
        // Equality works both ways: these families must have the view, and the others must not.
        Assert.Equal(family is ItemFamily.Chair or ItemFamily.Counter or ItemFamily.Appli, pictures.Back is not null);
        Assert.Equal(family is ItemFamily.Chair, pictures.Backrest is not null);
        Assert.Equal(family is ItemFamily.Door, pictures.Open is not null);
    });

    [Fact]
    public void No_model_is_empty_or_cut_off() => Assert.All(Model.All, model =>
    {
        Picture?[] views = [model.Pictures.Front, model.Pictures.Back, model.Pictures.Open, model.Pictures.Backrest];

        // Floors and walls are cut off on purpose, to meet their neighbours.
        if (model.Family is ItemFamily.Tile or ItemFamily.Wall)
            Assert.True(model.Pictures.Front.Covers(model.Pictures.Front.Bounds.Centre));
        else
            Assert.All(views.OfType<Picture>(), AssertWhole);
    });

    [Fact]
    public void No_icon_or_effect_is_empty_or_cut_off() =>
        Assert.All([.. PicturesOf(typeof(Icons)), .. Icons.Categories, .. PicturesOf(typeof(Effects)), .. Effects.Trash], AssertWhole);

    /// <summary>
    /// Finds single pictures only, so a new public field is covered at once, but one that holds an
    /// array must be named in the test.
    /// </summary>
    static IEnumerable<Picture> PicturesOf(Type owner) =>
        owner.GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null)).OfType<Picture>();

    static void AssertWhole(Picture picture)
    {
        const int margin = 8;
        const int visible = 32;
        const int leastPixels = 100;
        Assert.InRange(Math.Max(picture.Bounds.Width, picture.Bounds.Height), 10, 1200);

        // Baked with a margin, since whatever is drawn outside the bounds would otherwise not be
        // in the bitmap to be found.
        var area = picture.Bounds.Inflate(margin);
        using var bitmap = picture.Bake(area, 1);
        var width = bitmap.Width;
        // Turns the running number of a pixel into a position: in a bitmap 10 wide, number 25 is
        // column 5 of row 2. Fainter pixels, with an alpha of 32 or less, do not count as drawn.
        var drawn = bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > visible)
            .Select(pixel => area.TopLeft + new Vector2(pixel.Index % width, pixel.Index / width))
            .ToList();

        Assert.True(drawn.Count >= leastPixels, $"{picture} is empty.");
        Assert.True(drawn.All(picture.Bounds.Inflate(1).Contains), $"{picture} is cut off.");
    }
}
