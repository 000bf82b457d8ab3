/*
 * Wraps a Skia path and offers ways to make and change one. The factory methods trace their
 * outline in a callback that Build runs on a path builder, and those made of straight edges reach
 * it by way of Through. The operators go through Combine, while Moved, Scaled and Turned go
 * through Transformed. Both write their result to a new path and leave the operands as they were,
 * so a shape can be reused in several expressions.
 */
using SkiaSharp;

namespace Quorvane.Platform.Drawing;

/// <summary>An outline to fill, stroke or clip to. A string converts to one as SVG path data.</summary>
public sealed class Shape
{
    Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>
    /// The pattern only names the value so that it is read once; being a struct, it matches
    /// whatever it holds. Tight bounds follow the curves themselves, not their control points.
    /// </summary>
    public Rect Bounds => Path.TightBounds is var box ? new Rect(box.Left, box.Top, box.Width, box.Height) : default;

    /// <summary>
    /// The parser returns null for text that it can't read, which becomes a FormatException here
    /// rather than a shape without a path.
    /// </summary>
    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not path data: {pathData}"));

    /// <summary>Both shapes as one, without the edges that lie inside the other.</summary>
    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Rectangle(float x, float y, float width, float height, float corner = 0)
    {
        // Limits the corner to half the shorter side, where the ends become half circles: 100 by
        // 40 with a corner of 30 gets 20.
        var radius = Math.Min(corner, Math.Min(width, height) / 2);
        return Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));
    }

    /// <summary>A rectangle with a rounded top, a half circle unless <paramref name="rise"/> flattens it.</summary>
    public static Shape Arch(float x, float y, float width, float height, float? rise = null) => Build(path =>
    {
        path.MoveTo(x, y + height);
        // The oval is twice as high as the rise because only its upper half is drawn. With a width
        // of 10 and no rise it is 10 by 10, so the arc runs from (x, y + 5) over the top to (x +
        // 10, y + 5). The final false joins it to the bottom left corner with a line instead of
        // starting a new contour.
        path.ArcTo(SKRect.Create(x, y, width, 2 * (rise ?? width / 2)), 180, 180, false);
        path.LineTo(x + width, y + height);
        path.Close();
    });

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Through(corners, closed: true);

    public static Shape Polyline(params IEnumerable<Vector2> points) => Through(points, closed: false);

    public static Shape Segment(float x1, float y1, float x2, float y2) => Polyline(new Vector2(x1, y1), new Vector2(x2, y2));

    /// <summary>Part of an ellipse's edge, in degrees clockwise from three o'clock.</summary>
    public static Shape Arc(float x, float y, float radiusX, float radiusY, float from, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), from, sweep));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Five points give ten corners, 36 degrees apart, with the even ones on the outer
            // radius. Using (sin, -cos) puts corner 0 straight up, as y grows downwards.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + (i % 2 == 0 ? outer : inner) * new Vector2(sin, -cos);
        }));

    /// <summary>
    /// The path is drawn around the origin, so it must be scaled before it is moved, or the scale
    /// would multiply x and y too. The tip ends up 0.9 of the size below the point and the notch
    /// 0.45 above it.
    /// </summary>
    public static Shape Heart(float x, float y, float size) =>
        ((Shape)"M0,.9c-1.7,-1.1 -.8,-2.3 0,-1.35c.8,-.95 1.7,.25 0,1.35Z").Scaled(size, size).Moved(x, y);

    /// <summary>An ellipse with a scalloped edge, for leaves, clouds, cream and curls.</summary>
    public static Shape Puff(
        float x, float y, float radiusX, float radiusY, int lobes, int seed = 0, float jitter = 0.07f, float roundness = 0.6f)
    {
        // A seeded generator gives the same arguments the same outline on each call, as long as
        // the Wobble calls keep their order.
        var random = new Random(seed);
        var points = new SKPoint[lobes];
        for (var i = 0; i < lobes; i++)
        {
            // The angle wobbles in units of one lobe's spacing: the default jitter of 0.07 shifts
            // a point by up to 0.21 of it. Below a jitter of 1/6, neighbours can't change places.
            var (sin, cos) = MathF.SinCos((i + Wobble(3 * jitter)) * MathF.Tau / lobes);
            var reach = 1 + Wobble(jitter);
            points[i] = new SKPoint(x + radiusX * reach * cos, y + radiusY * reach * sin);
        }

        return Build(path =>
        {
            // Starts at the last point so that the first arc closes the ring. This needs at least
            // one lobe, since an empty array has no last point.
            path.MoveTo(points[^1]);
            for (var i = 0; i < lobes; i++)
            {
                // A roundness of 0.5 makes each lobe a half circle over the gap between its two
                // points, and larger values flatten it.
                var radius = SKPoint.Distance(points[(i + lobes - 1) % lobes], points[i]) * roundness;
                path.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, points[i]);
            }

            path.Close();
        });

        float Wobble(float most) => (random.NextSingle() * 2 - 1) * most;
    }

    /// <summary>The smallest convex polygon around the points: the silhouette of a convex solid.</summary>
    public static Shape Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        // One pass runs left to right and the other back, which together go round the hull.
        // Enumerable.Reverse is named outright because the list's own Reverse works in place and
        // returns nothing.
        return Polygon([.. Half(sorted), .. Half(Enumerable.Reverse(sorted))]);

        static IEnumerable<Vector2> Half(IEnumerable<Vector2> ordered)
        {
            var chain = new List<Vector2>();
            foreach (var point in ordered)
            {
                // Drops the last corner while it bends the wrong way or lies on a straight line:
                // for (0,0), (1,0), (2,0) the cross product is 0, so (1,0) goes. Duplicates go the
                // same way once a further point follows.
                while (chain.Count > 1 && Vector2.Cross(chain[^1] - chain[^2], point - chain[^2]) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }

            // The last point of each half is the first of the other, so it is left out here.
            return chain.SkipLast(1);
        }
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>
    /// Turns about the origin, not the shape's centre, so turn before moving to keep the shape in
    /// place.
    /// </summary>
    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>
    /// Keeps the very path it is given, so a later change to that path would show in the shape.
    /// </summary>
    internal static Shape Of(SKPath path) => new(path);

    static Shape Through(IEnumerable<Vector2> points, bool closed) =>
        Build(path => path.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), closed));

    static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }

    /// <summary>
    /// Skia returns null when the operation fails, and the result is then an empty shape rather
    /// than an exception.
    /// </summary>
    Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());

    Shape Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new Shape(moved);
    }
}
