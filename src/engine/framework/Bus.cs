namespace Linkfall.Engine;

/// <summary>The string-keyed event bus. Handlers run at once, in the order of their registration; dispose a ticket to leave.</summary>
public static class Bus
{
    public const string DefaultGroup = "default";

    internal static int HandlerCount => Topics.Values.Sum(handlers => handlers.Tickets.Length);

    private static Dictionary<(string Group, string Name), HandlerList<Action<object?>>> Topics =>
        Host.Local<Dictionary<(string, string), HandlerList<Action<object?>>>>();

    public static IDisposable On(string name, Action<object?> handler, string group = DefaultGroup)
    {
        if (!Topics.TryGetValue((group, name), out var handlers))
            Topics[(group, name)] = handlers = new();
        return handlers.Add(handler);
    }

    /// <summary>Handles the event named after a payload class. Payloads of another class under that name are ignored.</summary>
    public static IDisposable On<T>(Action<T> handler) => On(typeof(T).Name, payload =>
    {
        if (payload is T expected)
            handler(expected);
    });

    public static void Raise(string name, object? payload, string group = DefaultGroup)
    {
        foreach (var ticket in Topics.GetValueOrDefault((group, name))?.Tickets ?? [])
        {
            if (!ticket.Removed)
                ticket.Handler(payload);
        }
    }

    /// <summary>Raises a payload under the name of its class.</summary>
    public static void Raise(object payload) => Raise(payload.GetType().Name, payload);
}
