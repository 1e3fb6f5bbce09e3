namespace Linkfall.Engine;

/// <summary>A node, or a component standing for the node it sits on.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>
/// A scene object: a named place in the tree that carries components. A new node is dormant; its components come to life
/// when it joins the scene, through <see cref="Scene.Add"/> or by becoming the child of a node that is in it.
/// </summary>
public sealed partial class Node(string name = "") : IHasNode
{
    private Lifetime? _lifetime;
    private Node? _parent;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Which camera draws this node's tree. It counts on top-level nodes only.</summary>
    public Layer Layer { get; init; } = Layer.World;

    /// <summary>Draws this tree over those of a lower order on the same layer, whatever their places in the scene.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Keeps the node's own place and takes no room when its parent is a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Keeps a top-level node alive when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDestroyed { get; private set; }

    public Lifetime Lifetime => _lifetime ??= new Lifetime();

    /// <summary>The parent, or null for a top-level or dormant node.</summary>
    public Node? Parent => _parent is { IsSceneRoot: false } ? _parent : null;

    public IReadOnlyList<Node> Children => ChildList;

    Node IHasNode.Node => this;

    internal List<Node> ChildList { get; } = [];

    internal List<Component> Components { get; } = [];

    internal bool InScene { get; private set; }

    private bool IsSceneRoot { get; init; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        _parent?.InvalidateLayout();
        RefreshActive();
    }

    /// <summary>Moves the node to the end of another node's children, or to the top level when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        var (position, scale) = (WorldPosition, WorldScale);
        Detach();
        _parent = parent ?? Host.Local<SceneGraph>().Root;
        _parent.ChildList.Add(this);
        _parent.InvalidateLayout();
        RefreshSize();
        if (keepWorldPlace)
            (WorldPosition, Scale) = (position, scale / _parent.WorldScale);

        if (_parent.InScene && !InScene)
            JoinScene();
        RefreshActive();
    }

    /// <summary>Reorders the node among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent?.ChildList is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        _parent.InvalidateLayout();
    }

    /// <summary>The descendant at a path of names such as <c>Content/GroupKinds</c>.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.ChildList.Find(child => child.Name == step));

    /// <summary>This node and everything below it, parents before their children.</summary>
    public IEnumerable<Node> Tree() => ChildList.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        Components.Add(component);
        if (InScene)
        {
            component.Create();
            component.RefreshEnabled();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the node's template is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The matching components of this node and everything below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.Components).OfType<T>();

    /// <summary>The nearest matching component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? _parent?.GetAbove<T>();

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Host.Local<SceneGraph>().DestroyLater(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateSceneRoot() => new() { IsSceneRoot = true, InScene = true, ActiveInHierarchy = true };

    internal void DestroyNow()
    {
        IsDestroyed = true;
        SetActive(false);
        TearDown();
        Detach();
    }

    private void TearDown()
    {
        (IsDestroyed, InScene) = (true, false);
        Lifetime.End();
        for (var i = 0; i < Components.Count; i++)
            Components[i].TearDown();

        // A hook may rescue a child, as a list does when it hands its rows back to their pool.
        foreach (var child in ChildList.ToArray().Where(child => child._parent == this))
            child.TearDown();
    }

    private void Detach()
    {
        _parent?.ChildList.Remove(this);
        _parent?.InvalidateLayout();
        _parent = null;
    }

    /// <summary>Lays the tree out, then creates its components from the leaves up: a screen finds its widgets ready.</summary>
    private void JoinScene()
    {
        var tree = new List<Node>();
        CollectLeavesFirst(tree);
        foreach (var node in tree)
        {
            node.InScene = true;
            node.Get<Layout>()?.Rebuild();
        }

        foreach (var node in tree)
        {
            for (var i = 0; i < node.Components.Count; i++)
                node.Components[i].Create();
        }
    }

    private void CollectLeavesFirst(List<Node> tree)
    {
        foreach (var child in ChildList)
            child.CollectLeavesFirst(tree);
        tree.Add(this);
    }

    private void RefreshActive()
    {
        var active = ActiveSelf && _parent is { ActiveInHierarchy: true };
        if (ActiveInHierarchy == active)
            return;
        ActiveInHierarchy = active;
        for (var i = 0; i < Components.Count; i++)
            Components[i].RefreshEnabled();
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].RefreshActive();
    }

    private void InvalidateLayout() => Get<Layout>()?.Invalidate();
}
