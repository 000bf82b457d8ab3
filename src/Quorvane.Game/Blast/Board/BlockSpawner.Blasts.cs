namespace Quorvane.Game;

public sealed partial class BlockSpawner
{
    /// <summary>A group larger than this leaves a missile.</summary>
    const int CreateMissile = 4;

    /// <summary>A group larger than this leaves a bomb.</summary>
    const int CreateBomb = 6;

    readonly HashSet<Point> visitedBomb = [];
    int _score;

    /// <summary>The cells that a special in this cell reaches, in the order that it reaches them.</summary>
    public static IEnumerable<Point> ReachOf(Point at, Bomb.Type kind) => Cells.Where(cell => kind switch
    {
        Bomb.Type.HMissile => cell.y == at.y,
        Bomb.Type.VMissile => cell.x == at.x,
        _ => Math.Abs(cell.x - at.x) <= 1 && Math.Abs(cell.y - at.y) <= 1,
    });

    /// <summary>The cell and all of its colour that hang together with it, the cell first.</summary>
    public List<Point> GroupAt(Point start)
    {
        List<Point> group = [start];
        var colour = Grid[start.x, start.y]!.Colour;
        for (var i = 0; i < group.Count; i++)
        {
            var (x, y) = group[i];
            foreach (var neighbour in (Point[])[new(x - 1, y), new(x + 1, y), new(x, y + 1), new(x, y - 1)])
            {
                if (LiveBrickAt(neighbour)?.Colour == colour && !group.Contains(neighbour))
                    group.Add(neighbour);
            }
        }

        return group;
    }

    public void GetClickedBrick(BombAndBrick brick)
    {
        brick.Node.Get<Animator>().Trigger(BrickLook.Clicked);
        var group = GroupAt(CellOf(brick));
        if (group.Count < 2)
            return;

        Score(group.Count);
        if (group.Count > CreateMissile)
        {
            CountTowardsGoal(brick);
            Create(group[0], BombAndBrick.Type.None, group.Count > CreateBomb ? Bomb.Type.Bomb : Bomb.Type.HMissile + Dice.Next(2));
            group.RemoveAt(0);
        }

        Blast(group, bySpecial: false);
        level.AddMove();
    }

    /// <summary>Clears a special's row, column or square. Other specials in the way go off first.</summary>
    public void SetOff(BombAndBrick special)
    {
        var origin = CellOf(special);
        visitedBomb.Add(origin);
        effects.ShowSpecial(special.Kind, PositionOf(origin));

        var reach = ReachOf(origin, special.Kind).ToList();
        foreach (var cell in reach.Where(cell => !visitedBomb.Contains(cell)))
        {
            if (LiveBrickAt(cell) is { IsSpecial: true } other)
                other.Node.Get<Bomb>().OnMouseDown();
        }

        reach.RemoveAll(cell => LiveBrickAt(cell) is null);
        Blast(reach, bySpecial: true);
        Score(reach.Count);
    }

    BombAndBrick? LiveBrickAt(Point cell) =>
        cell is { x: >= 0 and < Width, y: >= 0 and < Height } && Grid[cell.x, cell.y] is { IsBlasted: false } brick ? brick : null;

    void Blast(List<Point> cells, bool bySpecial)
    {
        foreach (var cell in cells)
        {
            var brick = Grid[cell.x, cell.y]!;
            CountTowardsGoal(brick);
            brick.Trigger();
            effects.ShowBurst(brick.Colour, PositionOf(cell), bySpecial);
        }
    }

    void CountTowardsGoal(BombAndBrick brick)
    {
        if (!brick.IsSpecial)
            level.AddScore((int)brick.Colour, 1);
    }

    void Score(int bricks) => level.AddScore(0, _score += bricks * bricks);
}
