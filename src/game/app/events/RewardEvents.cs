using Orvex.Extra.Event;

namespace Game;

/// <summary>A rewarded video has advanced a cash-out order.</summary>
public sealed class EventRedeemAdNumberRefresh;

/// <summary>Says whether an online reward waits to be claimed.</summary>
public sealed class EventToUIOnlineReward(bool isTip)
{
    public bool IsTip { get; set; } = isTip;
}

public enum EFlyGiftState { ENone, EStartFly, EGiftClick, ETimeUp, EEnterNextCycle }

/// <summary>Moves the flying gift to another state.</summary>
public sealed class EventToUIFlyGift(EFlyGiftState state)
{
    public EFlyGiftState State { get; set; } = state;
}

/// <summary>On the typed bus: the server has accepted the request for a redeem item.</summary>
public sealed class EventRedeemOneItem : IEventData
{
    public string RdmName { get; set; } = "";
}

/// <summary>On the typed bus: the gift on the level path was tapped.</summary>
public sealed class EventOpenGift : IEventData;
