/*
 * Plays out the destruction of a move and refills the board. MergeLinked takes over the drawn
 * chain and bursts it, piece by piece or, for a shape, together with its whole colour; both ways
 * pass through Score, which counts each piece before removing it. MergeAfterMoveCmd then fills the
 * holes, as it also does after a rocket or a bomb. The grid changes at once, while the pictures
 * catch up by tween.
 */
using Game.Core.Pool;
using Game.Effect;
using Game.Manager;
using Game.Pool;
using Orvex.Extra.Pool;

namespace Game.Core;

// Destroying pieces and filling the holes they leave.
public sealed partial class StageManager
{
    private const int BurstGapMs = 100;
    private const int FallMs = 300;
    private const float QuakeSeconds = 0.3f;
    private static readonly Vector2 Quake = new(0.05f, 0.1f);

    /// <summary>
    /// The fall is queued before the finish, so a win or loss is judged after the holes are filled.
    /// Each call makes new commands, because a command carries its own target and finished state.
    /// </summary>
    private CommondCmd[] FallAndEndMove() => [Command(MergeAfterMoveCmd), Command(MergeStepFinishCmd)];

    private async Task MergeLinked(bool isShape)
    {
        // The copy and the line's last position must be taken before ReleaseChain, which empties
        // both lists. Stars too are counted here, from the chain alone: a shape of 4 that takes 6
        // more of its colour earns the stars for 4 but reports 10 destroyed.
        List<GameNode> pieces = [.. _linkedNodes];
        var stars = CheckRewardStarAndSave(pieces.Count);
        var bornPos = _lineNodes.GetLastPos();
        ReleaseChain();

        if (isShape)
        {
            var color = ChainRules.ColorOf(pieces);
            // Union lists a piece once even if it is both linked and of the colour, so none is
            // scored twice.
            pieces = [.. pieces.Union(Pieces().Where(piece => piece.NodeType == color))];
            DesNodesSyn(pieces);
            ShakeView();
        }
        else
        {
            await DesNodesAsyn(pieces);
        }

        CallComboEvent(pieces.Count, stars, bornPos);
    }

    /// <summary>Destroys pieces all at once.</summary>
    private void DesNodesSyn(List<GameNode> pieces)
    {
        PlaySound("node_destroy");
        foreach (var piece in pieces)
        {
            vibration.VibratePeek();
            Score(piece);
        }

        levelM.UpdateTaskDesNodeEnd();
    }

    /// <summary>Destroys pieces one by one.</summary>
    private async Task DesNodesAsyn(List<GameNode> pieces)
    {
        foreach (var piece in pieces)
        {
            PlaySound("node_destroy");
            Score(piece);
            // The wait also follows the last piece, so a chain of 4 takes 400 ms before the
            // targets are updated.
            await _level.Delay(BurstGapMs);
        }

        levelM.UpdateTaskDesNodeEnd();
    }

    /// <summary>Bursts a piece and counts it towards the targets.</summary>
    private void Score(GameNode piece)
    {
        PlayEffect<NodeBoomPool, NodeBoom>(piece.Pos, piece.Color);
        levelM.UpdateTaskDesNode(piece.NodeType, 1);
        DesNode(piece);
    }

    private async Task MergeAfterMoveCmd()
    {
        foreach (var fall in GridRules.Falls(Types()))
        {
            var cell = _arrTd[fall.To];
            var piece = fall.IsNew ? CreateRanNode(cell) : MoveNode(_arrTd[fall.From], cell);
            // A new piece already belongs to its target cell; the fall's From serves only as the
            // position it drops from.
            if (fall.IsNew)
                piece.SetPos(CacNodePos(fall.From));
            piece.DoMoveY(cell.Pos.Y, FallMs / 1000f);
        }

        // The falls run together and last equally long, so one wait covers them all.
        await _level.Delay(FallMs);
    }

    private static GameNode MoveNode(StageNodeInfo from, StageNodeInfo to)
    {
        // The source cell must hold a piece, and it is read before OnRestart resets that cell.
        var piece = from._GameNode!;
        from.OnRestart();
        piece.SetCoord(to.Coord);
        to.SetNode(piece);
        return piece;
    }

    private int CheckRewardStarAndSave(int count)
    {
        var stars = ChainRules.StarsFor(count);
        levelM.AddRewardStarCount(stars);
        return stars;
    }

    private static void CallComboEvent(int count, int stars, Vector2 position) =>
        Bus.Raise(new EventToUINodesDes { DesCount = count, RewardStarCount = stars, BornPos = position });

    /// <summary>Plays a pooled effect, which goes back to its pool when it is over.</summary>
    private void PlayEffect<TPool, T>(Vector2 position, Color color, float scale = 1)
        where TPool : BasePool<T>
        where T : BaseParticalEffect
    {
        var effect = Rent<TPool, T>(Board.go_ContainerGraphics);
        effect.Node.Scaled(scale);
        effect.SetPos(position);
        effect.SetColor(color);
        effect.Play<T>(pool.Return<TPool, T>);
    }

    private void ShakeView()
    {
        // Completing a running shake first brings the camera back to rest; otherwise the new shake
        // would start from a displaced position and the view could drift.
        cameraM.CameraBoard.KillTweens(complete: true);
        cameraM.CameraBoard.PunchPosition(Quake, QuakeSeconds, vibrato: 24);
    }
}
