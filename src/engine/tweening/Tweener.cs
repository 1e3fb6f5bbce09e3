using System.Runtime.CompilerServices;

namespace Linkfall.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A running animation. It plays by itself from the next tween step on, unless a <see cref="Sequence"/> takes it over.
/// Awaiting it gives true when it completes and false when it is killed first; if its owner ends, the await never resumes.
/// </summary>
public abstract class Tweener
{
    /// <summary>The loop count of an animation without end.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;
    private LoopType _loopType;
    private bool _killed;
    private Action? _onStart, _onUpdate, _onStepComplete, _onComplete, _awaiting;

    private protected Tweener(Lifetime owner)
    {
        Owner = owner;
        Host.Local<TweenRunner>().Add(this);
    }

    public bool IsActive => !_killed && !IsComplete && !Owner.Ended;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal Lifetime Owner { get; }

    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Seconds from start to end; an endless animation counts as one loop.</summary>
    internal float TotalDuration => _delay + Duration * Math.Max(1, _loops);

    private protected bool IsDead => _killed || Owner.Ended;

    /// <summary>Stops the animation where it stands, or first jumps to its end. An endless one has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops != Forever)
            Seek(double.MaxValue);
        _killed = true;
        Resume();
    }

    public Awaiter GetAwaiter() => new(this);

    internal void SetLooping(int loops, LoopType type) => (_loops, _loopType) = (loops, type);

    internal void SetStartDelay(float seconds) => _delay = seconds;

    internal void Subscribe(Action? start = null, Action? update = null, Action? step = null, Action? complete = null)
    {
        _onStart += start;
        _onUpdate += update;
        _onStepComplete += step;
        _onComplete += complete;
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the state at a time since the start, passing through the end of every loop on the way.</summary>
    internal void Seek(double time)
    {
        const double Slack = 1e-5;
        if (IsDead || (time < _delay && !HasStarted))
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            Log.Guard(_onStart);
            Begin();
        }

        time = Math.Max(0, time - _delay);
        var loopLimit = _loops == Forever ? (Duration > 0 ? int.MaxValue : 0) : _loops;
        while (_loopsDone < loopLimit && time + Slack >= (_loopsDone + 1.0) * Duration && !IsDead)
        {
            ShowLoopAt(Duration);
            _loopsDone++;
            Log.Guard(_onStepComplete);
            if (_loopsDone < loopLimit && _loopType == LoopType.Restart && !IsDead)
                Rewind();
        }

        if (IsDead)
            return;
        if (_loopsDone == _loops)
            Complete();
        else
            ShowLoopAt((float)Math.Max(0, time - (double)_loopsDone * Duration));
    }

    /// <summary>Makes a member of a sequence playable again. It keeps the start values that it took the first time.</summary>
    internal void Rearm() => (IsComplete, _loopsDone) = (false, 0);

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Goes back to the start for another loop.</summary>
    private protected virtual void Rewind()
    {
    }

    private protected abstract void Show(float position);

    private void ShowLoopAt(float position)
    {
        Show(_loopType == LoopType.Yoyo && _loopsDone % 2 == 1 ? Duration - position : position);
        if (!IsDead)
            Log.Guard(_onUpdate);
    }

    private void Complete()
    {
        IsComplete = true;
        Log.Guard(_onComplete);
        Resume();
    }

    private void Resume()
    {
        (var awaiting, _awaiting) = (_awaiting, null);
        if (!Owner.Ended)
            Log.Guard(awaiting);
    }

    public readonly struct Awaiter(Tweener tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsActive && !tween.Owner.Ended;

        public void OnCompleted(Action continuation) => tween._awaiting += continuation;

        public bool GetResult() => tween.IsComplete;
    }
}
