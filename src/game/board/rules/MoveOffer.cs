using Game.Pool;

namespace Game.Core;

/// <summary>The event that a move sends to the offer service, which decides what it pays.</summary>
public sealed record MoveOffer(string Currency, string Event)
{
    /// <summary>A chain of this length or more earns an offer without holding a reward piece.</summary>
    private const int LongChain = 5;

    /// <summary>The percentage of those offers that are for cash; the rest are for diamonds.</summary>
    private const int CashPercent = 70;

    public static MoveOffer Cash(string zelkEvent) => new(GameConst.CURRENCY_PP, zelkEvent);

    public static MoveOffer Diamonds(string zelkEvent) => new(GameConst.CURRENCY_Diamond, zelkEvent);

    /// <summary>What a chain earns, or null.</summary>
    public static MoveOffer? For(IReadOnlyList<IPiece> chain, bool isShape)
    {
        if (chain.Any(piece => piece.NodeType == ENodeType.EPP))
            return Cash(GameConst.ZelkEvent_PP_BallPP);
        if (chain.Any(piece => piece.NodeType == ENodeType.EAmz))
            return Diamonds(GameConst.ZelkEvent_DA_BallDA);
        if (chain.Count < LongChain)
            return isShape ? Diamonds(GameConst.ZelkEvent_DA_RingDA) : null;
        return Rng.Range(0, 100) < CashPercent ? Cash(GameConst.ZelkEvent_PP_ConnectPP) : Diamonds(GameConst.ZelkEvent_DA_ConnectDA);
    }
}
