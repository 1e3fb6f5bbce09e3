using Game.Pool;

namespace Game.Core;

/// <summary>The board's record. It is empty: every level starts on a fresh board.</summary>
[Serializable]
public sealed class NodeEntity : BaseEntity;

/// <summary>Is told the board's size and pieces, and keeps none of it.</summary>
public sealed class NodeEntityExcute : BaseEntityExcute<NodeEntity>
{
    public void InitNodeArr(int totalRow, int totalCol)
    {
    }

    public void SetData(int row, int col, int nodeType)
    {
    }

    public void SetData(int row, int col, ENodeType nodeType) => SetData(row, col, (int)nodeType);

    public void SetData((int Row, int Col) coord, int nodeType) => SetData(coord.Row, coord.Col, nodeType);

    public void SetData((int Row, int Col) coord, ENodeType nodeType) => SetData(coord, (int)nodeType);
}
