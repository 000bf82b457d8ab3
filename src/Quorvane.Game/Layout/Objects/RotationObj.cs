/*
 * Turns a placed object one step, then refreshes its cells, saves the layout and flags the design
 * as changed.
 */
namespace Quorvane.Game;

public sealed class RotationObj(GameScript gameScript)
{
    /// <summary>One step round: front, front mirrored, back, back mirrored.</summary>
    public void RotateFunc(ObjectInfo placed)
    {
        Log.Info($"RotateFunc obj = {placed.Kind}");
        var (back, mirrored) = (Kinds.IsBack(placed.Kind), placed.Sprite.Mirrored);
        // A mirrored front asks for (true, false), a plain back; what has no back only loses its
        // mirroring, so two steps bring it round.
        placed.Face(back != mirrored, !mirrored);
        gameScript.objectsAdding.RefreshCells(placed.Cell, placed.eatsCells);
        gameScript.dragobjects.SaveLayout();
        gameScript.designbuttonProcess.changesMadeDuringDesignMode = true;
    }
}
