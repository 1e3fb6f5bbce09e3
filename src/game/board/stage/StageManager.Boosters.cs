/*
 * Arms a booster and fires it at the next pressed piece. UseProp builds the commands, and
 * CheckUsedProp hands them to Fire, which gives them the target cell and queues them. The rocket
 * and the bomb leave holes, so the fall and the end-of-move check follow them; the reshuffle
 * refills the board itself and has neither. A long chain also fires a rocket through MakeMove,
 * without arming it.
 */
using Game.Core.Pool;
using Game.Effect;
using Game.Manager;
using Game.Pool;

namespace Game.Core;

// The rocket, the bomb and the reshuffle.
public sealed partial class StageManager
{
    private const int RocketFlightMs = 500;
    private const int AfterBlastMs = 150;

    /// <summary>The bomb's fireball, as a multiple of a piece's burst.</summary>
    private const float BlastScale = 3;

    /// <summary>The armed booster's commands, which wait for a target.</summary>
    private CommondCmd[]? _propCmds;

    /// <summary>
    /// An undefined value arms nothing, which leaves the default case of BoosterCommands to the
    /// reshuffle alone.
    /// </summary>
    public void UseProp(EPropType type) => _propCmds = _propCmds is null && Enum.IsDefined(type) ? BoosterCommands(type) : null;

    public void CancelProp(EPropType type) => _propCmds = null;

    /// <summary>Fires the armed booster, if there is one, at a piece.</summary>
    private bool CheckUsedProp(CircleCollider collider)
    {
        if (_propCmds is null)
            return false;
        CancelSelectNode();
        Fire(_propCmds, collider.Node.Require<GameNode>().Coord);
        _propCmds = null;
        return true;
    }

    private CommondCmd[] BoosterCommands(EPropType type) => type switch
    {
        EPropType.ERocket => [Booster(type, UsePropRocketCmd), .. FallAndEndMove()],
        EPropType.EBoom => [Booster(type, UsePropBoomCmd), .. FallAndEndMove()],
        _ => [Booster(type, UsePropReshuffleCmd)],
    };

    /// <summary>
    /// Fire must have set OtherInfo before the command runs, since the cast fails on null. The used
    /// state is raised when the command starts, not when the booster is armed.
    /// </summary>
    private static CommondCmd Booster(EPropType type, Func<Coord, Task> play) => new(command =>
    {
        Bus.Raise(new EventToUIPropUseState { PropType = type }.SwitchToUsed());
        Finish(command, play((Coord)command.OtherInfo!)).Forget();
    }, Gaming);

    /// <summary>
    /// The target is a cell and not a piece: a rocket earned by a chain is queued behind the merge
    /// and the fall, after which another piece may lie there.
    /// </summary>
    private void Fire(CommondCmd[] commands, Coord target)
    {
        foreach (var command in commands)
        {
            command.SetOtherInfo(target);
            cmd.AppendCmd(command);
        }
    }

    private async Task UsePropRocketCmd(Coord target)
    {
        var (start, path) = (CacNodePos(target), BoosterRules.Rocket(_arrTd, target));
        var rockets = _assetRockEffect.GetInstance().Require<PropRocketEffect>();
        await _level.WaitFor(
            rockets.PlayMove(start, Aim(path.Up), Aim(path.Down), Aim(path.Left), Aim(path.Right), RocketFlightMs / 1000f));

        ShakeView();
        foreach (var group in path.Groups)
        {
            DesNodesSyn(PiecesAt(group));
            // The groups share the flight time: five groups wait 100 ms each, three wait 166. With
            // no groups the loop is skipped, so nothing divides by zero.
            await _level.Delay(RocketFlightMs / path.Groups.Count);
        }

        var count = path.Groups.Sum(group => group.Count);
        // CheckRewardStarAndSave credits the stars as well as returning them, so it is called
        // once, for the cells of all groups together.
        CallComboEvent(count, CheckRewardStarAndSave(count), start);

        static Vector2 Aim(Coord? end) => end is { } cell ? CacNodePos(cell) : GameConst.ErrorPos;
    }

    private async Task UsePropBoomCmd(Coord target)
    {
        await _level.WaitFor(_assetBoomEffect.GetInstance().Require<PropBoomEffect>().PlayBoom(CacNodePos(target)));
        PlaySound("bomb");
        DesNodesSyn(PiecesAt(BoosterRules.Bomb(_arrTd, target)));
        PlayEffect<NodeBoomPool, NodeBoom>(CacNodePos(target), BoardArt.Fire, BlastScale);
        ShakeView();
        await _level.Delay(AfterBlastMs);
    }

    private async Task UsePropReshuffleCmd(Coord target)
    {
        await _level.WaitFor(_assetShuffleEffect.GetInstance().Require<PropShuffleEffect>().PlayShuffle(CacNodePos(target)));
        PlaySound("shuffle");
        foreach (var piece in Pieces())
        {
            // Pieces go through DesNode and not Score, so a reshuffle does not count towards the
            // level's targets.
            PlayEffect<NodeInsteadEffectPool, NodeInsteadEffect>(piece.Pos, piece.Color);
            DesNode(piece);
        }

        InitStageNode(anim: true);
    }
}
