namespace Quorvane.Game;

// Presses with paint or a wall item in hand. A stroke previews a place on one frame, paints it on the next, and is paid on release.
public sealed partial class DesignbuttonProcess
{
    bool holdClick;
    int paintedCount;
    Vector2 lastObjectPosition;
    FloorTile? oldtile;
    Picture? tileSprite;

    public void DesignUpdate()
    {
        if (!hub.designOn || InHand is not { } item)
            return;

        if (Input.Pressed && hub.AllWindowsClosed())
            DecoratingProccessStart(item);
        if (holdClick && Input.Held)
            DraggingMouse(item);
        else if (holdClick)
            LiftMouse(item);
    }

    void DecoratingProccessStart(CatalogueItem item)
    {
        HideTapHints();
        holdClick = item.IsPaint;
        if (item.IsPaint)
            PaintUnderPointer(item);
        else if (item.Family == ItemFamily.Door)
            CheckingWithDoor(item, SlotUnderPointer());
        else if (item.Hangs)
            WallObjectPlacing(item, SlotUnderPointer());
    }

    void DraggingMouse(CatalogueItem paint)
    {
        hub.swipe.cameraCanMove = false;
        if (!Input.OverWidget && hub.scoreNum >= paintedCount * paint.Price)
            PaintUnderPointer(paint);
    }

    void LiftMouse(CatalogueItem paint)
    {
        holdClick = false;
        hub.swipe.cameraCanMove = true;
        if (paintedCount == 0)
            return;

        Charge(paint, paintedCount, lastObjectPosition);
        paintedCount = 0;
        EmptyHand();
        if (paint.Family == ItemFamily.Tile)
        {
            hub.SaveTile();
            return;
        }

        MoneyVisiForBuy(lastObjectPosition);
        hub.TrySaveWallObjects();
    }

    void PaintUnderPointer(CatalogueItem paint)
    {
        if (paint.Family == ItemFamily.Tile)
            TilePlacing(paint, TileManager.CellAt(Input.WorldPoint));
        else
            PlacingWall(paint, Walls.SlotAt(Input.WorldPoint, throughItems: true));
    }

    void TilePlacing(CatalogueItem paint, (int Row, int Col) cell)
    {
        var confirmed = Pin.Marks(cell);
        UndoPreviews();
        if (!hub.tileManager.IsFloor(cell))
            return;

        var tile = hub.tileManager.tileMatrix[cell.Row, cell.Col];
        if (tile.Picture == paint.Picture)
            return;

        if (confirmed)
        {
            hub.tileManager.setNum(cell.Row, cell.Col, paint.Index);
            AddToStroke(tile.Position, Sound.Button.PlaceTile);
        }
        else
        {
            (oldtile, tileSprite) = (tile, tile.Picture);
            Pin.Mark(cell, tile, paint);
        }

        tile.Picture = paint.Picture;
    }

    void PlacingWall(CatalogueItem paint, WallProper? slot)
    {
        var confirmed = slot is not null && Pin.Marks(slot.Cell);
        UndoPreviews();
        if (slot is null || slot.arrayValue == paint.Index)
            return;

        slot.ShowPaint(paint.Picture);
        if (!confirmed)
        {
            Pin.Mark(slot.Cell, slot.Sprite, paint);
            return;
        }

        (slot.arrayValue, slot.oldSprite) = (paint.Index, paint.Picture);
        AddToStroke(slot.Node.Position, Sound.Button.Paint);
    }

    void AddToStroke(Vector2 place, Sound.Button sound)
    {
        Sound.instance.PlayButton(sound);
        paintedCount++;
        lastObjectPosition = place;
        NotePurchase();
    }

    void UndoPreviews()
    {
        Pin.Hide();
        oldtile?.Picture = tileSprite;
        oldtile = null;
        foreach (var slot in Walls.spawnedWallAndTheirObjects)
            slot.ShowCommitted();
    }
}
