namespace Quorvane.Platform.Scenes;

/// <summary>A place in a scene's tree. It carries components, and moves, shows and hides its children with it.</summary>
public class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    int childChanges;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Scene? Scene { get; private set; }

    public Vector2 LocalPosition { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees: against the clock in the world, with it on the canvas.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Makes all that is below this node sort as one piece.</summary>
    public DrawGroup? Group { get; set; }

    /// <summary>The node's own switch. It is only visible if all above it are shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnSwitched();
            Settle();
        }
    } = true;

    public bool IsVisible { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In world units, y up.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.ToWorld);
        set => LocalPosition = Parent is not null && Matrix3x2.Invert(Parent.ToWorld, out var toParent)
            ? Vector2.Transform(value, toParent)
            : value;
    }

    internal Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = new Matrix3x2(Scale.X, 0, 0, Scale.Y, 0, 0);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>Most nodes are leaves, and this spares each frame a look into their lists.</summary>
    internal bool IsLeaf => childChanges == 0;

    internal virtual bool ShowsInWorld => false;
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes the node the last child, taking it from any other parent. It keeps its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        NoteChildChange();
        child.Settle();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (Scene is not null)
            Settle();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree(bool shownOnly = false)
    {
        var rest = new Stack<Node>([this]);
        while (rest.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (node.children[i].Shown || !shownOnly)
                    rest.Push(node.children[i]);
            }
        }
    }

    /// <summary>Puts the node after its siblings, and so in front of them.</summary>
    public void BringToFront()
    {
        if (Parent is null || Parent.children[^1] == this)
            return;

        Parent.children.Remove(this);
        Parent.children.Add(this);
        Parent.NoteChildChange();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Hide();
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.End();
        }

        LeaveParent();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    internal void BecomeRoot(Scene scene) => (Scene, IsVisible) = (scene, true);

    /// <summary>Gives every component below the moment that it is owed, if any.</summary>
    internal void Deliver(Action<Component> catchUp)
    {
        // A callback may add, remove or reorder nodes. Nobody is told twice, so it is safe to start over.
        for (var i = 0; i < components.Count; i++)
        {
            var count = components.Count;
            catchUp(components[i]);
            if (components.Count < count)
                i = -1;
        }

        for (var i = 0; i < children.Count; i++)
        {
            var changes = childChanges;
            children[i].Deliver(catchUp);
            if (childChanges != changes)
                i = -1;
        }
    }

    /// <summary>The node's own switch has just changed.</summary>
    private protected virtual void OnSwitched()
    {
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    void Settle()
    {
        if (Parent is not null)
            Inherit(Parent);
        Scene?.CatchUp(this);
    }

    void Inherit(Node parent)
    {
        (Scene, IsVisible) = (parent.Scene, Shown && parent.IsVisible);
        foreach (var child in children)
            child.Inherit(this);
    }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.NoteChildChange();
        Parent = null;
    }

    void NoteChildChange()
    {
        childChanges++;
        OnChildrenChanged();
    }
}

/// <summary>Where a node and all below it sort. A picture on a higher layer than its group's leaves the group and sorts there.</summary>
public sealed class DrawGroup(int layer, int order = 0)
{
    public int Layer { get; set; } = layer;
    public int Order { get; set; } = order;
}
