/*
 * Holds the floor's cells and their tiles, and converts between cells and world points. grid has
 * the state of each cell and tileMatrix its picture, under the same row and column, so a change of
 * floor needs setNum and then PutCorrectSprite. xLockedRows and yLockedCols mark the restaurant's
 * edge, which IsInside tests. OnCreated fills the grid first, then loads and draws the floor, then
 * adds the arrows.
 */
namespace Quorvane.Game;

/// <summary>
/// The floor: 25 rows by 36 columns, with the walls on the last of each. Rows run to the upper left, columns to the upper right.
/// </summary>
public sealed partial class TileManager(GameScript gameScript) : Component
{
    public const int gridRowsX = 25;
    public const int gridColumnsY = 36;
    public const float tileWidth = 0.98f;
    public const float tileHeight = 0.48f;
    public const int initialXEdgeRow = 15;
    public const int initialYEdgeCol = 23;
    public const int doorRow1 = 24;
    public const int doorCol1 = 29;
    public const int doorCol2 = 30;
    public const int initialWindowRow1 = 24;
    public const int initialWindowCol1 = 26;
    /// <summary>
    /// An index into tileImgs, like spriteName; cells outside the restaurant start with it.
    /// </summary>
    public const int ExteriorTile = 10;
    public const int UnpaintedTile = 50;

    /// <summary>The value of eatsCells for an object that takes three cells by three.</summary>
    public const int NineCells = 9;

    /// <summary>A cell that the visibility repair leaves alone.</summary>
    public static readonly (int Row, int Col) ReservedCell = (23, 22);

    const int GridOverlayOrder = 1900;

    /// <summary>
    /// The world position of cell (0, 0).
    /// </summary>
    static readonly Vector2 Origin = new(-7, -21);

    /// <summary>
    /// Filled by Initialize; until then its entries are null.
    /// </summary>
    public readonly MyPathNode[,] grid = new MyPathNode[gridRowsX, gridColumnsY];
    public readonly FloorTile[,] tileMatrix = new FloorTile[gridRowsX, gridColumnsY];

    /// <summary>The last locked row and column; -1 once that side is all open.</summary>
    public int xLockedRows = initialXEdgeRow;

    public int yLockedCols = initialYEdgeCol;

    readonly Node gridMap = new Node("grid").Hidden();

    public IEnumerable<MyPathNode> Cells => grid.Cast<MyPathNode>();

    /// <summary>
    /// Runs afresh at each use, so it follows the locked edge as that moves.
    /// </summary>
    IEnumerable<MyPathNode> CellsDueVisible => Cells.Where(cell => IsInside(cell.X, cell.Y) && (cell.X, cell.Y) != ReservedCell);

    /// <summary>
    /// Cell (24, 29) is 5 half-widths across and 53 half-heights up from the origin, at (-2.1,
    /// 4.44).
    /// </summary>
    public static Vector2 PositionOf(float row, float col) => Origin + new Vector2(tileWidth * (col - row), tileHeight * (col + row));

    /// <summary>The cell whose tile holds a world point. It may lie outside the grid.</summary>
    public static (int Row, int Col) CellAt(Vector2 point)
    {
        // Undoes PositionOf: 5 steps across and 53 up give row (53 - 5) / 2 = 24 and column (53 +
        // 5) / 2 = 29. Rounding picks the nearest cell, so callers have to check InGrid before
        // indexing with it.
        var steps = (point - Origin) / new Vector2(tileWidth, tileHeight);
        return ((int)MathF.Round((steps.Y - steps.X) / 2), (int)MathF.Round((steps.Y + steps.X) / 2));
    }

    /// <summary>
    /// Higher rows and columns get lower numbers and so lie further back. A row counts for 36
    /// steps, and the values run from 600 down to -299.
    /// </summary>
    public static int OrderOf(int row, int col) => 600 - (row * gridColumnsY + col);

    public static bool InGrid(int row, int col) => row is >= 0 and < gridRowsX && col is >= 0 and < gridColumnsY;

    public static bool IsWallCell(int row, int col) => row == gridRowsX - 1 || col == gridColumnsY - 1;

    /// <summary>The cells that an object of this size takes.</summary>
    public static IEnumerable<(int Row, int Col)> Footprint(int row, int col, int eatsCells) =>
        eatsCells == NineCells ? Enumerable.Range(0, NineCells).Select(i => (row + i / 3 - 1, col + i % 3 - 1)) : [(row, col)];

    /// <summary>
    /// An object of nine cells is centred on its cell, so it doesn't fit on row 0, where it would
    /// need row -1.
    /// </summary>
    public static bool Fits(int row, int col, int eatsCells) => Footprint(row, col, eatsCells).All(cell => InGrid(cell.Row, cell.Col));

