using static Quorvane.Content.Art.Joinery;

using static Quorvane.Content.Art.Iso;

namespace Quorvane.Content.Art;

/// <summary>The parts that furniture and appliances share: cut-out boards, legs, rods and panels.</summary>
static class Joinery
{
    const float LayersPerCell = 110;

    /// <summary>The four corners of a square, farthest first.</summary>
    public static (float Row, float Col)[] Corners(float reach) => [(reach, reach), (reach, -reach), (-reach, reach), (-reach, -reach)];

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Spaced(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / (count - 1f)));

    /// <summary>Stacks copies of a flat shape from its far plane (1) to its near plane (0), to give it a thickness.</summary>
    static void Extrude(Pen pen, Shape shape, float thickness, Func<float, Pen.Scope> plane, Colour face, Paint edge, Colour outline)
    {
        var depths = Spaced(1, 0, 2 + (int)(thickness * LayersPerCell)).ToArray();
        foreach (var depth in depths)
        {
            using (plane(depth))
                pen.Stroke(shape, outline, 3.2f);
        }

        foreach (var depth in depths)
        {
            using (plane(depth))
                pen.Fill(shape, depth > 0 ? edge : face);
        }
    }

    extension(Pen pen)
    {
        /// <summary>A cut-out standing across the cell with its lit face on <paramref name="col"/>.</summary>
        public void LeftBoard(Shape shape, float col, float thickness, Colour colour, Action? detail = null)
        {
            var edge = Paint.Vertical((0.1f, colour.Light), (0.4f, colour.Shade));
            Extrude(pen, shape, thickness, depth => pen.LeftFace(0, col + depth * thickness), colour, edge, colour.Outline);
            using (pen.LeftFace(0, col))
                detail?.Invoke();
        }

        /// <summary>A cut-out lying level with its upper face at <paramref name="height"/>. The detail is clipped to it.</summary>
        public void LevelBoard(Shape shape, float height, float thickness, Colour colour, Colour? top = null, Action? detail = null)
        {
            var edge = Paint.Between(new(-6, -6), new(6, 6), (0, colour), (1, colour.Shade));
            var face = top ?? colour.Light;
            Extrude(pen, shape, thickness, depth => pen.TopFace(0, 0, height - depth * thickness), face, edge, colour.Outline);
            using (pen.TopFace(0, 0, height))
            using (pen.Clip(shape))
                detail?.Invoke();
        }

        public void Legs(float reach, float width, float height, Colour colour, float taper = 0.7f)
        {
            foreach (var (row, col) in Corners(reach))
                pen.Box(row, col, width, width, 0, height, colour, 0.035f, taper: taper);
        }

        /// <summary>A round bar between two places, each (row, col, height).</summary>
        public void Rod(Vector3 from, Vector3 to, Colour colour, float width) =>
            pen.Pipe(Polyline(Project(from.X, from.Y, from.Z), Project(to.X, to.Y, to.Z)), colour, width);

        /// <summary>An outlined stroke with a streak of light along it.</summary>
        public void Pipe(Shape path, Colour colour, float width)
        {
            pen.Tube(path, colour, width, 1.6f);
            pen.Stroke(path.Moved(-width / 6, -width / 6), colour.Light, width / 2.6f);
        }

        public void Ball(float x, float y, float radius, Colour colour)
        {
            pen.Shaded(Circle(x, y, radius), colour, radius / 3.5f, 1.5f);
            pen.Fill(Circle(x - radius * 0.35f, y - radius * 0.4f, radius / 4), White.Alpha(0.7f));
        }

        /// <summary>A framed panel in a door or a side.</summary>
        public void RaisedPanel(float x, float y, float width, float height, Colour colour)
        {
            pen.Fill(Rectangle(x, y, width, height, 5), colour.Mix(colour.Shade, 0.45f), colour.Shade, 1.8f);
            pen.Fill(Rectangle(x + 6, y + 6, width - 12, height - 12, 3), colour.Mix(colour.Light, 0.4f));
        }

        /// <summary>Draws the same flat art on both faces of a box that show, dimmed on the shaded one.</summary>
        public void OnBothFaces(float reach, Action draw)
        {
            using (pen.LeftFace(0, -reach))
                draw();
            pen.OnShadedFace(reach, draw);
        }

        public void OnShadedFace(float reach, Action draw)
        {
            using (pen.RightFace(-reach, 0))
            using (pen.Wash(Shadow, 0.2f))
                draw();
        }

        /// <summary>Upright stripes that fill a shape: every other one of <paramref name="count"/> is painted.</summary>
        public void StripesIn(Shape shape, int count, Colour colour)
        {
            var box = shape.Bounds;
            using var clip = pen.Clip(shape);
            for (var i = 0; i < count; i += 2)
                pen.Fill(Rectangle(box.X + box.Width * i / count, box.Y, box.Width / count, box.Height), colour);
        }

        /// <summary>Courses of bricks or blocks that fill a shape.</summary>
        public void CoursesIn(Shape shape, float length, float height, Colour colour, Colour mortar)
        {
            var box = shape.Bounds;
            using var clip = pen.Clip(shape);
            pen.Fill(shape, mortar);
            for (var course = 0; course * height < box.Height; course++)
            {
                for (var brick = 0; (brick - 1) * length < box.Width; brick++)
                {
                    var tone = ((course * 2 + brick) % 5) switch { 0 => colour.Light, 3 => colour.Shade, _ => colour };
                    var x = box.X + (brick - course % 2 / 2f) * length;
                    pen.Fill(Rectangle(x + 1, box.Y + course * height + 1, length - 2, height - 2, 2.5f), colour.Mix(tone, 0.5f));
                }
            }
        }

        public void Daisy(float x, float y, float radius, Colour petals)
        {
            pen.Flat(Puff(x, y, radius * 0.72f, radius * 0.72f, 6, jitter: 0, roundness: 0.52f), petals, 1.1f);
            pen.Fill(Circle(x, y, radius * 0.33f), petals == Butter ? Clay : Butter);
        }

        public void Icicles(float y, Colour colour)
        {
            Shape fringe = "M-46,0H46L41,20L35,6L28,14L22,6L14,26L7,6L0,15L-7,6L-15,22L-22,6L-29,13L-34,6L-41,24Z";
            pen.Fill(fringe.Moved(0, y), colour, Sky.Shade, 1.3f);
        }

        public void SnowCrystal(float x, float y, float radius, Colour colour)
        {
            Shape arm = "M0,0V-20M-5,-17L0,-12L5,-17";
            for (var degrees = 0; degrees < 360; degrees += 60)
            {
                using (pen.At(x, y, radius / 20, degrees))
                    pen.Stroke(arm, colour, 2.8f);
            }
        }
    }
}
