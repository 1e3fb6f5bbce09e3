/*
 * Pins down the order and lifetime rules of the event bus. Handlers write to a shared list, so one
 * comparison at the end shows who ran, how often and in what order.
 */
using Orvex.Extra.Event;

namespace Linkfall.Tests.ServiceLayer;

public sealed class EventTests
{
    private readonly EventManager _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void HandlersRunOnceEachInOrderForTheTypeThatTheCallerNames()
    {
        _bus.Register<Ping>(First);
        _bus.Register<Ping>(Second);
        _bus.Register<Ping>(First);
        _bus.Register<LoudPing>(Second);

        // The type named in the call picks the handlers, not the type of the object, so this
        // reaches those of Ping. Registering First twice kept it once, in its first place.
        _bus.Call<Ping>(new LoudPing());
        _bus.Remove<Ping>(Second);
        _bus.Call(new Ping());
        // Here the compiler infers LoudPing, whose own Second is untouched by the removal from
        // Ping.
        _bus.Call(new LoudPing());
        _bus.Quit();
        _bus.Call(new Ping());

        Assert.Equal(["first", "second", "first", "second"], _heard);
    }

    [Fact]
    public void ADispatchWalksTheHandlersItBeganWithUntilOneThrows()
    {
        _bus.Register<Ping>(_ =>
        {
            _bus.Remove<Ping>(First);
            _bus.Register<Ping>(_ => throw new TimeoutException());
            _bus.Register<Ping>(Second);
        });
        _bus.Register<Ping>(First);

        // First is removed during this dispatch but still runs, and the handlers added wait for
        // the next one. There the throwing handler comes before Second, and its exception reaches
        // the caller.
        _bus.Call(new Ping());
        Assert.Throws<TimeoutException>(() => _bus.Call(new Ping()));

        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void AListenerEndsWithItsLifetimeEvenInTheMiddleOfADispatch()
    {
        var (lasting, brief) = (new Lifetime(), new Lifetime());
        _bus.Listen<Ping>(brief, First);
        _bus.Listen<Ping>(lasting, _ => brief.End());
        _bus.Listen<Ping>(brief, Second);

        // Unlike Remove, ending a lifetime takes effect within the running dispatch: Second is
        // skipped although its turn was still to come.
        _bus.Call(new Ping());
        _bus.Call(new Ping());

        Assert.Equal(["first"], _heard);
    }

    /// <summary>
    /// Taking the base interface lets the same method be registered for both Ping and LoudPing.
    /// </summary>
    private void First(IEventData payload) => _heard.Add("first");

    private void Second(IEventData payload) => _heard.Add("second");

    private record Ping : IEventData;

    private sealed record LoudPing : Ping;
}
