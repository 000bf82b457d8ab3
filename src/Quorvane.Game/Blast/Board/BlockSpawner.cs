namespace Quorvane.Game;

/// <summary>A cell of the board; row 0 is at the bottom.</summary>
public readonly record struct Point(int x, int y);

/// <summary>The board: fills it, lets bricks fall into the gaps, and notices when no move is left.</summary>
public sealed partial class BlockSpawner(DizeZiror level, BlastEffects effects) : Component
{
    public const int Width = 9;
    public const int Height = 9;
    public const float BrickWidth = 1.45f;
    public const float BrickHeight = 1.45f;

    const int NumberOfColoredBricks = 4;
    const int FewestGapsToRefill = 2;
    const float PassSeconds = 0.01f;

    public readonly BombAndBrick?[,] Grid = new BombAndBrick?[Width, Height];
    public bool gameOver;

    int _blockCounter;
    bool _crRunning;
    bool changeHappen;

    public DizeZiror dizeZiror => level;
    public bool TakesTaps => !_crRunning && !gameOver;

    /// <summary>Column by column, from the bottom.</summary>
    public static IEnumerable<Point> Cells => Enumerable.Range(0, Width * Height).Select(i => new Point(i / Height, i % Height));

    /// <summary>The board is centred on the world's origin.</summary>
    public static Vector2 PositionOf(Point cell) => new((cell.x - Width / 2) * BrickWidth, (cell.y - Height / 2) * BrickHeight);

    /// <summary>Puts a new brick in a cell, in place of any that is there.</summary>
    /// <param name="dropHeight">How many cells above its place it is first seen.</param>
    public BombAndBrick Create(Point cell, BombAndBrick.Type colour, Bomb.Type kind = Bomb.Type.NormalBrick, float dropHeight = 0)
    {
        Grid[cell.x, cell.y]?.Vanish();
        var brick = new BombAndBrick(this, colour, kind);
        var node = new Node((_blockCounter++).Plain()) { LocalPosition = PositionOf(cell) }
            .Carrying(brick, new Bomb(this, brick), Collider.Box(new Vector2(BrickWidth, BrickHeight)));
        BrickLook.Dress(node, brick, dropHeight * BrickHeight);
        Node.Add(node);
        return Grid[cell.x, cell.y] = brick;
    }

    /// <summary>Empties the cell that the brick is in now, which need not be the one it was blasted in.</summary>
    public void DeleteFromGrid(BombAndBrick brick)
    {
        var cell = CellOf(brick);
        Grid[cell.x, cell.y] = null;
    }

    public bool CheckAvailableMove() => Cells.Any(cell => LiveBrickAt(cell) is { } brick && (brick.IsSpecial || GroupAt(cell).Count > 1));

    protected override void OnStart()
    {
        foreach (var cell in Cells)
            Create(cell, RandomColour(), dropHeight: Height + cell.y * 0.3f + cell.x * 0.5f);
        Sound.instance.Play(Sound.Others.Combo1, 1);
    }

    protected override void OnFrame()
    {
        if (_crRunning)
            return;

        if (changeHappen)
            (gameOver, changeHappen) = (!CheckAvailableMove(), false);

        var gaps = 0;
        foreach (var brick in Grid)
            gaps += brick is null ? 1 : 0;
        if (gaps >= FewestGapsToRefill)
            Run(Refill());
    }

    static BombAndBrick.Type RandomColour() => BombAndBrick.Type.Blue + Dice.Next(NumberOfColoredBricks);

    Point CellOf(BombAndBrick brick) => Cells.First(cell => Grid[cell.x, cell.y] == brick);

    IEnumerable<Wait> Refill()
    {
        var owed = new int[Width];
        foreach (var cell in Cells.Where(cell => Grid[cell.x, cell.y] is null))
            owed[cell.x]++;

        visitedBomb.Clear();
        _crRunning = changeHappen = true;
        for (var added = 0; owed.Any(count => count > 0); added++)
        {
            do
                yield return Wait.Seconds(PassSeconds);
            while (DropOnePass());

            foreach (var x in Enumerable.Range(0, Width).Where(x => owed[x] > 0))
            {
                Create(new Point(x, Height - 1), RandomColour(), dropHeight: 1 + added * 0.5f);
                owed[x]--;
            }
        }

        _crRunning = false;
    }

    /// <summary>Moves all that lies above each gap down by one cell.</summary>
    bool DropOnePass()
    {
        var moved = false;
        foreach (var (x, gap) in Cells.Where(cell => Grid[cell.x, cell.y] is null))
        {
            for (var y = gap; y < Height - 1; y++)
            {
                if (Grid[x, y + 1] is not { } brick)
                    continue;

                (Grid[x, y], Grid[x, y + 1], moved) = (brick, null, true);
                brick.Node.LocalPosition = PositionOf(new Point(x, y));
            }
        }

        return moved;
    }
}
