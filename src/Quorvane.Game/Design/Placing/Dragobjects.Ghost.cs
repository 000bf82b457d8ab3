/*
 * Carries new furniture from the menu to the floor. TryToBringObjectFromDesignMenu places the
 * ghost and notes whether the pin already marked that cell; ToPlaceObjfromDrag then removes the
 * ghost, pins it or buys the item. The two steps share ghostCell and isSecondClick, so the first
 * has to run before the second.
 */
namespace Quorvane.Game;

// New furniture: a tap shows its ghost, and a second tap on the same cell buys it.
public sealed partial class Dragobjects
{
    const float GhostScale = 1.1f;
    const float GhostGrowthSeconds = 1;

    // A large decoration is drawn at twice the size, so the same growth is half as much of it.
    const float LargeGhostScale = 2.1f / 2;

    static readonly Colour GhostOnFreeCell = new(0.85f, 1, 0.85f);

    public readonly Sprite dragob = new Sprite(name: "ghost") { Layer = Layers.InsideObjs }.Hidden();

    /// <summary>This press put the ghost down.</summary>
    public bool dragOnly;

    (int Row, int Col) ghostCell;
    /// <summary>
    /// Set when the ghost is placed and read by ToPlaceObjfromDrag, since the pin is hidden in
    /// between.
    /// </summary>
    bool isSecondClick;
    Routine? ghostGrowth;

    void TryToBringObjectFromDesignMenu(ItemData item)
    {
        // A press on the pin stands for the ghost's own cell, whatever cell lies beneath the
        // pointer.
        var cell = Design.Pin.IsUnder(clickPos) ? ghostCell : TileManager.CellAt(clickPos);
        // Has to be read before HideGhost, which takes the pin away.
        isSecondClick = Design.Pin.Marks(cell);
        HideGhost();
        if (!Floor.IsFloor(cell))
            return;

        // A cell without room still gets a ghost, in the refusal tint. ToPlaceObjfromDrag hides it
        // again.
        var isFree = Floor.HasRoom(cell, item.EatsCells);
        TintTiles(cell, item.EatsCells, isFree);
        (ghostCell, dragOnly) = (cell, true);
        (dragob.Picture, dragob.Order) = (item.img, TileManager.OrderOf(cell.Row, cell.Col));
        dragob.Tint = isFree ? GhostOnFreeCell : Refused;
        dragob.Position = TileManager.PositionOf(cell.Row, cell.Col) + new Vector2(0, Iso.FloorLift);
        dragob.Show();
        AnimateDragObToRightScale(item);
    }

    void AnimateDragObToRightScale(ItemData item)
    {
        var scale = item.EatsCells == TileManager.NineCells ? LargeGhostScale : GhostScale;
        // A second press carries on from the present size, so the ghost doesn't jump back to 1.
        var from = isSecondClick ? dragob.Scale.X : 1;
        // Two running tweens would both write the scale.
        ghostGrowth?.Stop();
        ghostGrowth = Tween(GhostGrowthSeconds, t => dragob.Scale = new Vector2(float.Lerp(from, scale, t)), Ease.Out);
    }

    /// <summary>
    /// A second press that has strayed pins the ghost again instead of buying.
    /// </summary>
    void ToPlaceObjfromDrag(ItemData item)
    {
        if (!Floor.HasRoom(ghostCell, item.EatsCells))
            HideGhost();
        else if (isSecondClick && !hasStrayed)
            BuyItems(item);
        else
            Design.Pin.Mark(ghostCell, dragob, item);
    }

    void BuyItems(ItemData item)
    {
        Log.Info("BuyItems");
        using var purchase = GameScript.SaveAsOne();
        Objects.Place(ghostCell.Row, ghostCell.Col, item.Kind, item.indexDB);
        // Storage is checked before Acquire deals with the item.
        if (item.IsInStorage)
            Sound.instance.PlayButton(Sound.Button.Place);
        Design.Acquire(item, dragob.Position);
        Design.EmptyHand();
        if (hub.tutorial.tutorialStep == DesignbuttonProcess.PlacingStep)
            hub.tutorial.Advance(hide: 11, show: 13, step: DesignbuttonProcess.ClosingStep);
        // Saved last, with the object placed and the purchase scope still open.
        SaveLayout();
    }

    void HideGhost()
    {
        dragob.Hide();
        Design.Pin.Hide();
        WhiteAllTiles();
    }
}
