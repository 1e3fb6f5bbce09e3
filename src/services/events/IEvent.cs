namespace Orvex.Extra.Event;

/// <summary>Marks a payload of the typed bus.</summary>
public interface IEventData;

/// <summary>The typed event bus. The key is the type that the caller names, whatever the payload's own type is.</summary>
public interface IEvent
{
    /// <summary>Appends a handler, unless the same method of the same object is there already.</summary>
    void Register<T>(Action<IEventData> handler) where T : IEventData;

    void Remove<T>(Action<IEventData> handler) where T : IEventData;

    /// <summary>Runs the handlers at once, in the order of their registration. An exception ends the dispatch.</summary>
    void Call<T>(T payload) where T : IEventData;
}

public interface IEventInternal : IServiceLifecycle;

public sealed class EventProvider() : Provider<IEvent, IEventInternal, EventManager>("Orvex.EventManager");
