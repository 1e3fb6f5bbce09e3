using Game.Core.Pool;
using Game.Manager;
using Game.Pool;

namespace Game.Core;

// The cash and diamond pieces, and the offer that a move earns.
public sealed partial class StageManager
{
    private const int ArrivalMs = 255;

    /// <summary>How long the board holds still after a move to show off new reward pieces.</summary>
    private const int ShowOffMs = 1300;

    private readonly RdmFlyNodeCon _rdmFlyNode = new();

    /// <summary>
    /// The ordinary pieces that are about to turn into reward pieces, and are already counted as such. Until they have
    /// turned, they join no chain: one that did would become a second reward piece inside it.
    /// </summary>
    private readonly Dictionary<GameNode, ENodeType> _arrivals = [];

    public void SetUIChildWorldPos(Vector2 cashPos, Vector2 diamondPos) => _rdmFlyNode.SetFlyStartPos(cashPos, diamondPos);

    public void OpenZelk(bool open)
    {
        if (open)
            RdmNodeCheck(_rdmFlyNode.MissingPP, _rdmFlyNode.MissingAmz);
    }

    public void RentPPZelk() => OpenZelk(zelk.ZelkReady);

    private async Task RdmNodeCheckCmd()
    {
        _rdmFlyNode.Step();
        _rdmFlyNode.NeedRentPP(out var cash);
        _rdmFlyNode.NeedRentAmz(out var diamonds);
        if (RdmNodeCheck(cash, diamonds))
            await _level.Delay(ShowOffMs);
    }

    /// <summary>Sends for reward pieces. False when none was asked for.</summary>
    private bool RdmNodeCheck(int cash, int diamonds)
    {
        if (cash + diamonds == 0)
            return false;
        _rdmFlyNode.AddCurPPCount(PlaceOnRandomPieces(ENodeType.EPP, cash));
        _rdmFlyNode.AddCurAMCount(PlaceOnRandomPieces(ENodeType.EAmz, diamonds));
        _rdmFlyNode.ResetStep();
        return true;
    }

    /// <summary>Returns how many found an ordinary piece to land on.</summary>
    private int PlaceOnRandomPieces(ENodeType type, int count)
    {
        var chosen = PiecesAt(_arrTd.RanDiffCoords(_arrTd.Count))
            .Where(piece => !piece.IsUniversal && !_arrivals.ContainsKey(piece) && !_linkedNodes.Contains(piece))
            .Take(count)
            .ToList();
        chosen.ForEach(piece => RentRdmNode(piece, type).Forget());
        return chosen.Count;
    }

    private async Task RentRdmNode(GameNode piece, ENodeType type)
    {
        _arrivals[piece] = type;
        Rent<NodeFlyEffectPool, NodeFlyEffect>(Board.go_ContainerGraphics)
            .Play(CacNodePos(piece.Coord), GetNodeColor(type), ArrivalMs / 1000f, pool.Return<NodeFlyEffectPool, NodeFlyEffect>);
        await _level.Delay(ArrivalMs);

        // If the piece was destroyed meanwhile, its object may be back on the board as another one.
        if (!_arrivals.Remove(piece, out var promised))
            return;
        PlaySound("appear");
        SetType(piece, promised);
        if (!piece.IsSelected)
            piece.DoInstedScale(FillMs / 1000f);
    }

    private void ZelkEventCheckAddtionCmd(bool isShape)
    {
        if ((TakeWelcomeOffer() ?? MoveOffer.For(_linkedNodes, isShape)) is { } offer)
            cmd.AppendCmd(new GamingZelkEventCmd(offer.Currency, offer.Event, SendOffer, Gaming));
    }

    /// <summary>The first chain ever earns cash and the second diamonds, whatever they hold.</summary>
    private MoveOffer? TakeWelcomeOffer()
    {
        var record = entityManager.RdmGamingEntityExcute;
        if (!record.IsFirstPP)
        {
            record.SetFirstPP();
            return MoveOffer.Cash(GameConst.ZelkEvent_PP_FreePP);
        }

        if (record.IsFirstAM)
            return null;
        record.SetFirsAM();
        return MoveOffer.Diamonds(GameConst.ZelkEvent_DA_FreeDA);
    }

    private void SendOffer(GamingZelkEventCmd command)
    {
        command.IsFinish = true;
        zelk.SendEvent(command.Currency, command.ZelkEvent);
    }
}
