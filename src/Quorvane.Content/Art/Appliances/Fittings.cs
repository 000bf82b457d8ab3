using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>The casings, controls and fires that appliances are put together from.</summary>
static class Fittings
{
    /// <summary>The height of the top that a pot, tray or plate is put on.</summary>
    public const float WorkHeight = 1.35f;

    /// <summary>From the middle of a full-size casing to its faces.</summary>
    public const float Reach = 0.47f;

    /// <summary>
    /// Tall parts stand at (-Mast, Mast). That corner is beside the dish from the front and from behind, so the dish never
    /// covers something that is nearer than itself.
    /// </summary>
    public const float Mast = 0.38f;

    /// <summary>The same corner on a machine small enough to stand on a counter.</summary>
    public const float CompactMast = 0.32f;

    public static readonly Colour Copper = Colour.Hex(0xE08E55);
    public static readonly Colour Soot = Colour.Hex(0x4C3440);
    public static readonly Colour Ember = Colour.Hex(0xFF9A30);
    public static readonly Colour Glass = Colour.Hex(0xCDEBF5);
    public static readonly Colour Roast = Colour.Hex(0x7A4630);
    public static readonly Colour Navy = Colour.Hex(0x46639E);

    extension(Viewpoint view)
    {
        /// <summary>A full-size body on a plinth, with a service panel behind.</summary>
        public void Casing(Colour colour, Action front, Action? side = null, float corner = 0.07f)
        {
            var pen = view.Pen;
            pen.BoxShadow(0, 0, 0.94f, 0.94f, 0.24f);
            pen.Box(0, 0, 0.84f, 0.84f, 0, 0.14f, Iron, corner);
            pen.Box(0, 0, 2 * Reach, 2 * Reach, 0.12f, WorkHeight - 0.1f, colour, corner);
            view.OnFront(-Reach, front);
            view.OnRear(Reach, () => pen.ServicePanel(-32, -106, 64, 78, colour));
            pen.OnShadedFace(Reach, side ?? (() => pen.RaisedPanel(-34, -108, 68, 82, colour)));
        }

        public void Brickwork(Colour colour)
        {
            var pen = view.Pen;
            pen.BoxShadow(0, 0, 0.94f, 0.94f, 0.24f);
            pen.Box(0, 0, 2 * Reach, 2 * Reach, 0, WorkHeight - 0.1f, colour);
            pen.OnBothFaces(Reach, () => pen.CoursesIn(Rectangle(-46, -124, 92, 122), 26, 13.6f, colour, Plaster));
        }

        public void Flue(Colour colour, float from, float to)
        {
            view.Cylinder(-Mast, Mast, 0.11f, from, from + 0.07f, colour);
            view.Cylinder(-Mast, Mast, 0.085f, from + 0.07f, to, colour);
            view.Lathe(-Mast, Mast, [(0.14f, to), (0.02f, to + 0.16f)], colour);
        }
    }

    extension(Pen pen)
    {
        public void WorkSurface(Colour colour, float size = 1, Colour? top = null) =>
            pen.Box(0, 0, size, size, WorkHeight - 0.12f, WorkHeight, colour, 0.08f, top);

        public void ServicePanel(float x, float y, float width, float height, Colour colour)
        {
            pen.Fill(Rectangle(x, y, width, height, 5), colour.Mix(colour.Shade, 0.4f), colour.Shade, 1.6f);
            for (var slot = y + 12; slot < y + height * 0.62f; slot += 9)
                pen.Stroke(Segment(x + 11, slot, x + width - 11, slot), colour.Outline, 3);
            foreach (var screw in Spaced(x + 6, x + width - 6, 2))
                pen.Flat(Circle(screw, y + height - 6, 2.2f), Steel, 0.9f);
        }

        /// <summary>A row of control knobs, centred on x = 0.</summary>
        public void Knobs(float y, float reach, int count, Colour colour)
        {
            foreach (var x in Spaced(-reach, reach, count))
            {
                pen.Flat(Circle(x, y, 5), colour, 1.2f);
                pen.Stroke(Segment(x, y, x + 1.5f, y - 3), White, 1.4f);
            }
        }

