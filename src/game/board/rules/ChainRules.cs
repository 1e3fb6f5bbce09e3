using Game.Pool;

namespace Game.Core;

/// <summary>Which pieces link, and what a chain is worth.</summary>
public static class ChainRules
{
    /// <summary>A chain of this length or more fires a rocket from its last cell.</summary>
    public const int RocketLength = 8;

    private const int SquareLength = 4;

    /// <summary>The chain's colour, or <see cref="ENodeType.ENone"/> while it holds no ordinary piece.</summary>
    public static ENodeType ColorOf(IReadOnlyList<IPiece> chain)
    {
        for (var i = 0; i < chain.Count; i++)
        {
            if (!chain[i].NodeType.IsUniversal)
                return chain[i].NodeType;
        }

        return ENodeType.ENone;
    }

    /// <summary>The chain's colour; for a lone reward piece, its own type.</summary>
    public static ENodeType GetLinkedNodeMainType(IReadOnlyList<IPiece> chain) =>
        chain is [var only] ? only.NodeType : ColorOf(chain);

    /// <summary>True when a piece that is not in the chain yet may join its end.</summary>
    public static bool CanAppend(IReadOnlyList<IPiece> chain, IPiece next) =>
        chain is not [.., var last] || (IsCanLink(last, next, ColorOf(chain)) && !HasPPorAm(chain, next));

    /// <summary>True when touching a piece closes a square: four pieces side by side in a ring, and back on the first.</summary>
    public static bool CheckLinkedIsShape(IReadOnlyList<IPiece> chain, IPiece? touched) =>
        chain.Count == SquareLength
        && chain[0].Coord == touched?.Coord
        && chain.Index().All(link => link.Item.Coord.SharesSideWith(chain[(link.Index + 1) % SquareLength].Coord));

    /// <summary>The stars for destroying that many pieces in one go.</summary>
    public static int StarsFor(int count) => count switch
    {
        <= 4 => 0,
        <= 6 => 1,
        <= 8 => 2,
        _ => 3,
    };

    private static bool IsCanLink(IPiece last, IPiece next, ENodeType color) =>
        last.Coord.Touches(next.Coord) && (next.NodeType.IsUniversal || color == ENodeType.ENone || next.NodeType == color);

    /// <summary>A chain takes one reward piece at most.</summary>
    private static bool HasPPorAm(IReadOnlyList<IPiece> chain, IPiece next) =>
        next.NodeType.IsUniversal && chain.Any(piece => piece.NodeType.IsUniversal);
}
