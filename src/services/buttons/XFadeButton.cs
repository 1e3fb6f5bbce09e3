/*
 * Tints a set of graphics as the button is pressed and released. Each pointer event plays a tween
 * between AlphaUp and AlphaDown that feeds Tint, starting from the configured color whatever is on
 * show.
 */
using Orvex.Extra.Tweening;

namespace Orvex.Extra.Component;

/// <summary>A button that tints its pictures while it is pressed.</summary>
public sealed class XFadeButton : XAudioButton, IPointerHandler
{
    public IReadOnlyList<Graphic> Renderers { get; set; } = [];

    public Color AlphaDown { get; set; } = new(1, 1, 1, 0.666f);

    public float DurationDown { get; set; } = 0.122f;

    public EaseType EaseDown { get; set; }

    public Color AlphaUp { get; set; } = Color.White;

    public float DurationUp { get; set; } = 0.122f;

    public EaseType EaseUp { get; set; }

    public void OnPointerDown() => Tween.Play(AlphaUp, AlphaDown, DurationDown, EaseDown).SubscribeWhile(Lifetime, Tint);

    public void OnPointerUp() => Tween.Play(AlphaDown, AlphaUp, DurationUp, EaseUp).SubscribeWhile(Lifetime, Tint);

    private void Tint(Color color)
    {
        // The color is replaced, not multiplied, so AlphaUp decides how the graphics look after
        // release.
        foreach (var renderer in Renderers)
            renderer.Color = color;
    }
}
