/*
 * Builds the town as one node holding the ground, the standing props, the strollers and the
 * supermarket. Rows and columns become positions through TownArt.PositionOf. The ground keeps its
 * list order on a layer of its own, while props, strollers and the supermarket share another layer
 * and are sorted by OrderAt, so people can pass behind and in front of houses. Strollers work out
 * their place and order anew as they walk.
 */
namespace Quorvane.Game;

/// <summary>The town's streets and houses, and the people who stroll between them.</summary>
static class TownMap
{
    const float CellsPerSecond = 0.9f;
    const float OrdersPerUnit = 20;
    /// <summary>
    /// Cast.Customers must hold at least this many entries, as each stroller takes the one at its
    /// own index.
    /// </summary>
    const int Strollers = 8;

    /// <summary>
    /// Props that share a picture yield it once. The strollers' figures are not among these.
    /// </summary>
    public static IEnumerable<Picture> Pictures() =>
        TownArt.Ground.Concat(TownArt.Standing).Append(TownArt.Supermarket).Select(prop => prop.Picture).Distinct();

    public static Node Build(GameScript hub) => new Node("town")
        .With(TownArt.Ground.Select((prop, index) => Place(prop, Layers.Ground, index)))
        .With(TownArt.Standing.Select(Stand))
        .With(Enumerable.Range(0, Strollers).Select(Stroller))
        .With(Supermarket(hub));

    static Sprite Place(GroundProp prop, int layer, int order) =>
        new(prop.Picture) { LocalPosition = TownArt.PositionOf(prop.Row, prop.Col), Layer = layer, Order = order };

    static Sprite Stand(GroundProp prop) => Place(prop, Layers.InsideObjs, OrderAt(prop.Row, prop.Col));

    /// <summary>
    /// The lower a thing stands on the map, the higher its order: a Y of -3 gives 60, and -4 gives
    /// 80. The cast drops the fraction, so things less than 1/20 of a unit apart in height can tie.
    /// </summary>
    static int OrderAt(float row, float col) => (int)(-TownArt.PositionOf(row, col).Y * OrdersPerUnit);

    static Sprite Supermarket(GameScript hub)
    {
        var building = new ClickOnBuildings(hub, ClickOnBuildings.Supermarket);
        var button = Button("town.supermarket", building.Enter,
            Text("UI.Market.Title", FaceButton.Lettering.Sized(56))).High(124);
        // The sign bobs between heights 6.8 and 7.0, about once in 2.1 seconds. Its button calls
        // the same Enter as a tap on the building.
        var sign = new Placard(button) { Layer = Layers.DragItems }
            .Animated((placard, seconds) => placard.LocalPosition = new Vector2(1.27f, 6.9f + 0.1f * MathF.Sin(seconds * 3)));

        // It is long, so it sorts by its far end: whoever walks past its front is never hidden.
        var (row, col) = (TownArt.Supermarket.Row, TownArt.Supermarket.Col);
        return Place(TownArt.Supermarket, Layers.InsideObjs, OrderAt(row - 2, col + 3)).Named(ClickOnBuildings.Supermarket)
            .Carrying(Collider.OfPicture(), building).With(sign);
    }

    static Figure Stroller(int index)
    {
        // A full walk, from -Reach to +Reach. The remainder below sends a stroller back to its
        // start after that distance.
        const int length = 2 * TownArt.Reach;
        var way = index % 2 == 0 ? 1 : -1;
        var figure = new Figure(Cast.Customers[index])
        {
            Facing = way > 0 ? Facing.UpperRight : Facing.LowerLeft,
            Group = new DrawGroup(Layers.InsideObjs),
        };
        return figure.Animated((_, seconds) =>
        {
            // Even indexes walk up the columns on one side of the street, odd ones down the
            // columns on the other, 1.4 rows apart. Stroller 0 starts at -Reach and after 10
            // seconds is 9 columns further, if the walk is that long. The 6.7 per index spreads
            // the others out.
            var (row, col) = (TownArt.StreetRow - 0.7f * way, way * ((seconds * CellsPerSecond + index * 6.7f) % length - TownArt.Reach));
            figure.LocalPosition = TownArt.PositionOf(row, col);
            // Set along with the position, or the figure would still be sorted by where it stood
            // before.
            figure.Group.Order = OrderAt(row, col);
        });
    }
}
