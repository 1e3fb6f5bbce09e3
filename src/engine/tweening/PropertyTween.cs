namespace Linkfall.Engine;

/// <summary>A tween of one property along an easing curve, by default out-quad.</summary>
public sealed class PropertyTween : Tweener
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;

    /// <param name="begin">Called when the tween starts: reads the start value and returns what shows a progress from 0 to 1.</param>
    public PropertyTween(Lifetime owner, float duration, Func<Action<float>> begin) : base(owner) =>
        (Duration, _begin) = (Math.Max(0, duration), begin);

    public PropertyTween SetEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public PropertyTween SetEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    private protected override void Begin() => _apply = _begin();

    private protected override void Show(float position)
    {
        var time = Duration > 0 ? position / Duration : 1;
        _apply?.Invoke(_curve?.At(time) ?? _ease.At(time));
    }
}
