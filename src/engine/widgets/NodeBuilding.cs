namespace Linkfall.Engine;

/// <summary>Chainable steps for building a tree of nodes.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Set(() => node.Name = name);

        public Node Sized(float width, float height) => node.Set(() => node.SizeDelta = new Vector2(width, height));

        /// <summary>Sets the anchored position: unless the node is pinned, the offset of its centre from its parent's.</summary>
        public Node At(float x, float y) => node.Set(() => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>Anchors the node's centre at an offset from a point of its parent.</summary>
        public Node At(Vector2 anchor, float x, float y) => node.Set(() => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Sets the same point of the node and of its parent against each other: top to top, left to left.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public Node Pivoted(Vector2 pivot) => node.Set(() => node.Pivot = pivot);

        /// <summary>Fills the parent, less these margins.</summary>
        public Node Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            return node.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        public Node Scaled(float scale) => node.Set(() => node.Scale = new Vector2(scale));

        public Node Rotated(float degrees) => node.Set(() => node.Rotation = degrees);

        public Node Sorted(int order) => node.Set(() => node.SortOrder = order);

        /// <inheritdoc cref="Node.IgnoresLayout"/>
        public Node Floating() => node.Set(() => node.IgnoresLayout = true);

        public Node Hidden() => node.Set(() => node.SetActive(false));

        public Node Tinted(Color color) => node.Configure<Graphic>(graphic => graphic.Color = color);

        /// <summary>Lets the node's rectangle catch touches, so that none reaches what lies under it.</summary>
        public Node Blocking() => node.Set(() => (node.Get<Graphic>() ?? node.Add(new Image())).RaycastTarget = true);

        /// <summary>Adds children; later ones lie on top.</summary>
        public Node Holding(params Node[] children) => node.Set(() => Array.ForEach(children, child => child.SetParent(node)));

        public Node With(Component component) => node.Set(() => node.Add(component));

        public Node With<T>(T component, out T added) where T : Component => node.With(added = component);

        public Node Configure<T>(Action<T> change) where T : class => node.Set(() => change(node.Require<T>()));

        /// <summary>Hands the node to a field.</summary>
        public Node As(out Node field) => field = node;

        /// <summary>Hands one of the node's components to a field.</summary>
        public Node As<T>(out T field) where T : Component
        {
            field = node.Require<T>();
            return node;
        }

        private Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
