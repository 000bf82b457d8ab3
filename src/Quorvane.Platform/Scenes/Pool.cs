namespace Quorvane.Platform.Scenes;

/// <summary>How to make one kind of pooled node.</summary>
public sealed class Template(Func<Node> make)
{
    internal Node Make() => make();
}

/// <summary>Keeps nodes that are done with, hidden where they are, to hand them out again. Each time, they are shown anew.</summary>
public sealed class Pool
{
    readonly Dictionary<Template, Queue<Node>> spare = [];
    readonly Dictionary<Node, Template> inUse = [];
    readonly Node world;

    internal Pool(Node world) => this.world = world;

    /// <param name="parent">The world itself, if none is given.</param>
    /// <param name="position">A world position, taken before the node is shown.</param>
    public Node Take(Template template, Node? parent = null, Vector2? position = null)
    {
        var node = TakeSpare(template) ?? template.Make().Hidden();
        parent ??= world;
        if (node.Parent != parent)
            parent.Add(node);
        if (position is { } place)
            node.Position = place;

        inUse[node] = template;
        node.Show();
        return node;
    }

    /// <summary>Hides the node. Returning it twice does no harm.</summary>
    public void Return(Node node)
    {
        node.Hide();
        if (!inUse.Remove(node, out var template))
            return;

        if (!spare.TryGetValue(template, out var queue))
            spare[template] = queue = [];
        queue.Enqueue(node);
    }

    Node? TakeSpare(Template template)
    {
        while (spare.TryGetValue(template, out var queue) && queue.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }

        return null;
    }
}
