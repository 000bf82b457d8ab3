namespace Quorvane.Platform.Scenes;

/// <summary>The area in which the pointer hits a node, while the node is visible.</summary>
public sealed class Collider : Component
{
    readonly Func<Node, Vector2, bool> covers;

    Collider(Func<Node, Vector2, bool> covers) => this.covers = covers;

    public bool Enabled { get; set; } = true;

    /// <summary>The outline of whatever picture the sprite shows at the time, mirrored with it.</summary>
    public static Collider OfPicture() => new((node, point) => node is Sprite { Picture: { } picture } sprite
        && picture.Covers(point * new Vector2(sprite.Mirrored ? -1 : 1, -1) * Picture.UnitsPerWorldUnit));

    public static Collider Box(Vector2 size, Vector2 centre = default) => new((_, point) => Rect.Around(centre, size).Contains(point));

    public static Collider Circle(float radius, Vector2 centre = default) => new((_, point) => Vector2.Distance(point, centre) <= radius);

    public static Collider Diamond(Vector2 size) => new((_, point) => Vector2.Dot(Vector2.Abs(point) / size, Vector2.One) <= 0.5f);

    public bool Contains(Vector2 worldPoint) =>
        Enabled && Node.IsVisible && Matrix3x2.Invert(Node.ToWorld, out var toNode) && covers(Node, Vector2.Transform(worldPoint, toNode));

    protected override void OnCreated() => Scene.Colliders.Add(this);

    protected override void OnDestroyed() => Scene.Colliders.Remove(this);
}
