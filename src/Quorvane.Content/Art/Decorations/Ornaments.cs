/*
 * Supplies the shared colours and drawing helpers from which decorations are composed, mostly as
 * extension methods on the pen. Pick counts the themes that stand before the given one in
 * Theme.All and wraps that count by the number of choices, so the theme at index 4 gets choice 1
 * of three; reordering Theme.All therefore restyles designs. Badge gives a shape around the
 * origin, which Emblem sizes and places. Potted and OnPlinth draw a base and return a scope with
 * the origin on top of it: the caller draws while holding that scope, and disposes of it to get
 * the old origin back.
 */
namespace Quorvane.Content.Art;

/// <summary>The small parts that many decorations share.</summary>
static class Ornaments
{
    public static readonly Colour Soil = Colour.Hex(0x68402E);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE596);
    public static readonly Colour Water = Colour.Hex(0x86D6EE);
    public static readonly Colour Snow = Colour.Hex(0xF2FAFF);
    public static readonly Colour Tangerine = Colour.Hex(0xF59A35);
    public static readonly Colour[] Brights = [Tomato, Butter, Teal, Rose, Sky, Plum];

    /// <summary>One choice for each theme in turn, so that a design's models differ in shape as well as in colour.</summary>
    public static T Pick<T>(this Theme theme, params T[] choices) =>
        choices[Theme.All.TakeWhile(other => other != theme).Count() % choices.Length];

    /// <summary>The theme's badge, about twenty units across.</summary>
    static Shape Badge(Theme theme) => theme.Name switch
    {
        "bistro" or "candy" => Heart(0, 0, 10),
        "seaside" => "M-11,0Q-2,-12 6,-2L12,-7V7L6,2Q-2,12 -11,0Z",
        "diner" or "loft" => "M3,-12L-8,2H-1L-3,12L8,-3H1Z",
        "garden" or "fiesta" => Puff(0, 0, 8, 8, 5, jitter: 0, roundness: 0.5f),
        "farmhouse" or "bamboo" => "M-9,10Q-12,-9 10,-10Q11,10 -9,10Z",
        "winter" => Star(0, 0, 12, 4, 6),
        "royal" => "M-9,8L-12,-7L-5,-1L0,-10L5,-1L12,-7L9,8Z",
        _ => Star(0, 0, 12, 5.5f),
    };

    extension(Pen pen)
    {
        // Scales the badge before moving it, so x and y stay in the pen's own units and a smaller
        // scale doesn't pull the badge towards the origin.
        public void Emblem(Theme theme, float x, float y, float scale, Colour colour) =>
            pen.Flat(Badge(theme).Scaled(scale, scale).Moved(x, y), colour, 1.2f);

        /// <summary>Fills a shape with the theme's cloth: stripes, dots, checks or zigzags.</summary>
        public void Patterned(Shape shape, Theme theme, Colour colour) => pen.Shaded(shape, colour, inside: () =>
        {
            // The motifs are drawn around the origin for a tile 20 units square. The rectangle
            // spans the full width, so neighbours join into stripes, and the check is two 10-unit
            // squares that meet at a corner.
            var repeat = theme.Pick<Shape>(
                Circle(0, 0, 3), Rectangle(-10, -4, 20, 8),
                "M-10,-10H0V10H10V0H-10Z", "M-10,0L0,-7L10,0V5L0,-2L-10,5Z", Star(0, 0, 6, 2, 4));
            // Both loops go up to half a tile past the far edge, so that no strip there stays
            // bare. Bounds of 72 by 38 from (-36, -60) get columns at -36, -16, 4, 24 and 44, and
            // rows at -52 and -32.
            for (var x = shape.Bounds.X; x < shape.Bounds.Right + 10; x += 20)
            {
                for (var y = shape.Bounds.Y + 8; y < shape.Bounds.Bottom + 10; y += 20)
                    pen.Fill(repeat.Moved(x, y), White.Alpha(0.45f));
            }
        });

        public void Blade(float x, float y, float length, float degrees, Colour colour, float breadth = 1)
        {
            // The outline is 60 units tall with its root at the origin, so a length of 30 halves
            // it. The breadth factor changes the width only, and the turn is about the root.
            var size = length / 60;
            using var place = pen.At(x, y, 1, degrees);
            pen.Shaded(((Shape)"M0,0C-24,-14 -18,-44 0,-60C18,-44 24,-14 0,0Z").Scaled(size * breadth, size), colour, 3, 1.8f);
            pen.Stroke(Segment(0, -3, 0, -length * 0.75f), colour.Light, 1.8f);
        }

        public void Bloom(float x, float y, float radius, Colour colour, int petals = 6)
        {
            pen.Flat(Puff(x, y, radius, radius, petals, jitter: 0, roundness: 0.5f), colour, 1.5f);
            // Butter petals would swallow a Butter heart, so they get a Walnut one.
            pen.Flat(Circle(x, y, radius * 0.42f), colour == Butter ? Walnut : Butter, 1);
        }

        public void Foliage(float x, float y, float radiusX, float radiusY, Colour colour)
        {
            var tuft = Puff(x - radiusX * 0.3f, y - radiusY * 0.45f, radiusX * 0.5f, radiusY * 0.36f, 7, 2);
            pen.Shaded(Puff(x, y, radiusX, radiusY, 11, 3, 0.05f), colour, radiusY * 0.22f, inside: () => pen.Fill(tuft, colour.Light));
        }

        public void Smile(float x, float y, float scale = 1)
        {
            using var place = pen.At(x, y, scale);
            // Mirrors cheek and eye about the middle, but the glint sits one unit left of centre
            // in both eyes, at -12 and 10, as if lit from one side.
            foreach (var side in (int[])[-1, 1])
            {
                pen.Fill(Ellipse(side * 19, 8, 5.5f, 3.5f), Rose.Alpha(0.7f));
                pen.Fill(Ellipse(side * 11, 0, 3.6f, 4.6f), Ink);
                pen.Fill(Circle(side * 11 - 1, -1.6f, 1.4f), White);
            }

            pen.Stroke("M-6,11Q0,17 6,11", Ink);
        }

        /// <summary>Draws a pot, and moves the origin to its soil for whatever grows there.</summary>
        public Pen.Scope Potted(Theme theme)
        {
            var glaze = theme.Name is "garden" or "bamboo" ? theme.Frame : theme.Main;
            pen.RoundShadow(0, 0, 0.27f);
            // True for the themes at index 2, 5, 8 and so on, which get a square pot; the others
            // get a turned one.
            if (theme.Pick(false, false, true))
            {
                pen.Box(0, 0, 0.44f, 0.44f, 0, 0.5f, glaze, taper: 0.78f);
                pen.Box(0, 0, 0.48f, 0.48f, 0.46f, 0.56f, theme.Surface);
            }
            else
            {
                // The last choice, 0, is never used: with three choices here as well, the themes
                // that would get it have taken the square branch.
                pen.Lathe(0, 0, [(0.16f, 0), (theme.Pick(0.21f, 0.29f, 0), 0.24f), (0.23f, 0.5f)], glaze);
                pen.Cylinder(0, 0, 0.26f, 0.46f, 0.56f, theme.Surface);
                pen.Emblem(theme, -2, -9, 0.9f, theme.Surface);
            }

            // The soil lies at 0.56, the top of either rim, and the returned origin uses the same
            // height. Change them together, or plants will float or sink.
            pen.Fill(Iso.Disc(0, 0, 0.56f, 0.2f), Soil);
            return pen.Upright(0, 0, 0.56f);
        }

        /// <summary>Draws a low round base, and moves the origin to its top.</summary>
        public Pen.Scope OnPlinth(Colour colour, float radius = 0.34f, float height = 0.14f, Colour? top = null)
        {
            pen.RoundShadow(0, 0, radius);
            pen.Cylinder(0, 0, radius, 0, height, colour, top);
            return pen.Upright(0, 0, height);
        }

        // Takes the distances between leg centres, not the outer size: rows of 0.76 puts the legs
        // at plus and minus 0.38.
        public void FourLegs(float rows, float cols, float height, Colour colour)
        {
            pen.BoxShadow(0, 0, rows + 0.1f, cols + 0.1f);
            foreach (var (row, col) in ((int, int)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
                pen.Box(row * rows / 2, col * cols / 2, 0.09f, 0.09f, 0, height, colour, taper: 0.65f);
        }

        public void Koi(float x, float y, float scale, Colour colour)
        {
            using var place = pen.At(x, y, scale);
            pen.Flat("M-14,0Q-3,-15 8,-2L17,-8V8L8,2Q-3,15 -14,0Z", colour, 1.4f);
            pen.Stroke("M0,-5Q3,0 0,5", White, 3);
            pen.Fill(Circle(-7, -1.5f, 1.6f), Ink);
        }
    }
}
