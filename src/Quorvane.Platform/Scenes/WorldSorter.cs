/*
 * Collect walks the shown tree, parents first, and gives each node that shows a 64-bit key and an
 * entry in the found list. Sorting the plain numbers then gives the drawing order, and the low
 * bits of each key lead back to its entry. Both lists are refilled on each Draw and kept between
 * frames to reuse their memory. Depth builds the same kind of key for a single node, without its
 * place in the tree.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Platform.Scenes;

/// <summary>Draws a world's nodes from the back to the front.</summary>
sealed class WorldSorter
{
    const int IndexBits = 17;
    const int OrderBits = 12;
    const int RankBits = OrderBits + 3;

    /// <summary>
    /// The negative height turns a picture's y, which points down, into the world's, which points
    /// up.
    /// </summary>
    public static readonly Matrix3x2 FromPictureUnits =
        Matrix3x2.CreateScale(1 / Picture.UnitsPerWorldUnit, -1 / Picture.UnitsPerWorldUnit);

    readonly List<(Drawable Node, Matrix3x2 ToScreen, float Opacity)> found = [];
    readonly List<ulong> keys = [];

    /// <summary>A number that is higher for a node that is drawn later, but for ties.</summary>
    public static ulong Depth(Node node)
    {
        // Finds the nearest group, starting with the node itself, or null when there is none up to
        // the root.
        var group = node;
        while (group is { Group: null })
            group = group.Parent;

        return node is Drawable drawable
            ? Key(drawable, group?.Group, 0, 0)
            : Key(Rank(group?.Group?.Layer ?? 0, group?.Group?.Order ?? 0), 0, 0, 0);
    }

    public void Draw(Node world, Camera camera, Painter painter)
    {
        found.Clear();
        keys.Clear();
        Collect(world, camera.Projection, 1, null, 0);
        CollectionsMarshal.AsSpan(keys).Sort();

        var pixelsPerUnit = camera.PixelsPerUnit;
        foreach (var key in keys)
        {
            // Transform and opacity are set afresh for each node, so what a node's Draw does to
            // ToScreen doesn't carry over to the next.
            var (node, toScreen, opacity) = found[(int)(key & ((1 << IndexBits) - 1))];
            (painter.ToScreen, painter.Opacity) = (FromPictureUnits * toScreen, opacity);
            painter.Density = pixelsPerUnit / Picture.UnitsPerWorldUnit * RestingScale(toScreen, pixelsPerUnit);
            node.Draw(painter);
        }
    }

    /// <summary>A node's scale to the nearest doubling, so that a pulse or a pop bakes nothing new.</summary>
    static float RestingScale(Matrix3x2 toScreen, float pixelsPerUnit)
    {
        // The longer of the two transformed axes counts, which rotation doesn't change. A ratio of
        // 1.2 rests at 1, and 1.5 at 2.
        var squared = Math.Max(
            toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12,
            toScreen.M21 * toScreen.M21 + toScreen.M22 * toScreen.M22);
        return (MathF.Sqrt(squared) / pixelsPerUnit) switch
        {
            > 1.3f => 2,
            < 0.55f => 0.5f,
            _ => 1,
        };
    }

    static ulong Key(Drawable node, DrawGroup? group, int groupIndex, int index)
    {
        var own = Rank(node.Layer, node.Order);
        // A node outside a group puts its own index in the group's slot, so that single nodes and
        // whole groups of equal rank sort by their place in the tree.
        return group is null || node.Layer > group.Layer
            ? Key(own, index, 0, index)
            : Key(Rank(group.Layer, group.Order), groupIndex, own, index);
    }

    /// <summary>
    /// From the top: 15 bits of outer rank, 17 of group index, 15 of inner rank and 17 of index. An
    /// index must stay below 131,072, or it spills into the rank above it.
    /// </summary>
    static ulong Key(ulong outer, int groupIndex, ulong inner, int index) =>
        ((outer << IndexBits | (uint)groupIndex) << RankBits | inner) << IndexBits | (uint)index;

    /// <summary>
    /// Adding 2048 keeps negative orders sortable as unsigned bits: layer 3 with order -5 gives 3 *
    /// 4096 + 2043 = 14331.
    /// </summary>
    static ulong Rank(int layer, int order) =>
        (uint)(layer << OrderBits | Math.Clamp(order + (1 << OrderBits - 1), 0, (1 << OrderBits) - 1));

    void Collect(Node node, in Matrix3x2 parentToScreen, float opacity, DrawGroup? group, int groupIndex)
    {
        opacity *= node.Opacity;
        if (opacity <= 0)
            return;

        var toScreen = node.ToParent * parentToScreen;
        // An inner group replaces the outer one for all below it; they don't nest.
        if (node.Group is not null)
            (group, groupIndex) = (node.Group, found.Count);

        if (node.ShowsInWorld)
        {
            var drawable = (Drawable)node;
            // The key must be made before the entry is added, while the count is still the index
            // that the entry will get.
            keys.Add(Key(drawable, group, groupIndex, found.Count));
            found.Add((drawable, toScreen, opacity));
        }

        // A placard draws its own widgets.
        if (node.IsLeaf || node is Widgets.Placard)
            return;

        foreach (var child in node.ChildList)
        {
            if (child.Shown)
                Collect(child, toScreen, opacity, group, groupIndex);
        }
    }
}
