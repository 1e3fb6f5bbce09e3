namespace Linkfall.Engine;

/// <summary>Per-frame callbacks for objects that are no components. They run before the components' updates.</summary>
public static class UpdateDispatcher
{
    /// <summary>Calls back every frame, lower orders first, until the ticket is disposed.</summary>
    public static IDisposable Add(Action update, int order = 0) => Host.Local<HandlerList<Action>>().Add(update, order);

    internal static void Dispatch()
    {
        foreach (var ticket in Host.Local<HandlerList<Action>>().Tickets)
        {
            if (!ticket.Removed)
                Log.Guard(ticket.Handler);
        }
    }
}
