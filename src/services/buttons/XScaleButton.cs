/*
 * Tweens the node's scale on press and back on release, both through Animate, which does nothing
 * unless the button is interactable. Each tween runs between the two configured scales and never
 * reads the node's present size.
 */
using Orvex.Extra.Tweening;

namespace Orvex.Extra.Component;

/// <summary>A button that changes its size while it is pressed. The scales are absolute.</summary>
public sealed class XScaleButton : XAudioButton, IPointerHandler
{
    public float ScaleDown { get; set; } = 1.05f;

    public float DurationDown { get; set; } = 0.122f;

    public EaseType EaseDown { get; set; }

    /// <summary>
    /// Also where the press tween starts, so a node resting at another scale jumps to this one
    /// first.
    /// </summary>
    public float ScaleUp { get; set; } = 1;

    public float DurationUp { get; set; } = 0.122f;

    public EaseType EaseUp { get; set; }

    public Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    public void OnPointerDown() => Animate(ScaleUp, ScaleDown, DurationDown, EaseDown);

    public void OnPointerUp() => Animate(ScaleDown, ScaleUp, DurationUp, EaseUp);

    private void Animate(float from, float to, float duration, EaseType ease)
    {
        if (Interactable)
            Tween.Play(from, to, duration, ease).SubscribeWhile(Lifetime, scale => Node.Scale = new Vector2(scale));
    }
}
