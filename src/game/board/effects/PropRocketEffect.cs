/*
 * Plays a drop and a flight in turn. PlayMove has Drop gather the rockets above the cell, waits
 * until they have landed, then has LiftOff send them out. The flights are not awaited: they run on
 * after the task completes, and the node hides itself when the last one ends.
 */
using Orvex.Extra.Audio;

namespace Game.Effect;

/// <summary>Four rockets that drop onto a cell and fly off along its row and column.</summary>
public sealed class PropRocketEffect(Image sprUp, Image sprDown, Image sprLeft, Image sprRight) : Component
{
    private const int DropMs = 500;
    private static readonly Vector2 DropFrom = new(0, 2);

    /// <summary>How far beyond its last cell a rocket flies.</summary>
    private readonly float _moveOffset = 4 * GameConst.Size_NodeBg.Y;

    /// <summary>
    /// Up, down, left, right: LiftOff pairs rockets with targets by position, so both lists must
    /// keep this order.
    /// </summary>
    private readonly Rocket[] _rockets =
    [
        new(sprUp.Node, Vector2.UnitY), new(sprDown.Node, -Vector2.UnitY),
        new(sprLeft.Node, -Vector2.UnitX), new(sprRight.Node, Vector2.UnitX),
    ];

    [Inject] private readonly IAudio _audio = null!;

    /// <summary>Completes at lift-off. A target of <see cref="GameConst.ErrorPos"/> means that no rocket flies that way.</summary>
    /// <param name="maxduration">Seconds until the farthest target is reached.</param>
    public async Task PlayMove(
        Vector2 propPos, Vector2 upTarget, Vector2 downTarget, Vector2 leftTarget, Vector2 rightTarget, float maxduration)
    {
        Drop(propPos);
        await Delay(DropMs);
        _audio.SimplePlaySound("rocket", 0, "mp3");
        LiftOff(propPos, [upTarget, downTarget, leftTarget, rightTarget], maxduration);
    }

    private void LiftOff(Vector2 propPos, Vector2[] targets, float maxduration)
    {
        // Falls back to 1 when no target is farther than 0, which keeps the division below from
        // dividing by zero.
        var maxDis = targets.Max(DistanceTo) is > 0 and var farthest ? farthest : 1;
        var flights = Sequence().OnComplete(() => SetActive(false));
        foreach (var (rocket, target) in _rockets.Zip(targets))
        {
            rocket.Node.SetActive(target != GameConst.ErrorPos);
            if (!rocket.Node.ActiveSelf)
                continue;
            // Gives all rockets one speed. With maxduration 0.6, a farthest target at 6 and an
            // offset of 2, a target at 3 takes 0.6 * (2 + 3) / 6 = 0.5 seconds.
            var seconds = maxduration * (_moveOffset + DistanceTo(target)) / maxDis;
            flights.Join(rocket.Node.MoveTo(target + rocket.Heading * _moveOffset, seconds, Ease.Linear));
            foreach (var exhaust in rocket.Node.AllBelow<ParticleSystem>())
                exhaust.Play();
        }

        float DistanceTo(Vector2 target) => target == GameConst.ErrorPos ? 0 : Vector2.Distance(propPos, target);
    }

    private void Drop(Vector2 propPos)
    {
        this.KillTweens(complete: true);
        foreach (var rocket in _rockets)
        {
            // The last flight left the rocket far out, so it returns to the place it had when this
            // effect was constructed.
            rocket.Node.LocalPosition = rocket.InitPos;
            rocket.Node.SetActive(true);
        }

        (Node.Scale, Node.WorldPosition) = (Vector2.Zero, propPos + DropFrom);
        this.MoveTo(propPos, DropMs / 1000f);
        this.ScaleTo(1, DropMs / 1000f);
        SetActive(true);
    }

    private sealed record Rocket(Node Node, Vector2 Heading)
    {
        public Vector2 InitPos { get; } = Node.LocalPosition;
    }
}
