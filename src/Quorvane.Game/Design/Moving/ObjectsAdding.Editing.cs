namespace Quorvane.Game;

// Moving and removing furniture. Both end by reading the cells off what stands there, since two things may share one.
public sealed partial class ObjectsAdding
{
    /// <summary>Of a counter and the appliance on it, the appliance.</summary>
    public ObjectInfo? ObjectOn((int Row, int Col) cell) =>
        allSpawnedObjects.Find(placed => placed.Covers(cell)) is { } found ? found.child ?? found : null;

    public void MoveObject(ObjectInfo placed, (int Row, int Col) cell)
    {
        var from = placed.Cell;
        Unstack(placed);
        placed.SetObjectSorting(TileManager.OrderOf(cell.Row, cell.Col));
        var isOnCounter = IsObjPlaceableOnCounterDroppedOnCountertop(placed, cell.Row, cell.Col);
        placed.SetStandardObjectDraggedPosition(TileManager.PositionOf(cell.Row, cell.Col), isOnCounter);
        placed.SuccessfullyDroppedItem(cell.Row, cell.Col);
        placed.RefreshChairStuff();
        RefreshCells(from, placed.eatsCells);
        RefreshCells(cell, placed.eatsCells);
    }

    public void RemoveObject(ObjectInfo placed)
    {
        Unstack(placed);
        allSpawnedObjects.Remove(placed);
        ListOf(placed)?.Remove(placed);
        RefreshCells(placed.Cell, placed.eatsCells);

        // Delayed calls still come to a hidden node: a dishwasher would go on washing in the pool.
        if (placed.IsAppliance)
            placed.ClearAppli();
        placed.CancelAll();
        Scene.Pool.Return(placed.Node);
    }

    public void RefreshCells((int Row, int Col) centre, int eatsCells)
    {
        foreach (var cell in TileManager.Footprint(centre.Row, centre.Col, eatsCells))
        {
            var occupant = ObjectOn(cell);
            var name = occupant is not null && occupant.Cell == cell ? occupant.Kind : Kinds.FreeFloor;
            gameScript.turnToWall.SetWall(cell.Row, cell.Col, occupant is not null);
            gameScript.turnToWall.SetNames(cell.Row, cell.Col, name);
        }
    }

    static void Unstack(ObjectInfo placed)
    {
        if (placed.child is { } onTop)
        {
            onTop.ObjectFallOffCounter();
            onTop.SetObjectSorting(TileManager.OrderOf(onTop.oldRow, onTop.oldCol));
        }

        DisconnectCounterAndObjPlacedOnTop(placed);
    }
}
