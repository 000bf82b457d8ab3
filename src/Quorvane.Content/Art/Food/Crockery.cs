/*
 * Draws plates, bowls, boards, sauce dishes, straws and glass, along with the soft shadow under
 * them. These are backdrops: callers draw the crockery first and the food over it in the same
 * coordinates.
 */
using static Quorvane.Content.Art.FoodColours;
using static Quorvane.Content.Art.Morsels;

namespace Quorvane.Content.Art;

/// <summary>What dishes are served on. The origin is the middle of the plate.</summary>
static class Crockery
{
    /// <summary>
    /// The body in Bowl starts at a literal -28 in its path, so a change here needs the same change
    /// there.
    /// </summary>
    public const float BowlRim = -28;

    public static void Ground(Pen pen, float radius) => pen.Glow(2, 8, radius * 1.12f, radius * 0.5f, Shadow.Alpha(0.3f));

    public static void Plate(Pen pen, Colour rim, float radius = 54)
    {
        // Circles seen at a slant become ellipses 0.44 as high as they are wide. The insets
        // further down are fixed, so the radius must stay well above 7.3, where depth - 3.2
        // reaches zero.
        var depth = radius * 0.44f;
        Ground(pen, radius);
        // The same plate 4 units lower shows as its thickness; DishArt relies on that figure to
        // stand dishes on the ground.
        pen.Fill(Ellipse(0, 4, radius - 2, depth), White.Shade, White.Outline, 1.8f);
        pen.Fill(Ellipse(0, 0, radius, depth), White, White.Outline, 1.7f);
        pen.Stroke(Ellipse(0, 0, radius - 5.5f, depth - 3.2f), rim.Alpha(0.85f), 1.8f);
        pen.Fill(Ellipse(0, 1, radius * 0.7f, radius * 0.29f), Cream.Mix(Stone, 0.45f));
    }

    /// <summary>A spotted bowl on its saucer, filled to <see cref="BowlRim"/>.</summary>
    public static void Bowl(Pen pen, Colour glaze, Colour soup)
    {
        Plate(pen, glaze, 50);
        pen.Shaded("M-42,-28C-42,0 -22,12 0,12C22,12 42,0 42,-28Z", glaze, 7, inside: () =>
        {
            // Six spots rise towards the sides with the curve of the bowl, from about y = -1.4 at
            // x = 6 to -10.5 at x = 30.
            for (var x = -30f; x <= 30; x += 12)
                pen.Fill(Circle(x, -1 - x * x / 95, 2.6f), Cream);
        });
        pen.Fill(Ellipse(0, BowlRim, 42, 19), Cream, glaze.Outline, 2.2f);
        pen.Fill(Ellipse(0, BowlRim + 1, 36.5f, 14.8f), soup, soup.Shade, 1.4f);
    }

    public static void Board(Pen pen)
    {
        Ground(pen, 54);
        Slab(pen, "M-41,-19H41Q46,-19 47,-14L53,12Q54,18 48,18H-48Q-54,18 -53,12L-47,-14Q-46,-19 -41,-19Z", 6, Oak.Shade, Oak.Light);
        pen.Stroke("M-42,-11H-14M8,-13H38M-46,11H-20M-6,13H44", Oak, 1.4f);
    }

    /// <summary>A little dish of sauce.</summary>
    public static void Dip(Pen pen, float x, float y, Colour sauce)
    {
        Drum(pen, x, y, 11, 5.5f, 5, White, White);
        pen.Fill(Ellipse(x, y + 0.3f, 8.4f, 3.7f), sauce);
        pen.Shine(Segment(x - 4, y - 0.6f, x - 1, y - 1.2f), 1.2f);
    }

    public static void Straw(Pen pen, Shape line, Colour stripe)
    {
        pen.Tube(line, White, 4, 1.6f);
        // Dashes as wide as the white tube colour its face in turns and leave its outline visible.
        pen.Stroke(line, stripe, 4, dash: 7);
    }

    public static void Glassware(Pen pen, Shape shape) => pen.Fill(shape, Crystal, Sky.Outline);
}
