namespace Linkfall.Engine;

/// <summary>A timeline of tweens, waits and callbacks. Each member takes its start value when its turn first comes.</summary>
public sealed class Sequence : Tweener
{
    private readonly List<(float Start, Tweener Tween)> _members = [];
    private float _lastAppendedAt;
    private float _position;

    internal Sequence(Lifetime owner) : base(owner)
    {
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tweener tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts a tween together with the one appended last, or right after the last wait.</summary>
    public Sequence Join(Tweener tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tweener tween)
    {
        tween.IsNested = true;
        _members.Insert(_members.FindLastIndex(member => member.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastAppendedAt = Duration += seconds;
        return this;
    }

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Call(Action callback) => Append(new Sequence(Owner).OnComplete(callback));

    private protected override void Show(float position)
    {
        if (position < _position)
            StepBack(position);
        _position = position;

        for (var i = 0; i < _members.Count && _members[i].Start <= position && !IsDead; i++)
        {
            var (start, tween) = _members[i];
            if (!tween.IsComplete)
                tween.Seek(position >= start + tween.TotalDuration ? tween.TotalDuration : position - start);
        }
    }

    private protected override void Rewind()
    {
        StepBack(-1);
        _position = 0;
    }

    /// <summary>Undoes the members that end after a position, the latest first.</summary>
    private void StepBack(float position)
    {
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _members[i];
            if (!tween.HasStarted || start + tween.TotalDuration <= position)
                continue;
            tween.Rearm();
            if (tween.Duration > 0)
                tween.Seek(Math.Max(0, position - start));
        }
    }
}
