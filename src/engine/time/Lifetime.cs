namespace Linkfall.Engine;

/// <summary>
/// The owner of waits, timers, routines, tweens and subscriptions. When it ends they end with it, silently: an <c>await</c>
/// on one of its waits never resumes. Every node has one; make your own for a span that is no object, such as a level.
/// </summary>
public sealed class Lifetime
{
    private List<Action>? _cleanUps;

    public bool Ended { get; private set; }

    /// <summary>Disposes a subscription when this lifetime ends.</summary>
    public T Keep<T>(T subscription) where T : IDisposable
    {
        OnEnd(subscription.Dispose);
        return subscription;
    }

    public void OnEnd(Action cleanUp)
    {
        if (Ended)
            cleanUp();
        else
            (_cleanUps ??= []).Add(cleanUp);
    }

    public void End()
    {
        if (Ended)
            return;
        Ended = true;
        _cleanUps?.ForEach(Log.Guard);
        _cleanUps = null;
    }

    /// <summary>An awaitable wait in game time. It lasts at least until the next frame.</summary>
    public Delay Delay(int milliseconds) => new(this, milliseconds / 1000f);

    public Delay NextFrame() => new(this, 0);

    /// <summary>Awaits someone else's task as a wait of this lifetime: if this one has ended by then, it never resumes.</summary>
    public async Task WaitFor(Task task)
    {
        await task;
        if (Ended)
            await NextFrame();
    }

    /// <summary>Calls back once, after a wait in game time.</summary>
    public Job After(float seconds, Action callback) => new Job(this, () =>
    {
        callback();
        return null;
    }).Schedule(seconds);

    /// <summary>Calls back at a steady beat, first after one period.</summary>
    public Job Every(float seconds, Action callback) => new Job(this, () =>
    {
        Log.Guard(callback);
        return seconds;
    }, keepsBeat: true).Schedule(seconds);

    /// <summary>Runs a routine up to its first wait at once, and from then on in the frame loop.</summary>
    public Job Run(IEnumerator<Wait> routine)
    {
        var job = new Job(this, () => routine.MoveNext() ? routine.Current.Duration : null).Schedule(0);
        job.Step();
        return job;
    }

    /// <summary>A new, empty timeline that starts playing with the next tween step.</summary>
    public Sequence Sequence() => new(this);

    /// <summary>Tweens a bare number.</summary>
    public Tweener Animate(float from, float to, float duration, Action<float> apply, Ease ease = Ease.OutQuad) =>
        new PropertyTween(this, duration, () => amount => apply(float.Lerp(from, to, amount))).SetEase(ease);
}
