/*
 * Draws the kerb and the hedges along the floor's open edges as one-cell pieces that repeat along
 * the columns. Grounds wraps both methods in pictures. Kerb is fixed geometry on a top face and an
 * outer face, while Hedge gets its shape from a seeded random sequence, so the order of its random
 * calls is part of its look.
 */
namespace Quorvane.Content.Art;

/// <summary>What runs along the open edges of the floor.</summary>
static class Borders
{
    const float KerbWidth = 16;
    const float KerbHeight = 14;

    // Each stone is longer than its cell by its own width, so that two runs close the corner where they meet.
    public static void Kerb(Pen pen)
    {
        const float from = -50 - KerbWidth;
        // Runs from -66 to 51, 117 in all. The last unit beyond the cell's edge at 50 overlaps the
        // next stone and hides the joint.
        const float length = 51 - from;
        using (pen.TopFace(-0.5f, 0))
        {
            // Shifted sideways by 30 but kept exactly 100 long, from -80 to 20, so the see-through
            // shadows of neighbouring cells meet without doubling up.
            var shadow = Rectangle(-50 - KerbWidth - KerbHeight, KerbWidth + KerbHeight, 100, 26);
            pen.Fill(shadow, Paint.Vertical(Shrubbery.GrassShadow.Alpha(0.3f), Shrubbery.GrassShadow.Alpha(0)));
            pen.Fill(Rectangle(from, -1, length, KerbWidth + 2), Cream);
            pen.Fill(Rectangle(-51, -1.5f, 102, 1.5f), Stone.Shade);
        }

        // The outer face stands the kerb's width beyond the floor, at row -0.66; dividing by 100
        // turns units into cells.
        using (pen.RightFace(-0.5f - KerbWidth / 100, 0))
        {
            pen.Fill(Rectangle(from, 0, length, KerbHeight), Stone.Mix(Stone.Shade, 0.5f));
            pen.Fill(Rectangle(from, KerbHeight - 1, length, 2), Stone.Outline);
            pen.Fill(Rectangle(0, 1, 1.6f, KerbHeight - 1), Stone.Outline.Alpha(0.5f));
        }
    }

    public static void Hedge(Pen pen, Colour blossom, int seed)
    {
        // Set towards the far side of its cell, or it would hide the kerb.
        using var place = pen.Upright(-0.4f, 0);
        // The same seed repeats the same hedge at each drawing. Adding, removing or reordering a
        // random call changes everything drawn after it.
        var random = new Random(seed);
        Vector2[] tufts = [Iso.Project(0, 0.33f, 0.28f), Iso.Project(0, 0, 0.31f), Iso.Project(0, -0.33f, 0.28f)];
        var mass = Merged(Vector2.Zero, 34, 32, 11);
        pen.Soft(
            Hull(Iso.Footprint(-0.1f, 0, 0.7f, 0.95f, 0.2f).Select(p => Iso.Project(p.X, p.Y))),
            Shrubbery.GrassShadow.Alpha(0.36f), 8);
        pen.Fill(mass, Leaf.Shade);
        // The lighter masses are shifted up and left, and the clip keeps them inside the outline.
        // The rim is stroked after the clip ends, over their edges.
        using (pen.Clip(mass))
        {
            pen.Fill(Merged(new Vector2(-3, -9), 31, 25, 9), Leaf);
            pen.Fill(Merged(new Vector2(-5, -19), 19, 11, 9), Shrubbery.Sunlit(Leaf));
        }

        pen.Stroke(mass, Shrubbery.Rim(Leaf), 1.8f);
        foreach (var tuft in tufts)
        {
            pen.Stroke(Arc(tuft.X + random.Next(-6, 10), tuft.Y + 14, 5, 4, 20, 140), Shrubbery.Rim(Leaf).Alpha(0.6f), 1.8f);
            // The upper bound of Next is exclusive, so sizes are 7, 8 or 9.
            Shrubbery.Flower(pen, tuft.X + random.Next(-10, 8), tuft.Y + random.Next(-20, 4), random.Next(7, 10), blossom);
        }

        // Puts one puff on each tuft and joins them into one shape. Aggregate runs at once, so a
        // call uses up exactly three random numbers.
        Shape Merged(Vector2 shift, float radiusX, float radiusY, int lobes) => tufts
            .Select(tuft => Puff(tuft.X + shift.X, tuft.Y + shift.Y, radiusX, radiusY, lobes, random.Next(), roundness: 0.64f))
            .Aggregate((all, next) => all + next);
    }
}
