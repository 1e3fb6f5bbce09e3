/*
 * Runs drop, growth and turn as one awaited sequence, so PlayShuffle completes only after the
 * turn, with the node back at rotation 0 and hidden.
 */
namespace Game.Effect;

/// <summary>Two arrows that drop onto a cell and make half a turn.</summary>
public sealed class PropShuffleEffect : Component
{
    private const float DropSeconds = 0.3f;
    private const float TurnSeconds = 0.5f;
    private const float TurnDegrees = -180;
    private static readonly Vector2 DropFrom = new(0, 1.5f);

    public async Task PlayShuffle(Vector2 pos)
    {
        // Ends an earlier play first, as its tweens would move the node too.
        this.KillTweens(complete: true);
        SetActive(true);
        (Node.Scale, Node.LocalPosition) = (Vector2.Zero, pos + DropFrom);
        await Sequence()
            .Append(this.ScaleTo(1, DropSeconds))
            .Join(this.MoveTo(pos, DropSeconds))
            .Append(this.RotateTo(Node.Rotation + TurnDegrees, TurnSeconds, Ease.InOutBack))
            .OnComplete(() => Node.Rotated(0).Hidden());
    }
}
