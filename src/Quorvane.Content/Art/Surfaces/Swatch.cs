namespace Quorvane.Content.Art;

/// <summary>
/// A band of material one cell wide, and the patterns that floors and walls share. Every pattern repeats after one cell and runs
/// on past the band's edges, so neighbouring pieces overlap without a seam; the sizes given must divide a cell.
/// </summary>
readonly record struct Swatch(Pen Pen, float Top, float Bottom)
{
    public const float Cell = 100;

    /// <summary>How far a piece reaches over its neighbours.</summary>
    public const float Bleed = 2;

    public Swatch Plain(Paint paint)
    {
        Pen.Fill(Rectangle(-Cell, Top - 2 * Bleed, 2 * Cell, Bottom - Top + 4 * Bleed), paint);
        return this;
    }

    /// <summary>Draws around the middle of every box of a grid, handing over a number from 0 to 1 that is that box's own.</summary>
    /// <param name="stagger">How much of a box every second row is shifted by.</param>
    public Swatch Repeat(float width, float height, float stagger, Action<float> draw)
    {
        var columns = (int)MathF.Round(Cell / width);
        var rows = (int)MathF.Ceiling((Bottom - Top) / height - 0.01f);
        for (var row = -1; row <= rows; row++)
        {
            for (var column = -1; column <= columns; column++)
            {
                using (Pen.At((column + 0.5f + (row & 1) * stagger) * width - Cell / 2, Top + (row + 0.5f) * height))
                    draw(Chance((row + rows) % rows * 31 + (column + columns) % columns));
            }
        }

        return this;
    }

    /// <summary>A motif in half-drop rows.</summary>
    public Swatch Print(Shape motif, Colour colour, float width = 50, float height = 50)
    {
        var pen = Pen;
        return Repeat(width, height, 0.5f, _ => pen.Fill(motif, colour));
    }

    /// <summary>A line motif in straight rows, for those that join up into waves and lattices.</summary>
    public Swatch Trace(Shape motif, Colour colour, float line, float width = 50, float height = 50)
    {
        var pen = Pen;
        return Repeat(width, height, 0, _ => pen.Stroke(motif, colour, line));
    }

    /// <summary>Strews things at random places and angles, one to each box of a grid.</summary>
    public Swatch Strew(float spacing, Action<float> draw)
    {
        var pen = Pen;
        return Repeat(spacing, spacing, 0.5f, chance =>
        {
            using (pen.At((chance * 7 % 1 - 0.5f) * spacing * 0.6f, (chance * 31 % 1 - 0.5f) * spacing * 0.6f, 1, chance * 3600))
                draw(chance);
        });
    }

    public Swatch Stripes(Colour colour, float width, float spacing)
    {
        for (var x = -Cell / 2 - spacing / 2; x < Cell / 2 + spacing; x += spacing)
            Pen.Fill(Rectangle(x - width / 2, Top - 2 * Bleed, width, Bottom - Top + 4 * Bleed), colour);
        return this;
    }

    public Swatch Bars(Colour colour, float height, float spacing)
    {
        for (var y = Top + spacing / 2; y < Bottom; y += spacing)
            Pen.Fill(Rectangle(-Cell, y - height / 2, 2 * Cell, height), colour);
        return this;
    }

    public Swatch Checks(Colour pale, Colour dark, float size) =>
        Plain(pale).Print(Rectangle(-size, -size / 2, size, size), dark, 2 * size, size);

    /// <summary>Bricks, tiles or stones in mortar, each of its own tone between the two.</summary>
    public Swatch Courses(Colour one, Colour other, Colour mortar, float width, float height, float corner = 3, float stagger = 0.5f)
    {
        var joint = 1.2f + corner / 6;
        var block = Rectangle((joint - width) / 2, (joint - height) / 2, width - joint, height - joint, corner);
        var gleam = Segment(corner + 2 - width / 2, joint + 1.5f - height / 2, width / 2 - corner - 2, joint + 1.5f - height / 2);
        var pen = Pen;
        return Plain(mortar).Repeat(width, height, stagger, chance =>
        {
            pen.Fill(block, one.Mix(other, chance));
            pen.Shine(gleam, 1.5f, 0.2f);
        });
    }

    /// <summary>Boards that run across the band.</summary>
    public Swatch Planks(Colour wood, float height, float stagger = 0.5f)
    {
        var pen = Pen;
        Courses(wood.Mix(wood.Light, 0.65f), wood.Mix(wood.Shade, 0.08f), wood.Mix(wood.Shade, 0.75f), Cell, height, 1, stagger);
        return Repeat(Cell, height, stagger, chance =>
        {
            pen.Stroke(Segment(-38 + 30 * chance, -height * 0.14f, 4 + 30 * chance, -height * 0.14f), wood.Shade.Alpha(0.22f), 1.4f);
            pen.Stroke(Segment(-4 - 30 * chance, height * 0.22f, 24 - 24 * chance, height * 0.22f), wood.Shade.Alpha(0.22f), 1.4f);
        });
    }

    /// <summary>Overlapping fans.</summary>
    public Swatch Scales(Colour one, Colour other, Colour edge)
    {
        var pen = Pen;
        return Plain(one).Repeat(50, 25, 0.5f, chance =>
        {
            pen.Fill(Arch(-25, -12, 50, 52), one.Mix(other, chance), edge);
            pen.Stroke(Arc(0, 13, 15, 15, 205, 130), edge.Alpha(0.5f), 1.6f);
        });
    }

    static float Chance(int box)
    {
        var mixed = (uint)(box + 3) * 2654435761u;
        mixed = (mixed ^ mixed >> 15) * 2246822519u;
        return (mixed >> 16) / 65536f;
    }
}
