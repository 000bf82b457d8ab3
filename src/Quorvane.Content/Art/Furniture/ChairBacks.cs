/*
 * Draws the back of each chair design as flat outlines that Viewpoint.Board turns into standing
 * boards. A method joins or cuts simple shapes into one silhouette, then hands it to Board with a
 * position, a thickness and a theme colour. Decoration goes in the optional callback, which draws
 * in the same flat coordinates as the outline. Where a back has two boards, the support is drawn
 * first and the main piece over it. Posts and Pad hold the legs and cushions that several designs
 * share.
 */
using static Quorvane.Content.Art.Joinery;

namespace Quorvane.Content.Art;

/// <summary>The backs of the chairs, drawn flat with y = -100 one world unit above the floor.</summary>
static class ChairBacks
{
    /// <summary>
    /// Passed as Board's second argument for every back except Bentwood, which uses 0.25, so
    /// changing it shifts all the others together.
    /// </summary>
    const float Col = 0.28f;

    public static void Padded(Viewpoint view, Theme theme)
    {
        // The posts start at y = -90, inside the arch that ends at -76, so the union has no gap
        // between them.
        var frame = Arch(-30, -130, 60, 54, 20) + Posts(8, 90);
        view.Board(frame, Col, 0.08f, theme.Frame, () => Pad(view.Pen, Arch(-22, -123, 44, 40, 15), theme.Main));
    }

    public static void Bentwood(Viewpoint view, Theme theme)
    {
        // The part cut away reaches down to y = -46, past the hoop's own end at -50. That leaves
        // the bottom open, with two legs and no bar across; the inner loop is cut in the same way.
        var hoop = Arch(-27, -132, 54, 82) - Arch(-21, -126, 42, 80);
        var loop = Arch(-13, -112, 26, 62) - Arch(-8, -107, 16, 60);
        view.Board(hoop + loop, 0.25f, 0.05f, theme.Frame);
    }

    public static void Canvas(Viewpoint view, Theme theme) => view.Board(Posts(7, 132), Col, 0.06f, theme.Frame, () =>
    {
        // The sling is 2 units wider than the posts on each side, so it wraps over them. Its
        // outline is stroked after the stripes to keep the edge clean.
        var sling = Rectangle(-31, -125, 62, 42, 3);
        view.Pen.Fill(sling, theme.Surface);
        view.Pen.StripesIn(sling, 7, theme.Main);
        view.Pen.Stroke(sling, theme.Main.Outline, 1.6f);
    });

    public static void Lifebuoy(Viewpoint view, Theme theme)
    {
        // Subtracting the small circle makes a real hole, and the same shape later serves as the
        // clip for the bands.
        var ring = Circle(0, -102, 32) - Circle(0, -102, 15);
        view.Board(Posts(8, 92), Col, 0.06f, theme.Frame);
        view.Board(ring, Col, 0.1f, theme.Surface, () =>
        {
            // The two crossing strokes run through the middle and beyond the rim. Clipping to the
            // ring leaves four separate bands.
            using var clip = view.Pen.Clip(ring);
            view.Pen.Stroke("M-30,-132L30,-72M30,-132L-30,-72", theme.Trim, 15);
        });
    }

    public static void Booth(Viewpoint view, Theme theme) => view.Board(Arch(-35, -128, 70, 80, 12), Col, 0.14f, theme.Main, () =>
    {
        view.Pen.Flat("M-22,-123H22L0,-62Z", theme.Surface, 1.4f);
        view.Pen.Stroke("M-8,-121L-3,-76M8,-121L3,-76", theme.Surface.Shade, 1.4f);
    });

    public static void Swivel(Viewpoint view, Theme theme)
    {
        view.Board(Rectangle(-14, -100, 6, 50) + Rectangle(8, -100, 6, 50), Col, 0.04f, theme.Frame);
        view.Board(Rectangle(-30, -124, 60, 34, 16), Col, 0.1f, theme.Trim, () => view.Pen.Stroke("M-20,-107h40", theme.Surface, 4));
    }

    public static void Picket(Viewpoint view, Theme theme)
    {
        Shape picket = "M-6,-50V-120L0,-130L6,-120V-50Z";
        // Starts from the lower rail and adds the pickets one by one, so the fence is a single
        // silhouette without lines where the pieces cross. The upper rail joins it in the call to
        // Board.
        var fence = Spaced(-24, 24, 4).Aggregate(Rectangle(-30, -84, 60, 8), (all, x) => all + picket.Moved(x, 0));
        view.Board(fence + Rectangle(-30, -112, 60, 8), Col, 0.05f, theme.Frame, () => view.Pen.Daisy(0, -106, 11, theme.Trim));
    }

