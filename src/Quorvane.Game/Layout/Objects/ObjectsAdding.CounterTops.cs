/*
 * Finds counters by cell and links small appliances to them. A drag asks whether the counter can
 * take the object; a drop asks the same and then connects the two. The link is held on both sides,
 * as the appliance's parent and the counter's child, so both are changed together.
 */
namespace Quorvane.Game;

// Small appliances may stand on a counter that holds nothing else.
public sealed partial class ObjectsAdding
{
    /// <summary>
    /// Gives an index into allSpawnedCounters, good only until that list changes; FindIndex's -1
    /// becomes NoCounter.
    /// </summary>
    public int WhatCounterIsInThatPosition(int row, int col) =>
        allSpawnedCounters.FindIndex(counter => counter.oldRow == row && counter.oldCol == col) is var index and >= 0 ? index : NoCounter;

    public bool IsObjPlaceableOnCounterDraggedOnCountertop(ObjectInfo placed, int row, int col) =>
        placed.objCanBePlacedOnCounter && CounterStandingOn(row, col) is { } counter && HasRoomFor(counter, placed);

    /// <summary>Links it to the counter on that cell, if it may stand there.</summary>
    public bool IsObjPlaceableOnCounterDroppedOnCountertop(ObjectInfo placed, int row, int col)
    {
        if (!IsObjPlaceableOnCounterDraggedOnCountertop(placed, row, col))
            return false;

        Log.Info("Connect");
        ConnectCounterAndObjPlacedOnTop(placed, WhatCounterIsInThatPosition(row, col));
        return true;
    }

    public void ConnectCounterAndObjPlacedOnTop(ObjectInfo placed, int counterIndex)
    {
        var counter = allSpawnedCounters[counterIndex];
        // A former counter must lose its child first, or it would still count as occupied after
        // the move.
        if (placed.parent != counter)
            DisconnectCounterAndObjPlacedOnTop(placed);

        (placed.parent, counter.child) = (counter, placed);
        placed.SetObjectSorting(counter.SortingOrder + 1);
    }

    /// <summary>Cuts the link, from either side.</summary>
    public static void DisconnectCounterAndObjPlacedOnTop(ObjectInfo placed)
    {
        // A counter stands for what is on it, so either end leads to the same pair; without a link
        // nothing happens.
        if ((placed.IsCounter ? placed.child : placed) is not { parent: { } counter } onTop)
            return;

        (onTop.parent, counter.child) = (null, null);
        Log.Info($"DisconnectCounterAndApplience{placed.Node}");
    }

    /// <summary>
    /// A counter has room for the object it already holds, so that one can be put back.
    /// </summary>
    static bool HasRoomFor(ObjectInfo counter, ObjectInfo placed) =>
        (counter.child is null || counter.child == placed) && counter.foodItemCount == 0;

    ObjectInfo? CounterStandingOn(int row, int col) =>
        WhatCounterIsInThatPosition(row, col) is var index and not NoCounter
        && (gameScript.tileManager.IsWall(row, col) || gameScript.tileManager.GetVisibility(row, col))
            ? allSpawnedCounters[index]
            : null;
}
