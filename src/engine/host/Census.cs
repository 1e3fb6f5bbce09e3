namespace Linkfall.Engine;

/// <summary>
/// What a host keeps alive at one moment: the objects of its tree, shown or parked, the tweens and timers still to run, and
/// the handlers of its bus and frame. A long session that keeps returning to the same screen should not add to them.
/// </summary>
public readonly record struct Census(int Nodes, int Components, int Tweens, int Timers, int BusHandlers, int FrameCallbacks)
{
    /// <summary>Counts the host of the calling thread. It changes nothing.</summary>
    public static Census Take()
    {
        var (nodes, components) = (0, 0);
        foreach (var node in Host.Local<SceneGraph>().Root.Tree())
            (nodes, components) = (nodes + 1, components + node.Components.Count);

        return new Census(
            nodes, components, Host.Local<TweenRunner>().Count, Host.Local<Scheduler>().Count, Bus.HandlerCount,
            Host.Local<HandlerList<Action>>().Tickets.Length);
    }
}
