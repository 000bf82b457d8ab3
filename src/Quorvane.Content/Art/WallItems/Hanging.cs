namespace Quorvane.Content.Art;

/// <summary>What all things on a wall share. They are drawn flat: x from the middle of their segment, y from the floor.</summary>
static class Hanging
{
    public static readonly Paint Glass = Paint.Vertical(Colour.Hex(0x8FD2F2), Colour.Hex(0xE2F6F4));
    public static readonly Colour Lamplight = Colour.Hex(0xFFF6B8);

    /// <param name="lift">How far above its segment the game puts the item's node.</param>
    public static Picture OnWall(string name, float lift, float x, float y, Action<Pen> draw) => Iso.Standing(name, pen =>
    {
        using (pen.RightFace(WallArt.Face, 0))
        using (pen.At(x, y))
            draw(pen);
    }, lift);

    /// <summary>A board that stands a little off the wall: its shadow, its edge and its face.</summary>
    public static void Mount(Pen pen, Shape shape, Colour colour)
    {
        pen.Fill(shape.Moved(3, 7), Shadow.Alpha(0.18f));
        pen.Fill(shape.Moved(-3, -3), colour.Light, colour.Outline, 1.6f);
        pen.Flat(shape, colour, 1.8f);
    }

    /// <summary>A recess, with whatever shows inside it.</summary>
    public static void Inset(Pen pen, Shape opening, Paint ground, Colour frame, Action inside)
    {
        pen.Fill(opening, ground);
        using (pen.Clip(opening))
        {
            inside();
            pen.Stroke(opening.Moved(-1.5f, 2), Shadow.Alpha(0.14f), 4);
        }

        pen.Stroke(opening, frame.Outline, 1.6f);
    }

    public static void Shelf(Pen pen, float y, float halfWidth, Colour colour)
    {
        const float depth = 11;
        pen.Fill(Rectangle(depth - halfWidth, y + depth, 2 * halfWidth - depth, 14), Shadow.Alpha(0.16f));
        Vector2[] top =
            [new(-halfWidth - 4, y - 4), new(halfWidth - depth, y - 4), new(halfWidth, y + 7), new(depth - 4 - halfWidth, y + 7)];
        pen.Fill(Hull(top.Concat(top.Select(corner => corner + new Vector2(0, 7)))), colour.Mix(colour.Shade, 0.6f), colour.Outline, 1.6f);
        pen.Fill(Polygon(top), colour.Light, colour.Outline.Alpha(0.4f), 1);
    }

    /// <summary>Draws the left half of something, and its mirror image.</summary>
    public static void BothSides(Pen pen, Action drawLeft)
    {
        drawLeft();
        using (pen.Stretch(-1, 1))
            drawLeft();
    }

    /// <summary>Draws at even steps around the origin, starting upright.</summary>
    public static void Around(Pen pen, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (pen.At(0, 0, 1, i * 360f / count))
                draw(i);
        }
    }
}
