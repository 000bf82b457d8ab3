/*
 * Lays out the town as lists of pictures placed at set cells. Ground yields the flat pieces in
 * painting order and Standing the upright ones, while the supermarket is a field of its own in
 * neither list. Both lists are built afresh on each read, though the fountain and stall pictures
 * are shared. PositionOf projects a cell and flips y to get its place in the world.
 */
namespace Quorvane.Content.Art;

/// <summary>The town around its crossroads. Places are in cells from the middle of the map.</summary>
public static class TownArt
{
    public const float StreetRow = -2.4f;
    public const float LaneCol = 4.6f;
    public const int Reach = 24;

    public static readonly GroundProp Supermarket = new(new Picture("town.supermarket", TownBuildings.Supermarket), 2, -0.6f);

    static readonly Picture Fountain = new("town.fountain", TownBuildings.Fountain);
    /// <summary>
    /// The goods are looked up inside the lambda, so the recipes are read when the stall is drawn,
    /// not when this class is set up.
    /// </summary>
    static readonly Picture DonutStall = new("town.donuts", pen => TownBuildings.Stall(pen, Rose, Recipes.Donut.foodCus[0]));
    static readonly Picture PieStall = new("town.pies", pen => TownBuildings.Stall(pen, Sky, Recipes.Oven.foodCus[6]));

    /// <summary>What lies flat, from the lowest up.</summary>
    public static IEnumerable<GroundProp> Ground =>
    [
        .. Enumerable.Range(0, 110).Select(Tuft),
        .. Stretches.Select(row => new GroundProp(Scenery.Lane, row, LaneCol)),
        .. Stretches.Select(col => new GroundProp(Scenery.Street, StreetRow, col)),
        new(Scenery.Pond, -7.4f, -1.6f),
    ];

    public static IEnumerable<GroundProp> Standing =>
    [
        new(Fountain, -6.6f, 0.6f),
        new(DonutStall, 0.2f, 7.6f),
        new(PieStall, 0.2f, 10.4f),
        .. Spread(Scenery.RedCottage, (1.6f, -7), (4.4f, 8.4f), (-8.4f, 8.6f), (10.6f, 0.8f), (1.6f, -16)),
        .. Spread(Scenery.BlueCottage, (1.6f, -11), (-7, 12.6f), (8, -3.4f), (2, 14.4f), (-13, 8.4f)),
        .. Spread(Scenery.OakTree, (6, -7), (8.4f, 7.6f), (-11.6f, 1.4f), (12, -4), (-11, 13)),
        .. Spread(Scenery.CherryTree, (6.2f, 1.8f), (-7.6f, -6), (4, 11.6f), (-6, 17)),
        .. Spread(Scenery.AppleTree, (5.4f, -10.6f), (-11, -2), (9, -8), (-15, 12)),
        .. Spread(Scenery.FirTree, (11.6f, 7.4f), (14, 1.6f), (6, -14), (10, -12), (-16, 1)),
        .. Spread(Scenery.Lamp, (-0.4f, 3.1f), (-4.5f, 6.3f), (-0.4f, -5), (-4.5f, -3.6f)),
        .. Spread(Scenery.Bench, (-4.8f, -1.6f), (-4.8f, 9.4f)),
        .. Spread(Scenery.RoseBush, (-4.8f, 2.6f), (-9, 2.6f), (-0.2f, -9), (2.4f, 6.4f)),
        .. Spread(Scenery.Tulips, (-5, -6.4f), (-9.4f, 0.4f)),
    ];

    /// <summary>
    /// Cells from -24 to 23 that are multiples of the paving length. Negative multiples also leave
    /// remainder 0, so the pieces keep one rhythm across the middle.
    /// </summary>
    static IEnumerable<float> Stretches =>
        Enumerable.Range(-Reach, 2 * Reach).Where(cell => cell % Groundwork.PavingLength == 0).Select(cell => (float)cell);

    /// <summary>In world units.</summary>
    public static Vector2 PositionOf(float row, float col) => Iso.Project(row, col) * new Vector2(1, -1) / Picture.UnitsPerWorldUnit;

    /// <summary>
    /// Scatters by remainders rather than chance, so an index gives the same tuft each time. Index
    /// 5 is buttercups at row 36.5 % 30 - 15 = -8.5 and column 59.5 % 31 - 14 = 14.5.
    /// </summary>
    static GroundProp Tuft(int index) => new(
        (index % 3) switch { 0 => Scenery.Daisies, 1 => Scenery.Grass, _ => Scenery.Buttercups },
        index * 7.3f % 30 - 15,
        index * 11.9f % 31 - 14);

    static IEnumerable<GroundProp> Spread(Picture picture, params IEnumerable<(float Row, float Col)> places) =>
        places.Select(place => new GroundProp(picture, place.Row, place.Col));
}
