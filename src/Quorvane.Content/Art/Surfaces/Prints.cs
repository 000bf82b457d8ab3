/*
 * Builds shapes that callers colour, place and repeat themselves, mostly through Swatch; Snowflake
 * alone draws at once, at the pen's current origin.
 */
namespace Quorvane.Content.Art;

/// <summary>Small motifs for floors, wallpapers and wall items, each around the origin.</summary>
static class Prints
{
    public static Shape Lozenge(float halfWidth, float halfHeight) =>
        Polygon(new(-halfWidth, 0), new(0, -halfHeight), new(halfWidth, 0), new(0, halfHeight));

    public static Shape Petals(float radius, int count =
        5) => Puff(0, 0, radius * 0.72f, radius * 0.7f, count, jitter: 0, roundness: 0.52f);

    /// <summary>Points upwards from the origin.</summary>
    public static Shape Blade(float length) => ((Shape)"M0,0C-.4,-.25 -.3,-.75 0,-1C.3,-.75 .4,-.25 0,0Z").Scaled(length, length);

    /// <summary>
    /// The outline runs from -1 to 1, so size is half the height: 17 gives a lily 34 high.
    /// </summary>
    public static Shape Lily(float size) => ((Shape)(
        "M0,-1C.3,-.6 .3,-.2 .08,.2C.4,-.5 1,-.3 .8,.2C.6,0 .4,.1 .3,.3V.45H.1L.22,.7L0,1L-.22,.7L-.1,.45H-.3V.3" +
        "C-.4,.1 -.6,0 -.8,.2C-1,-.3 -.4,-.5 -.08,.2C-.3,-.2 -.3,-.6 0,-1Z")).Scaled(size, size);

    public static void Snowflake(Pen pen, float radius, Colour colour, float line = 2)
    {
        // The arm is scaled as a shape, before it is stroked, so the line keeps its width at any
        // radius.
        var arm = ((Shape)"M0,0V-1M-.26,-.82L0,-.56L.26,-.82").Scaled(radius, radius);
        for (var degrees = 0; degrees < 360; degrees += 60)
            pen.Stroke(arm.Turned(degrees), colour, line);
    }
}
