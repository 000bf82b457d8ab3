namespace Quorvane.Game;

static class Bobs
{
    /// <summary>Floats a node up and down around a place, to catch the eye.</summary>
    public static T Bobbing<T>(this T node, Vector2 place, float reach = 0.05f, float pace = 3) where T : Node =>
        node.Animated((each, seconds) => each.LocalPosition = place + new Vector2(0, reach * MathF.Sin(seconds * pace)));
}
