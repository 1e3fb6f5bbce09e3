using Game.Pool;

namespace Game.Core;

/// <summary>All that the rules need to know of a piece.</summary>
public interface IPiece
{
    ENodeType NodeType { get; }

    Coord Coord { get; }
}

/// <summary>A piece without a picture.</summary>
public sealed record Piece(ENodeType NodeType, Coord Coord) : IPiece;
