namespace Orvex.Extra.Event;

/// <summary>An object that takes payloads of the typed bus.</summary>
public interface IEventListener
{
    void OnEventHandler(IEventData payload);
}

public static class EventExtensions
{
    /// <summary>Handles a payload type until the lifetime ends: <c>_event.Listen&lt;ADEvent&gt;(Lifetime, OnAd)</c>.</summary>
    public static void Listen<T>(this IEvent bus, Lifetime lifetime, Action<T> handler) where T : IEventData
    {
        var listener = new Listener<T>(lifetime, handler);
        bus.Register<T>(listener.OnEventHandler);
        lifetime.OnEnd(() => bus.Remove<T>(listener.OnEventHandler));
    }

    private sealed class Listener<T>(Lifetime lifetime, Action<T> handler) : IEventListener
    {
        public void OnEventHandler(IEventData payload)
        {
            // An earlier handler of the same dispatch may have ended the lifetime.
            if (!lifetime.Ended)
                handler((T)payload);
        }
    }
}
