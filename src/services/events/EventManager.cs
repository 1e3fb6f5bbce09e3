namespace Orvex.Extra.Event;

/// <summary>The handlers by payload type. An array is replaced and never changed, so a dispatch walks a snapshot.</summary>
public sealed class EventManager : IEvent, IEventInternal
{
    private readonly Dictionary<Type, Action<IEventData>[]> _handlers = [];

    /// <summary>The handlers registered now, over all payload types.</summary>
    public int HandlerCount => _handlers.Values.Sum(handlers => handlers.Length);

    public Task<ServiceError?> Start() => ServiceCore.Success;

    public void Quit() => _handlers.Clear();

    public void Register<T>(Action<IEventData> handler) where T : IEventData
    {
        if (!HandlersOf<T>().Contains(handler))
            _handlers[typeof(T)] = [.. HandlersOf<T>(), handler];
    }

    public void Remove<T>(Action<IEventData> handler) where T : IEventData =>
        _handlers[typeof(T)] = Array.FindAll(HandlersOf<T>(), other => other != handler);

    public void Call<T>(T payload) where T : IEventData
    {
        foreach (var handler in HandlersOf<T>())
            handler(payload);
    }

    private Action<IEventData>[] HandlersOf<T>() => _handlers.GetValueOrDefault(typeof(T)) ?? [];
}
