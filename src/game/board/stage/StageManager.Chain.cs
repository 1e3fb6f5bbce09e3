using Game.Manager;
using Game.Pool;

namespace Game.Core;

// Drawing a chain, from the press to the release that turns it into a move.
public sealed partial class StageManager
{
    /// <summary>The linking sounds climb this many notes and then stay on the last.</summary>
    private const int HighestNote = 8;

    private const int UnlinkVibrationMs = 30;

    private readonly List<GameNode> _linkedNodes = [];

    /// <summary>The piece that the pointer rests on, so that it is handled once and not in every frame.</summary>
    private CircleCollider? _lastTouch;

    public bool TouchStart(CircleCollider collider)
    {
        _lastTip = Clock.Time;
        if (!TakesMoves)
            return false;
        StopNodesTipAnim();
        // An armed booster takes only a press on a piece; a drag that begins between pieces still draws a chain.
        if (CheckUsedProp(collider) || collider == _lastTouch)
            return false;

        CancelSelectNode();
        AppendNode(collider);
        return true;
    }

    public void Touching(Vector2 worldPos)
    {
        _lastTip = Clock.Time;
        if (!TakesMoves)
            return;

        if (CircleCollider.At(worldPos) is var hit and (null or { Tag: GameConst.TagNode }))
            AppendNode(hit);
        if (_linkedNodes.Count > 0)
            _lineNodes.TempTouchPos(worldPos, ChainColor);
    }

    public void TouchEnd(CircleCollider? collider)
    {
        _lastTip = Clock.Time;
        if (!TakesMoves)
            return;

        AppendNode(collider);
        if (_linkedNodes.Count >= GameConst.ComboCount)
        {
            MakeMove(collider?.Node.Require<GameNode>());
            return;
        }

        CancelVibrateNode();
        CancelSelectNode();
    }

    public void TouchEndForce()
    {
        // Once released, the chain belongs to its merge.
        if (TakesMoves)
            CancelSelectNode();
    }

    public void NodeVibrate() => vibration.Vibrate(UnlinkVibrationMs);

    /// <summary>Answers the pointer's coming onto a piece, or leaving one.</summary>
    private void AppendNode(CircleCollider? collider)
    {
        if (collider == _lastTouch)
            return;
        _lastTouch = collider;
        var piece = collider?.Node.Require<GameNode>();
        if (ChainRules.CheckLinkedIsShape(_linkedNodes, piece))
        {
            ShowShapeTip();
            return;
        }

        if (_showsShapeTip)
            CloseShapeTip();
        if (piece is not null && _linkedNodes.Contains(piece))
            UnlinkBackTo(piece);
        else if (piece is not null && !_arrivals.ContainsKey(piece) && ChainRules.CanAppend(_linkedNodes, piece))
            Link(piece);
        DrawChainGlow();
    }

    private void Link(GameNode piece)
    {
        // A drag that began beside the pieces has not put the hint out yet.
        StopNodesTipAnim();
        var cell = _arrTd[piece.Coord];
        _linkedNodes.Add(piece);
        _lineNodes.AppendPos(cell.Pos);
        piece.DoSelected();
        PlaySelectedAudio(_linkedNodes.Count);
        cell._GameNodeBg?.SetActive(true);
    }

    private void UnlinkBackTo(GameNode piece)
    {
        while (_linkedNodes[^1] != piece)
        {
            _lineNodes.RemoveLastPos();
            NodeVibrate();
            Deselect(_linkedNodes[^1]);
            _linkedNodes.RemoveAt(_linkedNodes.Count - 1);
        }
    }

    private void MakeMove(GameNode? touched)
    {
        levelM.SubLimitStep();
        var isShape = ChainRules.CheckLinkedIsShape(_linkedNodes, touched);
        cmd.AppendCmd(new MergeLinkedCmd(merge => Finish(merge, MergeLinked(merge.IsShape)).Forget(), touched, isShape, Gaming));
        Array.ForEach(FallAndEndMove(), cmd.AppendCmd);
        if (_linkedNodes.Count >= ChainRules.RocketLength)
            Fire(BoosterCommands(EPropType.ERocket), _linkedNodes[^1].Coord);
        if (zelk.ZelkReady)
            cmd.AppendCmd(Command(RdmNodeCheckCmd));
        ZelkEventCheckAddtionCmd(isShape);
    }

    /// <summary>Drops the chain and puts out everything that showed it.</summary>
    private void CancelSelectNode()
    {
        _linkedNodes.ForEach(Deselect);
        ReleaseChain();
    }

    /// <summary>Lets go of the chain, leaving its pieces as they are.</summary>
    private void ReleaseChain()
    {
        if (_linkedNodes.Count > 0)
            CloseShapeTip();
        DrawEffectLinePercent(0, ErrorColor);
        _lineNodes.Clear();
        _linkedNodes.Clear();
        _lastTouch = null;
    }

    /// <summary>Shakes a chain that is one piece short.</summary>
    private void CancelVibrateNode()
    {
        if (_linkedNodes is not [var first, var second])
            return;
        var along = new Vector2(first.Col - second.Col, second.Row - first.Row);
        first.Vibrate(along);
        second.Vibrate(along);
        PlaySound("selectfasle", "ogg");
    }

    private void PlaySelectedAudio(int count) => PlaySound($"connect_{Math.Min(count, HighestNote)}");
}
