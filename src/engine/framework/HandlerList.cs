namespace Linkfall.Engine;

/// <summary>Handlers in order. A dispatch walks the list as it was when it began, and skips those removed meanwhile.</summary>
internal sealed class HandlerList<THandler>
{
    public Ticket[] Tickets { get; private set; } = [];

    public IDisposable Add(THandler handler, int order = 0)
    {
        var ticket = new Ticket(this, handler, order);
        var place = Array.FindLastIndex(Tickets, other => other.Order <= order) + 1;
        Tickets = [.. Tickets.AsSpan(0, place), ticket, .. Tickets.AsSpan(place)];
        return ticket;
    }

    internal sealed class Ticket(HandlerList<THandler> list, THandler handler, int order) : IDisposable
    {
        public THandler Handler => handler;

        public int Order => order;

        public bool Removed { get; private set; }

        public void Dispose()
        {
            Removed = true;
            list.Tickets = Array.FindAll(list.Tickets, ticket => ticket != this);
        }
    }
}
