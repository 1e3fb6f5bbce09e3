namespace Orvex.Extra.Tweening;

/// <summary>Animates one vector of a node, by default of its own.</summary>
public abstract class TransformTween : PingPongTweenRxComponentBase<Node, Vector2>
{
    private (Vector2 Origin, Vector2 End)? _way;
    private bool _isReady;

    protected abstract Vector2 Value { get; set; }

    public override void Ready()
    {
        if (_isReady)
            return;
        _isReady = true;
        if (Target.IsDestroyed)
        {
            Log.Error($"[Orvex.Tween]{GetType().Name} cannot get valid target.");
            return;
        }

        if (_AutoOriginValue)
            (_AutoTargetValue, _PingPong) = (false, false);
        else
            Value = _FromValue;
        _way = (Value, _AutoTargetValue ? Value : _ToValue);
    }

    public override void BeginPlay()
    {
        Ready();
        if (Playing || _way is not var (origin, end))
            return;
        if (origin == end)
            Finish();
        else
            Travel(origin, end, _DelayBefore, isWayBack: false);
    }

    protected override Node GetDefaultTarget() => Node;

    private void Travel(Vector2 from, Vector2 to, float delay, bool isWayBack) =>
        PlayLeg(Tween.Play(from, to, _Duration, _EaseType, delay), Target.Lifetime, value => Value = value, () =>
        {
            // Legs that take no time must still wait for the next frame, or they would chase each other within this one.
            var pause = Math.Max(isWayBack ? _PingPongDelay : _PongDelay, _Duration > 0 ? 0 : float.Epsilon);
            if (_PingPong)
                Travel(to, from, pause, !isWayBack);
            else
                Finish();
        });
}

/// <summary>Animates a node's scale.</summary>
public sealed class TransformScaleTween : TransformTween
{
    protected override Vector2 Value
    {
        get => Target.Scale;
        set => Target.Scale = value;
    }
}

/// <summary>Animates a node's local position.</summary>
public sealed class TransformMoveTween : TransformTween
{
    protected override Vector2 Value
    {
        get => Target.LocalPosition;
        set => Target.LocalPosition = value;
    }
}
