/*
 * Turns a door's row into a closed and an open picture, and holds the open and closed signs that
 * hang above it. DoorModel supplies the shape, colours and decoration, and the methods here set
 * the order of painting. Both pictures begin with the surround. The closed one then gets its leaf,
 * while the open one gets spilled light, a garden in the opening and the same leaf swung aside.
 */
namespace Quorvane.Content.Art;

/// <summary>The entrance. It hangs on one segment and spans that and the next.</summary>
public static class DoorArt
{
    const float Lift = 2;
    const float Middle = 50;
    const float FrameWidth = 14;
    /// <summary>
    /// The sign is 56 high, so its lower edge is at -324, clear of the frame's top at -296 - 14 =
    /// -310.
    /// </summary>
    const float SignHeight = -352;

    /// <summary>An open leaf is drawn narrower than it is, to keep out of the room.</summary>
    const float OpenLeafScale = 0.56f;

    public static readonly Picture OpenSign = Sign("sign.open", Palette.Action, pen =>
    {
        pen.Stroke("M-17,-15V-6Q-17,0 -11,0T-5,-6V-15M-11,-15V16M13,0V16", White, 4);
        pen.Fill(Ellipse(13, -7, 8, 10.5f), White);
    });

    public static readonly Picture ClosedSign = Sign("sign.closed", Tomato, pen =>
    {
        pen.Stroke(Arch(-9, -16, 18, 20), White, 4.5f);
        pen.Fill(Rectangle(-16, -4, 32, 22, 4), White);
        pen.Fill(Circle(0, 4, 4) + Rectangle(-2, 4, 4, 9, 1), Tomato.Shade);
    });

    public static ItemPictures Draw(ItemRow row)
    {
        var door = DoorModel.Of(row.Design, row.Materials());
        var closed = Hanging.OnWall($"door.{row.Design}", Lift, Middle, 0, pen =>
        {
            DrawSurround(pen, door);
            DrawLeaf(pen, door);
        });
        return new ItemPictures(closed, Open: Hanging.OnWall($"door.{row.Design}.open", Lift, Middle, 0, pen => DrawOpen(pen, door)));
    }

    static Picture Sign(string name, Colour colour, Action<Pen> symbol) => Hanging.OnWall(name, Lift, Middle, SignHeight, pen =>
    {
        Hanging.Mount(pen, Rectangle(-44, -28, 88, 56, 20), Cream);
        pen.Fill(Rectangle(-39, -23, 78, 46, 16), Paint.Vertical(colour, colour.Mix(colour.Shade, 0.6f)), colour.Outline, 1.4f);
        symbol(pen);
    });

    /// <summary>
    /// Comes before the leaf, which therefore covers any decoration that reaches into the opening.
    /// </summary>
    static void DrawSurround(Pen pen, DoorModel door)
    {
        // Inflating also pushes the lower edge 14 below the floor. Taking -outer.Y as the height,
        // 310, ends the frame at the floor again.
        var outer = door.Opening.Bounds.Inflate(FrameWidth);
        Hanging.Mount(pen, Arch(outer.X, outer.Y, outer.Width, -outer.Y, door.Rise + 10), door.Frame);
        door.Dress(pen);
    }

    static void DrawLeaf(Pen pen, DoorModel door) => Hanging.Inset(pen, door.Opening, door.Colour, door.Colour, () => door.Detail(pen));

    /// <summary>
    /// The matrices apply from left to right: the leaf's left edge moves to x = 0, the leaf is
    /// narrowed and slanted there, then it goes to the right jamb at x = 66. Its far edge, 132
    /// along, lands at 132 * 0.56 + 66 = 139.9 and about 71 lower.
    /// </summary>
    static void DrawOpen(Pen pen, DoorModel door)
    {
        DrawSurround(pen, door);
        pen.Fill("M-66,0H66L220,110H70Z", Paint.Vertical(Hanging.Lamplight.Alpha(0.55f), Hanging.Lamplight.Alpha(0)));
        Hanging.Inset(pen, door.Opening, Lawn.Light, door.Frame, () => DrawGarden(pen, door.Frame));

        // On the wall's plane, a step into the room is a step right and about as far down.
        var swung = Matrix3x2.CreateTranslation(DoorModel.HalfWidth, 0)
            * new Matrix3x2(OpenLeafScale, OpenLeafScale * 0.96f, 0, 1, DoorModel.HalfWidth, 0);
        // Builds the leaf's edge from copies shifted by 8, 6, 4 and 2, the farthest first. Only
        // that one is outlined, or the nearer copies would rule lines across the edge.
        for (var thickness = 8; thickness > 0; thickness -= 2)
        {
            using (pen.Transform(swung * Matrix3x2.CreateTranslation(thickness, 0)))
                pen.Fill(door.Opening, door.Colour.Shade, thickness == 8 ? door.Colour.Outline : Colour.Clear);
        }

        using (pen.Transform(swung))
            DrawLeaf(pen, door);
    }

    /// <summary>
    /// Shapes run past the opening on purpose, to x = 70 against 66, because the caller's Inset
    /// clips them.
    /// </summary>
    static void DrawGarden(Pen pen, Colour frame)
    {
        pen.Fill(Rectangle(-70, -170, 140, 170), Stone.Light);
        pen.Stroke(
            "M-70,-70H70M-70,-120H70M-70,-170H70M10,-22l-48,-48M50,-70l-48,-50M-30,-70l-40,-42M-10,-120l-48,-50M66,-120l-48,-50",
            Stone.Shade);
        for (var i = 0; i < 3; i++)
        {
            using (pen.At(48 - i * 50, -178, 0.75f))
                Shrubbery.Bush(pen, Leaf.Light, i == 1 ? Rose : White, i);
        }

        // The haze goes over the garden but under the jamb and the step, which keep their full
        // colours.
        pen.Fill(Rectangle(-70, -DoorModel.Height, 140, DoorModel.Height), Hanging.Lamplight.Alpha(0.18f));
        pen.Fill("M66,0V-300H44V-21Z", frame.Mix(frame.Light, 0.7f), frame.Outline, 1.5f);
        pen.Flat("M-66,0H66L44,-21H-70Z", Stone, 1.4f);
    }
}
