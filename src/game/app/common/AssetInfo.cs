namespace Game;

/// <summary>An asset that is loaded on first use and, if it is a template, the one instance made from it.</summary>
public sealed class AssetInfo<T>(IVfs vfs, string path) : IDisposable where T : class
{
    private AssetHandle<T>? _handle;

    public string Path => path;

    public T? Asset => _handle?.Asset;

    public Node? ObjInstance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public T GetAsset() => (_handle ??= vfs.Load<T>(path)).Asset;

    public async Task<T> GetAssetAsyn() => (_handle ??= await vfs.LoadAsync<T>(path)).Asset;

    /// <summary>The template's instance, which the first call puts into the scene.</summary>
    public Node GetInstance() => ObjInstance ??= GetAsset() is Template template
        ? template.Instantiate()
        : throw new InvalidOperationException($"{path} is no template.");

    /// <summary>Destroys the instance and releases the asset. The next use starts afresh.</summary>
    public void Dispose()
    {
        ObjInstance?.Destroy();
        _handle?.Dispose();
        _handle = null;
    }
}
