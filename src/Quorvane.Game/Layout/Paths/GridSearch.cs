/*
 * Finds a walkable route between two cells of a grid. Search keeps a PathNode for each cell it
 * meets, takes the one with the lowest F from the queue, and offers its walkable neighbours to
 * Reach, which records a cheaper way in. When the goal is taken, RouteTo follows CameFrom back to
 * the start. A subclass changes the costs by overriding Heuristic and NeighborDistance.
 */
namespace Tarnwick;

public interface IPathNode<in TContext>
{
    bool IsWalkable(TContext context);
}

/// <summary>A best-first search over a grid, stepping to the four neighbours.</summary>
public class GridSearch<TNode, TContext> where TNode : IPathNode<TContext>
{
    static readonly double SQRT_2 = Math.Sqrt(2);
    /// <summary>
    /// The order decides which of several equally cheap cells enters the queue first, and so can
    /// change the route.
    /// </summary>
    static readonly (int X, int Y)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    static readonly Comparer<PathNode> ByCost = Comparer<PathNode>.Create((a, b) => a.F.CompareTo(b.F));

    public GridSearch(TNode[,] grid)
    {
        foreach (var node in grid)
            ArgumentNullException.ThrowIfNull(node, nameof(grid));
        SearchSpace = grid;
    }

    public TNode[,] SearchSpace { get; }
    public int Width => SearchSpace.GetLength(0);
    public int Height => SearchSpace.GetLength(1);

    /// <summary>The cells from start to end, both included, or null if there is no way. The start need not be walkable.</summary>
    public LinkedList<TNode>? Search((int X, int Y) start, (int X, int Y) end, TContext context)
    {
        var found = new PathNode?[Width, Height];
        var open = new PriorityQueue<PathNode>(ByCost);
        var goal = NodeAt(end.X, end.Y);
        Reach(NodeAt(start.X, start.Y), null, 0);

        while (open.Count > 0)
        {
            var node = open.Pop();
            // Compared by reference, which works because NodeAt hands out a single PathNode per
            // cell in a search.
            if (node == goal)
                return RouteTo(goal);

            foreach (var step in Steps)
            {
                var (x, y) = (node.X + step.X, node.Y + step.Y);
                if (x >= 0 && x < Width && y >= 0 && y < Height && SearchSpace[x, y].IsWalkable(context))
                    Reach(NodeAt(x, y), node, node.G + NeighborDistance(node, NodeAt(x, y)));
            }
        }

        return null;

        PathNode NodeAt(int x, int y) => found[x, y] ??= new PathNode(x, y);

        void Reach(PathNode node, PathNode? from, double cost)
        {
            // G is infinite until the first visit, while Index starts at 0 and so can't mark an
            // unqueued node. A negative index means the node was already taken, and its route then
            // stands even if a cheaper one turns up.
            var isNew = double.IsPositiveInfinity(node.G);
            if (!isNew && (node.Index < 0 || cost >= node.G))
                return;

            (node.CameFrom, node.G, node.H) = (from, cost, Heuristic(node, goal));
            // The new cost must be stored before this, as the heap compares F. A cheaper G with
            // the same goal only lowers F, so rising is enough.
            _ = isNew ? open.Push(node) : open.Rise(node);
        }
    }

    protected virtual double Heuristic(PathNode start, PathNode end) => double.Hypot(start.X - end.X, start.Y - end.Y);

    protected virtual double NeighborDistance(PathNode start, PathNode end) => StepsBetween(start, end) switch
    {
        0 => 0,
        1 => 1,
        2 => SQRT_2,
        _ => throw new ArgumentException("The nodes are not neighbours."),
    };

    static int StepsBetween(PathNode start, PathNode end) => Math.Abs(start.X - end.X) + Math.Abs(start.Y - end.Y);

    LinkedList<TNode> RouteTo(PathNode goal)
    {
        var route = new LinkedList<TNode>();
        for (var node = goal; node is not null; node = node.CameFrom)
            route.AddFirst(SearchSpace[node.X, node.Y]);
        return route;
    }

    protected sealed class PathNode(int x, int y) : IIndexedObject
    {
        public int X => x;
        public int Y => y;
        public double G { get; set; } = double.PositiveInfinity;
        public double H { get; set; }
        public double F => G + H;
        public int Index { get; set; }
        public PathNode? CameFrom { get; set; }
    }
}
