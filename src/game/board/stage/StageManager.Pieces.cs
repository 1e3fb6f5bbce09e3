/*
 * Fills the grid with pieces and background tiles taken from pools, and gives them back. A new
 * piece goes through CreateNode, which links it to its cell, and through SetType, which gives it
 * its type, sprite and colour. DesNode undoes this and settles the reward count through _arrivals,
 * a table shared with the reward code. Pieces come and go with each level, while the background
 * tiles are rented on entering the board and returned on leaving it.
 */
using Game.Pool;
using Orvex.Extra.Pool;

namespace Game.Core;

// Putting pieces and tiles on the board and taking them off.
public sealed partial class StageManager
{
    /// <summary>
    /// Stands in for a type without an entry below: ENone, for one, comes out black.
    /// </summary>
    private static readonly Color ErrorColor = Color.Black;

    /// <summary>
    /// Also tints the arrival effect, which takes the colour of the type that a piece will become.
    /// </summary>
    private static readonly Dictionary<ENodeType, Color> _dicNodeColor = new()
    {
        [ENodeType.ERed] = Color.Parse("#E42443"),
        [ENodeType.EYellow] = Color.Parse("#FC8C1A"),
        [ENodeType.EGreen] = Color.Parse("#1CDF2A"),
        [ENodeType.EBlue] = Color.Parse("#22D8DE"),
        [ENodeType.EViolet] = Color.Parse("#8E21DE"),
        [ENodeType.EAmz] = Color.Parse("#F4BB12"),
        [ENodeType.EPP] = Color.Parse("#2E7CFA"),
    };

    /// <summary>The world position of a cell's centre. Rows below 0 lie above the board.</summary>
    public static Vector2 CacNodePos(Coord coord) =>
        GameConst.Pos_NodeStart + new Vector2(coord.Col, -coord.Row) * (Vector2.One + GameConst.NodeBg_Interval);

    public Color GetNodeColor(ENodeType type) => _dicNodeColor.GetValueOrDefault(type, ErrorColor);

    /// <summary>The pieces on the board, in grid order.</summary>
    private List<GameNode> Pieces() => PiecesAt(_arrTd.Coords);

    /// <summary>
    /// OfType drops the cells that hold no piece. The list is built at once, so EndLevel can
    /// destroy pieces while walking it.
    /// </summary>
    private List<GameNode> PiecesAt(IEnumerable<Coord> coords) => [.. coords.Select(at => _arrTd[at]._GameNode).OfType<GameNode>()];

    /// <summary>The board as the rules see it.</summary>
    private ArrayTD<ENodeType> Types() => _arrTd.Map(cell => cell._GameNode?.NodeType ?? ENodeType.ENone);

    /// <summary>
    /// Expects bare cells, since it puts a piece on each one without looking; EnterLevel runs
    /// EndLevel first. The animation takes 400 / 1000 = 0.4 s, the same time that EnterLevel then
    /// waits.
    /// </summary>
    private void InitStageNode(bool anim)
    {
        foreach (var cell in _arrTd)
        {
            var piece = CreateRanNode(cell);
            if (anim)
                piece.DoInstedScale(FillMs / 1000f);
        }
    }

    private GameNode CreateRanNode(StageNodeInfo cell) => CreateNode(NodeTypes.RandomColor(), cell);

    private GameNode CreateNode(ENodeType type, StageNodeInfo cell)
    {
        var piece = Rent<GameNodePool, GameNode>(Board.go_ContainerNodes);
        SetType(piece, type);
        piece.SetCoord(cell.Coord);
        piece.SetPos(cell.Pos);
        // Gives the piece its full size whatever its last use left; InitStageNode starts its
        // scaling only afterwards.
        piece.SetScale(Vector2.One);
        // Pieces() finds pieces through their cells, so one that is not set here would be missed
        // when the level ends.
        cell.SetNode(piece);
        return piece;
    }

    private void SetType(GameNode piece, ENodeType type)
    {
        piece.SetNodeType(type, atlas.GetSprOfNode(type), GetNodeColor(type));
        // Raised for new pieces and for those that turn into rewards, as both change what lies on
        // the board.
        _mayBeStuck = true;
    }

    private void DesNode(GameNode piece)
    {
        // A piece that waits to turn is already counted as its promised type, so that type is
        // reported: a red one promised as EPP counts as EPP. Removing the entry also tells
        // RentRdmNode, after its delay, to leave the object alone.
        _rdmFlyNode.DesNodeCheck(_arrivals.Remove(piece, out var promised) ? promised : piece.NodeType);
        LogUtil.EditorLog($"DesNode:{piece.Coord}");
        Deselect(piece);
        _arrTd[piece.Coord].OnRestart();
        // Comes last, because the steps above still read the piece's Coord, and the pool may hand
        // the object out again as another piece.
        pool.Return<GameNodePool, GameNode>(piece);
    }

    private void Deselect(GameNode piece)
    {
        piece.DoStopSelected();
        _arrTd[piece.Coord]._GameNodeBg?.SetActive(false);
    }

    private void RentBackgrounds()
    {
        foreach (var cell in _arrTd)
        {
            var bg = Rent<GameNodeBgPool, GameNodeBg>(Board.go_ContainerNodeBg);
            bg.SetActive(false);
            bg.SetCoord(cell.Coord);
            bg.SetPos(cell.Pos);
            bg.SetName($"{cell.Coord.Row},{cell.Coord.Col}");
            cell.SetNodeBg(bg);
        }
    }

    private void ReturnBackgrounds()
    {
        foreach (var cell in _arrTd)
        {
            if (cell._GameNodeBg is { } bg)
                pool.Return<GameNodeBgPool, GameNodeBg>(bg);
            // Drops the reference, so that the cell does not keep hold of a tile which the pool
            // may rent out elsewhere.
            cell.SetNodeBg(null);
        }
    }

    /// <summary>Whatever is rented lies under the board's node, and so vanishes with the board when the level is left.</summary>
    private T Rent<TPool, T>(Node parent) where TPool : BasePool<T> where T : Component
    {
        var item = pool.Rent<TPool, T>() ?? throw new InvalidOperationException($"{typeof(TPool).Name} has not been preloaded.");
        item.Node.SetParent(parent);
        return item;
    }
}
