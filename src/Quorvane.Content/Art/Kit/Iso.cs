namespace Quorvane.Content.Art;

/// <summary>
/// The one projection, and the solids that furniture is built from. A place is (row, col, height): rows and columns in
/// cells from the middle of the object's own cell, height in world units. Columns run to the upper right and rows to the
/// upper left, so the two faces that show are those towards the lower column (left, lit) and the lower row (right, shaded).
/// </summary>
public static class Iso
{
    public const float HalfTileWidth = 98;
    public const float HalfTileHeight = 48;

    /// <summary>How far above its tile the game puts a placed object.</summary>
    public const float FloorLift = 0.7f;

    const float Unit = Picture.UnitsPerWorldUnit;
    const int PointsPerCorner = 7;

    static readonly Vector2 AlongColumns = new(HalfTileWidth / Unit, -HalfTileHeight / Unit);
    static readonly Vector2 AgainstRows = new(HalfTileWidth / Unit, HalfTileHeight / Unit);
    static readonly Vector2 UnitCircle = new Vector2(HalfTileWidth, HalfTileHeight) * MathF.Sqrt(2);

    public static Vector2 Project(float row, float col, float height = 0) =>
        new(HalfTileWidth * (col - row), -HalfTileHeight * (col + row) - Unit * height);

    /// <summary>A picture drawn around the middle of its cell, whose node the game lifts by <paramref name="lift"/>.</summary>
    public static Picture Standing(string name, Action<Pen> draw, float lift = FloorLift) => new(name, pen =>
    {
        using (pen.At(0, lift * Unit))
            draw(pen);
    });

    /// <summary>The corners of a rounded rectangle on the ground, as (row, col).</summary>
    public static IEnumerable<Vector2> Footprint(float row, float col, float rows, float cols, float corner)
    {
        var radius = Math.Min(corner, Math.Min(rows, cols) / 2);
        var inner = new Vector2(rows / 2 - radius, cols / 2 - radius);
        Vector2[] quarters = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return quarters.SelectMany((side, quarter) => Enumerable.Range(0, PointsPerCorner).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((quarter + i / (PointsPerCorner - 1f)) * MathF.PI / 2);
            return new Vector2(row, col) + side * inner + radius * new Vector2(cos, sin);
        }));
    }

    /// <summary>A circle lying flat.</summary>
    public static Shape Disc(float row, float col, float height, float radius)
    {
        var centre = Project(row, col, height);
        return Ellipse(centre.X, centre.Y, radius * UnitCircle.X, radius * UnitCircle.Y);
    }

    /// <summary>The light and shade around anything turned on a lathe.</summary>
    public static Paint Rounded(Colour colour) => Paint.Horizontal(
        (0.1f, colour), (0.14f, colour.Light), (0.28f, colour.Light), (0.33f, colour), (0.62f, colour), (0.7f, colour.Shade));

    static IEnumerable<Vector2> Raised(IEnumerable<Vector2> footprint, float height) => footprint.Select(p => Project(p.X, p.Y, height));

    static Pen.Scope Plane(Pen pen, Vector2 right, Vector2 down, Vector2 origin) =>
        pen.Transform(new Matrix3x2(right.X, right.Y, down.X, down.Y, origin.X, origin.Y));

    extension(Pen pen)
    {
        /// <summary>Flat art that faces the viewer, standing at a place.</summary>
        public Pen.Scope Upright(float row, float col, float height = 0, float scale = 1)
        {
            var place = Project(row, col, height);
            return pen.At(place.X, place.Y, scale);
        }

        /// <summary>Flat art on the lit plane of one column. A hundred units are one cell across or one world unit up.</summary>
        public Pen.Scope LeftFace(float row, float col, float height = 0) =>
            Plane(pen, AgainstRows, Vector2.UnitY, Project(row, col, height));

        /// <summary>Flat art on the shaded plane of one row.</summary>
        public Pen.Scope RightFace(float row, float col, float height = 0) =>
            Plane(pen, AlongColumns, Vector2.UnitY, Project(row, col, height));

        /// <summary>Flat art lying level: x runs along the columns and y against the rows.</summary>
        public Pen.Scope TopFace(float row, float col, float height = 0) =>
            Plane(pen, AlongColumns, AgainstRows, Project(row, col, height));

        /// <summary>A rounded box from height <paramref name="from"/> to <paramref name="to"/>; a taper below 1 narrows its foot.</summary>
        public Shape Box(
            float row, float col, float rows, float cols, float from, float to, Colour colour,
            float corner = 0.04f, Colour? top = null, float taper = 1)
        {
            var lid = Raised(Footprint(row, col, rows, cols, corner), to).ToArray();
            var outline = Hull(lid.Concat(Raised(Footprint(row, col, rows * taper, cols * taper, corner), from)));
            var nearEdge = Project(row - rows / 2, col - cols / 2);
            var turn = new Vector2(Math.Max(0.6f, Math.Min(corner, Math.Min(rows, cols) / 2) * 55), 0);

            pen.Fill(outline, Paint.Between(nearEdge - turn, nearEdge + turn, (0, colour), (1, colour.Shade)));
            if (to - from > 0.5f)
                pen.Fill(outline, Paint.Vertical((0.45f, Shadow.Alpha(0)), (1, Shadow.Alpha(0.13f))));
            pen.Fill(Polygon(lid), top ?? colour.Light);
            if (Math.Min(rows, cols) > 0.2f)
                pen.Stroke(Polyline(lid[10..25]), (top ?? colour).Mix(White, 0.62f));
            pen.Stroke(outline, colour.Outline);
            return outline;
        }

        /// <summary>A cone, dome or vase from a convex profile that runs upwards. A clear top leaves the lid off.</summary>
        public Shape Lathe(float row, float col, (float Radius, float Height)[] profile, Colour colour, Colour? top = null)
        {
            const int steps = 40;
            var outline = Hull(profile.SelectMany(ring => Enumerable.Range(0, steps).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / steps);
                return Project(row, col, ring.Height) + ring.Radius * UnitCircle * new Vector2(cos, sin);
            })));

            pen.Fill(outline, Rounded(colour));
            pen.Fill(Disc(row, col, profile[^1].Height, profile[^1].Radius), top ?? colour.Light);
            pen.Stroke(outline, colour.Outline);
            return outline;
        }

        public Shape Cylinder(float row, float col, float radius, float from, float to, Colour colour, Colour? top = null) =>
            pen.Lathe(row, col, [(radius, from), (radius, to)], colour, top);

        /// <summary>The soft shadow under something square, cast <paramref name="reach"/> cells away from the light.</summary>
        public void BoxShadow(float row, float col, float rows, float cols, float reach = 0.2f, float opacity = 0.3f, float height = 0)
        {
            var cast = Footprint(row, col, rows + 0.08f, cols + 0.08f, 0.15f)
                .Concat(Footprint(row - reach, col + reach / 4, rows, cols, 0.2f));
            pen.Soft(Hull(Raised(cast, height)), Shadow.Alpha(opacity), 6.5f);
        }

        /// <summary>The soft shadow under something round.</summary>
        public void RoundShadow(float row, float col, float radius, float opacity = 0.36f, float height = 0)
        {
            var (centre, size) = (Project(row, col, height), radius * UnitCircle);
            pen.Glow(centre.X + size.X * 0.14f, centre.Y + 1, size.X * 1.35f, size.Y * 1.35f, Shadow.Alpha(opacity));
        }
    }
}
