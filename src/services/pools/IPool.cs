using System.Diagnostics.CodeAnalysis;

namespace Orvex.Extra.Pool;

/// <summary>At most one pool per pool class: <c>T</c> names the pool and <c>TB</c> the component that it hands out.</summary>
public interface IPool
{
    /// <summary>Makes a new pool from a template and fills it, <paramref name="threshold"/> copies a frame.</summary>
    Task PreLoad<T, TB>(string path, int preloadCount, int threshold) where T : BasePool<TB>, new() where TB : SceneComponent;

    /// <summary>An active copy, or null when that pool was never preloaded.</summary>
    TB? Rent<T, TB>() where T : BasePool<TB> where TB : SceneComponent;

    void Return<T, TB>(TB item) where T : BasePool<TB> where TB : SceneComponent;

    bool TryGetPool<T, TB>([NotNullWhen(true)] out T? pool) where T : BasePool<TB> where TB : SceneComponent;

    void Dispose<T, TB>() where T : BasePool<TB> where TB : SceneComponent;
}

public interface IPoolInternal : IServiceLifecycle;

public sealed class PoolProvider() : Provider<IPool, IPoolInternal, PoolManager>("Orvex.PoolManager");
