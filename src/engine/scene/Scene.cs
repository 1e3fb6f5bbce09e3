namespace Linkfall.Engine;

/// <summary>What a camera draws, from back to front.</summary>
public enum Layer { Background, World, UI, Overlay }

/// <summary>The door to the tree of scene objects.</summary>
public static class Scene
{
    /// <summary>The 1080 × 1920 canvas that screens live on. Its centre is the world's origin.</summary>
    public static Node Canvas => Graph.Canvas;

    /// <summary>A second canvas over everything, for what the platform shows. It goes on updating while the host is paused.</summary>
    public static Node Overlay => Graph.Overlay;

    /// <summary>The camera of both canvases.</summary>
    public static Camera UICamera => Graph.UICamera;

    private static SceneGraph Graph => Host.Local<SceneGraph>();

    /// <summary>Puts a node into the scene at the top level.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first node of that name, active or not.</summary>
    public static Node? Find(string name) => Graph.Root.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Every matching component on an active node.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Graph.Root.AllBelow<T>().Where(component => component.Node.ActiveInHierarchy);

    /// <summary>Names the builder of the scene with that index; it returns the scene's top-level nodes.</summary>
    public static void Register(int index, Func<IEnumerable<Node>> build) => Graph.Builders[index] = build;

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(int index) => Graph.Replace([.. Graph.Builders[index]()]);

    /// <summary>Builds a scene in this frame and swaps it in on the next, reporting progress once in each.</summary>
    public static async Task LoadAsync(int index, IProgress<float>? progress = null)
    {
        const float Built = 0.9f;
        Node[] nodes = [.. Graph.Builders[index]()];
        progress?.Report(Built);
        await Host.Lifetime.NextFrame();
        Graph.Replace(nodes);
        progress?.Report(1);
    }
}
