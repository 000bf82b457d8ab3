namespace Quorvane.Game;

public sealed partial class ObjectsAdding
{
    public readonly WaitressMovement[] waitresses = [.. Cast.Waitresses.Select((_, id) => WaitressMovement.Build(gameScript, id))];

    public void HideWaitresses() => Array.ForEach(waitresses, waitress => waitress.Node.Hide());

    /// <summary>The first waitress starts by the welcome post, and so does any other who finds no place by a counter.</summary>
    public (int Row, int Col) WaitressStartCell(int id)
    {
        if (id > 0 && allSpawnedCounters.Count > 0 && CellByCounter(id) is { } cell)
            return cell;

        if (welcomePostObj is null)
            FixMissingWelcomPost();
        return (Math.Max(0, welcomePostObj!.oldRow - 1), welcomePostObj.oldCol);
    }

    (int Row, int Col)? CellByCounter(int id)
    {
        if (id != 2)
            return WorkplaceBeside(allSpawnedCounters[id == 1 ? 0 : ^1]);

        var cell = WorkplaceBeside(RandomMiddleCounter());
        return chef.Shown && cell == TileManager.CellAt(chef.Position) ? WorkplaceBeside(RandomMiddleCounter()) : cell;
    }

    /// <summary>The first and the last counter have a waitress of their own.</summary>
    ObjectInfo RandomMiddleCounter() => allSpawnedCounters[allSpawnedCounters.Count < 2 ? 0 : Dice.Next(1, allSpawnedCounters.Count - 1)];

    void ShowWaitresses()
    {
        if (gameScript.staffLevels[StaffRole.Waitresses] == 0)
            return;

        foreach (var waitress in waitresses.Take(gameScript.hireWaitresses.WaitressCount))
            waitress.Node.Show();
    }
}
