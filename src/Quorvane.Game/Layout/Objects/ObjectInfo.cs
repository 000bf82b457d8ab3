/*
 * Holds the state of one piece of furniture and turns it into what its sprite shows: picture,
 * mirroring, tint, height and draw order. ObjectsAdding takes it from a pool, calls
 * Initialization, then sorts and positions it; a later drop ends in SuccessfullyDroppedItem or
 * UnsuccessfullyDroppedItem. The node's name is the kind, so renaming the node, as Face does,
 * changes what the object counts as. parent and child tie an appliance to its counter and are set
 * by ObjectsAdding.
 */
namespace Quorvane.Game;

/// <summary>A piece of furniture on the floor: its cell, model, facing and tint. Its node is its sprite, named for its kind.</summary>
public sealed partial class ObjectInfo(GameScript gameScript) : Component
{
    const float CounterLift = 2;
    const float SelectedSeconds = 2;

    static readonly Colour selectedColor = new(0.72f, 1, 0.72f);
    static readonly Colour deselectedColor = Colour.Plain;
    static readonly Colour redColor = new(1, 0.45f, 0.45f);
    static readonly Colour yellowColor = new(1, 0.95f, 0.5f);
    static readonly Colour gameplaySelectedColor = new(1, 0.93f, 0.74f);

    public AppliType appliType;
    public int oldRow;
    public int oldCol;
    public int arrayValue;
    public int eatsCells;
    public string perspective = Kinds.Front;
    public bool selected;

    /// <summary>Where it goes back to if it is dropped where it can't stand.</summary>
    public Vector2 originalPos;

    /// <summary>The counter that it stands on.</summary>
    public ObjectInfo? parent;

    /// <summary>What stands on this counter.</summary>
    public ObjectInfo? child;

    /// <summary>
    /// The numbers matter: ObjectsAdding casts catalogue values to this enum, and MayStandOnCounter
    /// tests a range of it. Inserting or reordering members would change both.
    /// </summary>
    public enum AppliType
    {
        none,
        appliStove,
        appliOven,
        appliGrill,
        appliCoffee,
        appliSoda,
        appliPopcorn,
        appliDonut,
        appliIcecream,
        appliSushi,
        appliDishwash,
    }

    public Sprite Sprite => (Sprite)Node;
    public string Kind => Node.Name;
    public ItemFamily? Family => Kinds.FamilyOf(Kind);
    public bool IsChair => Kind is Kinds.FrontChair or Kinds.BackChair;
    public bool IsTable => Kind is Kinds.Table;
    public bool IsCounter => Kind is Kinds.FrontCounter or Kinds.BackCounter;
    public bool IsAppliance => Kind is Kinds.FrontAppli or Kinds.BackAppli;
    public bool objCanBePlacedOnCounter => MayStandOnCounter(appliType);
    public int SortingOrder => Node.Group!.Order;

    /// <summary>The cell that a chair looks towards.</summary>
    public (int Row, int Col) FacedCell => CellFaced(Kinds.IsBack(Kind), Sprite.Mirrored);

    /// <summary>
    /// The range runs from appliCoffee (4) to appliDonut (7), so appliGrill (3), appliIcecream (8)
    /// and none (0) fall outside it.
    /// </summary>
    public static bool MayStandOnCounter(AppliType type) => type is >= AppliType.appliCoffee and <= AppliType.appliDonut;

    public void Initialization(int row, int col, Picture picture, string itName, int arrayVal, bool flips, string facing)
    {
        (Sprite.Picture, Sprite.Mirrored, Node.Name) = (picture, flips, itName);
        (oldRow, oldCol, arrayValue, perspective, selected) = (row, col, arrayVal, facing, false);
        // Resets the tint and cancels a fade timer that may be left from the node's previous use.
        SelectObject(false);
    }

    public void SetObjectSorting(int order)
    {
        Node.Group!.Order = order;
        SetSortingLayerToNormal();
    }

    public void SetSortingLayerToNormal() => Sprite.Layer = Layers.Default;

