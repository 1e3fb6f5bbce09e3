/*
 * Keeps a host's nodes under one root and drives their components frame by frame. RunStarts
 * gathers the active components into a list that RunUpdates and RunLateUpdates then walk, so it
 * has to run before them. Nodes are destroyed either at once or, through the queue, when
 * DestroyPending runs; Replace swaps scenes but spares the nodes marked to survive.
 */
namespace Linkfall.Engine;

/// <summary>The tree of one host, and the passes that a frame makes over it.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component> _running = [];
    private readonly Queue<Node> _doomed = new();

    public SceneGraph()
    {
        Canvas = AddCanvas("Canvas", Layer.UI);
        Overlay = AddCanvas("Overlay", Layer.Overlay);
        // 1920 / 20 / 2 = 48 world units, half the height of a canvas scaled by 1/20. The camera's
        // node gets no parent, so searches and scene loads do not reach it.
        UICamera = new Node("UICamera").Add(new Camera(Layer.UI) { OrthographicSize = Viewport.Height / Viewport.PixelsPerUnit / 2 });
    }

    public Node Root { get; } = Node.CreateSceneRoot();

    public Node Canvas { get; }

    public Node Overlay { get; }

    public Camera UICamera { get; }

    /// <summary>The enabled cameras of the loaded scene.</summary>
    public List<Camera> Cameras { get; } = [];

    public Dictionary<int, Func<IEnumerable<Node>>> Builders { get; } = [];

    public void Replace(Node[] nodes)
    {
        DestroyNow(Root.Children.Where(node => !node.SurvivesSceneLoads));
        foreach (var node in nodes)
            Scene.Add(node);
    }

    /// <summary>Starts whatever has not started yet, parents first, including what those starts create.</summary>
    public void RunStarts()
    {
        bool startedAny;
        do
        {
            _running.Clear();
            // Gathered anew after each pass that started something, so the last pass leaves a
            // complete list for the updates. While paused, only the overlay's tree is walked.
            CollectRunning(Host.Current.IsPaused ? Overlay : Root);
            startedAny = false;
            foreach (var component in _running)
            {
                // An earlier Start in this pass may have switched the component off.
                if (component.Started || !component.IsActiveAndEnabled)
                    continue;
                Layout.RebuildStale();
                component.Start();
                startedAny = true;
            }
        }
        while (startedAny);
    }

    public void RunUpdates()
    {
        foreach (var component in _running)
        {
            if (component.IsActiveAndEnabled)
                component.Update();
        }
    }

    public void RunLateUpdates()
    {
        foreach (var component in _running)
        {
            if (component.IsActiveAndEnabled)
                component.LateUpdate();
        }
    }

    public void Notify(Action<Component> notice)
    {
        // The copy lets a notice change the tree. Disabled components on active nodes are told
        // too.
        foreach (var component in Scene.FindAll<Component>().ToArray())
            Log.Guard(component, notice);
    }

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    public void DestroyPending()
    {
        // Nodes that a teardown dooms in turn are taken in the same call.
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Screens go first, then the scene, and last the objects that outlive scenes, because those hold the services.</summary>
    public void DestroyAll()
    {
        DestroyNow([Canvas]);
        Replace([]);
        DestroyNow(Root.Children.Where(node => node != Overlay).Append(Overlay));
        DestroyPending();
    }

    private static void DestroyNow(IEnumerable<Node> nodes)
    {
        // Copied first, because DestroyNow removes the node from the child list being read.
        foreach (var node in nodes.ToArray())
            node.DestroyNow();
    }

    private void CollectRunning(Node node)
    {
        if (!node.ActiveSelf)
            return;
        foreach (var component in node.Components)
        {
            if (component.IsActiveAndEnabled)
                _running.Add(component);
        }

        foreach (var child in node.ChildList)
            CollectRunning(child);
    }

    private Node AddCanvas(string name, Layer layer)
    {
        var canvas = new Node(name)
        {
            Layer = layer,
            SurvivesSceneLoads = true,
            SizeDelta = Viewport.Size,
            Scale = Vector2.One / Viewport.PixelsPerUnit,
        };
        // Root is passed outright: a null parent would look up the host's SceneGraph, which is
        // still being constructed here.
        canvas.SetParent(Root);
        return canvas;
    }
}
