namespace Quorvane.Platform.Scenes;

/// <summary>Lets a tree of nodes be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        public T Carrying(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        /// <summary>Keeps the node in a field on the way.</summary>
        public T Into(out T kept) => kept = node;

        /// <summary>Poses the node in every frame, by the seconds since it was last shown.</summary>
        public T Animated(Action<T, float> pose) => node.Carrying(new Motion(seconds => pose(node, seconds)));
    }

    sealed class Motion(Action<float> pose) : Component
    {
        double shownAt;

        protected override void OnShown()
        {
            shownAt = Scene.Time;
            pose(0);
        }

        protected override void OnFrame() => pose((float)(Scene.Time - shownAt));
    }
}
