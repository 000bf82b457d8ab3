/*
 * Draws the icons for the market's basket and kinds of goods. Each is a single drawing without
 * helpers of its own, layered from back to front so that nearer items hide the cut edges of those
 * behind. Bands, weave and contents are passed as an inside action, which paints them as part of
 * the shaded shape.
 */
namespace Quorvane.Content.Art;

public static partial class Icons
{
    public static readonly Picture Basket = Icon(pen =>
    {
        // Handle and produce come before the basket, whose front and rim hide their lower ends.
        pen.Tube("M-21,0C-21,-36 21,-36 21,0", Walnut.Light, 4);
        pen.Shaded(Puff(8, -6, 10, 9, 7), Leaf, 2);
        pen.Shaded(Circle(-8, -5, 10), Tomato, 2);
        pen.Shaded("M-26,2H26L20,27H-20Z", Oak, 3, Bold, inside: () =>
            pen.Stroke("M-26,12h52M-26,19h52M-13,2l3,25M0,2v25M13,2l-3,25", Walnut, 1.6f));
        pen.Shaded(Rectangle(-30, -2, 60, 8, 4), Oak, 2);
    });

    public static readonly Picture Meats = Icon(pen =>
    {
        using var tilt = pen.At(0, 0, 1, 42);
        // The joined bone starts at y = 5, inside the meat that reaches down to 14, so no gap
        // shows between them.
        pen.Shaded(Rectangle(-4, 5, 8, 23) + Circle(-5, 29, 6) + Circle(5, 29, 6), White, 2);
        pen.Shaded("M-7,14C-32,-12 -18,-33 0,-33C18,-33 32,-12 7,14Z", Clay, 4, Bold, 2);
        pen.Shine("M-13,-13q0,-10 8,-13");
    });

    public static readonly Picture Dairy = Icon(pen =>
    {
        // The band is 28 wide, from -26 to 2, matching the carton's straight sides.
        pen.Shaded("M-19,-28h14v10l7,9V28H-26V-9l7,-9Z", White, 3, Bold, inside: () => pen.Fill(Rectangle(-26, -2, 28, 14), Sky));
        pen.Flat(Rectangle(-21, -31, 18, 7, 3), Sky);
        pen.Flat("M-7,11L20,-3Q30,2 31,11Z", Butter.Light);
        pen.Shaded(Rectangle(-7, 11, 38, 18, 2), Butter, 2);
        pen.Fill(Circle(2, 19, 3) + Circle(13, 23, 2.5f) + Circle(22, 18, 3.5f), Butter.Shade);
    });

    public static readonly Picture Veggies = Icon(pen =>
    {
        pen.Tube("M5,-12L4,-28M7,-12L17,-27M8,-10L25,-16", Leaf, 5);
        pen.Shaded("M-27,27Q-20,0 -6,-14C4,-23 19,-9 10,1Q-6,18 -27,27Z", Colour.Hex(0xF79336), 3, Bold);
        pen.Stroke("M-11,-7l6,5M-18,6l5,4", Clay.Shade);
        pen.Shaded(Ellipse(14, 16, 15, 13), Tomato, 3, light: 2);
        pen.Flat(Shape.Star(14, 6, 8, 3), Leaf, 1.4f);
    });

    public static readonly Picture Spices = Icon(pen =>
    {
        // The contents start at y = 1 and are wider than the tapering jar, so they count on the
        // inside action being held to the jar's outline.
        pen.Shaded("M-24,-10h20l4,37h-28Z", White, 3, Bold, inside: () => pen.Fill(Rectangle(-30, 1, 32, 28), Clay));
        pen.Shaded(Arch(-25, -25, 22, 16), Steel, 2);
        pen.Fill(Circle(-19, -17, 1.4f) + Circle(-14, -20, 1.4f) + Circle(-9, -17, 1.4f), Iron);
        pen.Tube("M19,-14q-1,-8 5,-10", Leaf, 3);
        pen.Shaded("M10,-8C11,-18 28,-18 29,-6C30,12 20,25 4,28C13,17 11,6 10,-8Z", Tomato, 3, light: 2);
    });
}
