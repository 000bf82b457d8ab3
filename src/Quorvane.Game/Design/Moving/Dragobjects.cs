namespace Quorvane.Game;

/// <summary>The restaurant's input pump, and the editor's pointer: it picks, drags and drops what has been placed.</summary>
public sealed partial class Dragobjects : Component
{
    /// <summary>In world units. A press that moves no farther is a click.</summary>
    const float ClickReach = 0.5f;

    static readonly Colour Allowed = new(0.45f, 1, 0.45f);
    static readonly Colour Refused = new(1, 0.4f, 0.4f);

    public readonly GameButtonScript itemSubMenu;
    readonly GameScript hub;
    readonly List<FloorTile> tintedTiles = [];
    ObjectInfo? dragged;
    (int Row, int Col) draggedOnCell;
    Vector2 clickPos;
    bool hasStrayed;

    public Dragobjects(GameScript hub)
    {
        this.hub = hub;
        itemSubMenu = new GameButtonScript(hub);
    }

    DesignbuttonProcess Design => hub.designbuttonProcess;

    ObjectsAdding Objects => hub.objectsAdding;

    TileManager Floor => hub.tileManager;

    bool TakesPresses => hub.designOn && hub.tutorial.tutorialStep >= DesignbuttonProcess.PlacingStep && hub.AllWindowsClosed();

    bool IsFarFromPress => Vector2.Distance(clickPos, Input.WorldPoint) > ClickReach;

    /// <summary>Ends any selection or ghost.</summary>
    public void LetGo()
    {
        itemSubMenu.ItemSubMenuOff();
        HideGhost();
    }

    public void SaveLayout()
    {
        hub.SaveObjects();
        hub.SaveTile();
        hub.CheckStatsFromItems();
    }

    /// <summary>Marks wall segments on the floor in front of them, since their own cells show no tile.</summary>
    public void GreenTilesBefore(params IEnumerable<WallProper> slots)
    {
        foreach (var (row, col) in slots.Select(slot => slot.CellInFront))
            TintTile(row, col, Allowed);
    }

    public void WhiteAllTiles()
    {
        tintedTiles.ForEach(tile => tile.Tint = Colour.Plain);
        tintedTiles.Clear();
    }

    protected override void OnCreated() => Node.With(dragob, new Node("buttons").Carrying(itemSubMenu));

    protected override void OnFrame()
    {
        if (hub.paused)
            return;

        if (Input.Pressed && TakesPresses)
            StartDragging();
        if (dragOnly || dragged is not null)
            ClickOrDrag();
        hub.swipe.isDraggingItem = dragOnly || dragged is not null;
        Objects.CheckingClickInGameplay();
        Design.DesignUpdate();
    }

    void StartDragging()
    {
        if (Design.InHand is { IsFurniture: false })
            return;

        (clickPos, hasStrayed) = (Input.WorldPoint, false);
        Sound.instance.PlayButton(Sound.Button.Default);
        if (Design.InHand is { } item)
        {
            TryToBringObjectFromDesignMenu(item);
            return;
        }

        LetGo();
        if (GetHighestRaycastTarget() is { } placed)
            Pick(placed);
        else if (hub.addingWallsItems.SlotAt(clickPos) is { HasItem: true } slot)
            ActualClickOnWalls(slot);
    }

    void ActualClickOnWalls(WallProper slot)
    {
        Log.Info($"trans.gameObject.name = {slot.Node.Name}");
        if (slot.IsDoorway)
            return;

        itemSubMenu.BringItemSubMenu(slot);
        GreenTilesBefore(slot);
    }

    ObjectInfo? GetHighestRaycastTarget()
    {
        var pictured = Scene.Colliders.Under(clickPos).Select(node => node.Find<ObjectInfo>()).OfType<ObjectInfo>().LastOrDefault();
        return pictured
            ?? (hub.tutorial.tutorialStep >= DesignbuttonProcess.MovingStep ? Objects.ObjectOn(TileManager.CellAt(clickPos)) : null);
    }

