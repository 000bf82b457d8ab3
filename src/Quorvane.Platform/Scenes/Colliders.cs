/*
 * Finds the nodes under the pointer and turns presses into component moments. ReportPresses
 * remembers the pressed node until the release, so that both reach the same node.
 */
using Quorvane.Platform.Input;

namespace Quorvane.Platform.Scenes;

/// <summary>A scene's colliders.</summary>
public sealed class Colliders
{
    readonly HashSet<Collider> all = [];
    Node? pressed;

    /// <summary>Every node hit at the point, from the back to the front.</summary>
    public List<Node> Under(Vector2 worldPoint) =>
        [.. all.Where(collider => collider.Contains(worldPoint)).Select(collider => collider.Node).OrderBy(WorldSorter.Depth)];

    internal void Add(Collider collider) => all.Add(collider);

    internal void Remove(Collider collider) => all.Remove(collider);

    internal void ReportPresses(InputState input)
    {
        if (input.Pressed)
        {
            // Under sorts back to front, so the last match is the foremost; nodes without a
            // listening component let the press through.
            pressed = Under(input.WorldPoint).FindLast(node => node.ComponentList.Exists(each => Component.Interests.Of(each).Presses));
            Tell(pressed, Moment.Press);
        }
        else if (input.Released && pressed is not null)
        {
            // Decided before Release is told, since that callback may move or hide the node.
            var isTap = !input.OverWidget && Under(input.WorldPoint).Contains(pressed);
            Tell(pressed, Moment.Release);
            if (isTap)
                Tell(pressed, Moment.Tap);
            pressed = null;
        }
    }

    static void Tell(Node? node, Moment moment)
    {
        // Iterates over a copy, because a callback may add or remove components.
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (!component.IsDestroyed)
                component.Tell(moment);
        }
    }
}
