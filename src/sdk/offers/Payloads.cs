using Orvex.Extra.Event;

namespace SDK.Zelk;

/// <summary>The redeem client has opened, or has given up for this run.</summary>
public sealed record ZelkOpen(bool Open, string? FailMsg) : IEventData;

/// <summary>A balance has changed by <paramref name="Money"/>; 0 only asks listeners to show it again.</summary>
/// <param name="Extra">Whatever the raiser attaches for its own listeners.</param>
public sealed record ZelkMoney(string Currency, float Money = 0, object? Extra = null) : IEventData;

/// <summary>An offer that wants a pop-up.</summary>
/// <param name="UnitId">The key of the stored offer, and the placement id of the video that pays for it.</param>
/// <param name="Direct">It is collected without a video.</param>
/// <param name="DoubleRule">It is a video offer whose value has been doubled already.</param>
public sealed record ZelkPanel(string UnitId, string Currency, string EventName, float Value, bool Direct, bool DoubleRule)
    : IEventData;
