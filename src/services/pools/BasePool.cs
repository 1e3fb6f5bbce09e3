namespace Orvex.Extra.Pool;

/// <summary>A pool of copies of one template. New and idle copies hang under a holder named after their class.</summary>
public abstract class BasePool<T> : ObjectPool<T> where T : SceneComponent
{
    private AssetHandle<Template>? _asset;
    private Node? _parent;

    /// <summary>
    /// Loads the template and makes at most <paramref name="threshold"/> copies a frame until enough are idle. It is done in
    /// the frame that makes the last of them.
    /// </summary>
    public async Task PreLoad(IVfs vfs, string path, int preloadCount, int threshold)
    {
        _asset = await vfs.LoadAsync<Template>(path);
        _parent = Scene.Add(new Node($"[{typeof(T).Name}]"));
        while (!IsDisposed && Count < preloadCount)
        {
            for (var batch = Math.Min(preloadCount - Count, Math.Max(1, threshold)); batch > 0; batch--)
                Return(CreateInstance());
            if (Count < preloadCount)
                await _parent.Lifetime.NextFrame();
        }
    }

    protected override T CreateInstance() =>
        _asset?.Asset.Instantiate<T>(_parent) ?? throw new InvalidOperationException($"{GetType().Name} was not preloaded.");

    protected override void OnBeforeReturn(T item) => item.Node.SetParent(_parent);

    protected override void OnDispose()
    {
        _asset?.Dispose();
        _parent?.Destroy();
    }
}
