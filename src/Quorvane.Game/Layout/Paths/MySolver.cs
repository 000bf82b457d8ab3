using Tarnwick;

namespace Quorvane.Game;

/// <summary>How walkers find their way: first onto the goal's row or column, then along it. Not the shortest way.</summary>
public sealed class MySolver(MyPathNode[,] grid) : GridSearch<MyPathNode, object?>(grid)
{
    protected override double Heuristic(PathNode start, PathNode end) => Math.Min(Math.Abs(start.X - end.X), Math.Abs(start.Y - end.Y));

    protected override double NeighborDistance(PathNode start, PathNode end) => Heuristic(start, end);
}
