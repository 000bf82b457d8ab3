/*
 * Checks that floor and wall patterns meet without a seam and that the props outside keep clear of
 * certain places. The pattern test picks points along the edges of a piece, and Joins compares
 * each with the point one step back.
 */
namespace Quorvane.Content.Tests;

public class SurfaceTests
{
    [Theory]
    [InlineData(ItemFamily.Tile)]
    [InlineData(ItemFamily.Wall)]
    public void Patterns_carry_on_from_one_piece_to_the_next(ItemFamily family)
    {
        var nextColumn = Iso.Project(0, 1);
        var nextRow = Iso.Project(1, 0);
        // Gives 45 places from -0.44 to 0.44, 0.02 apart, which stops short of the corners. On a
        // wall they become heights from 0.14 to 3.66.
        var along = Enumerable.Range(0, 45).Select(i => i / 50f - 0.44f).ToList();
        var edge = family == ItemFamily.Wall
            ? along.Select(place => (Point: Iso.Project(-0.5f, 0.5f, 1.9f + 4 * place), Step: nextColumn))
            : along.SelectMany(place =>
                new[] { (Point: Iso.Project(place, 0.5f), Step: nextColumn), (Point: Iso.Project(0.5f, place), Step: nextRow) });

        var broken = ItemCatalogue.Of(family)
            .Where(item => edge.Any(at => !Joins(item.Pictures.Front, at.Point, at.Step)))
            .Select(item => $"{item.Row.Theme} {item.Row.Design}");

        Assert.Equal("", string.Join(", ", broken));
    }

    [Fact]
    public void The_grounds_keep_off_the_starting_floor_and_the_expansion_arrows()
    {
        Vector2[] arrows = [new(14, 30), new(20, 22)];

        Assert.DoesNotContain(Grounds.Props, prop => prop is { Row: > 14.5f and < 24.5f, Col: > 22.5f and < 35.5f });
        Assert.DoesNotContain(Grounds.Props, prop => !prop.Flat && arrows.Any(at => Vector2.Distance(at, new(prop.Row, prop.Col)) < 2));
    }

    /// <summary>
    /// A neighbour shows the same picture moved by one step, so its colour at the point is found at
    /// point - step in this one. An area of 0.25 baked at scale 4 is a single pixel, which must be
    /// opaque and differ by less than 40 in each byte.
    /// </summary>
    static bool Joins(Picture piece, Vector2 point, Vector2 step)
    {
        const int tolerance = 40;
        using var here = piece.Bake(new Rect(point, new Vector2(0.25f)), 4);
        using var neighbour = piece.Bake(new Rect(point - step, new Vector2(0.25f)), 4);
        return here.GetPixel(0, 0).Alpha == 255
            && here.Bytes.Zip(neighbour.Bytes).All(pair => Math.Abs(pair.First - pair.Second) < tolerance);
    }
}