        public void Gauge(float x, float y, float radius, Colour rim)
        {
            pen.Flat(Circle(x, y, radius), rim, 1.2f);
            pen.Fill(Circle(x, y, radius * 0.74f), White);
            pen.Stroke(Segment(x, y, x + radius * 0.35f, y - radius * 0.45f), Tomato, 1.8f);
        }

        /// <summary>An oven's window, lit from within, with the racks showing.</summary>
        public void HotWindow(Shape window)
        {
            var box = window.Bounds;
            pen.Flat(window, Soot, 1.6f);
            using var clip = pen.Clip(window);
            pen.Glow(box.Centre.X, box.Bottom - box.Height / 4, box.Width * 0.7f, box.Height * 0.75f, Ember);
            for (var rack = box.Bottom - 10; rack > box.Y + 8; rack -= 16)
                pen.Stroke(Segment(box.X, rack, box.Right, rack), Soot.Alpha(0.6f));
            pen.Glint(box);
        }

        /// <summary>Two streaks of light on a pane of glass.</summary>
        public void Glint(Rect pane)
        {
            pen.Shine(Segment(pane.X + 6, pane.Y + 17, pane.X + 16, pane.Y + 6), 3.4f, 0.55f);
            pen.Shine(Segment(pane.X + 8, pane.Y + 24, pane.X + 24, pane.Y + 6), 1.5f, 0.45f);
        }

        /// <summary>A fire seen through an opening.</summary>
        public void Firebox(Shape opening)
        {
            var box = opening.Bounds;
            pen.Flat(opening, Soot, 1.6f);
            using var clip = pen.Clip(opening);
            pen.Glow(box.Centre.X, box.Bottom, box.Width * 0.8f, box.Height, Ember.Mix(Tomato, 0.4f));
            pen.Blaze(box.Centre.X, box.Bottom, box.Height / 52);
        }

        /// <summary>Flames, 42 units tall at full size, standing on (x, y).</summary>
        public void Blaze(float x, float y, float scale)
        {
            using var place = pen.At(x, y, scale);
            pen.Fill("M-14,0C-26,-12 -12,-18 -12,-30Q-5,-25 -4,-20Q-2,-33 4,-42C8,-30 12,-28 12,-20L17,-26C22,-14 24,-6 14,0Z", Ember);
            pen.Fill("M-8,0C-12,-10 -2,-14 1,-24C6,-14 13,-10 8,0Z", Butter.Light);
        }

        public void Woodpile(Shape niche)
        {
            var box = niche.Bounds;
            pen.Flat(niche, Soot, 1.6f);
            foreach (var (x, y) in new[] { (-16, 9), (0, 9), (16, 9), (-8, 23), (8, 23) })
            {
                pen.Flat(Circle(box.Centre.X + x, box.Bottom - y, 7.5f), Oak, 1.4f);
                pen.Stroke(Circle(box.Centre.X + x, box.Bottom - y, 3.2f), Oak.Shade, 1.2f);
            }
        }

        /// <summary>A striped frill that hangs from under the top.</summary>
        public void Valance(float reach, Colour colour)
        {
            const int flaps = 7;
            var width = 2 * reach / flaps;
            for (var i = 0; i < flaps; i++)
                pen.Flat(Rectangle(i * width - reach, -130, width, 24, width / 2), i % 2 == 0 ? colour : White, 1.1f);
        }

        public void CartWheel(Colour colour)
        {
            using var plane = pen.RightFace(-Reach, 0, 0.31f);
            pen.Tube("M-26,0H26M0,-26V26M-18,-18L18,18M18,-18L-18,18", White, 2.2f, 1);
            pen.Tube(Circle(0, 0, 28), colour, 5, 1.5f);
            pen.Ball(0, 0, 6, colour);
        }

        public void GasRing(Colour cap)
        {
            using var plane = pen.TopFace(0, 0, WorkHeight);
            pen.Fill(Circle(0, 0, 34), Soot, Iron.Light, 1.6f);
            pen.Flat(Circle(0, 0, 14), cap, 1.4f);
            pen.Flat(Circle(1.5f, -1.5f, 9), Iron, 1.2f);
            using var raised = pen.At(2, -2);
            pen.Tube(Circle(0, 0, 26), Iron.Light, 2.4f, 1);
            pen.Tube("M18,0H36M-18,0H-36M0,18V36M0,-18V-36", Iron.Light, 4, 1.2f);
        }
    }
}
