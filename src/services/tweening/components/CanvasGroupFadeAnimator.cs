/*
 * Builds fade streams from two sets of settings, one for each direction. Every subscription runs a
 * fade of its own from the configured start alpha, whatever alpha the group has at that moment.
 */
using System.Reactive.Linq;

namespace Orvex.Extra.Tweening;

/// <summary>Fades the <see cref="CanvasGroup"/> on its node. A fade runs when its stream is subscribed to.</summary>
public sealed class CanvasGroupFadeAnimator : SceneComponent
{
    public float _fadeInFromAlpha;
    public float _fadeInToAlpha = 1;
    public float _fadeInTime = 1;
    public EaseType _fadeInEaseType = EaseType.EaseInCubic;

    public float _fadeOutFromAlpha = 1;
    public float _fadeOutToAlpha;
    public float _fadeOutTime = 1;
    public EaseType _fadeOutEaseType = EaseType.EaseOutCubic;

    public IObservable<float> FadeInAsObservable() => Fade(_fadeInFromAlpha, _fadeInToAlpha, _fadeInTime, _fadeInEaseType);

    public IObservable<float> FadeOutAsObservable() => Fade(_fadeOutFromAlpha, _fadeOutToAlpha, _fadeOutTime, _fadeOutEaseType);

    private IObservable<float> Fade(float from, float to, float seconds, EaseType ease)
    {
        var group = Node.Require<CanvasGroup>();
        // With equal alphas, or without a duration, the stream gives no value, so the group's
        // alpha stays untouched.
        return Tween.Play(from, to, seconds, ease).Do(alpha => group.Alpha = alpha);
    }
}
