namespace Quorvane.Platform.Scenes;

/// <summary>A node that shows in the world. It sorts by layer (0 to 7), then by order (±2000), then by its place in the tree.</summary>
public abstract class Drawable(string name) : Node(name)
{
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Draws in a picture's units: hundredths of a world unit from the node, y down.</summary>
    internal abstract void Draw(Painter painter);
}
