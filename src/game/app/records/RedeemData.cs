namespace Game.Core;

/// <summary>The rungs of the order ladder: no order, waiting for videos, on the fast track, leaving the list.</summary>
public enum ERedeemState { ENormal, EAdCondi, EFastter, EWaitDes }

/// <summary>One cash-out order. Its times are server seconds since 1970, and 0 until they are set.</summary>
[Serializable]
public sealed class RedeemData
{
    public string ItemName = "";

    /// <summary>The end of the first waiting period.</summary>
    public long ExchangeTicks1;

    /// <summary>When the order leaves the list.</summary>
    public long ExchangeTicksDiapper;

    /// <summary>The end of the fast track's waiting period.</summary>
    public long ExchangeTicksFast;

    /// <summary>Videos counted towards the item's condition.</summary>
    public int AdNumberCondi;

    /// <summary>Videos counted on the fast track.</summary>
    public int AdNumberFastter;

    public ERedeemState GetRedeemState() => this switch
    {
        { ExchangeTicksDiapper: > 0 } => ERedeemState.EWaitDes,
        { ExchangeTicksFast: > 0 } => ERedeemState.EFastter,
        { ExchangeTicks1: > 0 } => ERedeemState.EAdCondi,
        _ => ERedeemState.ENormal,
    };
}
