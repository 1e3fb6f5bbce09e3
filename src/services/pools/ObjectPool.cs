namespace Orvex.Extra.Pool;

/// <summary>Components that are switched off between uses instead of being destroyed.</summary>
public abstract class ObjectPool<T> : IDisposable where T : SceneComponent
{
    private readonly Queue<T> _idle = new();

    /// <summary>How many copies are idle.</summary>
    public int Count => _idle.Count;

    protected bool IsDisposed { get; private set; }

    /// <summary>Activates the copy that has been idle longest, or a new one when none is.</summary>
    public T Rent()
    {
        ThrowIfDisposed();
        var item = _idle.TryDequeue(out var idle) ? idle : CreateInstance();
        item.SetActive(true);
        return item;
    }

    public void Return(T item)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(item);

        // Either would later be handed out broken: one is gone, the other would have two users.
        if (item.Node.IsDestroyed || _idle.Contains(item))
            return;
        OnBeforeReturn(item);
        item.SetActive(false);
        _idle.Enqueue(item);
    }

    /// <summary>Destroys the idle copies; the pool cannot be used again.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        OnDispose();
        IsDisposed = true;
        while (_idle.TryDequeue(out var item))
            item.Node.Destroy();
    }

    protected abstract T CreateInstance();

    protected abstract void OnBeforeReturn(T item);

    protected abstract void OnDispose();

    private void ThrowIfDisposed()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(objectName: null, "ObjectPool was already disposed.");
    }
}
