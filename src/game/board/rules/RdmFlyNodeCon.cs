using Game.Pool;

namespace Game.Core;

/// <summary>Counts the reward pieces on the board and the moves since one went missing, and says when new ones are due.</summary>
public sealed class RdmFlyNodeCon
{
    public const int Stage_PP_COUNT = 2;
    public const int Stage_Amz_COUNT = 1;

    /// <summary>Moves that the board goes without its full set of reward pieces.</summary>
    public const int UniversalStepMax = 2;

    private int _CurPPNodeCount;
    private int _CurAmzNodeCount;
    private int _universalStep;

    public Vector2 PPStartPos { get; private set; }

    public Vector2 AmzStartPos { get; private set; }

    public int MissingPP => Stage_PP_COUNT - _CurPPNodeCount;

    public int MissingAmz => Stage_Amz_COUNT - _CurAmzNodeCount;

    public void ResetNumber() => (_CurPPNodeCount, _CurAmzNodeCount, _universalStep) = (0, 0, 0);

    public void SetFlyStartPos(Vector2 cashPos, Vector2 diamondPos) => (PPStartPos, AmzStartPos) = (cashPos, diamondPos);

    /// <summary>Counts a move, if a reward piece is missing.</summary>
    public void Step()
    {
        if (MissingPP > 0 || MissingAmz > 0)
            _universalStep++;
    }

    public void ResetStep() => _universalStep = 0;

    /// <summary>Notes that a piece has left the board.</summary>
    public void DesNodeCheck(ENodeType type)
    {
        if (type == ENodeType.EAmz)
            _CurAmzNodeCount = Math.Max(0, _CurAmzNodeCount - 1);
        else if (type == ENodeType.EPP)
            _CurPPNodeCount = Math.Max(0, _CurPPNodeCount - 1);
    }

    public bool NeedRentPP(out int count) => (count = Due(MissingPP)) > 0;

    public bool NeedRentAmz(out int count) => (count = Due(MissingAmz)) > 0;

    public void AddCurPPCount(int count) => _CurPPNodeCount = Math.Min(Stage_PP_COUNT, _CurPPNodeCount + count);

    public void AddCurAMCount(int count) => _CurAmzNodeCount = Math.Min(Stage_Amz_COUNT, _CurAmzNodeCount + count);

    private int Due(int missing) => _universalStep >= UniversalStepMax ? missing : 0;
}