    public void SetActualPosition(Vector2 position) => Node.Position = position;

    public void SetStandardObjectPosition(Vector2 tile, bool mayStandOnCounter) =>
        SetStandardObjectDraggedPosition(tile, mayStandOnCounter && parent is not null);

    public void SetStandardObjectDraggedPosition(Vector2 tile, bool onCounter) =>
        SetActualPosition(tile + new Vector2(0, onCounter ? CounterLift : Iso.FloorLift));

    /// <summary>The counter under it has gone.</summary>
    public void ObjectFallOffCounter()
    {
        // Lowers it by the difference between the two lifts, so it rests where a floor object
        // would. The cell is then blocked and named for it, since it now stands there itself;
        // parent is left alone here.
        originalPos = Node.Position -= new Vector2(0, CounterLift - Iso.FloorLift);
        gameScript.turnToWall.SetWall(oldRow, oldCol, true);
        gameScript.turnToWall.SetNames(oldRow, oldCol, Kind);
        Log.Info("ObjectFallOffCounter");
    }

    public void ChangeRowColumn(int row, int col) => (oldRow, oldCol) = (row, col);

    public void SuccessfullyDroppedItem(int row, int col)
    {
        ChangeRowColumn(row, col);
        originalPos = Node.Position;
        SelectObject(false);
    }

    public void UnsuccessfullyDroppedItem()
    {
        SetActualPosition(originalPos);
        SelectObject(false);
    }

    /// <summary>Takes one of the four facings; what has only a front can just be mirrored.</summary>
    public void Face(bool back, bool mirrored)
    {
        Sprite.Mirrored = mirrored;
        // Mirroring is done by now, so what has no other side still turns; only a real change of
        // side swaps the name and picture.
        if (back == Kinds.IsBack(Kind) || Kinds.OtherSide(Kind) is not { } otherSide)
            return;

        (Node.Name, perspective) = (otherSide, back ? Kinds.Back : Kinds.Front);
        Sprite.Picture = gameScript.objectsAdding.PictureOf(otherSide, arrayValue);
    }

    /// <summary>Turns a chair towards a table, unless it looks at one already. The same picture, mirrored, is tried first.</summary>
    public void RefreshChairStuff()
    {
        // The present facing heads the list, so a chair that already looks at a table stays as it
        // is. With no table in the four faced cells, nothing changes.
        var (back, mirrored) = (Kinds.IsBack(Kind), Sprite.Mirrored);
        foreach (var facing in ((bool Back, bool Mirrored)[])[(back, mirrored), (back, !mirrored), (!back, false), (!back, true)])
        {
            var (row, col) = CellFaced(facing.Back, facing.Mirrored);
            if (IsChair && gameScript.tileManager.getNames(row, col) == Kinds.Table)
            {
                Face(facing.Back, facing.Mirrored);
                return;
            }
        }
    }

    public void SelectObject(bool value)
    {
        Sprite.Tint = value ? selectedColor : deselectedColor;
        Cancel(FadeSelection);
        // FadeSelection calls back here, so the timer starts again every two seconds while
        // dragOnly is set in the own restaurant; otherwise the tint clears.
        if (value)
            After(SelectedSeconds, FadeSelection);
    }

    public void RedObject() => Sprite.Tint = redColor;

    public void YellowObject() => Sprite.Tint = yellowColor;

    public void ShortSelectAnim() => Sprite.Tint = gameplaySelectedColor;

    public void ShortDeselectAnim() => Sprite.Tint = deselectedColor;

    void FadeSelection() => SelectObject(gameScript.IsOwnRestaurant && gameScript.dragobjects.dragOnly);

    (int Row, int Col) CellFaced(bool back, bool mirrored)
    {
        // From (21, 28) a plain front looks at (21, 27) and a mirrored one at (20, 28); a plain
        // back looks at (21, 29) and a mirrored one at (22, 28).
        var step = back ? 1 : -1;
        return mirrored ? (oldRow + step, oldCol) : (oldRow, oldCol + step);
    }
}
