using System.Reactive.Linq;

namespace Orvex.Extra.Tweening;

/// <summary>
/// Eased values as cold streams: each subscription gets one value a frame, the exact end value last, and then completion.
/// A tween without a duration or without a distance gives no value at all. Times are seconds of game time.
/// </summary>
public static partial class Tween
{
    public static IObservable<float> Play(
        float start, float end, float duration, EaseType easeType = default, float delayBefore = 0, float delayAfter = 0) =>
        Execute(start, end, duration, easeType, delayBefore, delayAfter);

    public static IObservable<float> TweenTo(
        float start, float end, float duration, EaseType easeType = default, float delayBefore = 0, float delayAfter = 0) =>
        Execute(start, end, duration, easeType, delayBefore, delayAfter);

    public static IObservable<Vector2> Play(
        Vector2 start, Vector2 end, float duration, EaseType easeType = default, float delayBefore = 0, float delayAfter = 0) =>
        Execute(0, 1, duration, easeType, delayBefore, delayAfter).Select(amount => Vector2.Lerp(start, end, amount));

    public static IObservable<Color> Play(
        Color start, Color end, float duration, EaseType easeType = default, float delayBefore = 0, float delayAfter = 0) =>
        Execute(0, 1, duration, easeType, delayBefore, delayAfter).Select(amount => Color.Lerp(start, end, amount));

    public static IObservable<float> Execute(
        float start, float end, float duration, EaseType easeType, float delayBefore, float delayAfter)
    {
        var ease = EasingFunctions[(int)easeType];
        return Observable.Create<float>(observer => Host.Lifetime.Run(TweenEnumerator(observer)));

        IEnumerator<Wait> TweenEnumerator(IObserver<float> observer)
        {
            if (delayBefore > 0)
                yield return Wait.Seconds(delayBefore);

            if (duration > 0 && start == end)
            {
                yield return Wait.Seconds(duration);
            }
            else if (duration > 0)
            {
                var last = start;
                for (var time = 0f; time <= duration; time += Clock.DeltaTime)
                {
                    observer.OnNext(last = ease(time, start, end - start, duration));
                    yield return Wait.Frame;
                }

                if (last != end)
                    observer.OnNext(end);
            }

            if (delayAfter > 0)
                yield return Wait.Seconds(delayAfter);
            observer.OnCompleted();
        }
    }

    /// <summary>Subscribes on behalf of an owner. Once that has ended, neither a value nor the completion arrives.</summary>
    public static IDisposable SubscribeWhile<T>(
        this IObservable<T> values, Lifetime owner, Action<T> onNext, Action? onDone = null) =>
        values.TakeWhile(_ => !owner.Ended).Subscribe(onNext, () =>
        {
            if (!owner.Ended)
                onDone?.Invoke();
        });
}
