/*
 * Small reusable pieces for food pictures, together with the helpers that place them. Spread
 * yields positions and Sprinkle strokes a speck at each, while Arrange repeats a whole drawing
 * with its own shift, scale and turn. Slab, Drum and Ball give flat shapes some volume, and Blade
 * is the leaf from which Sprig is made. Changes to the pen made with At are undone on disposal, so
 * a helper leaves the pen as it found it. Nothing is random, so the same arguments give the same
 * picture.
 */
using static Quorvane.Content.Art.FoodColours;

namespace Quorvane.Content.Art;

/// <summary>The small things that many dishes and ingredients are made of or topped with.</summary>
static class Morsels
{
    /// <summary>
    /// The golden angle in radians, about 137.5 degrees. Turning by it from point to point keeps
    /// the points of Spread from lining up in spokes.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    /// <summary>Points spread evenly over an ellipse, from the back to the front.</summary>
    public static IEnumerable<Vector2> Spread(float x, float y, float radiusX, float radiusY, int count) => Enumerable.Range(0, count)
        .Select(i => MathF.Sqrt((i + 0.5f) / count) * new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)))
        .Select(point => new Vector2(x, y) + point * new Vector2(radiusX, radiusY))
        .OrderBy(point => point.Y);

    /// <summary>Seeds, crumbs or sprinkles, each lying its own way.</summary>
    public static void Sprinkle(Pen pen, IEnumerable<Vector2> places, float length, float width, params Colour[] colours)
    {
        // The turn comes from the index and stays between -65 and 64 degrees: the first specks lie
        // at -65, -18, 29 and -54. Colours are used in rotation, so at least one must be given
        // when there are places, or the remainder by zero throws.
        foreach (var (i, place) in places.Index())
        {
            using (pen.At(place.X, place.Y, 1, i * 47 % 130 - 65))
                pen.Stroke(Segment(-length / 2, 0, length / 2, 0), colours[i % colours.Length], width);
        }
    }

    /// <summary>Draws one thing several times, each turned and scaled about its own origin.</summary>
    public static void Arrange(Pen pen, Action<Pen> draw, float scale, params (float X, float Y, float Degrees)[] places)
    {
        // The pen is restored after each copy, so places are measured from the caller's frame and
        // not from the copy before. Later places are painted over earlier ones.
        foreach (var (x, y, degrees) in places)
        {
            using (pen.At(x, y, scale, degrees))
                draw(pen);
        }
    }

    /// <summary>An upright cylinder whose top is centred on (x, y).</summary>
    public static void Drum(Pen pen, float x, float y, float radiusX, float radiusY, float height, Colour side, Colour top)
    {
        // The wall joins a rectangle to an ellipse at its foot for the rounded base. Its straight
        // upper edge is hidden by the top ellipse, which is why that is filled last.
        var wall = Ellipse(x, y + height, radiusX, radiusY) + Rectangle(x - radiusX, y, 2 * radiusX, height);
        // The stop at 0.72 is given twice, once per colour, to make a hard edge between the lit
        // and the shaded part instead of a blend.
        pen.Fill(wall, Paint.Horizontal((0, side), (0.72f, side), (0.72f, side.Shade), (1, side.Shade)), side.Outline, 1.8f);
        pen.Fill(Ellipse(x, y, radiusX, radiusY), top, side.Outline, 1.8f);
    }

    /// <summary>A flat piece of any outline, given thickness downwards.</summary>
    public static void Slab(Pen pen, Shape face, float thickness, Colour side, Colour top)
    {
        // One copy of the face per unit of depth, counting the face itself: a thickness of 13
        // gives 14 layers, at 0 to 13. A fraction is dropped, so 2.9 reaches only 2 down.
        var depths = Enumerable.Range(0, (int)thickness + 1).Select(depth => face.Moved(0, depth)).ToList();
        // Every outline is stroked before any layer is filled. The fills then cover the inner
        // lines, and only the outline around the whole block remains; doing both layer by layer
        // would leave lines across the side.
        depths.ForEach(layer => pen.Stroke(layer, side.Outline, 3.6f));
        depths.ForEach(layer => pen.Fill(layer, side));
        pen.Fill(face, top, side.Shade, 0.8f);
    }

    /// <summary>
    /// Shading and line width grow with the radius, and the width stops at 2.2 from radius 15 up.
    /// The highlight is turned at the origin before it is moved, so it tilts in place instead of
    /// swinging around the ball.
    /// </summary>
    public static void Ball(Pen pen, float x, float y, float radius, Colour colour)
    {
        pen.Shaded(Circle(x, y, radius), colour, radius * 0.26f, Math.Min(2.2f, 1 + radius * 0.08f));
        pen.Fill(Ellipse(0, 0, radius * 0.28f, radius * 0.17f).Turned(-40).Moved(x - radius * 0.4f, y - radius * 0.42f), White.Alpha(0.6f));
    }

    public static void Blade(Pen pen, float x, float y, float length, float degrees, Colour colour)
    {
        using var _ = pen.At(x, y, 1, degrees);
        // The leaf is drawn 20 units tall with its base at the origin, so length / 20 gives the
        // wanted size and degrees turns it about its base. The shape is scaled rather than the
        // pen, which keeps the outline at 1.6 for any length.
        var scale = length / 20;
        pen.Flat(((Shape)"M0,0C-11,-5 -8,-16 0,-20C8,-16 11,-5 0,0Z").Scaled(scale, scale), colour, 1.6f);
        pen.Fill(((Shape)"M0,-1.4V-18.4C-6.6,-15 -9,-5.6 0,-1.4Z").Scaled(scale, scale), colour.Light.Alpha(0.75f));
    }

    /// <summary>
    /// Two leaves from one base point, 42 degrees to either side, the second slightly shorter so
    /// that the pair is not an exact mirror image.
    /// </summary>
    public static void Sprig(Pen pen, float x, float y, float length = 15)
    {
        Blade(pen, x, y, length, -42, Leaf);
        Blade(pen, x, y, length * 0.92f, 42, Leaf);
    }

    /// <summary>A bed of salad that fills a plate.</summary>
    public static void Greens(Pen pen) => pen.Flat(Puff(0, 1, 40, 14, 15, 2), Salad, 1.6f);

    public static void Dollop(Pen pen, float x, float y, float scale = 1)
    {
        using var _ = pen.At(x, y, scale);
        // The line width is divided by the scale to cancel the pen's own scaling: at scale 2, 0.8
        // is drawn as 1.6. A scale of zero is therefore not usable.
        pen.Shaded("M-15,2C-21,-2 -17,-8 -12,-9C-14,-15 -6,-17 -3,-18Q1,-20 1,-25C8,-22 11,-16 10,-12C18,-10 21,-2 15,2Q0,8 -15,2Z",
            White, 2.5f, 1.6f / scale);
        pen.Stroke("M-12,-9Q-2,-4 10,-12M-5,-17Q0,-15 5,-18", White.Shade, 1.5f);
    }

    public static void Cherry(Pen pen, float x, float y)
    {
        pen.Stroke(((Shape)"M0,-4Q1,-12 7,-15").Moved(x, y), Rind, 1.8f);
        Ball(pen, x, y, 6, Berry);
    }

    public static void Strawberry(Pen pen)
    {
        pen.Shaded("M0,14C-9,11 -15,-3 -9,-8Q0,-12 9,-8C15,-3 9,11 0,14Z", Berry, 2.4f, 1.2f);
        // Nine seeds, spread in an ellipse that stays inside the fruit. The leaves come later and
        // cover the top.
        foreach (var seed in Spread(0, 2, 7.5f, 8, 9))
            pen.Fill(Ellipse(seed.X, seed.Y, 0.7f, 1.1f), Melt);
        pen.Flat("M0,-9L-9,-6L-6,-10L-9,-13L-2,-12L0,-16L2,-12L9,-13L6,-10L9,-6L2,-7L0,-4L-2,-7Z", Leaf, 1.1f);
    }

    /// <summary>A round of citrus or tomato, seen face on.</summary>
    public static void Wheel(Pen pen, float x, float y, float radius, Colour colour)
    {
        pen.Flat(Circle(x, y, radius), colour, 1.6f);
        pen.Fill(Circle(x, y, radius * 0.82f), Cream);
        // The segments are drawn for a wheel of radius 13, so the pen is scaled by radius / 13
        // from here on. The two discs above use real coordinates and must stay ahead of this. Six
        // turns of 60 degrees close the circle.
        using var _ = pen.At(x, y, radius / 13);
        for (var segment = 0; segment < 6; segment++)
            pen.Fill(((Shape)"M0,-1.4L-4,-8.4Q0,-10.2 4,-8.4Z").Turned(segment * 60), colour);
    }

    public static void LemonWedge(Pen pen)
    {
        pen.Flat("M-13,-3A13,13 0 0 0 13,-3Z", Citrus, 1.6f);
        pen.Fill("M-10,-2.2A10,9 0 0 0 10,-2.2Z", Citrus.Light.Light);
        pen.Stroke("M0,-2V6M0,-2L-6,4M0,-2L6,4", White, 1.2f);
    }

    public static void MushroomSlice(Pen pen)
    {
        pen.Fill("M-9,1C-10,-9 10,-9 9,1Q6,3 3,1L4,7H-4L-3,1Q-6,3 -9,1Z", Cream, Walnut.Shade, 1.4f);
        pen.Stroke("M-7,-1C-5,-6.5 5,-6.5 7,-1", Fungus, 2.2f);
    }

    public static void Shrimp(Pen pen)
    {
        pen.Flat("M-2,9L-13,3L-10,10L-13,16L-1,13Z", Tomato, 1.2f);
        // The body goes over the root of the tail. The stripes overrun its outline and count on
        // the inside callback being held within it.
        pen.Shaded("M-11,-6C-7,-16 13,-16 14,-1C15,9 6,15 -3,13V8C4,8 7,3 5,-1C3,-5 -2,-2 -7,-1Q-12,-1 -11,-6Z", Coral, 1.6f, 1.3f,
            inside: () => pen.Stroke("M-4,-14L-2,-2M6,-14L2,-3M15,-6L5,-1M15,6L5,3M7,14L2,7", Fat, 1.5f));
    }

    public static void Rasher(Pen pen)
    {
        Shape strip = "M-30,-5Q-22,-12 -12,-6T8,-6T30,-7L31,5Q20,0 10,6T-11,6T-29,7Z";
        pen.Shaded(strip, Tomato.Mix(Caramel, 0.3f), 1.5f, 1.5f, inside: () => pen.Stroke("M-31,1Q-22,-6 -12,0T9,0T32,-1", Fat, 3));
    }

    public static void HalfEgg(Pen pen)
    {
        pen.Flat(Ellipse(0, 0, 11, 8), White, 1.4f);
        pen.Fill(Ellipse(1, 0, 5.6f, 4.4f), Amber.Mix(Butter, 0.5f));
    }

    public static void ButterPat(Pen pen, float x, float y)
    {
        using var _ = pen.At(x, y);
        pen.Flat("M-11,-5L0,-10L11,-5V1L0,6L-11,1Z", Butter, 1.5f);
        pen.Fill("M-10,-5L0,-9L10,-5L0,0Z", Melt.Light);
    }

    /// <summary>The dark bars that a grill leaves, for drawing inside a clip.</summary>
    public static void Sear(Pen pen, float from, float to, float y, float gap = 13)
    {
        // Both ends are included: from -13 to 13 with the default gap gives three bars. Each bar
        // leans, reaching 5 units either side of its x and 8 above and below y. The gap must be
        // above zero or the loop does not end.
        for (var x = from; x <= to; x += gap)
            pen.Stroke(Segment(x - 5, y - 8, x + 5, y + 8), Ink.Alpha(0.55f), 3);
    }
}
