namespace Quorvane.Game;

/// <summary>A chair and the table that it faces.</summary>
public sealed record Seat(ObjectInfo Chair, ObjectInfo Table)
{
    public bool FacesAway => Kinds.IsBack(Chair.Kind);

    public Facing Facing => (FacesAway, Chair.Sprite.Mirrored) switch
    {
        (false, false) => Facing.LowerLeft,
        (false, true) => Facing.LowerRight,
        (true, false) => Facing.UpperRight,
        (true, true) => Facing.UpperLeft,
    };

    /// <summary>The free cells from which the chair can be taken, the best first.</summary>
    public List<(int Row, int Col)> Approaches(TileManager floor)
    {
        (int Row, int Col)?[] cells = Facing switch
        {
            Facing.LowerLeft => [Free(1, 0) ?? Free(1, 1), Free(-1, 0) ?? Free(-1, 1), Free(0, 1)],
            Facing.LowerRight => [Free(1, 0), Free(0, -1), Free(0, 1)],
            Facing.UpperRight => [Free(1, 0) ?? Free(1, -1), Free(0, -1), Free(-1, 0) ?? Free(-1, -1)],
            _ => [Free(0, 1), Free(-1, 0), Free(0, -1)],
        };
        return [.. cells.OfType<(int, int)>()];

        (int, int)? Free(int rows, int cols) => floor.FirstFreeAround(Chair, (rows, cols));
    }
}

/// <summary>The free seats. The one that has been free the longest is handed out first.</summary>
public sealed class VacancyScript(GameScript gameScript) : Component
{
    public Queue<Seat> FreeSeats { get; } = [];

    public void CheckChairsNew()
    {
        FreeSeats.Clear();
        var objects = gameScript.objectsAdding;
        foreach (var chair in objects.allSpawnedChairs)
        {
            if (objects.allSpawnedTables.Find(table => (table.oldRow, table.oldCol) == chair.FacedCell) is { } faced)
                FreeSeats.Enqueue(new Seat(chair, faced));
        }
    }

    public void Return(Seat seat)
    {
        if (!FreeSeats.Contains(seat))
            FreeSeats.Enqueue(seat);
    }

    protected override void OnStart() => CheckChairsNew();
}
