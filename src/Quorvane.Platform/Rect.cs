/*
 * Holds a rectangle as a corner and a size, and derives the other edges from them on each read.
 * Its methods return new values, so nothing changes in place.
 */
namespace Quorvane.Platform;

/// <summary>An upright rectangle whose y grows downwards, as on the screen.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 BottomRight => new(Right, Bottom);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(TopLeft, other.TopLeft);
        // Without a common area the size is held at zero on the axis that misses, so IsEmpty is
        // true.
        return new Rect(corner, Vector2.Max(Vector2.Zero, Vector2.Min(BottomRight, other.BottomRight) - corner));
    }

    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Deflate(Insets by) => new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Size.X), Math.Max(0, Height - by.Size.Y));

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds up how far each side reaches along both axes. A 4 by 2 rectangle turned by 90
        // degrees has across (0, 4) and down (2, 0), so it becomes 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var down = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), across + down);
    }
}
