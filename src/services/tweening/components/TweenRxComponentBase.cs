using System.Reactive.Disposables;

namespace Orvex.Extra.Tweening;

/// <summary>A tween that can go back and forth until it is stopped.</summary>
public interface IPingPong
{
    bool PingPong { set; }
}

/// <summary>A tween component that plays streams of <see cref="Tween"/>, one leg at a time.</summary>
public abstract class TweenRxComponentBase : TweenComponentBase
{
    public EaseType _EaseType;

    public override bool Playing => TweenRxDisposable is not null;

    /// <summary>The subscription of the running leg.</summary>
    protected IDisposable? TweenRxDisposable { get; private set; }

    public override void Stop()
    {
        base.Stop();
        ReleaseLeg();
    }

    protected override void OnDestroy() => ReleaseLeg();

    protected void PlayLeg<T>(IObservable<T> values, Lifetime owner, Action<T> show, Action onEnd)
    {
        // Held before subscribing, because a leg without a duration ends inside that call.
        var leg = new SingleAssignmentDisposable();
        TweenRxDisposable = leg;
        leg.Disposable = values.SubscribeWhile(owner, show, () =>
        {
            ReleaseLeg();
            onEnd();
        });
    }

    private void ReleaseLeg()
    {
        TweenRxDisposable?.Dispose();
        TweenRxDisposable = null;
    }
}

/// <summary>Adds the settings of playing back and forth.</summary>
public abstract class PingPongTweenRxComponentBase : TweenRxComponentBase, IPingPong
{
    public bool _PingPong;

    /// <summary>The pause before each further way forth.</summary>
    public float _PingPongDelay;

    /// <summary>The pause before each way back.</summary>
    public float _PongDelay;

    bool IPingPong.PingPong { set => _PingPong = value; }
}

/// <summary>Adds a target, and the two values between which it is animated.</summary>
public abstract class PingPongTweenRxComponentBase<TTarget, TValue> : PingPongTweenRxComponentBase
    where TTarget : class where TValue : struct
{
    public TTarget? _Target;
    public TValue _FromValue;
    public TValue _ToValue;

    /// <summary>Starts from the target's own value, and one way only.</summary>
    public bool _AutoOriginValue;

    /// <summary>Ends on the value that the target has once it has been put at the start.</summary>
    public bool _AutoTargetValue;

    public TTarget Target => _Target ??= GetDefaultTarget();

    protected abstract TTarget GetDefaultTarget();
}