    /// <summary>
    /// With the edge at 15 and 23, rows from 16 and columns from 24 are inside, the wall cells
    /// included.
    /// </summary>
    public bool IsInside(int row, int col) => row > xLockedRows && col > yLockedCols;

    /// <summary>What lies outside the grid counts as blocked.</summary>
    public bool IsWall(int row, int col) => !InGrid(row, col) || grid[row, col].IsWall;

    /// <summary>
    /// Unlike IsWall, this indexes the grid directly, so the cell has to lie inside it.
    /// </summary>
    public void AddWall(int row, int col) => grid[row, col].IsWall = true;

    public void RemoveWall(int row, int col) => grid[row, col].IsWall = false;

    public bool GetVisibility(int row, int col) => InGrid(row, col) && grid[row, col].Visibility;

    public string getNames(int row, int col) => InGrid(row, col) ? grid[row, col].Names : Kinds.OutsideGrid;

    public void addSetNames(int row, int col, string name) => grid[row, col].Names = name;

    public int getSort(int row, int col) => grid[row, col].Order;

    /// <summary>
    /// Changes the stored floor alone; the picture follows with PutCorrectSprite.
    /// </summary>
    public void setNum(int row, int col, int index) => grid[row, col].spriteName = index;

    public void PutCorrectSprite(int row, int col) =>
        tileMatrix[row, col].Picture = gameScript.newDataBase.tileImgs[grid[row, col].spriteName];

    /// <summary>
    /// Rebuilt on each call, so the overlay covers rows and columns opened since the last one. Wall
    /// cells are left out.
    /// </summary>
    public void ShowGridMap()
    {
        gridMap.DestroyChildren();
        foreach (var cell in Cells.Where(cell => IsInside(cell.X, cell.Y) && !IsWallCell(cell.X, cell.Y)))
        {
            var place = PositionOf(cell.X, cell.Y);
            gridMap.Add(new Sprite(TileArt.CellGrid) { Layer = Layers.Floor, Order = GridOverlayOrder, LocalPosition = place });
        }

        gridMap.Show();
    }

    public void HideGridMap() => gridMap.Hide();

    /// <summary>
    /// True when a cell that should be part of the restaurant isn't marked so; ForceVisibility sets
    /// those same cells.
    /// </summary>
    public bool ErrorWithVisibilityOfTiles() => CellsDueVisible.Any(cell => !cell.Visibility);

    public void ForceVisibility()
    {
        foreach (var cell in CellsDueVisible)
            cell.Visibility = true;
    }

    /// <summary>A free tile of the restaurant, drawn at random.</summary>
    public FloorTile? GetEmptyTile()
    {
        var free = Cells.Where(cell => cell is { IsWall: false, Visibility: true }).Select(cell => tileMatrix[cell.X, cell.Y]).ToList();
        // Null when no cell is free, so callers have to allow for that.
        return free.Count == 0 ? null : Dice.Pick(free);
    }

    /// <summary>A developer's view: blocked cells lose their picture.</summary>
    public void CheckWalls()
    {
        Log.Info("CheckWalls()");
        foreach (var cell in grid)
            tileMatrix[cell.X, cell.Y].Opacity = cell.IsWall ? 0 : 1;
    }

    /// <summary>A developer's view: the restaurant's cells lose their picture.</summary>
    public void ShowVisibility()
    {
        foreach (var cell in Cells.Where(cell => cell.Visibility))
            tileMatrix[cell.X, cell.Y].Opacity = 0;
    }

    /// <summary>
    /// The order matters: loading and drawing need the nodes that Initialize creates.
    /// </summary>
    protected override void OnCreated()
    {
        Initialize();
        CreateGrid();
        CreateArrows();
    }

    void Initialize()
    {
        for (var row = 0; row < gridRowsX; row++)
        {
            for (var col = 0; col < gridColumnsY; col++)
            {
                var inside = IsInside(row, col);
                // Locked cells and the whole of row 24 start out blocked.
                grid[row, col] = new MyPathNode(row, col)
                {
                    spriteName = inside ? 0 : ExteriorTile,
                    Visibility = inside,
                    IsWall = !inside || row == doorRow1,
                };
            }
        }
    }

    void CreateGrid()
    {
        // Loaded before the tiles are drawn, so that they show the loaded floor. A friend's
        // location skips this step.
        if (!gameScript.isFriendLocation)
            gameScript.loadData.LoadTile();

        var map = new Node("map");
        foreach (var cell in grid)
        {
            // The tile has to be in tileMatrix before PutCorrectSprite can give it a picture.
            tileMatrix[cell.X, cell.Y] = map.Add(new FloorTile(cell.X, cell.Y));
            PutCorrectSprite(cell.X, cell.Y);
        }

        Node.With(map, gridMap);
    }
}
