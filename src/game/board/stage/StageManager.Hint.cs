using Game.Pool;

namespace Game.Core;

// Help for a player who sees no move, or has none.
public sealed partial class StageManager
{
    /// <summary>Idle seconds before a move is pointed out.</summary>
    private const float TipDuration = 8;

    /// <summary>The time of the last touch, level entry or hint.</summary>
    private double _lastTip;

    private List<GameNode>? _tipNodes;

    /// <summary>The board has changed since it was last searched for a move.</summary>
    private bool _mayBeStuck;

    public void OnUpdate()
    {
        if (!AppManager.GameRunning || !TakesMoves)
            return;

        if (_mayBeStuck)
        {
            _mayBeStuck = false;
            ReshuffleIfStuck();
        }
        else if (Clock.Time >= _lastTip + TipDuration)
        {
            StartNodesTipAnim();
            _lastTip = Clock.Time;
        }
    }

    /// <summary>A board without any move is dealt again, free of charge.</summary>
    private void ReshuffleIfStuck()
    {
        if (GridRules.HasMove(Types()))
            return;
        StopNodesTipAnim();
        CancelSelectNode();
        cmd.AppendCmd(Command(() => UsePropReshuffleCmd((_arrTd.Row / 2, _arrTd.Col / 2))));
    }

    private void StartNodesTipAnim()
    {
        if (_tipNodes is not null)
            return;
        CancelSelectNode();
        _tipNodes = PiecesAt(GridRules.FirstGroup(Types()));
        _tipNodes.ForEach(piece => piece.DoSelected());
    }

    private void StopNodesTipAnim()
    {
        _tipNodes?.ForEach(Deselect);
        _tipNodes = null;
    }
}