    void Pick(ObjectInfo placed)
    {
        if (placed.Kind == Kinds.Post)
            return;

        (dragged, draggedOnCell) = (placed, placed.Cell);
        placed.SelectObject(true);
        TintTiles(placed.Cell, placed.eatsCells, isFree: true);
    }

    void ClickOrDrag()
    {
        hasStrayed |= IsFarFromPress;
        if (!Input.Held)
            StopDragging();
        else if (dragged is not null && hasStrayed)
            CheckingVacantTiles(dragged, TileManager.CellAt(Input.WorldPoint));
    }

    void CheckingVacantTiles(ObjectInfo placed, (int Row, int Col) cell)
    {
        if (cell == draggedOnCell || !Floor.IsFloor(cell))
            return;

        draggedOnCell = cell;
        var isOnCounter = Objects.IsObjPlaceableOnCounterDraggedOnCountertop(placed, cell.Row, cell.Col);
        var isFree = isOnCounter || Floor.HasRoom(cell, placed.eatsCells, placed);
        TintTiles(cell, placed.eatsCells, isFree);
        placed.SelectObject(isFree && !isOnCounter);
        if (isOnCounter)
            placed.YellowObject();
        else if (!isFree)
            placed.RedObject();
        placed.SetStandardObjectDraggedPosition(TileManager.PositionOf(cell.Row, cell.Col), isOnCounter);
        placed.Sprite.Layer = Layers.DragItems;
    }

    void StopDragging()
    {
        if (dragOnly && Design.InHand is { } item)
            ToPlaceObjfromDrag(item);
        else if (dragged is not null)
            ToPlaceObj(dragged, TileManager.CellAt(Input.WorldPoint));
        (dragOnly, dragged) = (false, null);
    }

    void ToPlaceObj(ObjectInfo placed, (int Row, int Col) cell)
    {
        Log.Info("ToPlaceObj");
        var isOnCounter = Objects.IsObjPlaceableOnCounterDraggedOnCountertop(placed, cell.Row, cell.Col);
        var fits = isOnCounter || Floor.HasRoom(cell, placed.eatsCells, placed);
        if (fits && IsFarFromPress && cell != placed.Cell && !Input.OverWidget)
        {
            if (isOnCounter)
                Log.Info("aici vrem sa fim");
            SuccessfullyDroppedExistingItem(placed, cell);
        }
        else
        {
            Log.Info("nu aici vrem sa fim");
            placed.UnsuccessfullyDroppedItem();
        }

        placed.SetSortingLayerToNormal();
        TintTiles(placed.Cell, placed.eatsCells, isFree: true);
        itemSubMenu.BringItemSubMenu(placed);
        if (hub.tutorial.tutorialStep == DesignbuttonProcess.MovingStep)
            hub.tutorial.Advance(hide: 12, show: 13, step: DesignbuttonProcess.ClosingStep);
    }

    void SuccessfullyDroppedExistingItem(ObjectInfo placed, (int Row, int Col) cell)
    {
        var tile = TileManager.PositionOf(cell.Row, cell.Col);
        Log.Info(FormattableString.Invariant($"SuccessfullyDroppedExistingItem {tile.X} {tile.Y}"));
        Sound.instance.PlayButton(Sound.Button.Place);
        Objects.MoveObject(placed, cell);
        Design.changesMadeDuringDesignMode = true;
        SaveLayout();
        BuyApplienceAchievements(placed);
    }

    void BuyApplienceAchievements(ObjectInfo moved) => hub.achievements.AchievementsUpdate(moved.Family switch
    {
        ItemFamily.Appli => AchievementGroup.Appliances,
        ItemFamily.FloorDecor => AchievementGroup.Decorating,
        _ => AchievementGroup.Furniture,
    });

    void TintTiles((int Row, int Col) centre, int eatsCells, bool isFree)
    {
        WhiteAllTiles();
        foreach (var (row, col) in TileManager.Footprint(centre.Row, centre.Col, eatsCells).Where(Floor.IsFloor))
            TintTile(row, col, isFree ? Allowed : Refused);
    }

    void TintTile(int row, int col, Colour tint)
    {
        Floor.tileMatrix[row, col].Tint = tint;
        tintedTiles.Add(Floor.tileMatrix[row, col]);
    }
}
