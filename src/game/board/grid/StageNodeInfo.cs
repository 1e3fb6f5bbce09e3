using System.Diagnostics.CodeAnalysis;
using Game.Pool;

namespace Game;

/// <summary>One cell of the board. Its piece and its background belong to their pools.</summary>
public sealed class StageNodeInfo(Coord coord)
{
    /// <summary>The world position of the cell's centre.</summary>
    public Vector2 Pos { get; init; }

    public Coord Coord => coord;

    public GameNodeBg? _GameNodeBg { get; private set; }

    public GameNode? _GameNode { get; private set; }

    /// <summary>Forgets the piece.</summary>
    public void OnRestart() => _GameNode = null;

    public void SetNodeBg(GameNodeBg? bg) => _GameNodeBg = bg;

    public void SetNode(GameNode? node)
    {
        _GameNode = node;
        node?.Node.Name = coord.ToString();
    }

    [MemberNotNullWhen(true, nameof(_GameNode))]
    public bool IsExistNode() => _GameNode is not null;
}
