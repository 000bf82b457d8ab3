/*
 * Answers whether a point lies on a solid part of a picture. The constructor bakes the picture
 * once at low resolution and keeps one bit per pixel, along with the corner and scale that Covers
 * needs to turn a point into a cell.
 */
using System.Collections;

namespace Quorvane.Platform.Drawing;

/// <summary>A coarse map of where a picture is solid. Soft shadows and glows are not.</summary>
sealed class Silhouette
{
    const float CellsAcross = 96;
    const byte Solid = 120;

    readonly BitArray cells;
    readonly Vector2 corner;
    readonly float scale;
    readonly int width;

    public Silhouette(Picture picture)
    {
        var area = picture.Bounds;
        corner = area.TopLeft;
        // The longer side gets about 96 cells, so 192 units give a scale of 0.5. The inner Max
        // keeps an empty area from dividing by zero.
        scale = CellsAcross / Math.Max(1, Math.Max(area.Width, area.Height));

        using var bitmap = picture.Bake(area, scale);
        var pixels = bitmap.GetPixelSpan();
        width = bitmap.Width;
        cells = new BitArray(width * bitmap.Height);

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < cells.Length; i++)
        {
            // Reads the fourth byte of each four-byte pixel, its alpha.
            if (pixels[4 * i + 3] < Solid)
                continue;

            cells[i] = true;
            var cell = new Vector2(i % width, i / width);
            (least, most) = (Vector2.Min(least, cell), Vector2.Max(most, cell + Vector2.One));
        }

        Bounds = cells.HasAnySet() ? Rect.Between(corner + least / scale, corner + most / scale) : area;
    }

    public Rect Bounds { get; }

    public bool Covers(Vector2 point)
    {
        var cell = (point - corner) * scale;
        // Keeps a point on the right edge in its own row.
        var index = (int)cell.Y * width + Math.Min((int)cell.X, width - 1);
        return index < cells.Length && cells[index];
    }
}