    public static void Flower(Viewpoint view, Theme theme)
    {
        // Stem and two leaves are subpaths of one outline, so they form a single board. The flower
        // head follows and covers the stem's top.
        Shape stalk = "M-5,-50V-90H5V-50ZM0,-54Q-26,-52 -30,-74Q-8,-76 0,-54Q8,-76 30,-74Q26,-52 0,-54Z";
        view.Board(stalk, Col, 0.05f, theme.Main);
        view.Board(Puff(0, -106, 25, 25, 8, jitter: 0, roundness: 0.52f), Col, 0.07f, theme.Trim, () =>
            Pad(view.Pen, Circle(0, -106, 14), Butter));
    }

    public static void Spindle(Viewpoint view, Theme theme)
    {
        // The spindles start at y = -116 while the top rail ends at -112, and this overlap of 4
        // ties them into one piece.
        var spindles = Spaced(-24, 24, 5).Aggregate(Arch(-32, -132, 64, 20, 9), (all, x) => all + Rectangle(x - 2.5f, -116, 5, 66));
        view.Board(spindles, Col, 0.05f, theme.Frame);
    }

    public static void Ladder(Viewpoint view, Theme theme)
    {
        var rungs = Spaced(-128, -84, 3).Aggregate(Posts(8, 134), (all, y) => all + Arch(-26, y, 52, 14, 5));
        view.Board(rungs, Col, 0.06f, theme.Frame, () =>
        {
            // The same spacing as the rungs, moved 8 down, so each line lies just below the middle
            // of a rung 14 high. If the range of the rungs changes, this one must follow.
            foreach (var y in Spaced(-120, -76, 3))
                view.Pen.Stroke(Segment(-14, y, 14, y), theme.Trim, 4);
        });
    }

    public static void Sweetheart(Viewpoint view, Theme theme)
    {
        // Drawn around the origin so that the cushion can be a scaled copy. Both are moved up only
        // after scaling, as scaling later would shrink the move as well.
        Shape heart = "M0,24C-50,-6 -26,-46 0,-24C26,-46 50,-6 0,24Z";
        view.Board(heart.Moved(0, -100) + Rectangle(-6, -86, 12, 36), Col, 0.08f, theme.Frame, () =>
            Pad(view.Pen, heart.Scaled(0.76f, 0.74f).Moved(0, -102), theme.Main));
    }

    public static void Lollipop(Viewpoint view, Theme theme)
    {
        view.Board(Rectangle(-5, -84, 10, 34), Col, 0.06f, theme.Surface);
        view.Board(Circle(0, -104, 30), Col, 0.09f, theme.Surface, () =>
        {
            // A spiral made of half circles with radii 4, 10, 16 and 22. Each arc starts where the
            // last one ended, at x = 8, -12, 20 and -24, and the last still fits within the disc's
            // radius of 30.
            view.Pen.Stroke("M0,-104a4,4 0 0 1 8,0a10,10 0 0 1 -20,0a16,16 0 0 1 32,0a22,22 0 0 1 -44,0", theme.Main, 6);
            view.Pen.Stroke(Circle(0, -104, 28), theme.Trim, 3.5f);
        });
    }

    public static void Cane(Viewpoint view, Theme theme)
    {
        // The top drops by half the distance from the middle, and the height shrinks by as much,
        // so the canes all end at y = -50. At x = 0 the top is -134 and the height 84; at x = 24
        // they are -122 and 72.
        var canes = Spaced(-24, 24, 5).Select(x => Rectangle(x - 5, Math.Abs(x) / 2 - 134, 10, 84 - Math.Abs(x) / 2, 4));
        view.Board(canes.Aggregate((all, cane) => all + cane), Col, 0.07f, theme.Frame, () =>
        {
            // The joint marks use the same slope as the cane tops and sit 14 below them, so the
            // two formulas must change together.
            foreach (var x in Spaced(-24, 24, 5))
                view.Pen.Stroke(Segment(x - 4, Math.Abs(x) / 2 - 120, x + 4, Math.Abs(x) / 2 - 120), theme.Frame.Outline, 1.5f);
            view.Pen.Tube("M-29,-96h58M-29,-72h58", theme.Trim, 3, 1);
        });
    }

    public static void Fan(Viewpoint view, Theme theme)
    {
        Shape fan = "M-16,-50L-38,-106Q0,-158 38,-106L16,-50Z";
        view.Board(fan, Col, 0.06f, theme.Frame, () =>
        {
            view.Pen.Flat("M-19,-80L-31,-106Q0,-146 31,-106L19,-80Q0,-96 -19,-80Z", theme.Surface, 1.2f);
            view.Pen.Fill(Circle(0, -107, 11), theme.Trim);
            view.Pen.Stroke("M-5,-56L-19,-116M0,-56V-124M5,-56L19,-116", theme.Frame.Outline.Alpha(0.5f), 1.3f);
        });
    }

