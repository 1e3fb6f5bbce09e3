/*
 * Keeps one pool per pool class and passes calls on to it through Find. Start must run before
 * PreLoad, because it supplies the IVfs that templates are loaded from. For a class without a
 * pool, Rent gives null, and Return and Dispose do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Extra.Pool;

/// <summary>The pools by their class. A disposed pool stays in the map, so that a late user gets an error.</summary>
public sealed class PoolManager : IPool, IPoolInternal
{
    private readonly Dictionary<Type, IDisposable> _pools = [];
    private IVfs _vfs = null!;

    public Task<ServiceError?> Start() =>
        IServiceLifecycle.StartOrFail(() => _vfs = Services.Get<IVfs>(), "PoolManager Error On Start");

    public void Quit()
    {
        foreach (var pool in _pools.Values)
            pool.Dispose();
    }

    public Task PreLoad<T, TB>(string path, int preloadCount, int threshold)
        where T : BasePool<TB>, new() where TB : SceneComponent
    {
        var pool = new T();
        // Registered before the template has loaded, so a Rent in the meantime finds the pool and
        // throws from CreateInstance instead of returning null.
        _pools[typeof(T)] = pool;
        return pool.PreLoad(_vfs, path, preloadCount, threshold);
    }

    public TB? Rent<T, TB>() where T : BasePool<TB> where TB : SceneComponent => Find<T>()?.Rent();

    public void Return<T, TB>(TB item) where T : BasePool<TB> where TB : SceneComponent => Find<T>()?.Return(item);

    public bool TryGetPool<T, TB>([NotNullWhen(true)] out T? pool) where T : BasePool<TB> where TB : SceneComponent =>
        (pool = Find<T>()) is not null;

    public void Dispose<T, TB>() where T : BasePool<TB> where TB : SceneComponent => Find<T>()?.Dispose();

    /// <summary>
    /// The key is the exact pool class; asking by a base class finds nothing.
    /// </summary>
    private T? Find<T>() where T : class => _pools.GetValueOrDefault(typeof(T)) as T;
}
