/*
 * Builds the fixed list of scenery around the restaurant. LayOut paves, lines the street and
 * plants the garden by hand, then sows woods and lawn at random; each sowing step checks what
 * already stands in props, so the order of these calls matters. At the end it drops what is out of
 * sight and sorts the rest for drawing. All random choices come from one seeded sequence, so any
 * added or removed draw moves everything sown after it.
 */
using static Quorvane.Content.Art.Scenery;

namespace Quorvane.Content.Art;

/// <summary>Where the scenery stands: placed by hand near the restaurant, and sown from a fixed seed as far as the camera sees.</summary>
sealed class GardenPlan
{
    const float StreetRow = 26.2f;
    const float LaneCol = 29.5f;
    const float PondRoom = 2.6f;
    const int FirstCell = -30;
    const int LastCell = 70;

    readonly List<GroundProp> props = [];
    readonly Random random = new(7);

    public static GroundProp[] LayOut()
    {
        var plan = new GardenPlan();
        plan.Pave();
        plan.LineTheStreet();
        plan.PlantTheGarden();
        plan.SowWoods();
        plan.SowLawn();
        // Flat pieces share one key, and the sort is stable, so they keep their order in props.
        // Standing ones go from the highest row plus column, the farthest, to the lowest.
        return [.. plan.props.Where(InSight).OrderBy(prop => prop.Flat ? float.MinValue : -prop.Row - prop.Col)];
    }

    // The camera's widest view at the limits of its travel, with a margin.
    static bool InSight(GroundProp prop) => prop.Col - prop.Row is > -36 and < 50 && prop.Col + prop.Row is > -26 and < 92;

    /// <summary>
    /// The margin widens only the low-row and low-column sides, where plants would stand in front
    /// of the floor. A margin of 6 covers rows 9.5 to 25 and columns 17.5 to 36.
    /// </summary>
    static bool NearFloor(float row, float col, float margin) => row > 15.5f - margin && row < 25 && col > 23.5f - margin && col < 36;

    // Nothing behind the walls ever gives way, so nothing wide may reach through them from there.
    static bool UnderWalls(float row, float col) => row is > -2 and < 27 && col is > -2 and < 38 && (row > 23 || col > 34);

    /// <summary>
    /// The street counts along its whole length, the lane only beyond the street.
    /// </summary>
    static bool NearPaving(float row, float col, float margin) =>
        Math.Abs(row - StreetRow) < 1.7f + margin || (row > StreetRow && Math.Abs(col - LaneCol) < 1.3f + margin);

    void Pave()
    {
        for (var along = 0; along < LastCell - FirstCell; along += Groundwork.PavingLength)
        {
            Lay(Lane, StreetRow + 3 + along, LaneCol);
            Lay(Street, StreetRow, FirstCell + along);
        }
    }

    void LineTheStreet()
    {
        // Steps of 9, with a break between 22 and 41 that leaves the lane open. The cottages below
        // break between 18 and 37 likewise.
        foreach (var col in new[] { -14, -5, 4, 13, 22, 41, 50, 59 })
            Stand(Lamp, 28.2f, col);
        foreach (var (index, col) in new[] { -9, 0, 9, 18, 37, 46, 55 }.Index())
        {
            Stand(index % 2 == 0 ? RedCottage : BlueCottage, 32.4f, col);
            Stand(Fence, 28.7f, col - 2.3f);
            Stand(Fence, 28.7f, col + 1);
            Stand(Tulips, 29.8f, col + 1.4f);
            Stand(RoseBush, 30.4f, col - 2);
            for (var step = 0; step < 4; step++)
                Lay(SteppingStone, 28.4f + step * 0.74f, col - 0.65f);
        }
    }

    void PlantTheGarden()
    {
        // Behind the walls.
        Stand(CherryTree, 28.7f, 32.1f);
        Stand(OakTree, 29.8f, 26.8f);
        Stand(Bench, 28.5f, 24.4f);
        Stand(WhiteBush, 28.6f, 27.6f);
        Stand(OakTree, 23, 38.4f);
        Stand(AppleTree, 19.6f, 37.8f);
        Stand(LimeTree, 16.9f, 38.2f);
        Stand(CherryTree, 13.6f, 39.6f);

        // The kitchen garden.
        Stand(Carrots, 13.2f, 33.4f);
        Stand(Cabbages, 11.7f, 33.4f);
        Stand(Cabbages, 13.2f, 26.6f);
        Stand(Tulips, 11.7f, 26.6f);
        Stand(RoseBush, 14.2f, 36.6f);
        Stand(WhiteBush, 13.2f, 36.7f);

        // The walk to the pond.
        Stand(Lamp, 23.9f, 21.6f);
        Stand(TulipsAcross, 22.4f, 18.8f);
        Stand(RoseBush, 23.6f, 17.4f);
        Stand(Bench, 19.6f, 17.6f);
        Stand(WhiteBush, 19.8f, 19.2f);
        Stand(CherryTree, 21.6f, 13.6f);
        Stand(RoseBush, 13.4f, 22.6f);
        Stand(Bush, 12.6f, 23.2f);
        Lay(Pond, 17.6f, 18.6f);
        Lay(Pond, 4, 8);
        Lay(Pond, 8, 44);
        // Thirteen stones from row 23.9 to about 14.1, swaying by at most 0.1 of a cell.
        for (var step = 0; step < 13; step++)
            Lay(SteppingStone, 23.9f - step * 0.82f, 20.5f + 0.1f * MathF.Sin(step * 1.9f));
    }

