/*
 * Builds the wall segments along the last row and last column, gives them default or saved values,
 * and draws them. OnCreated sets the fields; OnStart blocks and names the cells, loads saved walls
 * unless at a friend's location, and has ForceWallsAfterLoading copy the fields to the sprites.
 * Later, IncreaseSpaceWalls raises one more segment as the floor grows. The slot grid and the cut
 * ends are overlays made anew from the active segments, the corner left out.
 */
namespace Quorvane.Game;

/// <summary>The sixty segments of the two back walls, in the order that saves know them by.</summary>
public sealed partial class AddingWallsItems(GameScript gameScript) : Component
{
    const int EndOrder = 701;
    const int GridOrder = 702;

    /// <summary>
    /// The last row comes first, by column and without the corner; then the last column by row,
    /// corner included. At computes positions from this order, so the two must change together.
    /// </summary>
    public readonly List<WallProper> spawnedWallAndTheirObjects =
    [
        .. Enumerable.Range(0, TileManager.gridColumnsY - 1).Select(col => WallProper.Build(TileManager.gridRowsX - 1, col)),
        .. Enumerable.Range(0, TileManager.gridRowsX).Select(row => WallProper.Build(row, TileManager.gridColumnsY - 1)),
    ];

    /// <summary>The catalogue index of the entrance door.</summary>
    public int doorVal;

    readonly Node gridHolder = new Node("wall grid").Hidden();
    readonly Node cutEnds = new("wall ends");

    /// <summary>The segment that carries the entrance door.</summary>
    public WallProper tempDoorObj => At(TileManager.doorRow1, TileManager.doorCol1)!;

    IEnumerable<WallProper> Faces => spawnedWallAndTheirObjects.Where(wall => wall is { active: true, IsCorner: false });

    /// <summary>
    /// With C columns, a last-row cell in column c is at index c, and a last-column cell in row r
    /// is at C - 1 + r, just past the C - 1 segments of the first run.
    /// </summary>
    public WallProper? At(int row, int col) => !TileManager.InGrid(row, col) || !TileManager.IsWallCell(row, col)
        ? null
        : spawnedWallAndTheirObjects[col < TileManager.gridColumnsY - 1 ? col : col + row];

    public void ShowGridWall()
    {
        gridHolder.DestroyChildren();
        // Rebuilt on each showing, so segments raised since the last time get their slots.
        gridHolder.With(Faces.Select(wall => Over(wall, WallArt.SlotGrid, GridOrder))).Show();
    }

    public void HideGridWall() => gridHolder.Hide();

    /// <summary>Makes every segment show what its fields say.</summary>
    public void ForceWallsAfterLoading()
    {
        foreach (var wall in spawnedWallAndTheirObjects)
        {
            wall.Node.Shown = wall.active;
            wall.ShowPaint(wall.oldSprite = gameScript.newDataBase.wallImgs[wall.arrayValue]);

            // The entrance is shown as a door whatever its attached type says.
            var kind = wall == tempDoorObj ? Kinds.Door : wall.attachedChildType;
            wall.ShowItem(wall.oldinnerSprite = ItemPicture(wall), kind);
        }

        ShowCutEnds();
    }

    /// <summary>Raises the segment at the end of the line that is being opened.</summary>
    public void IncreaseSpaceWalls(string side)
    {
        var raised = side switch
        {
            TileArrow.Right => At(gameScript.tileManager.xLockedRows, TileManager.gridColumnsY - 1),
            TileArrow.Left => At(TileManager.gridRowsX - 1, gameScript.tileManager.yLockedCols),
            _ => null,
        };

        if (raised is null)
            return;

        raised.Node.Shown = raised.active = true;
        gameScript.turnToWall.SetWall(raised.oldRow, raised.oldCol, true);
        ShowCutEnds();
    }

    protected override void OnCreated()
    {
        foreach (var wall in spawnedWallAndTheirObjects)
        {
            // Segments beyond the starting edges stay in the list, inactive and in bare plaster,
            // so list positions don't shift when the floor grows.
            wall.active = wall.oldRow > TileManager.initialXEdgeRow && wall.oldCol > TileManager.initialYEdgeCol;
            wall.arrayValue = wall.active ? 0 : WallProper.BarePlaster;
            Node.Add(wall.Node);
        }

        var window = At(TileManager.initialWindowRow1, TileManager.initialWindowCol1)!;
        (window.attachedChildType, window.innerArrayVal) = (Kinds.Window, 1);
        (tempDoorObj.attachedChildType, tempDoorObj.innerArrayVal) = (Kinds.Door, 1);
        tempDoorObj.attachedChildObj.Attach(new TouchScript(gameScript) { isDoor = true });
        Node.With(gridHolder, cutEnds);
    }

    protected override void OnStart()
    {
        foreach (var wall in spawnedWallAndTheirObjects)
        {
            gameScript.turnToWall.SetWall(wall.oldRow, wall.oldCol, true);
            gameScript.turnToWall.SetNames(wall.oldRow, wall.oldCol, Kinds.Wall);
        }

        if (!gameScript.isFriendLocation)
            gameScript.loadData.LoadWallObjects();
        ForceWallsAfterLoading();
    }

    static Sprite Over(WallProper wall, Picture picture, int order) =>
        new(picture) { Layer = Layers.Walls, Order = order, Mirrored = wall.IsOnLastColumn, LocalPosition = wall.Node.LocalPosition };

    Picture? ItemPicture(WallProper wall)
    {
        var catalogue = gameScript.newDataBase;
        if (wall != tempDoorObj)
        {
            var hangs = wall.HasItem && wall.attachedChildType is Kinds.Window or Kinds.WallDecor;
            // innerArrayVal counts from 1, so a value of 1 means picture 0.
            return hangs ? catalogue[Kinds.FamilyOf(wall.attachedChildType)!.Value].Imgs[wall.innerArrayVal - 1] : null;
        }

        // Drawing the entrance also updates doorVal; a value that the catalogue lacks leaves the
        // former door in place.
        if (catalogue[ItemFamily.Door].Has(wall.innerArrayVal - 1))
            doorVal = wall.innerArrayVal - 1;
        return catalogue.doorImgs[doorVal];
    }

    void ShowCutEnds()
    {
        cutEnds.DestroyChildren();
        // The list order makes the first active face of each wall the one farthest from the
        // corner: the lowest column on the last row, the lowest row on the last column.
        cutEnds.With(Faces.DistinctBy(wall => wall.IsOnLastColumn).Select(wall => Over(wall, WallArt.End, EndOrder)));
    }
}
