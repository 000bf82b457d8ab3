namespace Quorvane.Content.Art;

/// <summary>
/// One segment of the upper-left wall, with the pivot at the centre of its cell. The upper-right wall is its mirror image.
/// </summary>
public static class WallArt
{
    /// <summary>The height of the painted face, in picture units.</summary>
    internal const float Height = 380;

    /// <summary>The row of the face that looks into the room.</summary>
    internal const float Face = -0.5f;

    const float Back = Face + 0.24f;
    const float CapHeight = 10;
    const float Top = (Height + CapHeight) / Picture.UnitsPerWorldUnit;
    const float Reach = Swatch.Cell / 2 + Swatch.Bleed;
    const float ShadowDepth = 42;

    static readonly Rect Frame = new(-26, -416, 170, 488);

    /// <summary>Stands in for the segment behind the angle of the two walls, and is drawn over both.</summary>
    public static readonly Picture Corner = new("wall-corner", pen =>
    {
        DrawCornerHalf(pen);
        using (pen.Stretch(-1, 1))
            DrawCornerHalf(pen);
    });

    /// <summary>The cut end, drawn over the first segment of a wall.</summary>
    public static readonly Picture End = new("wall-end", pen =>
    {
        DrawPlanter(pen);
        DrawBrickEnd(pen);
    });

    /// <summary>The design mode's outline of one segment.</summary>
    public static readonly Picture SlotGrid = new("wall-grid", pen =>
    {
        var slot = Rectangle(-46, 6 - Height, 92, Height - 12, 9);
        using (pen.RightFace(Face, 0))
        {
            pen.Stroke(slot, Shadow.Alpha(0.14f), 5);
            pen.Fill(slot, White.Alpha(0.08f), White.Alpha(0.75f));
        }
    });

    public static ItemPictures Draw(ItemRow row)
    {
        var (paint, theme) = (WallPaints.Named(row.Design), row.Materials());
        return new ItemPictures(new Picture($"wall.{row.Theme}.{row.Design}", pen => DrawSegment(pen, paint, theme), Frame));
    }

    static void DrawSegment(Pen pen, Action<Swatch, Theme> paint, Theme theme)
    {
        using (pen.TopFace(Face, 0))
        {
            var foot = Rectangle(-Swatch.Cell / 2, -1, Swatch.Cell, ShadowDepth);
            pen.Fill(foot, Paint.Vertical((0, Shadow.Alpha(0.24f)), (0.4f, Shadow.Alpha(0.08f)), (1, Shadow.Alpha(0))));
        }

        using (pen.RightFace(Face, 0))
        using (pen.Clip(Rectangle(-Reach, -Height - CapHeight, 2 * Reach, Height + CapHeight + 1)))
        using (pen.Fade(1))
        {
            paint(new Swatch(pen, -Height, 0), theme);
            pen.Fill(Rectangle(-100, -Height, 200, 70), Paint.Vertical(Shadow.Alpha(0.18f), Shadow.Alpha(0)));
            pen.Fill(Rectangle(-100, -Height - CapHeight - 2, 200, CapHeight + 2), Cream.Mix(Cream.Shade, 0.6f), Stone.Outline, 1.4f);
        }

        DrawCap(pen, -Reach, Reach);
    }

    static void DrawCap(Pen pen, float from, float to)
    {
        const float depth = (Back - Face) * Swatch.Cell;
        using (pen.TopFace(Back, 0, Top))
        {
            pen.Fill(Rectangle(from, 0, to - from, depth + 1), Cream.Light);
            pen.Fill(Rectangle(from, -0.8f, to - from, 1.8f), Stone.Outline);
        }
    }

    static void DrawCornerHalf(Pen pen)
    {
        using (pen.RightFace(Face, Face))
            pen.Fill(
                Rectangle(-70, -Height, 70, Height),
                Paint.Horizontal((0, Shadow.Alpha(0)), (0.7f, Shadow.Alpha(0.08f)), (1, Shadow.Alpha(0.2f))));
        DrawCap(pen, -Reach - Swatch.Bleed, Back * Swatch.Cell - 1);
        pen.Stroke(Polyline(Iso.Project(Back, Face, Top), Iso.Project(Back, Back, Top)), Stone.Outline, 1.5f);
    }

    static void DrawBrickEnd(Pen pen)
    {
        const float width = (Back - Face) * Swatch.Cell + 2;
        var cut = Rectangle(-width / 2, -Height, width, Height + 1);
        using (pen.LeftFace((Face + Back) / 2, -0.52f))
        {
            pen.Fill(cut, Clay);
            for (var course = 0; course < 19; course++)
            {
                var (y, joint) = (course * 20 - Height, course % 2 == 0 ? -4 : 4);
                pen.Stroke(
                    Polyline(new(-width / 2, y), new(width / 2, y), new(joint, y), new(joint, y + 20)),
                    Clay.Mix(Cream, 0.55f), 1.4f);
            }

            pen.Stroke(cut, Clay.Outline, 1.8f);
            pen.Fill(Rectangle(-width / 2, -Height - CapHeight, width, CapHeight), Cream, Stone.Outline, 1.4f);
        }
    }

    // Covers the part of the wall's own cell that shows behind the end.
    static void DrawPlanter(Pen pen)
    {
        using (pen.Clip(Rectangle(-200, -200, 200 + Iso.Project(Back, -0.52f).X, 300)))
        {
            pen.Box(0.14f, 0, 0.8f, 1.06f, -0.04f, 0.2f, Stone, top: Cream);
            using (pen.Upright(0.12f, -0.14f, 0.16f, 0.78f))
                Shrubbery.Bush(pen, Leaf, Rose, seed: 4);
        }
    }
}