    // Cells that can be bought get few trees, since those would stand in front of the growing restaurant.
    void SowWoods()
    {
        // Repeats act as weights: oak, lime and fir each have 2 chances in 8, apple and cherry 1.
        Picture[] trees = [OakTree, OakTree, LimeTree, LimeTree, FirTree, FirTree, AppleTree, CherryTree];
        Picture[] bushes = [Bush, RoseBush, WhiteBush];
        // The filter runs lazily, spot by spot, so each check also sees the trees and bushes just
        // planted.
        foreach (var (row, col) in Spots(3.8f).Where(spot => !NearFloor(spot.Row, spot.Col, 6) && IsClear(spot.Row, spot.Col, 3.2f)))
        {
            var forSale = row is > -2 and < 25 && col is > -2 and < 36;
            // Also asks for room three cells farther back, where the crown would cover things. A
            // spot that fails either test may still get a pair of bushes.
            if (random.NextSingle() < (forSale ? 0.16f : 0.62f) && IsClear(row + 3, col + 3, 2.4f))
            {
                Stand(Any(trees), row, col);
            }
            else if (random.NextSingle() < 0.5f)
            {
                Stand(Any(bushes), row, col);
                Stand(Any(bushes), row - 0.8f, col + 0.1f);
            }
        }
    }

    void SowLawn()
    {
        Picture[] tufts = [Grass, Grass, Grass, Daisies, Buttercups];
        // Made into a list now, so its random draws come before those of the patches.
        var open = Spots(2.4f).Where(spot => !NearFloor(spot.Row, spot.Col, 1.6f) && IsClear(spot.Row, spot.Col, 0.8f)).ToList();

        // On whole cells of one colour of a chessboard, so that the squares of overlapping patches agree.
        var patches = Spots(4.6f)
            .Select(spot => new GroundProp(MownPatch, 2 * MathF.Round(spot.Row / 2), 2 * MathF.Round(spot.Col / 2), Flat: true))
            .Where(patch => !NearFloor(patch.Row, patch.Col, 1.4f) && !UnderWalls(patch.Row, patch.Col));
        // Inserted at the front because flat pieces keep list order: patches lie lowest, then
        // tufts, with paving, stones and ponds over both. Distinct drops patches rounded to the
        // same cell, as rows 7.3 and 8.7 both become 8.
        props.InsertRange(0, [.. patches.Distinct(), .. open.Select(spot => new GroundProp(Any(tufts), spot.Row, spot.Col, Flat: true))]);
    }

    /// <summary>
    /// Street and lane pieces are skipped because NearPaving already measures them as strips. Ponds
    /// need extra room: with 3.2 asked, a spot must be more than 5.8 from a pond's pivot.
    /// </summary>
    bool IsClear(float row, float col, float room) => !NearPaving(row, col, room / 2)
        && props.All(prop => prop.Picture == Street || prop.Picture == Lane
            || float.Hypot(prop.Row - row, prop.Col - col) > (prop.Picture == Pond ? room + PondRoom : room));

    /// <summary>
    /// Yields one spot per grid square, shifted by up to 0.7 of the spacing. Neighbours at 3.8 can
    /// come as close as 1.14, so callers test for room themselves. Going through it again draws new
    /// spots.
    /// </summary>
    IEnumerable<(float Row, float Col)> Spots(float spacing)
    {
        for (float row = FirstCell; row < LastCell; row += spacing)
        {
            for (float col = FirstCell; col < LastCell; col += spacing)
                yield return (row + random.NextSingle() * spacing * 0.7f, col + random.NextSingle() * spacing * 0.7f);
        }
    }

    Picture Any(Picture[] pictures) => pictures[random.Next(pictures.Length)];

    void Stand(Picture picture, float row, float col) => props.Add(new GroundProp(picture, row, col));

    void Lay(Picture picture, float row, float col) => props.Add(new GroundProp(picture, row, col, Flat: true));
}