    public static void Sun(Viewpoint view, Theme theme)
    {
        view.Board(Rectangle(-11, -90, 22, 40, 2), Col, 0.06f, theme.Frame);
        // The star covers the top of the support, which reaches y = -90, well inside the star's
        // inner radius of 24.
        view.Board(Star(0, -104, 35, 24, 12), Col, 0.07f, theme.Main, () =>
        {
            view.Pen.Flat(Circle(0, -104, 19), theme.Trim, 1.4f);
            view.Pen.Daisy(0, -104, 14, theme.Surface);
        });
    }

    public static void Riveted(Viewpoint view, Theme theme)
    {
        // The order matters: the arch is hollowed first and the middle panel added afterwards.
        // Added earlier, the panel would be cut away with the rest of the opening.
        var frame = Arch(-28, -128, 56, 78, 16) - Arch(-22, -122, 44, 76, 12) + Rectangle(-10, -124, 20, 74);
        view.Board(frame, Col, 0.05f, theme.Frame, () =>
        {
            foreach (var y in Spaced(-114, -68, 4))
                view.Pen.Flat(Circle(0, y, 2.6f), theme.Trim, 0.8f);
        });
    }

    public static void Buttoned(Viewpoint view, Theme theme)
    {
        var back = Arch(-33, -130, 66, 82, 14) + Circle(-28, -112, 10) + Circle(28, -112, 10);
        view.Board(back, Col, 0.13f, theme.Main, () =>
        {
            view.Pen.Stroke("M-24,-96L0,-120L24,-96L0,-72ZM-24,-120L24,-72M24,-120L-24,-72", theme.Main.Shade, 1.6f);
            // The buttons sit where the stitched lines cross. The diagonal from (-24, -120) to
            // (24, -72) meets the diamond's edge at (-12, -108), for instance, so moving a line
            // means moving its buttons.
            foreach (var (x, y) in new[] { (-12, -108), (12, -108), (0, -96), (-12, -84), (12, -84) })
                view.Pen.Flat(Circle(x, y, 2.6f), theme.Trim, 0.8f);
        });
    }

    public static void Crystal(Viewpoint view, Theme theme)
    {
        Shape shards = "M-29,-50L-33,-108L-23,-124L-14,-112L0,-142L14,-112L23,-124L33,-108L29,-50Z";
        view.Board(shards, Col, 0.08f, theme.Frame, () => view.Pen.SnowCrystal(0, -92, 22, theme.Main));
    }

    public static void Starry(Viewpoint view, Theme theme) =>
        view.Board(Star(0, -100, 42, 23) + Rectangle(-7, -86, 14, 36), Col, 0.08f, theme.Main, () =>
            view.Pen.Flat(Star(0, -100, 25, 13), theme.Trim, 1.2f));

    public static void Moon(Viewpoint view, Theme theme) => view.Board(Ellipse(0, -92, 35, 44), Col, 0.1f, theme.Frame, () =>
    {
        view.Pen.Stroke(Ellipse(0, -92, 30, 39), theme.Trim, 2);
        // The crescent is a disc with a smaller one, shifted right and up, taken out of it. The
        // small star is placed in the opening this leaves.
        view.Pen.Flat(Circle(-2, -98, 19) - Circle(8, -103, 16), Butter, 1.2f);
        view.Pen.Fill(Star(12, -104, 7, 2.5f, 4), theme.Surface);
    });

    public static void Throne(Viewpoint view, Theme theme)
    {
        Shape crown = "M-32,-50V-134L-16,-122L0,-142L16,-122L32,-134V-50Z";
        view.Board(crown, Col, 0.09f, theme.Frame, () =>
        {
            Pad(view.Pen, Arch(-23, -116, 46, 56, 14), theme.Main);
            view.Pen.Flat(Star(0, -90, 13, 6, 4), theme.Frame, 1.1f);
            // Balls for the crown's three points. The outer two are set 2 units in from the
            // corners, at x = 30 rather than 32.
            foreach (var (x, y) in new[] { (-30, -135), (0, -142), (30, -135) })
                view.Pen.Ball(x, y, 5, theme.Trim);
        });
    }

    /// <summary>
    /// Takes top as a positive height and negates it for y. The posts end at y = -48 whatever the
    /// height: a top of 90 gives a length of 42. It must be above 48 for the length to be positive.
    /// The outer edges stay at x = -29 and 29, so a larger width grows inwards.
    /// </summary>
    static Shape Posts(float width, float top) =>
        Rectangle(-29, -top, width, top - 48, 2) + Rectangle(29 - width, -top, width, top - 48, 2);

    /// <summary>
    /// Gives the cushions of the different backs one shared shading and line width, so a change
    /// here reaches all of them.
    /// </summary>
    static void Pad(Pen pen, Shape shape, Colour colour) => pen.Shaded(shape, colour, 3, 1.5f, light: 2.5f);
}
