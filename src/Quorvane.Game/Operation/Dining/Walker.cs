/*
 * Moves a node along a path of cells, one step per frame, and picks the animation that fits the
 * direction. WalkTo fills the queue, OnFrame drives Step, and Step enters cells one after another
 * until the queue is empty and OnArrived tells the subclass. The node's position and
 * currentGridPosition are what the rules go by; the figure is a child that may lag behind and
 * catches up. Nothing moves while the game is paused or in design mode.
 */
namespace Quorvane.Game;

/// <summary>Someone who walks the floor from cell to cell: a customer or a waitress.</summary>
public abstract class Walker(GameScript hub, Figure figure) : Component
{
    const float minArriveDistance = 0.5f;
    const float CatchUpSpeed = 5;

    public float moveSpeed = 3;

    readonly Queue<MyPathNode> arraypath = [];
    /// <summary>
    /// Null while standing still.
    /// </summary>
    MyPathNode? nextNode;

    public (int Row, int Col) currentGridPosition { get; private set; }
    public Figure Figure => figure;

    protected GameScript gameScript => hub;
    protected bool IsHeld => hub.paused || hub.designOn;

    /// <summary>Follows the direction in the name of the animator's boolean while walking.</summary>
    protected virtual string Gait => "";

    /// <summary>
    /// Freezes the animation alone; the walking itself is held by IsHeld.
    /// </summary>
    public void Pause() => figure.Animator.Speed = 0;

    public void Unpause() => figure.Animator.Speed = 1;

    protected abstract void OnArrived();

    protected override void OnFrame()
    {
        if (IsHeld)
            return;

        // Only a figure that lags has a way to go. At zero distance Towards would divide zero by
        // zero.
        if (figure.LocalPosition != Vector2.Zero)
            figure.LocalPosition = Towards(figure.LocalPosition, Vector2.Zero, CatchUpSpeed * Scene.FrameTime);
        if (nextNode is not null)
            Step(nextNode);
    }

    /// <summary>Stands still on a cell, with no walk in mind.</summary>
    protected void AppearOn((int Row, int Col) cell)
    {
        Stop();
        Unpause();
        HopTo(cell);
        // HopTo leaves the figure where it was seen, so the offset is cleared after it.
        figure.LocalPosition = Vector2.Zero;
    }

    /// <summary>Is there at once for the rules, while the figure slides after.</summary>
    protected void HopTo((int Row, int Col) cell, Vector2 shift = default)
    {
        // Read before the node moves, because the figure moves along with its parent; setting it
        // back leaves an offset for OnFrame to wear down.
        var seenAt = figure.Position;
        Node.Position = TileManager.PositionOf(cell.Row, cell.Col) + shift;
        figure.Position = seenAt;
        Enter(cell);
    }

    /// <summary>False if there is no way.</summary>
    protected bool WalkTo((int Row, int Col) target)
    {
        // If the search fails, a walk already under way goes on unchanged.
        if (new MySolver(hub.tileManager.grid).Search(currentGridPosition, target, null) is not { } path)
            return false;

        arraypath.Clear();
        foreach (var cell in path)
            arraypath.Enqueue(cell);
        TakeNextCell();
        return true;
    }

    protected void Animate(Facing facing, string activity)
    {
        // Cleared first, so that the boolean of the former direction does not stay on.
        figure.Animator.ClearAll();
        figure.Animator.Set(Figure.BooleanOf(facing) + activity, true);
    }

    /// <summary>
    /// Moves by a share of the remaining way, capped at the whole, so it cannot overshoot: 0.05 of
    /// a distance of 0.2 is a quarter, and 0.3 of it ends on the target.
    /// </summary>
    static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, Math.Min(1, distance / Vector2.Distance(from, to)));

    void Step(MyPathNode cell)
    {
        var target = TileManager.PositionOf(cell.X, cell.Y);
        if (Vector2.Distance(Node.Position, target) > minArriveDistance)
        {
            Node.Position = Towards(Node.Position, target, moveSpeed * Scene.FrameTime);
            return;
        }

        // That is about halfway between the cells, where a change of order shows the least.
        Enter((cell.X, cell.Y));
        if (arraypath.Count > 0)
        {
            TakeNextCell();
            return;
        }

        // Stops before the subclass is told, since OnArrived may start a new walk that Stop would
        // wipe out.
        Stop();
        OnArrived();
    }

    void Enter((int Row, int Col) cell)
    {
        currentGridPosition = cell;
        Node.Group!.Order = TileManager.OrderOf(cell.Row, cell.Col);
    }

    void TakeNextCell()
    {
        nextNode = arraypath.Dequeue();
        // Compares with currentGridPosition, so Enter has to come before this. A cell that is no
        // direct neighbour, or the current one itself, leaves the animation as it is.
        Facing? facing = (nextNode.X - currentGridPosition.Row, nextNode.Y - currentGridPosition.Col) switch
        {
            (0, 1) => Facing.UpperRight,
            (0, -1) => Facing.LowerLeft,
            (1, 0) => Facing.UpperLeft,
            (-1, 0) => Facing.LowerRight,
            _ => null,
        };
        if (facing is not null)
            Animate(facing.Value, Gait);
    }

    void Stop()
    {
        arraypath.Clear();
        nextNode = null;
        figure.Animator.ClearAll();
    }
}
