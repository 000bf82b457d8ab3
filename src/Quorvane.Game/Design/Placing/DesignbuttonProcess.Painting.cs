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

    void DecoratingProccessStart(ItemData item)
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

    void DraggingMouse(ItemData paint)
    {
        hub.swipe.cameraCanMove = false;
        if (!Input.OverWidget && hub.scoreNum >= paintedCount * paint.price)
            PaintUnderPointer(paint);
    }

    void LiftMouse(ItemData paint)
    {
        holdClick = false;
        hub.swipe.cameraCanMove = true;
        if (paintedCount == 0)
            return;

        using var purchase = GameScript.SaveAsOne();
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

    void PaintUnderPointer(ItemData paint)
    {
        if (paint.Family == ItemFamily.Tile)
            TilePlacing(paint, TileManager.CellAt(Input.WorldPoint));
        else
            PlacingWall(paint, Walls.SlotAt(Input.WorldPoint, throughItems: true));
    }

    void TilePlacing(ItemData paint, (int Row, int Col) cell)
    {
        var confirmed = Pin.Marks(cell);
        UndoPreviews();
        if (!hub.tileManager.IsFloor(cell))
            return;

        var tile = hub.tileManager.tileMatrix[cell.Row, cell.Col];
        if (tile.Picture == paint.img)
            return;

        if (confirmed)
        {
            hub.tileManager.setNum(cell.Row, cell.Col, paint.indexDB);
            AddToStroke(tile.Position, Sound.Button.PlaceTile);
        }
        else
        {
            (oldtile, tileSprite) = (tile, tile.Picture);
            Pin.Mark(cell, tile, paint);
        }

        tile.Picture = paint.img;
    }

    void PlacingWall(ItemData paint, WallProper? slot)
    {
        var confirmed = slot is not null && Pin.Marks(slot.Cell);
        UndoPreviews();
        if (slot is null || slot.arrayValue == paint.indexDB)
            return;

        slot.ShowPaint(paint.img);
        if (!confirmed)
        {
            Pin.Mark(slot.Cell, slot.Sprite, paint);
            return;
        }

        (slot.arrayValue, slot.oldSprite) = (paint.indexDB, paint.img);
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
        hub.dragobjects.WhiteAllTiles();
        oldtile?.Picture = tileSprite;
        oldtile = null;
        foreach (var slot in Walls.spawnedWallAndTheirObjects)
            slot.ShowCommitted();
    }
}
