using Orvex.Extra.Audio;
using Orvex.Extra.Tweening;
using Orvex.Extra.Utils;

namespace Orvex.Extra.Component;

/// <summary>Tells a click from a long press, which calls back again and again. It needs no <see cref="Button"/>.</summary>
public sealed class XLongPressButton : SceneComponent, IPointerHandler
{
    [Inject] private readonly IAudio _audio = null!;
    private Vector2 _initScale;
    private Job? _asynLongPress;
    private bool _isTriggerLongPress;
    private bool _isExit;
    private bool _isPauseLongPress;

    /// <summary>Raised for a press that neither grew long nor left the button.</summary>
    public event Action? OnClick;

    /// <summary>Raised at the end of every press.</summary>
    public event Action? UpHandler;

    /// <summary>Gets the count of its calls in this press, from 1. Without it there is no long press.</summary>
    public Action<int>? LongPressHandler { get; set; }

    public string AudioName { get; set; } = XAudioButton.DefaultSound;

    public bool ClickAnim { get; set; } = true;

    public bool IsUseAudio { get; set; } = true;

    public float ClickDuration { get; set; } = 0.2f;

    /// <summary>The pressed scale, as a multiple of the scale at creation.</summary>
    public float ClickScaleTarget { get; set; } = 1.2f;

    public float _LongPressDelay { get; set; } = 1;

    public float _LongPressCallInterval { get; set; } = 0.1f;

    public void SwitchClickAnim(bool flag) => ClickAnim = flag;

    public void StopLongPressCallBack() => _asynLongPress?.Dispose();

    /// <summary>Neither calls nor counts for <paramref name="delay"/> seconds.</summary>
    public void TempPauseLongPress(float delay, Action? callback = null)
    {
        _isPauseLongPress = true;
        Lifetime.After(delay.ToMilliseconds() / 1000f, () =>
        {
            _isPauseLongPress = false;
            callback?.Invoke();
        });
    }

    public void OnPointerDown()
    {
        (_isTriggerLongPress, _isExit) = (false, false);
        Animate(Vector2.One, ClickScaleTarget * _initScale);
        if (IsUseAudio)
            _audio.SimplePlaySound(AudioName, 0, XAudioButton.SoundSuffix);
        StopLongPressCallBack();
        if (LongPressHandler is not null)
            _asynLongPress = Lifetime.Run(LongPress());
    }

    public void OnPointerExit() => _isExit = true;

    public void OnPointerUp()
    {
        StopLongPressCallBack();
        Animate(ClickScaleTarget * _initScale, Vector2.One);
        if (!_isExit && !_isTriggerLongPress)
            OnClick?.Invoke();
        UpHandler?.Invoke();
    }

    protected override void OnCreate() => _initScale = Node.Scale == Vector2.Zero ? Vector2.One : Node.Scale;

    protected override void OnDisable() => StopLongPressCallBack();

    private void Animate(Vector2 from, Vector2 to)
    {
        if (ClickAnim)
            Tween.Play(from, to, ClickDuration).SubscribeWhile(Lifetime, scale => Node.Scale = scale);
    }

    private IEnumerator<Wait> LongPress()
    {
        _isPauseLongPress = false;
        yield return Wait.Seconds(_LongPressDelay);
        _isTriggerLongPress = true;
        for (var count = 0; ;)
        {
            if (!_isPauseLongPress)
                LongPressHandler?.Invoke(++count);
            yield return Wait.Seconds(_LongPressCallInterval);
        }
    }
}
